/*
 * Plays a revolver through the steps in RevolverPlay and compares the string from Cylinder before
 * and after. The tests cover loading, firing and ejecting by hand and by button, refused steps,
 * cocking, spinning, the pointer to the ejector, and hiding or leaving the weapon in mid action.
 * AfterFrame hooks watch what lasts for a few frames, and guncontrol.metakid tells in steps of 60
 * where the cylinder stands.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.SpecialWeapons;
using Kestrova.Game.SpecialWeapons.Revolver;
using Kestrova.Game.Weapons;
using static Kestrova.Tests.SpecialWeapons.RevolverPlay;

namespace Kestrova.Tests.SpecialWeapons;

public class RevolverTests
{
    const int Row = Revolvers.RhinoRow;

    [Theory]
    [InlineData(false, "1280x720", false)]
    [InlineData(true, "1280x720", false)]
    [InlineData(false, "1024x768", true)]
    [InlineData(false, "1600x720", true)]
    public void It_is_loaded_fired_and_emptied_with_single_rounds_and_then_with_a_moon_clip(bool byButton, string screen, bool mirrored)
    {
        using Rig game = new Rig("--screen", screen).Start().WithSwitches(mirrored ? [Switches.Mirrored] : []).ChooseWeapon(Row);
        game.Latch(byButton).Load(Round, byButton).Load(Round, byButton).Load(Round, byButton);
        // Single rounds go in from the second chamber on, leaving the first one empty.
        Assert.Equal("-LLL--", game.Cylinder());
        // The round put in last is fired first, and the next pull takes the chamber to its left in
        // the string.
        Assert.Equal("-LLF--", game.Latch(byButton).Pull(byButton).Cylinder());
        Assert.Equal("-LFF--", game.Pull(byButton).Cylinder());
        Assert.Equal("------", game.Latch(byButton).Eject(byButton).Cylinder());
        // The live round and the two spent cases fall as different pictures and with different
        // sounds, so they are counted apart.
        Assert.Equal((1, 2), (Fallen("loose-round"), Fallen("case-side")));
        Assert.Equal((1, 2), (game.Heard(MechanismSounds.RoundFall), game.Heard(Revolvers.Rhino.Voice.CaseFall)));

        Assert.Equal("LLLLLL", game.Load(MoonClip, byButton).Latch(byButton).Cylinder());
        // One pull more than there are rounds: the seventh finds a fired chamber and lets the
        // hammer fall without a shot.
        for (int pull = 0; pull < 7; pull++)
        {
            game.Pull(byButton);
        }

        Assert.Equal("FFFFFF", game.Cylinder());
        // Two shots from the single rounds and six from the moon clip make 8.
        Assert.Equal((8, 1), (_initScript_globalVar.ukupno_metaka, game.Heard(MechanismSounds.HammerFall)));
        Assert.Equal("------", game.Latch(byButton).Eject(byButton).Cylinder());
    }

    [Fact]
    public void Steps_out_of_order_are_refused()
    {
        using var game = Rig.OpenWeapon(Row);
        Refused("burence nije spusteno", () => game.Load(Round));
        Refused("burence nije spusteno", () => game.Load(MoonClip, byButton: true));
        Refused("Nije spusteno burence", () => game.Eject());
        game.Latch();
        // Let go away from the cylinder, the round must return to its place, which is checked
        // next.
        Refused("anim NOT started", () => game.Drag(Round, 3, 0).Wait(0.3f));
        Assert.Equal(Vector3.Zero, Scene.Find(Round).LocalPosition);

        // The second button comes while the first round is still on its way, so it is refused
        // although the cylinder string shows no change yet.
        Refused("burence je puno", () => game.Tap("btn_gun_meny_5").Tap("btn_gun_meny_6"));
        // Neither tap may count while that round is moving: one round arrives, and the ejector
        // does not throw it out.
        game.Tap("btn_gun_meny_5").Tap("btn_gun_meny_2").Wait(1.5f);
        Assert.Equal("-L----", game.Cylinder());
        Refused("burence je puno", () => game.Load(MoonClip));
        // The cylinder is open, so the pull must leave the round live.
        Assert.Equal("-L----", game.Pull().Cylinder());
        game.Eject().Load(MoonClip);
        Refused("burence je puno", () => game.Load(Round));

        void Refused(string reason, Action step)
        {
            // Counts are noted first so that only lines and sounds from this step are judged. The
            // reason must match the logged text exactly, so rewording a log line breaks these
            // tests.
            var (before, sounds, lines) = (game.Cylinder(), game.Sounds.Count, game.Logged.Count);
            step();
            Assert.Equal(before, game.Cylinder());
            Assert.Contains(game.Logged.Skip(lines), line => line.Text == reason);
            Assert.True(game.Sounds.Count > sounds);
        }
    }

    [Fact]
    public void The_lever_cocks_and_springs_back_and_the_pull_fires_the_chamber_that_it_brought_round()
    {
        using Rig game = Rig.OpenWeapon(Row).MakeReady().Thumb().Thumb();
        // The second thumbing must not turn the cylinder further or uncock it: the index stays at
        // 60, the lever is back at zero and the indicator still shows.
        Assert.Equal((60, 0, true), (guncontrol.metakid, Scene.Find(backtriger.ObjectName).Turn, game.IsShown("Indicator")));
        Assert.Equal("FLLLLL", game.Pull().Cylinder());
        Assert.False(game.IsShown("Indicator"));
    }

    [Fact]
    public void The_lever_coming_back_on_the_cocked_action_ends_a_pull_just_begun()
    {
        using Rig game = Rig.OpenWeapon(Row).MakeReady().Press(backtriger.ObjectName);
        StateMachine lever = Scene.Find<StateMachine>(backtriger.ObjectName);
        bool? pullUnderWay = null;
        // Keeps the value of backtrig1 from the first frame in which the lever is in "orozDecock";
        // until then it stays null. False means that the pull had been ended by then, yet the shot
        // is still fired.
        game.AfterFrame = () => pullUnderWay ??= lever.State == "orozDecock" ? backtriger.backtrig1 : null;
        game.Release().Tap(trigerscript.ObjectName).WaitGameTime(0.5f);
        Assert.Equal((false, "5/6", 0f), (pullUnderWay, game.Counter, Scene.Find(backtriger.ObjectName).Turn));
    }

    [Fact]
    public void Closing_by_a_tap_on_the_last_chamber_leaves_a_cocked_pull_something_to_fire()
    {
        using Rig game = Rig.OpenWeapon(Row).Latch();
        for (int round = 0; round < 5; round++)
        {
            game.Load(Round);
        }

        // The index has reached 360. Cocking has to take it on to 60, not 420, and the pull below
        // then meets the chamber that was left empty and clicks.
        Assert.Equal(360, guncontrol.metakid);
        game.Thumb().Tap(Drum).Wait(0.2f).Pull();
        Assert.Equal((60, 1), (guncontrol.metakid, game.Heard(MechanismSounds.DryClick)));
        // The tap on the drum must have closed the cylinder completely, with crane and latch both
        // back at rest.
        Assert.Equal((0, 0), (Scene.Find(lockSC.CraneName).Y, Scene.Find(lockSC.ObjectName).Turn));
    }

    [Fact]
    public void A_tap_spins_the_cylinder_and_a_second_stops_it()
    {
        using var game = Rig.OpenWeapon(Row);
        // Starts with the present index and grows when it changes, so the number of steps is the
        // count less one.
        List<int> indices = [guncontrol.metakid];
        HashSet<float> fluteHeights = [];
        game.AfterFrame = () =>
        {
            fluteHeights.Add(Scene.Find("flute1").Y);
            indices.AddRange(guncontrol.metakid == indices[^1] ? [] : [guncontrol.metakid]);
        };
        game.Tap(Drum).Wait(2);
        // About ten steps a second over two seconds.
        Assert.InRange(indices.Count - 1, 19, 23);
        // More heights than steps means that the drum is drawn turning smoothly, not jumping from
        // chamber to chamber.
        Assert.True(fluteHeights.Count > 30);

        game.Tap(Drum).Wait(0.3f).Tap(Drum);
        int steps = indices.Count;
        game.Wait(1);
        Assert.Equal(steps, indices.Count);
        // The drawn angle must agree with the index, where 60 stands for no turn. SignedAngle
        // makes whole turns drop out of the difference.
        Assert.Equal(0, Calc.SignedAngle(Scene.Find<chamber3d>(Drum).Angle - (guncontrol.metakid - 60)), tolerance: 0.1);
    }

    [Fact]
    public void The_button_pulls_once_a_press_and_waits_out_its_interval()
    {
        using Rig game = Rig.OpenWeapon(Row).MakeReady();
        // The press comes right after the tap and is still waiting 1.9 seconds later. It fires
        // once in the next three seconds, and holding on adds no further shot.
        Assert.Equal("5/6", game.Tap("btn_gun_meny_1").Press("btn_gun_meny_1").Wait(1.9f).Counter);
        Assert.Equal("4/6", game.Wait(3).Release().Counter);
    }

    [Fact]
    public void The_ejector_is_pointed_at_three_times_and_only_when_there_is_something_to_eject()
    {
        using var game = Rig.OpenWeapon(Row);
        Assert.False(Pointed());
        game.Latch().Load(Round).Latch();
        // Opened and closed again quickly, the cylinder must leave no pointer behind, nor use up
        // one of the three that follow.
        game.Latch().Latch().Wait(0.5f);
        Assert.False(HelpPointer.IsShown);
        Assert.Equal([true, true, true, false], [Pointed(), Pointed(), Pointed(), Pointed()]);

        // Expects a closed cylinder and leaves it closed. The hand must lie over the ejector
        // itself, and the three seconds at the end let it go away before the next call.
        bool Pointed()
        {
            game.Latch().Wait(0.3f);
            bool shown = Scene.TryFind("HelpMe(Clone)") is { } hand
                && Scene.Find<Collider>(gunempty.ObjectName).Contains(hand.Position.Flat());
            game.Latch().Wait(3);
            return shown;
        }
    }

    /// <summary>
    /// The ejector is tapped directly, because Eject would wait until it had finished. The round
    /// goes in half a second later and must not be cleared with the old contents.
    /// </summary>
    [Fact]
    public void A_round_loaded_while_the_ejector_is_still_at_work_is_counted()
    {
        using Rig game = Rig.OpenWeapon(Row).Latch().Tap(gunempty.ObjectName).Wait(0.5f).Load(Round).Wait(1);
        Assert.Equal("-L----", game.Cylinder());
    }

    [Fact]
    public void Nothing_is_lost_behind_a_panel_and_nothing_reaches_the_next_revolver()
    {
        using Rig game = Rig.OpenWeapon(Row).Latch().Tap("btn_gun_meny_6");
        // The moon clip is still on its way when the view is switched off; it must have arrived
        // soon after the view comes back.
        game.View.M_Parent.Active = false;
        game.Wait(2).View.M_Parent.Active = true;
        Assert.Equal("LLLLLL", game.Wait(0.3f).Cylinder());

        // The revolver is left open, cocked and with a round on its way. The wait after the switch
        // gives that round time to turn up wrongly in the new cylinder.
        game.Eject().Thumb().Tap("btn_gun_meny_5").SwitchWeapon(Row).Wait(1.5f);
        Assert.Equal(("------", false, false), (game.Cylinder(), lockSC.locktrig, backtriger.cock));
        Assert.Equal("5/6", game.MakeReady().Fire().Counter);
    }
}

/*
 * Checks revolver set-ups made from the Rhino model by changing its chambers, hammer, latch or
 * effect part. Open mounts such a model on a Rig, and the tests play it through chained calls such
 * as Latch, Load, Thumb and Pull, then read the cylinder as one letter per chamber: L after
 * loading, F after firing. Much of what they assert is static state of the game or an object found
 * through Scene, so a Rig has to be open before it is read.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.SpecialWeapons.Revolver;
using Kestrova.Game.Weapons;
using static Kestrova.Tests.SpecialWeapons.RevolverPlay;

namespace Kestrova.Tests.SpecialWeapons;

/// <summary>The styles that no weapon of the catalogue has.</summary>
public class RevolverVariantTests
{
    static readonly RevolverModel FiveShot = Revolvers.Rhino with { Chambers = 5, ExposedHammer = true, Latch = l => l.lockColt = true };

    static float Hammer => Scene.Find(backtriger.ObjectName).Turn;

    [Fact]
    public void Five_chambers_take_five_rounds_and_fire_them_all_in_either_action()
    {
        using Rig game = Open(FiveShot).Latch();
        // Six loads for five chambers: the sixth must leave the cylinder at LLLLL.
        for (int round = 0; round < 6; round++)
        {
            game.Load(Round);
        }

        Assert.Equal("LLLLL", game.Cylinder());
        Assert.Equal("FFFFF", game.Latch().Pull().Pull().Pull().Pull().Pull().Cylinder());
        Assert.Equal("LLLLL", game.Latch().Eject().Load(MoonClip).Tap(Drum).Wait(0.2f).Cylinder());
        // The state of a sixth chamber has to stay Empty here, even after the moon clip.
        Assert.Equal(Chamber.Empty, guncontrol.bullet6State);

        // Cocking on from the first chamber stops at the index of a sixth, which is the first again: one strike on a case.
        int struckCases = game.Heard(MechanismSounds.HammerFall);
        // Six cocked pulls meet five rounds. The five shots add no HammerFall, so the difference
        // of 1 is the pull on a case.
        for (int shot = 0; shot < 6; shot++)
        {
            game.Thumb().Pull();
        }

        Assert.Equal(("FFFFF", 1), (game.Cylinder(), game.Heard(MechanismSounds.HammerFall) - struckCases));
    }

    [Fact]
    public void With_five_chambers_cocking_and_spinning_go_on_from_the_first_chamber_to_the_index_of_a_sixth()
    {
        using Rig game = Open(FiveShot);
        Assert.Equal(60, guncontrol.metakid);
        game.Thumb();
        // Cocking from 60 goes to 360, not to 0, while the drum shows the full turn as angle 0.
        Assert.Equal((360, 0), (guncontrol.metakid, Scene.Find<chamber3d>(Drum).Angle));

        List<(int From, int To)> steps = [];
        int last = guncontrol.metakid;
        game.AfterFrame = () =>
        {
            // Adds a step only in a frame where the index has changed, so the list holds moves and
            // no repeats.
            steps.AddRange(guncontrol.metakid == last ? [] : [(last, guncontrol.metakid)]);
            last = guncontrol.metakid;
        };
        game.Thumb().Tap(Drum).Wait(2);
        Assert.Contains((60, 360), steps);
        // The index counts down by 60, as from 360 to 300, and goes from 60 back to 360. Another
        // jump fails with the step as its message.
        Assert.All(steps, step => Assert.True(step == (60, 360) || step.To == step.From - 60, $"{step}"));
    }

    [Theory]
    [InlineData(6, "LLLLLL")]
    [InlineData(5, "LLLLL")]
    public void With_unlimited_ammunition_the_cylinder_is_always_full(int chambers, string full)
    {
        using Rig game = Open(Revolvers.Rhino with { Chambers = chambers }, Switches.UnlimitedAmmo);
        for (int shot = 0; shot < 7; shot++)
        {
            game.Fire();
        }

        Assert.Equal(full, game.Cylinder());
        Assert.Equal(full, game.Latch().Eject().Cylinder());
    }

    [Fact]
    public void An_exposed_hammer_stays_back_is_let_down_and_moves_with_a_double_action_pull()
    {
        using Rig game = Open(FiveShot).MakeReady().Thumb();
        int index = guncontrol.metakid;
        Assert.True(Hammer > 20);
        // The tuple is filled from left to right: Thumb runs first and lets the hammer down, then
        // the other values are read. Rounds and index must be as they were.
        Assert.Equal(("LLLLL", 0, index, false), (game.Thumb().Cylinder(), Hammer, guncontrol.metakid, game.IsShown("Indicator")));

        game.Press(trigerscript.ObjectName).Frames(2);
        Assert.True(Hammer > 15);
        // The trigger is still held here, so the hammer is back at 0 without a release.
        Assert.Equal(("4/5", 0), (game.Wait(0.2f).Counter, Hammer));
    }

    [Theory]
    [InlineData("catch", true, false)]
    [InlineData("gate", false, true)]
    [InlineData("lever", true, true)]
    public void Every_latch_opens_for_loading_and_shuts_by_itself_or_by_the_cylinder(string style, bool swingsOut, bool latchStaysOpen)
    {
        using Rig game = Open(FiveShot with
        {
            Latch = l => (l.lockColt, l.lockSlide, l.lockRotate) = (style == "catch", style == "gate", style == "lever"),
        });
        foreach (string closer in (string[])[lockSC.ObjectName, Drum])
        {
            game.Latch().Load(Round);
            Assert.Equal((swingsOut, latchStaysOpen, true), Seen());
            game.Tap(closer).Wait(0.3f);
            Assert.Equal((false, false, false), Seen());
            game.Fire();
        }

        static (bool, bool, bool) Seen() =>
            (Scene.Find(lockSC.CraneName).Y != 0, Scene.Find(lockSC.ObjectName).Turn != 0, Scene.Find("inset").Opacity > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_shot_flashes_once_whichever_part_gives_its_effect(bool effectPart)
    {
        using Rig game = Open(Revolvers.Rhino with { EffectPart = effectPart }, Switches.UnlimitedAmmo).Pull();
        // Both counts must be 1 with the effect part and without it; two sources answering one
        // shot would give 2.
        Assert.Equal((1, 1), (Scene.Find<Effect>(SW_629_eff.EffectName).Played, _initScript_globalVar.ukupno_metaka));
    }

    [Fact]
    public void The_shake_part_levels_the_body_a_moment_after_a_clip_asks()
    {
        using Rig game = Open(Revolvers.Rhino).Latch();
        SceneObject body = Scene.Find("weapon body");
        game.Tap(gunempty.ObjectName).WaitGameTime(0.3f);
        body.Send(nameof(gunshake.gunshakewait));
        game.WaitGameTime(0.15f);
        // At 0.15 after the message the body is still turned by more than 10; at 0.55 the state
        // machine must be idle and the turn exactly 0.
        Assert.True(body.Turn > 10);
        game.WaitGameTime(0.4f);
        Assert.Equal((gunshake.IdleState, 0), (body.Get<StateMachine>().State, body.Turn));
    }

    /// <summary>
    /// The switches are set before the weapon is chosen, and the model's template is mounted last,
    /// over the weapon of the Rhino's row.
    /// </summary>
    static Rig Open(RevolverModel model, params int[] switches) =>
        Rig.OpenMenu().WithSwitches(switches).ChooseWeapon(Revolvers.RhinoRow).Mount(model.Template);
}

/*
 * Plays single weapons through a Rig, chosen by their row number or mounted as a small model, and
 * checks the counter, the game's static fields and the positions of the drawn parts. Most calls on
 * the Rig give the Rig back, so a chained line is a sequence of a player's moves in time. The
 * bullet count, the selector and the hammer are static and shared by all weapons, so every test
 * opens its own Rig and disposes it at the end.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.Weapons;
using static Kestrova.Tests.WeaponKit.RiflePictures;

namespace Kestrova.Tests.WeaponKit;

/// <summary>What sets single weapons of the kit apart, and the ways in which they could be cheated.</summary>
public class RifleOptionTests
{
    const int SixtyM = 9, Kriss = 14, FortyM = 15, Mx8 = 16, Mi4 = 19;
    const int Siggy250 = 21, Thickens = 22, M922 = 25, BoltAction = 26, Carbine = 27;
    const string Safety = "btn_gun_meny_3", Magazine = "btn_gun_meny_4";

    [Fact]
    public void A_turning_bolt_fires_neither_after_a_mere_touch_nor_while_it_stands_open()
    {
        using Rig game = Rig.OpenWeapon(BoltAction).MakeReady().Fire();
        Assert.Equal("4/5", game.Tap("rel_button").Wait(0.4f).Hold("trigger", 0.4f).Counter);
        // A pull of 0.3 and a push back within one press is too short to work the bolt, so the
        // spent chamber stays as it was and the count with it.
        Assert.Equal("4/5", game.Press("rel_button").MoveBy(-0.3f, 0).MoveBy(0.5f, 0).Release().Hold("trigger", 0.4f).Counter);
        game.Drag("rel_button", -2, 0).Drag("rel_button", 2, 0);
        // The full stroke before this has chambered a round, so only the bolt, drawn back by 0.4,
        // can be what stops the shot; closing it below lets the same round go, from 4 to 3.
        Assert.Equal("4/5", game.Drag("rel_button", -0.4f, 0).Hold("trigger", 0.4f).Counter);
        Assert.Equal("3/5", game.Drag("rel_button", 1, 0).Fire().Counter);
    }

    [Fact]
    public void An_open_bolt_cocked_over_an_empty_magazine_holds_no_round()
    {
        using Rig game = Rig.OpenWeapon(FortyM).MakeReady().Tap(Safety).Wait(0.2f).Hold("trigger", 5);
        // Once the magazine is out the counter shows only what is in the chamber, so a round
        // wrongly credited to the cocked bolt would read 1/32 here.
        Assert.Equal("0/32", game.Drag("rel_button", -3, 0).Tap(Magazine).Wait(0.5f).Counter);
    }

    [Fact]
    public void A_quick_second_press_does_not_double_the_mode_selectors_automatic_fire()
    {
        using Rig game = Rig.OpenWeapon(Kriss).MakeReady().Tap("btn_gun_meny_8").Tap("btn_gun_meny_8");
        game.Tap("trigger").Hold("trigger", 0.6f);
        // One tap and 0.6 s of holding take 9 to 11 of the 30 rounds; fire doubled by the second
        // press would go past the upper bound.
        Assert.InRange(30 - bulletsNo.Bullets, 9, 11);
    }

    [Fact]
    public void The_safety_opens_and_shuts_the_port_cover()
    {
        using Rig game = Rig.OpenWeapon(Mi4).MakeReady();
        // The cover is two pictures of which one shows at a time: PanelDown when it is open,
        // PanelUp when it is shut.
        Assert.True(game.IsShown("PanelDown") && !game.IsShown("PanelUp"));
        Assert.True(game.Tap(Safety).Wait(0.2f).IsShown("PanelUp") && !game.IsShown("PanelDown"));
        Assert.True(game.Tap("PanelUp").IsShown("PanelDown"));
    }

    [Theory]
    [InlineData("1280x720")]
    [InlineData("1024x768")]
    public void The_carbines_safety_zooms_in_on_its_action_and_the_zoom_button_leads_back(string screen)
    {
        using Rig game = Rig.OpenWeapon(Carbine, "--screen", screen).Tap(Safety).Wait(0.3f);
        Assert.Equal(btn_Zoom.CameraSize(2), Camera.Main.Size);
        Assert.All(["trigger", "lock", "clip", "rel_button"], part => Assert.NotNull(game.TryPointOn(part)));
        // Three taps must end at ratio 2 again, and the last of them must also leave the drag
        // object at its centre, whatever the drag before it has moved.
        game.Tap(btn_Zoom.ObjectName).Tap(btn_Zoom.ObjectName).Drag(_drag.ObjectName, 1, 0).Tap(btn_Zoom.ObjectName);
        Assert.Equal((2, _drag.Centre), (btn_Zoom.zoom_ratio, Scene.Find(_drag.ObjectName).Position));
    }

    [Fact]
    public void The_carbines_bolt_is_held_open_by_its_empty_magazine_alone()
    {
        using Rig game = Rig.OpenWeapon(Carbine).MakeReady();
        // Setting the count by hand makes the next shot the last one without firing off all 15.
        bulletsNo.Bullets = 1;
        Assert.False(game.Fire().Counter != "0/15" || AtRest("bolt"));
        game.Tap(Magazine).Wait(0.3f);
        Assert.True(AtRest("bolt") && !mguntrigger.zadnjiMetak);
    }

    [Theory]
    [InlineData(Mx8, false, "Left:safe Right:first Down:second Right:second Up:first Left:safe")]
    [InlineData(M922, false, "Left:safe Right:safe Down:safe Up:first Down:safe")]
    [InlineData(Siggy250, true, "Up:safe Right:safe Down:first Left:first Up:safe")]
    [InlineData(Mi4, true, "Down:safe Up:first Left:safe Right:first")]
    public void A_lever_follows_the_swipes_of_its_kind(int row, bool mirrored, string steps)
    {
        using Rig game = new Rig().Start().WithSwitches(mirrored ? [Switches.Mirrored] : []).ChooseWeapon(row);
        // A step is a swipe and the position expected after it. Swipes along the wrong axis must
        // change nothing: the M922 row stays safe through Left and Right and moves only on Up.
        foreach (string[] step in steps.Split(' ').Select(step => step.Split(':')))
        {
            game.Swipe("lock", Enum.Parse<Direction>(step[0])).Wait(0.2f);
            Assert.Equal(step[1], swipeHoriz.locked ? "safe" : swipeHoriz.auto ? "first" : "second");
        }
    }

    [Fact]
    public void A_double_action_only_hammer_stays_down_between_shots()
    {
        using Rig game = Rig.OpenWeapon(Siggy250).MakeReady().Fire();
        Assert.False(orozS.cocked || AtRest("hammer"));
        // The tuple is evaluated from left to right: 0.08 s after the tap the pull is still under
        // way and the count unchanged, and 0.3 s later the shot has gone.
        Assert.Equal(("14/15", "13/15"), (game.Tap("trigger").Wait(0.08f).Counter, game.Wait(0.3f).Counter));
    }

    [Theory]
    [InlineData(Thickens, "1280x720", 1 / 1.73f)]
    [InlineData(M922, "1024x768", 1)]
    public void A_slide_follows_the_pointer_on_any_screen_unless_it_is_stiff(int row, string screen, float share)
    {
        using var game = Rig.OpenWeapon(row, "--screen", screen);
        float rest = Part("slide").Position.X;
        game.Press("rel_button").MoveBy(-0.4f, 0).Frames(1);
        // A stiff slide moves 1 / 1.73 of the pointer's way, so 0.4 becomes about 0.23, which the
        // tolerance of 0.04 still tells apart from the full 0.4.
        Assert.Equal(-0.4f * share, Part("slide").Position.X - rest, tolerance: 0.04f);
    }

    [Fact]
    public void The_handle_throws_no_round_out_of_a_belt()
    {
        using Rig game = Rig.OpenWeapon(SixtyM).MakeReady().Drag("rel_button", -3, 0).Wait(0.3f).Tap("btn_gun_meny_2").Wait(0.3f);
        // A live round thrown out by either use of the handle would have lowered the count before
        // the shot, giving 98 or less.
        Assert.Equal(("99/100", 0), (game.Fire().Counter, Emitted("Meci")));
    }

    [Fact]
    public void A_magazine_worked_by_its_release_alone_leaves_the_button_still_under_a_finger()
    {
        using Rig game = Rig.OpenWeapon(12).Mount(new RifleModel("kalash", 30, Voices.Rifle) { Magazine = m => m.naKlik = true }.Template);
        Assert.Equal("30/30", game.Tap("clip_button").Wait(0.7f).Counter);
        Assert.True(game.Press("clip").Wait(0.2f).Counter == "30/30" && AtRest("clip_button"));
        // The press on the magazine is still held from the line above, so this is a pull
        // downwards, which must not take the magazine out either.
        Assert.Equal("30/30", game.MoveBy(0, -1).Release().Wait(0.3f).Counter);
    }

    [Fact]
    public void The_first_removal_after_four_loads_asks_for_an_interstitial()
    {
        using Rig game = Rig.OpenWeapon(12).Mount(new RifleModel("kalash", 2, Voices.Rifle).Template);
        int before = game.Calls(BridgeMethod.ShowInterstitial_NoAdmob);
        // Each pass loads two rounds, fires both and takes the magazine out. The list holds the
        // requests so far: none after three removals, one at the fourth, and no second one at the
        // fifth.
        int[] asked = [.. Enumerable.Range(0, 5).Select(_ =>
            game.MakeReady().Fire().Fire().Tap(Magazine).Wait(0.4f).Calls(BridgeMethod.ShowInterstitial_NoAdmob) - before)];
        Assert.Equal([0, 0, 0, 1, 1], asked);
    }

    [Fact]
    public void The_pitch_is_checked_again_half_a_second_after_the_weapon_appears()
    {
        using Rig game = Rig.OpenWeapon(12).Mount(Rifles.CrnaStrela.Template);
        // The clock is slowed after the weapon has appeared, so a pitch set only on its appearance
        // would miss the change.
        Clock.Scale = 0.7f;
        game.Wait(0.5f);
        Assert.Equal(0.7f, Part("trigger").Get<SoundSource>().Pitch);
    }
}

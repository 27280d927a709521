/*
 * Works the pump shotgun by hand, by its buttons and by shaking, and follows each shell from the
 * tube through the chamber to the ground. A dropped shell goes into the tube, a full stroke throws
 * out what the chamber holds and brings in the next one, and the trigger fires only a live
 * chambered shell with the action closed and the safety off. The counter includes the chambered
 * shell. Emitted tells spent cases, Caure, from live shells, Meci. Most tests begin with
 * MakeReady, which leaves two shells in the gun.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;
using Kestrova.Game.WeaponKit.Loading;
using Kestrova.Game.WeaponKit.Shotgun;
using Kestrova.Game.Weapons;
using static Kestrova.Tests.WeaponFamilies.FamilyPlay;
using static Kestrova.Tests.WeaponKit.RiflePictures;

namespace Kestrova.Tests.WeaponKit;

/// <summary>The pump shotgun, as a player works it.</summary>
public class ShotgunTests
{
    const int Row = Shotguns.ChainsawRow;
    const string PumpButton = "btn_gun_meny_2", ShellButton = "btn_gun_meny_5";

    /// <summary>
    /// The wait lets the shell go in, because another one is refused until it has.
    /// </summary>
    static Rig DropShell(Rig game) => game.Drop("shell", LoosePiece.PortTag).Wait(1.1f);

    /// <summary>
    /// The push is longer than the pull, 2.2 against 2, so the fore end is brought right back to
    /// the front by hand.
    /// </summary>
    static Rig Pump(Rig game) => game.Press("rel_button").MoveBy(-2, 0, 0.1f).MoveBy(2.2f, 0, 0.1f).Release();

    [Theory]
    [InlineData("1280x720", false)]
    [InlineData("1024x768", true)]
    [InlineData("1600x720", true)]
    public void It_is_loaded_made_ready_emptied_and_loaded_again(string screen, bool mirrored)
    {
        using Rig game = new Rig("--screen", screen).WithSwitches(mirrored ? [Switches.Mirrored] : []).StartWeapon(Row);
        for (int shell = 0; shell < 6; shell++)
        {
            DropShell(game);
        }

        // The sixth shell was refused by a full tube. Pumping then moves one into the chamber,
        // which makes room for one of the two dropped next: 6/5.
        Assert.Equal("5/5", game.Counter);
        Assert.Equal("6/5", DropShell(DropShell(Pump(game))).Counter);
        Assert.Equal("6/5", game.Hold("trigger", 0.2f).Counter);
        // A mirrored view turns the direction of the swipe round as well.
        game.Swipe("lock", mirrored ? Direction.Right : Direction.Left).Wait(0.2f);
        for (int left = 5; left >= 0; left--)
        {
            Assert.Equal($"{left}/5", game.Hold("trigger", 0.5f).Counter);
            Pump(game).Wait(0.1f);
        }

        Assert.Equal((6, 0, false), (Emitted("Caure"), Emitted("Meci"), game.IsShown("Metak")));
        // A shell dropped into an empty gun lies in the tube, so the trigger does nothing until
        // the pump has chambered it.
        Assert.Equal("1/5", DropShell(game).Hold("trigger", 0.2f).Counter);
        Assert.Equal("0/5", Pump(game).Fire().Counter);
        Assert.True(AtRest("shell") && AtRest("lifter") && !AtRest("lock"));
    }

    [Theory]
    [InlineData(-2, 0.3f)]
    [InlineData(-2, 0.016f)]
    [InlineData(-5, 0.05f)]
    public void A_fore_end_let_go_at_the_rear_closes_and_fires_however_fast_it_was_drawn(float way, float seconds)
    {
        using Rig game = Rig.OpenWeapon(Row).MakeReady().Fire();
        // The fore end is only drawn, by a slow hand or within 0.016 s, and never pushed back:
        // letting go has to close it.
        game.Press("rel_button").MoveBy(way, 0, seconds).Release().Wait(0.2f);
        Assert.True(AtRest("bolt"));
        // One shell was left after the first shot. The stroke chambers it, the shot brings the
        // count to 0 and the dropped shell to 1.
        Assert.Equal("1/5", DropShell(game.Fire()).Counter);
    }

    [Fact]
    public void A_short_stroke_chambers_nothing_and_a_full_one_throws_out_a_live_shell()
    {
        using Rig game = DropShell(Rig.OpenWeapon(Row).MakeReady().Fire());
        // One shell is left after the shot and one is added. The short stroke leaves the spent
        // case in the chamber, so the trigger has nothing to fire.
        Assert.Equal("2/5", game.Drag("rel_button", -0.8f, 0).Wait(0.2f).Hold("trigger", 0.2f).Counter);
        Assert.Equal(("2/5", 1), (game.Tap(PumpButton).Wait(0.5f).Counter, Emitted("Caure")));
        // The stroke before this threw out the spent case and kept the count. This one meets a
        // live shell, so the count falls from 2 to 1.
        Assert.Equal(("1/5", 1), (game.Tap(PumpButton).Wait(0.5f).Counter, Emitted("Meci")));
        Assert.Equal(("0/5", 2), (Pump(game).Wait(0.1f).Counter, Emitted("Meci")));
        Assert.Equal("1/5", DropShell(game).Hold("trigger", 0.2f).Counter);
    }

    [Fact]
    public void A_shot_sounds_no_click_and_each_later_reason_not_to_fire_one()
    {
        using Rig game = Rig.OpenWeapon(Row).MakeReady();
        int Clicks() => game.Heard(MechanismSounds.DryClick, () => game.Hold("trigger", 0.3f).Wait(0.2f));
        Assert.Equal((0, "1/5"), (Clicks(), game.Counter));
        // The chamber now holds the spent case, which is the first reason to click; the safety,
        // put on after the pump below, is the second.
        Assert.Equal((1, "1/5"), (Clicks(), game.Counter));
        Pump(game).Tap("btn_gun_meny_3").Wait(0.2f);
        Assert.Equal((1, "1/5"), (Clicks(), game.Counter));
    }

    [Fact]
    public void The_briefest_click_of_the_button_shows_the_port_open_as_the_case_leaves()
    {
        using Rig game = Rig.OpenWeapon(Row).MakeReady().Fire().Tap(PumpButton).Until(() => Emitted("Caure") == 1);
        Assert.Equal(-1.26f, Part("bolt").X, 0.01f);
        Assert.True(game.Wait(0.3f).IsShown("Metak") && AtRest("bolt"));
    }

    [Fact]
    public void Shakes_open_and_close_the_action_which_takes_no_shell_and_fires_none_meanwhile()
    {
        using Rig game = Rig.OpenWeapon(Row).MakeReady().Fire().Key(Keys.Shake).Key(Keys.Shake).Wait(0.4f);
        // A later shake would close the action, but the second one came too soon after the first
        // to do so.
        Assert.False(AtRest("bolt"));
        Assert.Equal("1/5", DropShell(game).Tap(ShellButton).Hold("trigger", 0.2f).Counter);
        Assert.True(AtRest("shell"));
        Assert.Equal("0/5", game.Key(Keys.Shake).Wait(0.3f).Fire().Counter);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2.2f)]
    public void After_a_shake_and_a_close_by_hand_the_next_shake_closes_again_and_keeps_the_shell(float push)
    {
        using Rig game = Rig.OpenWeapon(Row).MakeReady();
        DropShell(game).Key(Keys.Shake).Wait(0.4f);
        // Two shells and the dropped one make three, and the opening shake throws the chambered
        // one out: 2/5.
        Assert.Equal(("2/5", false), (game.Counter, AtRest("bolt")));
        game.Press("rel_button").MoveBy(push, 0, 0.1f).Release().Wait(0.4f);
        Assert.True(AtRest("bolt"));
        int thrownOut = Emitted("Meci");
        // Closing by hand does not change whose turn it is: the next shake still counts as the
        // closing one. If it opened the action, the chambered shell would be thrown out and the
        // count would fall.
        Assert.Equal(("2/5", true, thrownOut), (game.Key(Keys.Shake).Wait(0.4f).Counter, AtRest("bolt"), Emitted("Meci")));
        Assert.Equal("1/5", game.Fire().Counter);
    }

    [Fact]
    public void The_hint_shows_twice_and_never_after_a_shake()
    {
        using Rig game = Rig.OpenWeapon(Row).Wait(0.5f);
        Assert.False(game.Key(Keys.Shake).Wait(0.5f).Key(Keys.Shake).Wait(0.5f).IsShown(PumpHint.ObjectName));
        // The first two strokes by hand show the hint and the third does not. The shakes above
        // neither showed it nor used up one of its two showings.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => Pump(game.Wait(4.6f)).Wait(0.4f).IsShown(PumpHint.ObjectName)));
    }

    [Fact]
    public void A_shell_is_refused_beside_the_port_and_while_another_goes_in()
    {
        using var game = Rig.OpenWeapon(Row);
        Assert.Equal(("0/5", true), (game.Drag("shell", 4, 0).Wait(0.4f).Counter, AtRest("shell")));
        Assert.Contains(MechanismSounds.DryClick, game.Sounds);
        // The second tap comes 0.7 s after the first and is refused; 0.2 s later the same tap is
        // taken.
        Assert.Equal("1/5", game.Tap(ShellButton).Wait(0.7f).Tap(ShellButton).Counter);
        Assert.Equal("2/5", game.Wait(0.2f).Tap(ShellButton).Counter);
    }

    [Fact]
    public void Unlimited_ammunition_starts_with_a_shell_and_the_twentieth_shot_brings_an_interstitial()
    {
        using Rig game = new Rig().WithSwitches(Switches.UnlimitedAmmo).StartWeapon(Row).Tap("btn_gun_meny_3");
        int before = game.Calls(BridgeMethod.ShowInterstitial_NoAdmob);
        for (int shot = 0; shot < 20; shot++)
        {
            game.Tap(PumpButton).Fire();
        }

        // Twenty shots have left the count at 1/5, and the request has not come yet: it follows
        // with the pumping below, once and not for each stroke.
        Assert.Equal(("1/5", before), (game.Counter, game.Calls(BridgeMethod.ShowInterstitial_NoAdmob)));
        Assert.Equal(before + 1, game.Tap(PumpButton).Tap(PumpButton).Calls(BridgeMethod.ShowInterstitial_NoAdmob));
    }

    [Fact]
    public void A_slide_left_open_on_an_earlier_weapon_does_not_block_the_pump_button()
    {
        using Rig game = Rig.OpenWeapon(17).MakeReady();
        while (game.Counter != "0/7")
        {
            // Emptying the pistol leaves its slide locked back, and that state is static, so it
            // could reach the shotgun.
            game.Fire();
        }

        game.SwitchWeapon(Row).Tap(ShellButton).Wait(1).Tap(PumpButton).Tap("btn_gun_meny_3");
        Assert.Equal("0/5", game.Fire().Counter);
    }
}

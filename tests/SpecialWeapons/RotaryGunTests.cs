/*
 * Plays the rotary gun of row 7 by its parts and by its buttons: box in, barrels running, trigger
 * held, box out. The gun fires only when these steps come in order, unless ammunition is
 * unlimited, and the tests check both cases. Clicks and Emitted count over the whole life of a
 * rig, so the expected numbers grow within a test.
 */
using Kestrova.Game.App;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;
using Kestrova.Game.SpecialWeapons.RotaryGun;
using Kestrova.Game.WeaponKit.Rigging;
using static Kestrova.Tests.WeaponKit.RiflePictures;

namespace Kestrova.Tests.SpecialWeapons;

public class RotaryGunTests
{
    const int Row = 7;
    const string Fire = "btn_gun_meny_1", Motor = "btn_gun_meny_3", Box = "btn_gun_meny_4";

    static int Clicks(Rig game) => game.Sounds.Count(sound => sound == MechanismSounds.DryClick);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Four_boxes_are_fired_by_hand_or_by_button_and_then_the_interstitial_is_asked_for(bool byButtons)
    {
        using Rig game = new Rig().Start().WithSwitches(byButtons ? [] : [Switches.Mirrored]).ChooseWeapon(Row);
        game.Tap(byButtons ? Motor : "lock");
        for (int load = 1; load <= 4; load++)
        {
            Assert.Equal(("100/100", true), (MoveBox(Direction.Up).Counter, AtRest("clip_full")));
            // The trigger stays held for 0.5 after the last round, so the zero clicks below show
            // that running dry under a held trigger makes no dry click.
            game.Press(byButtons ? Fire : "trigger").Until(() => bullets_vul.Bullets == 0, 17).Wait(0.5f).Release();
            Assert.Equal((load * 100, 0, false), (Emitted("Caure"), Clicks(game), game.IsShown("MetakR1")));
            // The first box must emit nothing here; from the second on the total is above 0.
            Assert.Equal(load > 1, Emitted("eff_pucaj1") > 0);
            // Integer division gives 0, 0, 0 and then 1: the interstitial is asked for once, as
            // the fourth empty box comes out.
            Assert.Equal((load / 4, true), (MoveBox(Direction.Down).Calls(BridgeMethod.ShowInterstitial_NoAdmob), game.IsShown("MetakR1")));
        }

        // The same button puts the box in and takes it out, so the direction counts only for the
        // swipe.
        Rig MoveBox(Direction way) => (byButtons ? game.Tap(Box) : game.Swipe("clip_full", way)).Wait(0.4f);
    }

    [Fact]
    public void Steps_out_of_order_are_refused()
    {
        using var game = Rig.OpenWeapon(Row);
        Assert.Equal(3, Clicks(game.Hold("trigger", 0.5f)));
        Assert.Equal("0/100", game.Tap("clip_full").Swipe("clip_full", Direction.Left).Swipe("clip_full", Direction.Down).Counter);
        // The box is in but the barrels are off: the hold fires nothing and adds one click to the
        // earlier three.
        game.Swipe("clip_full", Direction.Up).Wait(0.3f).Hold("trigger", 0.5f);
        Assert.Equal(("100/100", 4), (game.Counter, Clicks(game)));
        Assert.Equal("99/100", game.Tap(Motor).Wait(0.2f).Fire().Swipe("clip_full", Direction.Up).Counter);
        Assert.Equal("0/100", game.Tap(Box).Counter);
    }

    [Fact]
    public void The_barrels_gather_speed_and_coast_to_a_stop()
    {
        using Rig game = Rig.OpenWeapon(Row).Wait(1);
        BarrelCluster barrels = Scene.Find<BarrelCluster>(BarrelCluster.ObjectName);
        game.Tap("lock").Wait(0.2f).Tap("lock").Wait(3);
        Assert.Equal(5 * 30, barrels.Angle, tolerance: 1);

        game.Tap("lock");
        // Each call waits before it reads, so the order matters: starting is taken 0.6 after the
        // switch and running 2.6 after it.
        float starting = SpeedAfter(0.6f), running = SpeedAfter(2);
        game.Tap("lock");
        float coasting = SpeedAfter(1), stopped = SpeedAfter(2.5f);
        Assert.InRange(running, 200, 260);
        Assert.InRange(starting, 10, running * 0.7f);
        Assert.InRange(coasting, 10, running * 0.7f);
        Assert.InRange(stopped, 0, 1);

        float SpeedAfter(float seconds)
        {
            game.Wait(seconds);
            return barrels.Speed;
        }
    }

    [Fact]
    public void With_unlimited_ammunition_it_fires_even_without_its_box()
    {
        using Rig game = new Rig().Start().WithSwitches(Switches.UnlimitedAmmo).ChooseWeapon(Row);
        Assert.Equal("1/100", game.Counter);
        // The full box adds its 100 to the 1 that is there without it, and the shot takes nothing
        // off.
        Assert.Equal("101/100", game.MakeReady().Fire().Counter);
        Assert.Equal(("1/100", 2, 1), (game.Tap(Box).Fire().Counter, Emitted("Caure"), Clicks(game)));
    }

    [Fact]
    public void A_gun_that_was_left_firing_comes_back_empty_and_at_rest()
    {
        using Rig game = Rig.OpenWeapon(Row).MakeReady();
        game.Press("trigger").Wait(0.5f).Key(Keys.Back).Release().Wait(0.2f).Key(Keys.Back).Wait(0.4f).ChooseWeapon(Row).Wait(1);
        Assert.Equal(("0/100", 1, 3), (game.Counter, vulcan_cyl.pozicija, Clicks(game.Tap("trigger"))));
    }
}

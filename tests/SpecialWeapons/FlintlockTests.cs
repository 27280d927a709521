/*
 * Plays a flintlock pistol by hand and by buttons, and counts shots and dry clicks from the sounds
 * heard. Loading goes ball, rod, hammer, trigger. The first test runs that order four times; the
 * others leave steps out, hold the trigger with unlimited ammunition, or carry a loaded state over
 * to a new visit.
 */
using Kestrova.Game.App;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;
using Kestrova.Game.SpecialWeapons.FlintlockPistol;

namespace Kestrova.Tests.SpecialWeapons;

public class FlintlockTests
{
    const int Row = 8;
    const string Ball = "bullet(Clone)", Rod = "rod", Hammer = "backtrigger", Trigger = "trigger";

    [Theory]
    [InlineData("1280x720", Ball, Rod, Hammer, Trigger)]
    [InlineData("1024x768", Ball, Rod, Hammer, Trigger)]
    [InlineData("1600x720", "btn_gun_meny_5", "btn_gun_meny_9", "btn_gun_meny_3", "btn_gun_meny_1")]
    public void It_is_loaded_and_fired_four_times_and_then_asks_for_an_ad(
        string screen, string ball, string rod, string hammer, string trigger)
    {
        using var game = Rig.OpenWeapon(Row, "--models", "families", "--screen", screen);
        Assert.False(game.IsShown("btn_gun_meny_8"));
        for (int shot = 1; shot <= 4; shot++)
        {
            Assert.Equal("1/1", game.Tap(ball).Wait(0.9f).Counter);
            // The ball goes out of sight once the rod has pushed it down.
            Assert.False(game.Tap(rod).Wait(1.3f).IsShown(Ball));
            game.Tap(hammer).Wait(0.2f).Tap(trigger).Wait(1.2f);
            Assert.Equal((shot, "0/1", shot / 4), (Shots(game), game.Counter, game.Calls(BridgeMethod.ShowInterstitial_NoAdmob)));
        }

        Assert.Equal(0, Clicks(game));
    }

    [Fact]
    public void A_pull_clicks_once_for_each_thing_that_is_missing()
    {
        using var game = Rig.OpenWeapon(Row, "--models", "families");
        // Nothing is done yet: no ball, no ramming, no cocking. From here the clicks of a pull go
        // 3, 2, 1, 1, 0, and the pistol fires at 0.
        Assert.Equal(3, ClicksOfAPull());
        game.Tap(Rod).Tap(Ball).Wait(1.3f);
        Assert.False(bullet_in_f.kugla_ulazi);
        game.Tap(Ball).Tap(Rod).Wait(0.9f);
        Assert.Equal(2, ClicksOfAPull());
        game.Tap(Hammer).Tap(Rod).Wait(0.3f);
        Assert.Equal(1, ClicksOfAPull());
        game.Tap(Hammer).Wait(1);
        // The pull happens while the first item of the tuple is worked out, so Shots is read after
        // it.
        Assert.Equal((1, 0), (ClicksOfAPull(), Shots(game)));
        game.Tap(Hammer).Wait(0.2f);
        Assert.Equal((0, 1), (ClicksOfAPull(), Shots(game)));

        // The operands are evaluated left to right, so the old count is taken before the trigger
        // is held. Swapping them would give zero or less.
        int ClicksOfAPull() => -Clicks(game) + Clicks(game.Hold(Trigger, 0.3f).Wait(0.2f));
    }

    [Fact]
    public void With_unlimited_ammunition_a_held_trigger_cocks_and_fires_by_itself()
    {
        using Rig game = Rig.OpenMenu("--models", "families").WithSwitches(Switches.UnlimitedAmmo).ChooseWeapon(Row);
        // Press does not let go, so both shots come from one touch, with no ball, rod or hammer
        // handled.
        game.Press("btn_gun_meny_1");
        Assert.Equal(1, Shots(game.Wait(1.5f)));
        Assert.Equal((2, "1/1"), (Shots(game.Wait(1)), game.Counter));
    }

    [Fact]
    public void A_ball_rammed_in_one_visit_does_not_count_in_the_next()
    {
        using var game = Rig.OpenWeapon(Row, "--models", "families");
        // The rod is left out on this visit. If the ramming of the previous one had survived the
        // switch, the pull would fire; one click and no shot show that it was cleared.
        game.MakeReady().SwitchWeapon(Row).Tap(Ball).Wait(0.9f).Tap(Hammer).Wait(0.2f).Tap(Trigger).Wait(0.4f);
        Assert.Equal((0, 1), (Shots(game), Clicks(game)));
    }

    static int Shots(Rig game) => game.Sounds.Count(sound => sound == Voices.Flintlock.Shot);

    static int Clicks(Rig game) => game.Sounds.Count(sound => sound == MechanismSounds.DryClick);
}

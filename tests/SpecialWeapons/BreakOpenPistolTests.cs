/*
 * Plays a break-open pistol through the Rig, by touches on its parts or by buttons, and compares
 * the counter, effects, sounds and static state fields afterwards. A full cycle opens the barrel,
 * puts in a round, closes, cocks, pulls and opens again to throw out the spent piece. The waits
 * between steps are part of the tests: some let a movement finish, and leaving them out elsewhere
 * tests a tap that comes too early.
 */
using Kestrova.Game.App;
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;
using Kestrova.Game.SpecialWeapons.BreakOpenPistol;
using Kestrova.Game.WeaponKit.Loading;
using Kestrova.Game.WeaponKit.Rifle;

namespace Kestrova.Tests.SpecialWeapons;

public class BreakOpenPistolTests
{
    const int Row = 30;
    const string Barrel = "Cev", Latch = "Otvarac", Hammer = "Oroz", Trigger = "trigger", Round = "round", RoundButton = "btn_gun_meny_5";

    static int Shots => Scene.Find<Effect>("eff_pucaj").Played;

    /// <summary>
    /// Judges by the drawn angle, not by barrelS.barOpened, so that a test can catch the two
    /// disagreeing.
    /// </summary>
    static bool LooksOpen => Scene.Find(Barrel).Turn < -20;

    [Theory]
    [InlineData("1280x720", Barrel, Hammer, Trigger)]
    [InlineData("1024x768", Latch, Hammer, Trigger)]
    [InlineData("1600x720", "btn_gun_meny_2", "btn_gun_meny_3", "btn_gun_meny_1")]
    public void It_is_loaded_and_fired_four_times_and_then_asks_for_an_ad(string screen, string barrel, string hammer, string trigger)
    {
        using var game = Rig.OpenWeapon(Row, "--screen", screen);
        game.Tap(barrel).Wait(0.5f);
        for (int shot = 1; shot <= 4; shot++)
        {
            (trigger == Trigger ? game.Drop(Round, "cev") : game.Tap(RoundButton)).Wait(0.9f);
            // With the round in, TryPointOn gives null: the loose round offers no point to touch
            // until the next loading.
            Assert.Equal(("1/1", true, null), (game.Counter, game.IsShown("gPart"), game.TryPointOn(Round)));
            game.Tap(barrel).Wait(0.4f).Tap(hammer).Wait(0.2f).Hold(trigger, 0.7f);
            Assert.Equal((shot, "0/1", false), (Shots, game.Counter, orozS.cocked));
            Assert.True(game.Tap(barrel).Wait(0.9f).IsShown("Granata"));
            // Tuple items are evaluated left to right, so 1.7 seconds have passed before the ad
            // calls are counted. The integer division gives 0 for shots one to three and 1 for the
            // fourth.
            Assert.Equal((false, shot / 4), (game.Wait(1.7f).IsShown("Granata"), game.Calls(BridgeMethod.ShowInterstitial_NoAdmob)));
        }

        Assert.Equal(0, Clicks(game));
    }

    [Fact]
    public void Steps_out_of_order_are_refused()
    {
        using var game = Rig.OpenWeapon(Row);
        // Three refusals are expected: a round dropped on the closed barrel, the round button on
        // the closed barrel, and a round let go away from the opened one.
        game.Drop(Round, "cev").Wait(0.4f).Tap(RoundButton).Tap(Barrel).Wait(0.5f).Drag(Round, 3, -1).Wait(0.5f);
        Assert.Equal((3, "0/1"), (Clicks(game), game.Counter));

        // The barrel is tapped while the round is still going in, and must stay open.
        Assert.True(game.Tap(RoundButton).Tap(Barrel).Wait(1).IsShown("gPart") && LooksOpen);
        game.Tap(Hammer).Wait(0.2f).Tap(Trigger).Wait(0.3f);
        Assert.Equal((4, false), (Clicks(game), orozS.cocked));
        game.Tap(Barrel).Wait(0.4f).Tap(Trigger).Wait(0.5f);
        Assert.Equal((5, 0, "1/1"), (Clicks(game), Shots, game.Counter));

        // The barrel tap follows the pull at once and must not open the pistol during the shot.
        game.Tap(Hammer).Wait(0.2f).Tap(Trigger).Tap(Barrel).Wait(0.5f);
        Assert.Equal((1, false), (Shots, LooksOpen));
        game.Tap(Barrel).Wait(2.2f).Tap(Barrel).Tap(RoundButton).Wait(1);
        Assert.Equal((6, "0/1", true), (Clicks(game), game.Counter, LooksOpen));
    }

    [Fact]
    public void Quick_taps_leave_the_picture_true_to_the_state()
    {
        using var game = Rig.OpenWeapon(Row);
        // Two quick taps must end where they began: closed here, and open with the round still in
        // place below.
        game.MakeReady().Tap(Latch).Tap(Latch).Wait(0.6f);
        Assert.False(barrelS.barOpened || LooksOpen);
        game.Tap(Latch).Wait(0.5f).Tap(Latch).Tap(Latch).Wait(0.6f);
        Assert.True(barrelS.barOpened && LooksOpen && game.IsShown("gPart"));
    }

    [Fact]
    public void Opening_swings_the_ring_both_ways_and_moves_the_rain()
    {
        using var game = Rig.OpenWeapon(Row);
        SceneObject ring = Scene.Find("ring"), rain = new("RainGO");
        // The ring has to swing to one side, then back past its rest, before it settles at zero.
        game.Tap(Barrel).Until(() => ring.WorldTurn < -15, 0.3f);
        game.Until(() => ring.WorldTurn > 3, 0.3f).Wait(3);
        Assert.Equal(0, ring.WorldTurn, 0.1f);
        Assert.Equal(new(1.15f, -2.97f, -15.6f), rain.LocalPosition);
    }

    [Fact]
    public void With_unlimited_ammunition_every_pull_on_a_closed_barrel_fires()
    {
        using Rig game = Rig.OpenMenu().WithSwitches(Switches.UnlimitedAmmo, Switches.Mirrored).ChooseWeapon(Row);
        for (int shot = 1; shot <= 8; shot++)
        {
            // The pull on the opened barrel must add no shot, so the count still equals the loop
            // number. The ad comes after eight shots here, not four.
            game.Tap("btn_gun_meny_1").Wait(0.5f).Tap(Barrel).Wait(2.6f).Tap(Trigger).Wait(0.2f).Tap(Barrel).Wait(0.3f);
            Assert.Equal((shot, "1/1", shot / 8), (Shots, game.Counter, game.Calls(BridgeMethod.ShowInterstitial_NoAdmob)));
        }
    }

    [Fact]
    public void Neither_hiding_it_nor_leaving_it_in_mid_action_jams_it()
    {
        using var game = Rig.OpenWeapon(Row);
        // The pistol is hidden 1.1 seconds into the opening, while the spent piece is still being
        // dealt with. Loading and firing afterwards shows that nothing stayed locked.
        game.MakeReady().Fire().Tap(Barrel).Wait(1.1f).View.M_Parent.Active = false;
        game.Wait(2).View.M_Parent.Active = true;
        game.Wait(0.4f).Drop(Round, "cev").Wait(0.5f).Tap(Barrel).Wait(0.4f).Tap(Hammer).Wait(0.2f).Fire().Tap(Barrel);
        Assert.Equal(2, Shots);

        game.SwitchWeapon(Row);
        // These fields are static and outlive the weapon's objects, so choosing the weapon again
        // has to clear them.
        Assert.False(barrelS.barOpened || barrelS.animRun || triggerS.fired || DragObject.grIn);
        game.MakeReady().Fire();
    }

    static int Clicks(Rig game) => game.Sounds.Count(sound => sound == MechanismSounds.DryClick);
}

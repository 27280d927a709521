/*
 * Plays the pump shotgun through a simulated game, covering loading shell by shell, pumping,
 * firing, clicks, shaking and hiding the weapon. The helpers Load and Pump act on the running Rig
 * and return it, so they nest: the inner call happens first. Results are read from the counter,
 * the emitted particles, parts at rest and static script flags.
 */
using Kestrova.Game.App;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponFamilies.PumpShotgun;
using Kestrova.Game.WeaponKit.Shotgun;
using Kestrova.Game.Weapons;
using static Kestrova.Tests.WeaponFamilies.FamilyPlay;
using static Kestrova.Tests.WeaponKit.RiflePictures;

namespace Kestrova.Tests.WeaponFamilies;

/// <summary>The one family without a magazine.</summary>
public class PumpFamilyTests
{
    const int Row = Shotguns.ChainsawRow;
    const string ShellButton = "btn_gun_meny_5";

    /// <summary>
    /// Taps one shell at a time and waits long enough for it to go in before the next tap; zero
    /// shells returns the game untouched.
    /// </summary>
    static Rig Load(Rig game, int shells = 1) =>
        Enumerable.Range(0, shells).Aggregate(game, (rig, _) => rig.Tap(PumpFamily.Shell).Wait(1.4f));

    /// <summary>
    /// A full stroke takes two inputs, the first opening the action and the second closing it, with
    /// a pause so that the second is not lost in the first.
    /// </summary>
    static Rig Pump(Rig game) => game.Tap(PumpFamily.Pump).Wait(0.3f).Tap(HandleButton).Wait(0.2f);

    [Theory]
    [InlineData("1280x720", false)]
    [InlineData("1024x768", true)]
    [InlineData("1600x720", false)]
    public void It_takes_five_and_one_fires_once_to_a_pump_and_asks_for_an_ad_after_ten(string screen, bool mirrored)
    {
        using Rig game = new Rig("--models", "families", "--screen", screen)
            .WithSwitches(mirrored ? [Switches.Mirrored] : []).StartWeapon(Row);
        int ads = game.Ads();
        // The sixth shell is refused because five fill the gun while nothing is chambered. Pumping
        // moves one into the chamber, so one of the next two fits and the count becomes 6/5.
        Assert.Equal("5/5", Load(game, 6).Counter);
        Assert.Empty(game.Pull());
        Assert.Equal("6/5", Load(Pump(game), 2).Counter);
        // Six shots empty the gun, four shells loaded after the sixth serve shots seven to ten,
        // and the count ends at 0. The ad count must still be unchanged right after the tenth shot
        // and rises during the pump that follows.
        for (int shot = 1; shot <= 10; shot++)
        {
            Assert.Single(game.Pull(0.5f));
            Assert.Equal(ads, game.Ads());
            Pump(Load(game, shot == 6 ? 4 : 0));
        }

        Assert.Equal(("0/5", 10, 0, ads + 1), (game.Counter, Emitted("Caure"), Emitted("Meci"), game.Ads()));
        Assert.False(sp_reload_right_script.sp_OnceReloaded || game.IsShown(PumpFamily.RoundSprite));
    }

    [Fact]
    public void Each_reason_not_to_fire_clicks_but_the_safety_blocks_nothing()
    {
        using Rig game = OpenFamily(Row);
        int Clicks() => game.Heard(MechanismSounds.DryClick, () => game.Pull());

        Assert.Equal(2, Clicks());
        game.MakeReady();
        // Tuple items run from left to right: the first pull fires without a click, the second
        // clicks since the gun has not been pumped.
        Assert.Equal((true, 0, 1, 1), (sp_lock.sp_locked, Clicks(), Clicks(), Shots));
        Pump(game.Work(SelectorButton));
        Assert.Equal((true, 0, 3, 2), (sp_lock.sp_fire, Clicks(), Clicks(), Shots));
    }

    [Fact]
    public void A_shake_makes_one_stroke_which_throws_out_a_live_shell()
    {
        using Rig game = OpenFamily(Row).MakeReady().Key(Keys.Shake).Key(Keys.Shake).Wait(0.4f);
        // The second shake falls within the stroke of the first and is ignored, so one of two
        // shells is thrown out and the bolt stays open.
        Assert.Equal(("1/5", 1, false), (game.Counter, Emitted("Meci"), AtRest("bolt")));
        Assert.Empty(game.Pull());
        // Another shake closes the action and chambers the shell that is left.
        Assert.Single(game.Key(Keys.Shake).Wait(0.3f).Pull());
    }

    [Fact]
    public void The_button_loads_a_shell_a_second_and_the_first_shows_the_hint()
    {
        using Rig game = OpenFamily(Row).Tap(ShellButton).Wait(0.8f);
        Assert.True(game.IsShown(PumpHint.ObjectName) && !game.IsShown(PumpFamily.Shell));
        // This tap comes too soon after the first and adds nothing; the one after a further 0.4
        // seconds is accepted.
        Assert.Equal(("1/5", false), (game.Tap(ShellButton).Tap(PumpFamily.Lifter).Counter, sp_clip_button.sp_clip));
        Assert.Equal("2/5", game.Wait(0.4f).Tap(ShellButton).Counter);
        game.Wait(1.2f).Tap(PumpFamily.Lifter).Press(PumpFamily.FarArm).Wait(0.2f);
        Assert.Equal((false, false, true), (AtRest("lifter"), AtRest("far-arm"), AtRest("bolt")));
    }

    [Fact]
    public void Hiding_the_weapon_while_a_shell_goes_in_still_leaves_another()
    {
        using Rig game = OpenFamily(Row).Tap(PumpFamily.Shell).Wait(0.1f);
        // Switches the weapon off 0.1 seconds into the loading, so the motion is cut short. The
        // final 2/5 shows that the interrupted shell counted and that loading did not stay
        // blocked.
        game.View.M_Parent.Active = false;
        game.Wait(1).View.M_Parent.Active = true;
        Assert.Equal("2/5", Load(game.Wait(1)).Counter);
    }
}

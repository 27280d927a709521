/*
 * Plays four pistols through a simulated game: each test opens a weapon row in a Rig, taps parts
 * and buttons, then compares the round counter, sounds heard, parts at rest and the static flags
 * of the weapon scripts. Calls on the Rig chain and change the one running game, so the order of
 * the lines is the scenario. LockedOpen supplies the common start of an emptied pistol with its
 * slide back. Because the flags are static, the last test checks that they do not leak into the
 * next pistol.
 */
using Kestrova.Game.App;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponFamilies.P238;
using Kestrova.Game.WeaponFamilies.P250;
using Kestrova.Game.WeaponFamilies.Stechkin;
using Kestrova.Game.WeaponKit.Rifle;
using static Kestrova.Tests.WeaponFamilies.FamilyPlay;
using static Kestrova.Tests.WeaponKit.RiflePictures;

namespace Kestrova.Tests.WeaponFamilies;

/// <summary>The slide and the hammer, and where the four pistols differ.</summary>
public class PistolTests
{
    const int P226 = 20, P250 = 21, Stechkin = 22, P238 = 28;

    /// <summary>
    /// Built from the trigger's part name, so the hammer's name follows if that one changes.
    /// </summary>
    static string Hammer => FamilyParts.Trigger.Replace("trigger", "back_trigger", StringComparison.Ordinal);

    /// <summary>
    /// Looks at the scene anew on each read, so the same expression can give different answers
    /// before and after a press.
    /// </summary>
    static bool SlideIsBack => !AtRest(FamilyParts.Handle);

    [Theory]
    [InlineData(P226, "p226_back_trigger.p226_trigger"), InlineData(P250, "p250_back_trigger.p250_trigger")]
    [InlineData(P238, "p238_back_trigger.p238_trigger"), InlineData(Stechkin, "st_back_trigger.st_trigger")]
    public void The_hammer_follows_thumb_slide_and_trigger_and_never_stops_a_shot(int row, string flag)
    {
        using Rig game = OpenFamily(row);
        // Each check starts from the state the one before it left, since the action is passed as
        // an argument and has run by the time Expect compares.
        Expect(cocked: false, game);
        Expect(cocked: true, game.Work(Hammer));
        Expect(cocked: false, game.Work(FireButton));
        Expect(cocked: true, game.MakeReady());
        Expect(cocked: false, game.Work(Hammer));
        Assert.Single(game.Pull());
        Expect(cocked: true, game);

        // The hammer's rest pose is the cocked one. The flag is looked up by its name and comes
        // back as text, hence the comparison with "True" or "False".
        void Expect(bool cocked, Rig after) => Assert.Equal(($"{cocked}", cocked), (after.Field(flag), AtRest("hammer")));
    }

    [Theory]
    [InlineData(P226, "slideRel"), InlineData(P250, "Kocnica2"), InlineData(P238, "slideRel"), InlineData(Stechkin, "slideRel")]
    public void A_slide_left_open_closes_on_a_fresh_magazine_as_it_is_touched_and_loses_no_round(int row, string stop)
    {
        using Rig game = LockedOpen(row).Work(MagazineButton);
        // Counted while the slide is still open, so the last assertion shows that closing and
        // firing together cost one round.
        int full = game.Rounds();
        Assert.True(SlideIsBack && !AtRest(stop));
        // The finger is still down here and in the next check, which proves that the slide closes
        // on touch and not on release.
        Assert.Equal(0, game.Heard(MechanismSounds.SlideBack, () => game.Press(FamilyParts.Handle).Wait(0.2f)));
        Assert.True(!SlideIsBack && AtRest(stop));
        Assert.Equal(full - 1, game.Release().Fire().Rounds());
    }

    [Theory, InlineData(P250, true), InlineData(P238, false)]
    public void An_empty_pistol_closes_when_the_finger_lifts_and_the_p250_when_it_lands(int row, bool onPress)
    {
        using Rig game = LockedOpen(row);
        Assert.Equal(onPress, SlideRelease.lockUp);
        game.Press(FamilyParts.Handle).Wait(0.2f);
        // For the P250 this is (false, false), closed under the finger; for the P238 it is (true,
        // false), still open until the release below.
        Assert.Equal((!onPress, false), (SlideIsBack, SlideRelease.lockUp));
        // The magazine goes in after the slide has closed, so nothing is chambered and the pull
        // gives no shot.
        Assert.Empty(game.Release().Work(MagazineButton).Pull());
        Assert.False(SlideIsBack);
    }

    [Theory, InlineData(P226, true), InlineData(Stechkin, false)]
    public void Only_the_stechkin_lets_its_hammer_down_behind_an_open_slide(int row, bool staysCocked)
    {
        using Rig game = LockedOpen(row).Work(FireButton).Work(Hammer);
        // Both pistols look the same at this point; the difference shows after the handle button
        // has been worked.
        Assert.True(AtRest("hammer"));
        game.Work(HandleButton);
        Assert.Equal(staysCocked, AtRest("hammer"));
    }

    [Fact]
    public void A_pull_chambers_at_once_and_sounds_twice_but_only_from_a_magazine()
    {
        using Rig game = OpenFamily(P238);
        Assert.Equal((1, false), (Pull(), p238_reload_script.p238_OnceReloaded));
        // The magazine counts 0/7 while the button is held and 7/7 half a second after release, so
        // the tuple below must read the counter in that order.
        game.Release().Press(MagazineButton).Wait(0.2f);
        Assert.Equal(("0/7", "7/7"), (game.Counter, game.Release().Wait(0.5f).Counter));
        Assert.Equal((2, true), (Pull(), p238_reload_script.p238_OnceReloaded));

        // Leaves the button pressed, so the flag read after it shows the state before the finger
        // lifts.
        int Pull() => game.Heard(MechanismSounds.SlideBack, () => game.Press(HandleButton).Wait(0.2f));
    }

    [Fact]
    public void The_p226_clicks_again_as_the_finger_lifts_unless_it_fired()
    {
        using Rig game = OpenFamily(P226);
        Assert.Equal(1, game.Heard(MechanismSounds.Trigger, () => game.Pull()));
        Assert.Equal(0, game.MakeReady().Heard(MechanismSounds.Trigger, () => game.Pull()));
    }

    [Fact]
    public void With_unlimited_ammunition_the_slide_never_stays_back()
    {
        using Rig game = new Rig("--models", "families").Start().WithSwitches(Switches.UnlimitedAmmo).ChooseWeapon(Stechkin);
        Assert.Single(game.MakeReady().Work(MagazineButton).Pull());
        // The shot leaves the counter at 1, yet st_reloaded is false afterwards.
        Assert.Equal(("1/20", false, false), (game.Counter, st_reload_script.st_reloaded, SlideIsBack));
    }

    [Fact]
    public void A_pistol_left_open_passes_nothing_on_to_one_with_the_same_part_names()
    {
        using Rig game = LockedOpen(P250).SwitchWeapon(P238);
        // The P250 was left with lockUp set, as its empty slide was open.
        Assert.False(SlideRelease.lockUp || p250_back_trigger.p250_trigger || p238_back_trigger.p238_trigger);
        Assert.Equal(("6/7", 0), (game.MakeReady().Fire().Counter, p250_bullets.Bullets));
    }

    /// <summary>The magazine is out, and the chambered round has been fired.</summary>
    static Rig LockedOpen(int row) => OpenFamily(row).MakeReady().Work(MagazineButton).Work(FireButton);
}

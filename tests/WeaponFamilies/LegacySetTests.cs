/*
 * Checks what two rifles of the legacy set share and where their triggers differ: clicks, barrel
 * smoke, the round count and the transparent magazine. Clicks itself pulls the trigger, so in a
 * tuple the values written after it are read after that shot.
 */
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.Weapons;
using static Kestrova.Tests.WeaponFamilies.FamilyPlay;
using static Kestrova.Tests.WeaponKit.RiflePictures;

namespace Kestrova.Tests.WeaponFamilies;

/// <summary>The legacy set, under its own trigger and under the G36C's.</summary>
public class LegacySetTests
{
    const int G36C = 13, Cr6A = 18;

    [Theory, InlineData(G36C), InlineData(Cr6A)]
    public void A_shot_comes_with_a_click_only_while_the_magazine_is_out(int row)
    {
        using Rig game = OpenFamily(row).MakeReady();
        Assert.Equal((true, 0, 1), (clip_script.clip, Clicks(game), Shots));
        // This takes the magazine out; the chambered round still fires, now with one click.
        game.Work("clip");
        Assert.Equal((false, 1, 2), (clip_script.clip, Clicks(game), Shots));
    }

    [Fact]
    public void One_rifle_left_in_the_middle_of_a_press_passes_nothing_to_the_other()
    {
        using Rig game = OpenFamily(Cr6A).MakeReady().PullUntilShot();
        // The new rifle is mounted while the finger is still down, and the release reaches it
        // instead of the old one.
        game.Mount(WeaponCatalogue.For(G36C)).Release();
        Assert.Equal(("0/30", 4), (game.Counter, Clicks(game)));
    }

    [Theory, InlineData(Cr6A, 22, 0), InlineData(Cr6A, 23, 1), InlineData(G36C, 23, 0), InlineData(G36C, 24, 1)]
    public void The_barrel_of_the_g36c_needs_one_shot_more_to_smoke(int row, int shots, int smoked)
    {
        using Rig game = OpenFamily(row).MakeReady().Work(SelectorButton).Call("bulletSS.set_bulets", $"{shots}").Hold(FireButton, 4.5f);
        // The selector step has made both rifles automatic, so one hold fires the whole count. The
        // first smoke comes at 23 shots for the one and 24 for the other.
        Assert.Equal((shots, smoked), (Shots, Part("SmokeF").Get<Effect>().Played));
    }

    [Fact]
    public void The_counter_takes_a_round_more_when_asked()
    {
        using Rig game = OpenFamily(Cr6A).MakeReady();
        Assert.Equal("31/30", game.Call("bulletSS.inc_bulets").Counter);
    }

    [Fact]
    public void The_transparent_magazine_shows_the_rounds_that_are_in_it()
    {
        using Rig game = OpenFamily(G36C).MakeReady().Fire();
        // After one shot 29 rounds are left, but one of them is in the chamber, so 28 show.
        Assert.Equal(28, Seen());
        game.Work(SelectorButton).Hold(FireButton, 5);
        Assert.Equal((0, false), (Seen(), AtRest("spring")));
        game.Work(MagazineButton);
        // One press of the button is enough to bring the full picture of 30 and the spring back.
        Assert.Equal((30, true), (Seen(), AtRest("spring")));

        int Seen() => Enumerable.Range(1, 30).Count(n => game.IsShown($"round-{n}"));
    }

    static int Clicks(Rig game) => game.Heard(MechanismSounds.DryClick, () => game.Pull());
}

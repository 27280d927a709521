/*
 * Covers what single long guns do in their own way: covers, catches, stocks, bursts, smoke,
 * thrown-out rounds and delayed first shots. Other tests here cut a press or a shot short, by
 * mounting a new weapon or hiding the current one, since counters and trigger state are partly
 * static and could pass on to the next weapon. Most tests open a row through FamilyPlay, make it
 * ready and then compare counters, sounds and the rest positions of parts. Clicks counts the dry
 * clicks made during the action it is given.
 */
using Kestrova.Game.App;
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponFamilies.Ak;
using Kestrova.Game.WeaponFamilies.M4A1;
using Kestrova.Game.WeaponFamilies.M60;
using Kestrova.Game.WeaponFamilies.Sig556;
using Kestrova.Game.WeaponFamilies.Xm8;
using Kestrova.Game.WeaponKit.Legacy;
using Kestrova.Game.Weapons;
using static Kestrova.Tests.WeaponFamilies.FamilyPlay;
using static Kestrova.Tests.WeaponKit.RiflePictures;

namespace Kestrova.Tests.WeaponFamilies;

/// <summary>Where the rifles and the automatic guns leave the scheme.</summary>
public class LongGunTests
{
    const int M60 = 9, Ak = 12, G36C = 13, Kriss = 14, Mp40 = 15, Xm8 = 16, Cr6A = 18, M4A1 = 19, Sig556 = 23, Thompson = 24, P238 = 28;
    const string StockButton = "btn_gun_meny_7", ModeButton = "btn_gun_meny_8";

    [Fact]
    public void The_ak_trigger_is_dead_while_a_finger_rests_on_another_part()
    {
        using Rig game = OpenFamily(Ak).MakeReady().Press("AK_007_lock");
        // The trigger gets its message directly while the finger stays on the lock, and it must
        // neither fire nor click.
        Assert.Equal(0, Clicks(game, () => Part("AK_007_trigger").Send(PointerHook.HeldOver)));
        Assert.Equal(0, Shots);
        // The release happens while the arguments are worked out, before Clicks starts to count.
        Assert.Equal(1, Clicks(game.Release(), () => game.Fire()));
    }

    [Fact]
    public void Rounds_thrown_out_of_the_ak_hop_back_on_every_path_and_are_gone()
    {
        using Rig game = OpenFamily(Ak).MakeReady();
        HashSet<string> paths = [];
        // Each pass throws out one live round with the handle, until the count of 30 is used up.
        while (game.Rounds() > 0)
        {
            SceneObject? round = null;
            game.Tap(HandleButton).Until(() => (round = Scene.TryFind("MeciRif(Clone)")) is not null).Wait(0.3f);
            Assert.True(Camera.Main.View.Contains(round!.Position.Flat()));
            // The flying round must use the very same picture object as the one in the port.
            Assert.Same(Part("BulletSprite").Get<Sprite>().Picture, round.Get<Sprite>().Picture);
            paths.Add(round.Get<ClipPlayer>().Playing!);
            // Waiting until it is gone keeps the next search by name from finding the old round.
            game.Until(() => round.IsDestroyed);
        }

        // Thirty throws must have used each of the five animations and no other.
        Assert.Equal(Enumerable.Range(1, 5).Select(n => $"t21_bullet_anim_{n}"), paths.Order());
    }

    [Fact]
    public void The_barrel_smokes_only_at_the_last_round_of_a_long_string()
    {
        using Rig game = OpenFamily(Ak).MakeReady().Call("ak47_bullets.set_bulets_ak", "22");
        Effect smoke = Part("SmokeF").Get<Effect>();
        // The 22 shots end at an empty magazine without smoke. The string goes on into the next
        // 30: it is still clear after 51 shots, and smokes at the 52nd, the last round.
        Assert.Equal(("0/30", 0), (game.Hold(FireButton, 4).Counter, smoke.Played));
        game.Reload().FireUntil(() => game.Rounds() == 1);
        Assert.Equal(0, smoke.Played);
        Assert.Equal(("0/30", 1), (game.Fire().Counter, smoke.Played));
    }

    [Fact]
    public void Nothing_leaves_the_m4a1_past_a_closed_cover()
    {
        using Rig game = OpenFamily(M4A1).MakeReady();
        Assert.True(game.IsShown(M4A1_panel_open_closed.Open));
        // Working this part shuts the cover, and working it again further down opens it.
        game.Work(M4A1_panel_open_closed.Closed);
        Assert.Equal((1, 0), (Clicks(game, () => game.Pull()), Shots));
        // With the cover shut the handle moves no round: the count stays at 30 and nothing is
        // thrown out.
        Assert.Equal(("30/30", 0), (game.Work(HandleButton).Counter, Emitted("Meci")));
        Assert.Equal("29/30", game.Work(M4A1_panel_open_closed.Closed).Work(HandleButton).Counter);
        Assert.False(game.Work(SelectorButton).IsShown(M4A1_panel_open_closed.Open));
    }

    [Fact]
    public void The_m4a1_clicks_after_its_shot_and_chambers_only_from_a_magazine()
    {
        using Rig game = OpenFamily(M4A1).MakeReady().Work(MagazineButton);
        // The magazine is out, so the one chambered round fires and the same pull goes on to click
        // twice.
        Assert.Equal((2, 1), (Clicks(game, () => game.Pull()), Shots));
        // The count says 5, but there is no magazine to feed from, so the handle must not chamber.
        game.Call("M4A1_bullets.set_bulets_m4a1", "5").Work(HandleButton);
        Assert.False(M4A1_reload_script.M4A1_OnceReloaded);
    }

    [Fact]
    public void The_m4a1_handle_goes_by_the_m4a1_count()
    {
        using Rig game = OpenFamily(M4A1).Work(MagazineButton).Work(HandleButton);
        // The shared count in bulletSS is 0 here; a handle that went by it would refuse to
        // chamber.
        Assert.Equal((0, true), (bulletSS.Bullets, M4A1_reload_script.M4A1_OnceReloaded));
        Assert.Equal("29/30", game.Work(M4A1_panel_open_closed.Closed).Work(HandleButton).Counter);
    }

    [Theory, InlineData(Ak, 2), InlineData(Thompson, 2), InlineData(Cr6A, 1)]
    public void The_stroke_that_chambers_sounds_twice_but_on_the_legacy_set_once(int row, int strokes)
    {
        using Rig game = OpenFamily(row).Work(MagazineButton);
        Assert.Equal(strokes, game.Heard(RifleModels.ByRow[row].Sounds.Forward, () => game.Work(HandleButton)));
    }

    [Theory, InlineData(Ak, "AK_007_clip_button"), InlineData(Xm8, "xm8_027_clip_button"), InlineData(Mp40, "clip_button")]
    public void The_catch_goes_in_with_the_magazine_and_back_as_the_finger_lifts(int row, string catchName)
    {
        using Rig game = OpenFamily(row).Work(MagazineButton).Press(FamilyParts.Magazine!).Wait(0.3f);
        // The catch is held in as long as the finger is on the magazine. The second press, with
        // the magazine's state changed by the first, must leave it alone.
        Assert.False(AtRest(catchName));
        game.Release().Wait(0.3f);
        Assert.True(AtRest(catchName));
        game.Press(FamilyParts.Magazine!).Wait(0.3f);
        Assert.True(AtRest(catchName));
    }

    [Theory, InlineData(Xm8, "xm8_027_gunstock"), InlineData(Mp40, "kundak")]
    public void The_stock_button_folds_and_unfolds(int row, string stock)
    {
        using Rig game = OpenFamily(row).Work(StockButton);
        Assert.False(AtRest(stock));
        game.Work(StockButton);
        Assert.True(AtRest(stock));
    }

    [Fact]
    public void The_kriss_fires_bursts_of_two_and_never_runs_two_automatic_loops()
    {
        using Rig game = OpenFamily(Kriss).MakeReady().Work(ModeButton);
        // The length of the pull makes no difference: 0.02 and 1 both give two shots.
        Assert.Equal((2, 2), (game.Pull(0.02f).Count, game.Pull(1).Count));

        game.Work(ModeButton).Reload();
        // At one shot every 0.12 a single loop gives 8 in this time; a second loop alongside would
        // give many more.
        Assert.Equal(8, game.Pull(1).Count);

        // Whenever the second press comes, it must not wake the first one's loop.
        for (int gap = 1; gap <= 9; gap++)
        {
            // The rounds used are taken from the counter, because Pull would leave out a shot made
            // by the tap before it.
            int before = game.Reload().Rounds();
            game.Tap(FireButton).Frames(gap).Pull(0.7f);
            Assert.InRange(before - game.Rounds(), 6, 7);
        }
    }

    [Fact]
    public void The_m60_chambers_on_the_release_and_fires_nothing_on_a_short_tap()
    {
        using Rig game = OpenFamily(M60).Work(MagazineButton).Press(HandleButton).Wait(0.2f);
        Assert.False(reload_script_m60.OnceReloaded);
        // The release chambers the round, but 0.08 is shorter than the wait before the first shot,
        // so nothing fires.
        Assert.Empty(game.Release().Wait(0.2f).Pull(0.08f));
        float pressedAt = Clock.Now;
        // The first shot falls 0.12 to 0.16 after the press.
        Assert.InRange(game.Pull()[0] - pressedAt, 0.12f, 0.16f);
    }

    [Theory]
    [InlineData(Ak, true), InlineData(Xm8, true), InlineData(Sig556, true), InlineData(Thompson, true)]
    [InlineData(M60, false), InlineData(Kriss, false), InlineData(Mp40, false), InlineData(M4A1, false)]
    public void A_shot_is_seen_to_cycle_the_bolt_and_on_some_the_handle(int row, bool handleMoves)
    {
        using Rig game = OpenFamily(row).MakeReady();
        var (bolt, handle) = (0f, 0f);
        // Keeps the furthest point back over the frames of the shot, since both parts have
        // returned by the time they are checked. Starting from 0, a part that never goes back
        // stays at 0.
        game.AfterFrame = () => (bolt, handle) = (Math.Min(bolt, Part("bolt").X), Math.Min(handle, Part(FamilyParts.Handle).X));
        game.Fire();
        Assert.True(bolt < -0.7f);
        Assert.Equal(handleMoves, handle < 0);
        Assert.True(AtRest("bolt") && Math.Abs(Scene.Find("MasterParent").X) < 0.01f);
    }

    [Fact]
    public void A_weapon_left_in_the_middle_of_a_press_passes_nothing_on()
    {
        using Rig game = OpenFamily(Sig556).MakeReady().PullUntilShot();
        // Only the weapon's own counter has moved; those of the other families stay at 0.
        Assert.Equal((29, 0, 0), (bullets_s556.Bullets, ak47_bullets.Bullets_AK, xm8_trigger.P));
        game.Mount(WeaponCatalogue.For(Sig556)).Release();
        Assert.Equal(("0/30", 4), (game.Counter, Clicks(game, () => game.Pull())));

        // The MP40 carries the same safety, which must be on again.
        Assert.Empty(game.MakeReady().SwitchWeapon(Mp40).Work(MagazineButton).Work(HandleButton).Pull());
    }

    /// <summary>
    /// The clicks are those of a fresh weapon in the Families table. A press carried over would
    /// change them.
    /// </summary>
    [Theory]
    [InlineData(M60, 3), InlineData(G36C, 4), InlineData(Kriss, 4), InlineData(Mp40, 1), InlineData(Sig556, 4), InlineData(Thompson, 1)]
    public void A_press_cut_off_by_a_new_weapon_is_not_carried_into_it(int row, int clicks)
    {
        using Rig game = OpenFamily(row).MakeReady().PullUntilShot();
        game.Mount(WeaponCatalogue.For(row)).Release();
        Assert.Equal(clicks, Clicks(game, () => game.Pull()));
    }

    [Theory]
    [InlineData(Xm8, "xm8_027_trigger", 0.8f), InlineData(Mp40, "trigger", 1.2f), InlineData(M60, "rel_button", 0.8f)]
    [InlineData(P238, "p238_028_reload_part", 0.85f), InlineData(Cr6A, "trigger", 1.4f)]
    public void Slow_motion_lowers_the_pitches_of_a_family_of_its_own_too(int row, string part, float pitch)
    {
        using Rig game = new Rig("--models", "families").Start().WithSpeed(0.3f).ChooseWeapon(row).MakeReady().Fire();
        // Slow motion halves the pitch: 0.8 becomes 0.4, compared to three decimals.
        Assert.Equal(pitch / 2, Part(part).Get<SoundSource>().Pitch, 3);
    }

    [Fact]
    public void A_weapon_hidden_in_the_middle_of_a_shot_comes_back_at_rest_and_ready()
    {
        using Rig game = OpenFamily(Xm8).MakeReady().PullUntilShot();
        // The weapon is hidden with the shot under way and the button held, and the finger lifts
        // while it is hidden.
        game.View.M_Parent.Active = false;
        game.Release().Wait(0.5f).View.M_Parent.Active = true;
        game.Wait(0.5f);
        Assert.True(AtRest("bolt") && AtRest("xm8_027_trigger") && Math.Abs(Scene.Find("MasterParent").X) < 0.01f);
        // The weapon stands in its single mode, so a held trigger gives exactly one shot: the old
        // press has left neither a block nor a repeat.
        Assert.Single(game.Pull());
    }

    [Fact]
    public void Unlimited_ammunition_keeps_the_count_and_the_flying_cases_do_not_pile_up()
    {
        using Rig game = new Rig("--models", "families").Start().WithSwitches(Switches.UnlimitedAmmo).ChooseWeapon(Mp40).MakeReady();
        game.Work(HandleButton).Hold(FireButton, 5);
        // More shots than the 30 a magazine holds show that the supply did not run out.
        Assert.True(Shots > 30 && game.IsShown("ShellSprite"));
        // After 1.5 the flying cases must be gone from their parent, not merely hidden.
        Assert.Equal(("30/30", 0), (game.Wait(1.5f).Counter, Part("Caure").Children.Count));
    }

    static int Clicks(Rig game, Action action) => game.Heard(MechanismSounds.DryClick, action);
}

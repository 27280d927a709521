/*
 * Plays whole sequences, mainly on the rifle of row 12 and the pistol of row 17: loading, firing,
 * ejecting, emptying and leaving the weapon. The counter reads rounds over capacity and includes
 * the chambered round, so it can exceed the capacity by one. Many tests end by comparing the
 * pictures with the static state, which needs a wait first so that the parts have come to rest.
 * That state outlives a weapon, which is why some tests switch weapons and look for leftovers.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.Weapons;
using static Kestrova.Tests.WeaponFamilies.FamilyPlay;
using static Kestrova.Tests.WeaponKit.RiflePictures;

namespace Kestrova.Tests.WeaponKit;

public class RifleTests
{
    const int Kalash = 12, Pistol = 17;
    const string Fire = "btn_gun_meny_1", Handle = "btn_gun_meny_2", Safety = "btn_gun_meny_3", Magazine = "btn_gun_meny_4";

    public static TheoryData<string> Views => ["plain", "mirrored", "zoomed", "slow", "unlimited", "1024x768", "1600x720"];

    /// <summary>
    /// The rows come from the kit's own table, so a model added there is fumbled with as well.
    /// </summary>
    public static TheoryData<int> Rows => [.. RifleModels.ByRow.Keys];

    [Theory, MemberData(nameof(Views))]
    public void Both_weapons_are_made_ready_and_fire_in_every_view(string view)
    {
        using Rig game = (char.IsDigit(view[0]) ? new Rig("--screen", view) : new Rig()).Start();
        game.WithSwitches(view switch { "mirrored" => [Switches.Mirrored], "unlimited" => [Switches.UnlimitedAmmo], _ => [] });
        game.WithSpeed(view == "slow" ? 0.3f : 1).ChooseWeapon(Kalash);
        Assert.Equal(view == "mirrored", Camera.Main.Mirrored);
        Assert.Equal(view == "slow", Clock.Scale < 0.5f);
        FireOnce(view == "unlimited" ? "31/30" : "29/30");
        game.SwitchWeapon(Pistol);
        FireOnce(view == "unlimited" ? "8/7" : "6/7");

        void FireOnce(string expected)
        {
            if (view == "zoomed")
            {
                game.Tap("menu_Zoom");
            }

            Assert.Equal(expected, game.MakeReady().Fire().Counter);
            Assert.Equal(1, Emitted("Caure"));
            AssertTheyAgreeWithTheState();
        }
    }

    [Fact]
    public void The_selector_gives_a_dry_click_then_automatic_fire_then_single_shots()
    {
        using var game = Rig.OpenWeapon(Kalash);
        // The lever has not been moved yet, so the press cannot fire, and holding it for 0.5 s
        // must give one click rather than a row of them.
        game.Tap(Magazine).Wait(0.7f).Tap(Handle).Wait(0.3f).Hold(Fire, 0.5f);
        Assert.Equal(("30/30", 1), (game.Counter, game.Sounds.Count(sound => sound == MechanismSounds.DryClick)));

        // A shot at the press and one every 0.1 s after it, for a second.
        game.Swipe("lock", Direction.Down).Wait(0.2f).Hold("trigger", 1).Wait(0.3f);
        // The shot at the press and ten more make 11, and 30 - 11 leaves 19.
        Assert.Equal(19, bulletsNo.Bullets);
        int left = bulletsNo.Bullets;
        game.Swipe("lock", Direction.Left).Wait(0.2f).Hold(Fire, 1).Wait(0.3f);
        Assert.Equal(left - 1, bulletsNo.Bullets);
        Assert.True(game.Tap(Safety).Wait(0.2f).Field("swipeHoriz.locked") == "True" && AtRest("lock"));
    }

    [Fact]
    public void The_handle_ejects_a_live_round_and_a_fresh_magazine_adds_to_the_chambered_one()
    {
        using Rig game = Rig.OpenWeapon(Kalash).MakeReady();
        Assert.Equal(("29/30", 1), (game.Drag("rel_button", -3, 0).Wait(0.3f).Counter, Emitted("Meci")));
        // A drag of 1 is too short to throw a round out, unlike the drag of 3 above.
        Assert.Equal("29/30", game.Drag("rel_button", -1, 0).Wait(0.3f).Counter);
        AssertTheyAgreeWithTheState();
        // With the magazine out only the chambered round is left; the fresh magazine then adds its
        // 30 to it, which makes 31.
        Assert.Equal("1/30", game.Tap("clip_button").Wait(0.5f).Counter);
        Assert.Equal("31/30", game.Swipe("clip", Direction.Up).Wait(0.7f).Counter);
    }

    [Theory]
    [InlineData("slideRel")]
    [InlineData(Handle)]
    public void The_pistol_locks_back_when_empty_and_is_closed_on_a_fresh_magazine(string closer)
    {
        using Rig game = Rig.OpenWeapon(Pistol).MakeReady();
        for (int shot = 0; shot < 7; shot++)
        {
            game.Fire();
            AssertTheyAgreeWithTheState();
        }

        Assert.True(mguntrigger.zadnjiMetak && game.Counter == "0/7" && Emitted("smoke") > 0);
        // The first tap takes the empty magazine out and the second seats a full one. The slide is
        // still back, so holding the trigger must not fire; a shot here would show as a lower
        // count below.
        game.Tap(Magazine).Wait(0.4f).Tap(Magazine).Wait(0.7f).Hold("trigger", 0.2f);
        Assert.Equal("6/7", game.Tap(closer).Wait(0.3f).Fire().Counter);
        AssertTheyAgreeWithTheState();
    }

    [Fact]
    public void A_lowered_hammer_blocks_the_pistols_trigger_and_its_safety()
    {
        using Rig game = Rig.OpenWeapon(Pistol).MakeReady();
        game.Tap("Oroz").Wait(0.3f).Hold("trigger", 0.2f).Tap(Safety).Wait(0.2f);
        // The hold with the hammer down has used no round, and the safety has refused to go on.
        Assert.Equal(("7/7", false), (game.Counter, swipeHoriz.locked));
        Assert.Contains(game.Logged, entry => entry.Text == "PLEASE COCK IT");
        AssertTheyAgreeWithTheState();
        Assert.Equal("6/7", game.Tap("Oroz").Wait(0.2f).Fire().Counter);
    }

    /// <summary>A click is shorter than a double-action pull, so its shot comes after the release; the next click still fires.</summary>
    [Theory]
    [InlineData(21, false, "11/15")]
    [InlineData(20, true, "8/12")]
    [InlineData(22, true, "16/20")]
    [InlineData(25, true, "6/10")]
    public void Every_quick_click_of_a_double_action_fires_and_a_held_press_fires_once(int row, bool lowerHammer, string afterClicks)
    {
        using Rig game = Rig.OpenWeapon(row).MakeReady();
        if (lowerHammer)
        {
            game.Tap("Oroz").Wait(0.3f);
        }

        for (int click = 0; click < 4; click++)
        {
            // The wait lets the pull that a click starts run to its end before the next click, so
            // four clicks use four rounds, as from 15 to 11.
            game.Tap("trigger").Wait(0.5f);
        }

        Assert.Equal(afterClicks, game.Counter);
        int left = bulletsNo.Bullets;
        game.Hold("trigger", 1.5f).Wait(0.3f);
        // Holding on after the shot must not start another pull, however long the press.
        Assert.Equal(left - 1, bulletsNo.Bullets);
        AssertTheyAgreeWithTheState();
    }

    /// <summary>A click tells why a press does not fire, so the round left in the chamber fires without one.</summary>
    [Theory]
    [InlineData(Pistol, false, true)]
    [InlineData(21, false, true)]
    [InlineData(Pistol, true, false)]
    [InlineData(20, true, true)]
    public void With_the_magazine_out_only_a_press_that_cannot_fire_clicks(int row, bool lowerHammer, bool fires)
    {
        using Rig game = Rig.OpenWeapon(row).MakeReady().Tap(Magazine).Wait(0.5f);
        if (lowerHammer)
        {
            game.Tap("Oroz").Wait(0.3f);
        }

        // Clicks presses the trigger itself, and the tuple calls it before it reads the bullets,
        // so the count is the one after the press: 0 if the chambered round has gone, 1 if it has
        // not.
        Assert.Equal((fires ? 0 : 1, fires ? 0 : 1), (Clicks(), bulletsNo.Bullets));
        // The second press cannot fire in any of the cases, either because the chamber is now
        // empty or because the hammer is still down, so it has to click.
        Assert.Equal(1, Clicks());

        int Clicks() => game.Heard(MechanismSounds.DryClick, () => game.Hold("trigger", 0.4f).Wait(0.3f));
    }

    [Fact]
    public void A_magazine_pulled_out_on_its_way_in_stays_out()
    {
        using var game = Rig.OpenWeapon(Kalash);
        // The swipe catches the magazine 0.1 s into its way in. The wait of a second outlasts that
        // motion, so a magazine seated late by the interrupted action would show in the counter.
        game.Tap(Magazine).Wait(0.1f).Swipe("clip", Direction.Down).Wait(1);
        Assert.Equal(("0/30", true), (game.Counter, clip_script.clipDole));
        AssertTheyAgreeWithTheState();
    }

    [Theory, MemberData(nameof(Rows))]
    public void The_pictures_agree_with_the_state_after_any_fumbling(int row)
    {
        // Fire stands twice in the list, so it is picked twice as often as another part.
        string[] parts = ["clip", "rel_button", "lock", "trigger", "Oroz", "slideRel", Fire, Fire, Handle, Safety, Magazine];
        // The row is the seed, so a failing row repeats the same moves on the next run.
        var random = new Random(row);
        using Rig game = Rig.OpenWeapon(row).MakeReady();
        for (int round = 0; round < 60; round++)
        {
            for (int move = 0; move < 4; move++)
            {
                // Parts that this weapon lacks or that cannot be reached at the moment give no
                // point and are passed over.
                if (game.TryPointOn(parts[random.Next(parts.Length)]) is { } point)
                {
                    // The finger moves from 2 to the left up to 0.5 to the right, and at most 1 up
                    // or down. The next move follows after 0 to 11 frames, often while the last
                    // one is still in motion, which is where state and pictures could part.
                    game.PressAt(point).MoveBy(random.Next(-4, 2) / 2f, random.Next(-1, 2), 0.05f).Release().Frames(random.Next(12));
                }
            }

            game.Wait(0.8f);
            AssertTheyAgreeWithTheState();
        }
    }

    [Theory]
    [InlineData(Kalash, Fire)]
    [InlineData(Kalash, Magazine)]
    [InlineData(Kalash, "rel_button")]
    [InlineData(Kalash, "lock")]
    [InlineData(Kalash, Handle)]
    [InlineData(Pistol, Fire)]
    [InlineData(Pistol, "rel_button")]
    [InlineData(Pistol, "Oroz")]
    [InlineData(Pistol, Safety)]
    public void Leaving_in_the_middle_of_an_action_leaves_nothing_for_the_next_weapon(int row, string part)
    {
        using Rig game = Rig.OpenWeapon(row).MakeReady();
        // The weapon is left while the finger is still down, so the release arrives when the part
        // is no longer in play.
        game.Press(part).MoveBy(-0.3f, 0, 0.05f).Key(Keys.Back).Release().Wait(0.2f);
        Assert.False(gizmo.prstDole || gizmo.OnceReloaded || swipeHoriz.prstDole || orozS.cocked || clip_script.clipGore);

        int other = row == Kalash ? Pistol : Kalash;
        AssertFreshAndWorking(game.Key(Keys.Back).Wait(0.4f).ChooseWeapon(other), other);
        // Going back to the first weapon shows that it has not kept its own half-finished action
        // either.
        AssertFreshAndWorking(game.SwitchWeapon(row), row);

        static void AssertFreshAndWorking(Rig game, int row)
        {
            int capacity = row == Kalash ? 30 : 7;
            Assert.Equal($"0/{capacity}", game.Counter);
            AssertTheyAgreeWithTheState();
            Assert.Equal($"{capacity - 1}/{capacity}", game.MakeReady().Fire().Counter);
        }
    }

    [Fact]
    public void A_weapon_that_is_switched_off_in_mid_motion_comes_back_whole()
    {
        using var game = Rig.OpenWeapon(Kalash);
        game.Tap(Magazine).Wait(0.1f).View.M_Parent.Active = false;
        // Switching the parent on again must let the interrupted loading finish: the magazine ends
        // seated and full, not stuck half way.
        game.View.M_Parent.Active = true;
        Assert.Equal("30/30", game.Wait(1).Counter);
        AssertTheyAgreeWithTheState();
    }
}

/*
 * Walks through the screens around a round: weapon choice, level list, level details, the round
 * itself and the way back out. The tests act through taps and keys as a player would, and fill the
 * store before the range starts when they need saved data. They also check what has to survive a
 * change of screen, such as names, the last weapon and best scores, and what must not, such as the
 * weapon, the targets and the clouds.
 */
using Kestrova.Game.App;
using Kestrova.Game.Range;
using Kestrova.Game.Range.Round;
using Kestrova.Game.Services;

namespace Kestrova.Tests.Range;

public sealed class RangeScreenTests
{
    const int Precision = GameModeSelection.PrecisionMode, Balloons = 2;

    static LevelManagerScript Range => LevelManagerScript.Instance;

    [Fact]
    public void The_back_key_leads_out_one_screen_at_a_time()
    {
        using Rig game = Rig.OpenPrecisionLevel(weapon: 0, level: 0).Key(Keys.Fire).Key(Keys.Reload);
        Assert.True(game.Key(Keys.Back).Wait(3).IsShown("selectPrecisionLevels"));
        Assert.False(Range.gun.Exists() || game.IsShown(PrecisionTargetScript.Name) || game.IsShown("cloud"));
        // Fire and reload are pressed on the list, where no weapon exists, and must leave it
        // usable.
        Assert.True(game.Key(Keys.Fire).Key(Keys.Reload).Tap("level_1").Key(Keys.Back).IsShown("selectPrecisionLevels"));
        Assert.True(game.Key(Keys.Back).IsShown("chooseWeaponMenu"));
        game.Key(Keys.Back);
        Assert.Equal(SceneIndex.Main, Scene.Index);
    }

    [Fact]
    public void The_weapon_screen_wraps_round_shows_the_players_own_names_and_remembers_its_place()
    {
        using var game = new Rig();
        game.Store.SetInt("lastLookedWeapon", 20);
        game.Store.SetString("VirPozAr31", " Betty");
        // The mode button is tapped directly, so that the screen opens at its saved place and not
        // at a weapon chosen by the test.
        game.StartRange().Tap($"btn_mode_{Precision}");
        Assert.Equal("19-11", game.Text("weaponTitle"));
        Assert.StartsWith("NAME:  Betty \nMAGAZINE SIZE: 19", game.Tap("prevButton").Text("weaponNameDisplay"), StringComparison.Ordinal);

        // Nothing is browsed after the restart: selecting at once opens the levels of the weapon
        // looked at last.
        game.Restart().StartRange().Tap($"btn_mode_{Precision}").Tap("btn_select").Wait(0.2f).Tap("level_1");
        Assert.Equal(("NAME:  Betty", "14 pts", "8"), (game.Text("weaponName"), game.Text("reqScoreDisplay"), game.Text("timeDisplay")));
        game.Tap("vibrationToggle").Tap("btn_play").AwaitWeapon().Key(Keys.Fire);
        // The stored 1 goes with vibration being off: a shot was fired and the bridge got no call.
        Assert.Equal((1, 0), (game.Store.GetInt("vibrationOn"), game.Calls(BridgeMethod.Vibrate)));
    }

    [Fact]
    public void A_target_mode_after_a_precision_round_has_its_own_rules_and_leaves_nothing_behind()
    {
        using Rig game = Rig.OpenPrecisionLevel(weapon: 0, level: 0).Key(Keys.Back).Key(Keys.Back);
        game.Tap("btn_modes").Wait(0.3f).Tap($"btn_mode_{Balloons}");
        // Counted on the weapon screen, so that each round can be compared with it after returning
        // there.
        int objects = Scene.Objects.Count();
        for (int round = 0; round < 2; round++)
        {
            game.Tap("btn_select").AwaitWeapon();
            Assert.Equal(("0", "7 / 7"), (game.Text("scoreDisplay"), game.Text("bulletDisplay")));
            for (int kill = 0; kill < 10; kill++)
            {
                Range.ChangeComboAndScore(1, 2);
            }

            // The combo rises by one with each kill and stops at 9, and each kill adds two points
            // times the combo: 2 × (1 + 2 + … + 9 + 9) = 108.
            Assert.Equal(("9", "108"), (game.Text("comboDisplay"), game.Text("scoreDisplay")));
            // An empty spot: the miss costs a round and the combo but leaves the score alone.
            game.TapAt(Camera.Main.WorldToScreen(new(3, 3.5f)));
            Assert.Equal(("0", "108", "6 / 7"), (game.Text("comboDisplay"), game.Text("scoreDisplay"), game.Text("bulletDisplay")));
            Assert.Equal(3, Range.gun!.X, 0.01f);

            Assert.True(game.Wait(3).Tap("btn_back").Wait(3).IsShown("chooseWeaponMenu"));
            Assert.Equal(objects, Scene.Objects.Count());
        }
    }

    /// <summary>
    /// Totals cover both weapons, whichever list is opened: 95.25 + 40.5 = 135.75, sent in
    /// hundredths as 13575.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_board_is_given_every_weapons_best_totals_whichever_list_is_open(int weapon)
    {
        using var game = new Rig();
        game.Store.SetFloat("bestScoreGun0level40", 95.25f);
        game.Store.SetFloat("bestScoreGun2level5", 40.5f);
        game.StartRange().ChooseRangeWeapon(Precision, weapon);
        Assert.Equal((BridgeMethod.AddScore, "13575_1"), game.BridgeCalls.Last(call => call.Method == BridgeMethod.AddScore));
    }

    [Fact]
    public void The_sky_keeps_its_clouds_coming()
    {
        using Rig game = Rig.OpenPrecisionLevel(weapon: 0, level: 0).Wait(200);
        // The counter is compared with the clouds in the scene, so a drift between the two shows
        // up.
        Assert.Equal((3, 3), (Range.cloudManager.activeClouds, Scene.All<CloudsScript>().Count));
    }

    [Fact]
    public void A_video_watched_after_leaving_the_range_opens_no_claim()
    {
        using Rig game = new Rig().StartRange().Tap("btn_back").Wait(0.5f);
        GameModeSelection.PrikaziRewardVideo();
        game.Wait(4);
        // Confirms that the video ran to its end, so the missing claim message below is not due to
        // an unfinished one.
        Assert.True(Ads.VideoEnded);
        Assert.DoesNotContain(game.Logged, entry => entry.Text == "IZ_AS_OdgledanVideo");
    }
}

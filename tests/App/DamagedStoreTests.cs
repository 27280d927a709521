/*
 * Puts one junk value under the stored keys, restarts the game and plays it through menus, a
 * weapon, a range round and an arcade game. The steps share one rig and run in a fixed order: each
 * leaves the main scene ready for the next. At the end, the store may hold only listed keys and
 * the scores sent must be well formed.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.MiniGames;
using Kestrova.Game.Range.Levels;
using Kestrova.Game.Range.Weapons;
using Kestrova.Game.Services;
using Kestrova.Playtest.Bots;

namespace Kestrova.Tests.App;

/// <summary>Whatever the settings file holds, the game starts and plays.</summary>
public sealed class DamagedStoreTests
{
    /// <summary>
    /// Row of the weapon in the menu, which is also the number in its "skin" key.
    /// </summary>
    const int SkinnedRifle = 18;
    const int RangePistol = 0;

    /// <summary>The levels of the longest group in the range.</summary>
    const int MostRangeLevels = 50;

    /// <summary>Junk in one of these keeps the game from reading some other key, so some runs leave them sound.</summary>
    static readonly Dictionary<string, object> Gates = new()
    {
        ["PrviPut"] = "no",
        ["br_dostupnih_o"] = 36,
        ["prvoPokretanje"] = 1,
        ["rated"] = 0,
        ["dontRate"] = 0,
        ["Last"] = 14,
        ["gun0level1"] = 1,
    };

    /// <summary>Every key the game stores. A random run checks that it stores no other.</summary>
    public static readonly string[] StoredKeyNames =
    [
        .. Gates.Keys,
        "checkKontrole", "slider", "vr_Oruzja", "danzadnjegpokretanja", "starost_app", "menu_pozicija", "FlashUkljucen", "ukupno_metaka",
        "canUseFlash", "animIsOn", "shellsOn", "moneyOn", "rampNo", "audSrcOn", "ImagesDownloaded", "ErrorOccured",
        "upaliMGames", "interstCounter", "brojacReklama", "prviUlazStanje", "musicOn", "effectsOn",
        "lastLookedWeapon", "vibrationOn", "gun0level0", "bestScoreGun0level0", "bestScoreGun0level1",
        "totalStarts", "liked", "LogInLeader", "PlayerName", "Links", "maxNu", "Language", "IsSelectLang",
        "bridge.signedIn", "bridge.reminderDay", "bridge.board0", "bridge.board1",
        .. Enumerable.Range(0, WeaponTable.Rows.Count).SelectMany(row => new[] { $"VirPozAr{row}", $"skin{row}" }),
        .. Enumerable.Range(0, RangeWeapons.All.Count).SelectMany(weapon => Enumerable.Range(0, MostRangeLevels + 1)
            .SelectMany(level => new[] { $"gun{weapon}level{level}", $"bestScoreGun{weapon}level{level}" }))
            .Except(Gates.Keys),
    ];

    /// <summary>
    /// The flag tells whether the gates keep their sound values. The values mix wrong types,
    /// numbers at the ends of their range, non-finite floats and text with separators or of great
    /// length.
    /// </summary>
    public static TheoryData<object, bool> Junk => new()
    {
        { "", false },
        { "2026-13-45:9|\0\n*\"{0}*=🔫", true },
        { "9999999999*9999999999*" + new string('W', 2000), false },
        { int.MaxValue, false },
        { int.MaxValue, true },
        { int.MinValue, true },
        { float.NaN, true },
        { float.PositiveInfinity, true },
        { float.MaxValue, false },
        { -1f, true },
    };

    [Theory, MemberData(nameof(Junk))]
    public void With_junk_under_every_key_the_menus_a_weapon_the_range_and_an_arcade_game_still_play(object junk, bool gatesAreSound)
    {
        using var server = new PromoServer();
        using Rig game = new Rig("--promo-server", server.Address).ExpectError("checkKontrole").ExpectError("vr_Oruzja");
        foreach (string key in StoredKeyNames)
        {
            // With sound gates, "rated" gets its 0 while "slider" still gets the junk.
            Put(game.Store, key, gatesAreSound ? Gates.GetValueOrDefault(key, junk) : junk);
        }

        // The junk is in place before the restart, so the start itself has to cope with it.
        game.Restart().Start().Wait(1);
        VisitMenus(game);
        FireSkinnedWeapon(game);
        ShootRangeRound(game);
        PlayArcadeGame(game);

        // A key newly stored by the game must be added to the list, or this fails.
        Assert.Empty(game.Store.Keys.Except(StoredKeyNames));
        // A negative score such as "-1_0" does not match.
        Assert.All(game.Sent(BridgeMethod.AddScore), score => Assert.Matches(@"^\d+_[01]$", score));
    }

    /// <summary>
    /// Picks the setter by the value's runtime type; anything but an int, a float or a string fails
    /// at the cast.
    /// </summary>
    static void Put(SettingsStore store, string key, object value)
    {
        switch (value)
        {
            case int whole:
                store.SetInt(key, whole);
                break;
            case float number:
                store.SetFloat(key, number);
                break;
            default:
                store.SetString(key, (string)value);
                break;
        }
    }

    static void VisitMenus(Rig game)
    {
        // The game may come up with the arcade menu already open, which would cover the buttons
        // tapped below.
        if (game.IsShown("MiniGames1"))
        {
            game.Key(Keys.Back);
        }

        foreach (string button in (string[])["btn_settings", "btn_media", "btn_leaderboard", "offers"])
        {
            game.Tap(button).Wait(0.2f).Key(Keys.Back).Wait(0.1f);
        }

        game.Tap("btn_weapons").Wait(0.2f).Tap("btn_next").Tap("btn_previous").Key(Keys.Back).Wait(0.2f);
    }

    static void FireSkinnedWeapon(Rig game)
    {
        game.ChooseWeapon(SkinnedRifle).MakeReady().Fire();
        // One shot from a full magazine of 30, whatever was stored.
        Assert.Equal("29/30", game.Counter);
        // Choosing a skin must replace the junk with a well-formed value.
        Assert.Equal("1*0*0", game.Tap("btn_skin_1").Store.GetString($"skin{SkinnedRifle}"));
        game.LeaveWeapon().Key(Keys.Back).Wait(0.4f);
        // A total that was stored as int.MinValue, or as int.MaxValue and then counted up, must
        // not end below one.
        Assert.True(game.Store.GetInt(StoredKeys.TotalShots) > 0);
    }

    static void ShootRangeRound(Rig game)
    {
        // Waits for the menu itself, because the scene change has no fixed length here.
        game.Tap("btn_range").Until(() => game.IsShown("modeMenu")).Wait(0.3f);
        game.ChooseRangeWeapon(GameModeSelection.PrecisionMode, RangePistol).PlayLevel(0);
        Assert.Equal("LEVEL COMPLETED", new Marksman(game).ShootRound().AwaitVerdict());
        // A junk best such as int.MaxValue must have given way to a score that can be reached.
        Assert.InRange(new Progress(RangePistol).Best(0), 1, 1000);
        // Goes straight back to the main scene, where the arcade step begins.
        Scene.Load(SceneIndex.Main);
        game.Wait(1);
    }

    static void PlayArcadeGame(Rig game)
    {
        var bot = ArcadeBot.For("BallShoot");
        if (!game.IsShown("MiniGames1"))
        {
            game.Tap("btn_minigames");
        }

        // The inner call runs first: the bot scores one point, then loses, which brings up the
        // replay button.
        bot.Lose(bot.Score(game.EnterMiniGame(bot.Game).Tap("btn_play"), 1));
        game.Tap("btn_replay").Until(() => game.IsShown("gameMenu"));
    }
}

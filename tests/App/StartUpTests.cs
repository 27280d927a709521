/*
 * Covers the way from the command line and the first screen to the menu, with the language texts,
 * the store at quitting, a reloaded first scene and the rewarded video. Timing is checked by
 * stepping frames, so the results do not depend on the speed of the machine.
 */
using Kestrova.Game.App;
using Kestrova.Game.Services;

namespace Kestrova.Tests.App;

public class StartUpTests
{
    /// <summary>
    /// The second case expects A to be empty after the doubled blank line, and D from the unclosed
    /// "De. The third has a stray line, a lone quote and a second A: three warnings, and A keeps
    /// its first value.
    /// </summary>
    [Theory]
    [InlineData("msgid \"A\"\nmsgstr \"B\"\n\nmsgid \"C\"\nmsgstr \"D\"", "A=B C=D", 0)]
    [InlineData("msgid \"A\"\r\nmsgstr \"B\"\r\n\r\n\r\nmsgid \"C\"\r\nmsgstr \"De\r\n\r\n", "A= C=D", 0)]
    [InlineData("stray\nmsgid \"\nmsgid \"A\"\nmsgstr \"B\"\n\nmsgid \"A\"\nmsgstr \"X\"\n\nmsgid \"C\"\nmsgstr \"D\"\n", "A=B C=D", 3)]
    public void A_language_file_keeps_every_sound_entry_and_skips_malformed_lines(string file, string entries, int warnings)
    {
        using Rig game = Rig.OpenEmpty();
        Assert.Equal(entries, string.Join(' ', LanguageFile.Parse(file).Select(entry => $"{entry.Key}={entry.Value}")));
        Assert.Equal(warnings, game.Logged.Count(entry => entry.Kind == LogKind.Warning));
    }

    [Fact]
    public void An_unknown_language_falls_back_to_English_and_an_unknown_key_to_itself()
    {
        using Rig game = Rig.OpenEmpty();
        // Without a language, a key is answered with itself, which shows that "Loading" below
        // comes from the fallback.
        TextManager.LoadLanguage(null);
        Assert.Equal("LOADING", TextManager.GetText("LOADING"));
        TextManager.Instance.SetLanguage("../../klingon");
        Assert.Equal(("Loading", "qapla"), (TextManager.GetText("LOADING"), TextManager.GetText("qapla")));
    }

    [Fact]
    public void The_first_screen_fills_its_bar_by_frames_asks_once_and_opens_the_menu_a_tenth_of_a_second_after_the_answer()
    {
        using var game = new Rig();
        // After 98 frames the bar is as full as it gets, but the question has not been asked.
        game.Frames(98);
        Plate bar = Scene.Find<Plate>("loadingProgress");
        Assert.Equal((0.99f, 0), (bar.Fill, game.Calls(BridgeMethod.prikaziContinue)));

        int asked = 0, opened = 0;
        // Steps one frame at a time and notes the frame of the question and the frame in which the
        // menu opens.
        for (int frame = 99; opened == 0; frame++)
        {
            game.Frames(1);
            asked = asked == 0 && game.Calls(BridgeMethod.prikaziContinue) == 1 ? frame : asked;
            opened = Scene.Index == SceneIndex.Main ? frame : 0;
            // The bar must hold still until the menu opens; the limit of 200 frames ends a loop
            // that would otherwise hang.
            Assert.True(frame < 200 && (opened > 0 || bar.Fill == 0.99f));
        }

        Assert.InRange(opened - asked, 7, 9);
        Assert.Equal(1, game.Wait(3).Calls(BridgeMethod.prikaziContinue));
        Assert.Single(game.Logged, entry => entry.Text == "1.Kolko puta zove");
    }

    [Fact]
    public void What_was_stored_without_a_save_is_kept_when_the_game_quits()
    {
        using Rig game = Rig.OpenMenu();
        game.Store.SetInt("menu_pozicija", 17);
        // Nothing saves explicitly, so the value can only survive by being written at the quit.
        Assert.Equal(17, game.Restart().Store.GetInt("menu_pozicija"));
    }

    [Fact]
    public void Loading_the_first_scene_again_leaves_one_set_of_globals_and_one_poll()
    {
        using Rig game = Rig.OpenScene(SceneIndex.Splash).Start();
        game.BridgeCalls.Clear();
        game.Wait(30);
        Assert.Single(Scene.All<GameModeSelection>());
        // One poll asks three times in 30 seconds; a second set of globals would double that.
        Assert.Equal(3, game.Calls(BridgeMethod.HaveWW));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rewarded_video_pauses_the_game_and_rewards_only_when_watched_to_its_end(bool watched)
    {
        using Rig game = Rig.OpenMenu();
        float before = Clock.RealNow;
        Ads.ShowVideo("");
        // Unwatched, the video is closed after a second; watched, it runs until the game is no
        // longer paused.
        _ = watched ? game.Wait(1) : game.Wait(1).Tap("video close");
        game.Until(() => !game.Stage.Paused);
        Assert.Equal(watched, Ads.VideoEnded);
        // The seconds spent on the video must not count on the game's clock.
        Assert.InRange(Clock.RealNow - before, 0, 0.02f);
    }

    /// <summary>
    /// The last row is an unknown option, the others known ones with bad values. The message must
    /// name the option.
    /// </summary>
    [Theory]
    [InlineData("--screen", "720x1280")]
    [InlineData("--screen", "big")]
    [InlineData("--ads", "many")]
    [InlineData("--store-url", "file:///etc/passwd")]
    [InlineData("--models", "both")]
    [InlineData("--seed", "x")]
    [InlineData("--colour", "red")]
    public void A_wrong_option_is_refused(string name, string value) =>
        Assert.Contains(name, Assert.Throws<ArgumentException>(() => Kestrova.Desktop.CommandLine.Parse([name, value])).Message, StringComparison.Ordinal);
}

/*
 * Takes a mini game by name, finds its bot with ArcadeBot.For and drives the game in a Rig by taps
 * and key presses. The bot plays up to a number of points or loses the round, and hands the rig
 * back so that steps chain. Results are read from shown texts, the static score and diamonds, the
 * clock, the store and the recorded bridge calls. Two of the tests run for the names in
 * Arcade.Games, so a game added there is tested too and needs a bot.
 */
using Kestrova.Game.App;
using Kestrova.Game.MiniGames;
using Kestrova.Game.Services;
using Kestrova.Playtest.Bots;

namespace Kestrova.Tests.MiniGames;

/// <summary>What holds for every arcade game, each played by its bot.</summary>
public class ArcadeTests
{
    public static TheoryData<string> Games => [.. Arcade.Games.Select(game => game.Name)];

    [Theory, MemberData(nameof(Games))]
    public void A_game_is_played_lost_replayed_paused_and_left(string name)
    {
        var bot = ArcadeBot.For(name);
        using Rig game = Rig.OpenMiniGame(bot.Game);
        Assert.Equal(bot.Game.Orientation, Display.Orientation);

        bot.Lose(bot.Score(game.Tap("btn_play"), 10));
        Assert.Equal($"{MiniGameController.score}", game.Text("gameOverCoindDispay"));
        Assert.Equal(bot.Game.OffersDoubling, game.IsShown("watchVideoButton"));
        if (bot.Game.OffersDoubling)
        {
            // Copied before the video, so the panel is compared with what the round earned,
            // whatever the statics hold afterwards: 10 points and 2 diamonds must read 20 and 4.
            var (score, diamonds) = (MiniGameController.score, MiniGameController.diamonds);
            game.Tap("watchVideoButton").Until(() => !game.IsShown("watchVideoButton"), 10);
            Assert.Equal(($"{score * 2}", $"{diamonds * 2}"), (game.Text("gameOverCoindDispay"), game.Text("gameOverDiamondDispay")));
        }

        game.Tap("btn_replay").Until(() => game.IsShown("gameMenu"));
        Assert.Equal("0", game.Text("scoreDisplay"));
        // Release comes before the pause tap so that a press the bot still holds cannot run into
        // it.
        bot.Score(game, 1).Release().Tap("btn_pause");
        Assert.Equal(0, Clock.Scale);
        game.Tap("btn_resume");
        Assert.Equal((1, false), (Clock.Scale, game.IsShown("exitMenu")));

        game.Key(Keys.Back).Tap("btn_home").Until(() => game.IsShown("MiniGames1"));
        Assert.Equal((SceneIndex.Main, Orientation.Landscape, 1), (Scene.Index, Display.Orientation, Clock.Scale));
    }

    [Theory]
    [InlineData("BallJump", true)]
    [InlineData("BallShoot", true)]
    [InlineData("FoodSorting", true)]
    [InlineData("SnakeClimb", true)]
    [InlineData("GapWalker", true)]
    [InlineData("SquareSprint", false)]
    public void During_play_a_second_back_press_leaves_the_pause_to_resume_but_in_square_sprint(string name, bool staysPaused)
    {
        var bot = ArcadeBot.For(name);
        using Rig game = Rig.OpenMiniGame(bot.Game).Tap("btn_play").Wait(0.5f).Key(Keys.Back);
        Assert.Equal((0, true), (Clock.Scale, game.IsShown("exitMenu")));

        game.Key(Keys.Back);
        Assert.Equal((staysPaused ? 0 : 1, staysPaused), (Clock.Scale, game.IsShown("exitMenu")));
        if (staysPaused)
        {
            game.Tap("btn_resume");
            Assert.Equal((1, false), (Clock.Scale, game.IsShown("exitMenu")));
        }

        // Once the round is lost the second press does close the menu, also in the games where it
        // did nothing during play.
        bot.Lose(game).Key(Keys.Back);
        Assert.True(game.IsShown("exitMenu"));
        Assert.False(game.Key(Keys.Back).IsShown("exitMenu"));
    }

    [Theory, MemberData(nameof(Games))]
    public void Interstitials_come_at_the_fourth_and_seventh_start_and_on_the_third_way_home(string name)
    {
        var bot = ArcadeBot.For(name);
        using Rig game = Rig.OpenMiniGame(bot.Game).Tap("btn_play");
        // Gets one running total per start, seven in all, then one per way home, three in all. A
        // rise between neighbours is therefore an interstitial at that very step.
        List<int> shown = [Interstitials()];
        while (shown.Count < 7)
        {
            bot.Lose(game).Tap("btn_replay").Until(() => game.IsShown("gameMenu"));
            shown.Add(Interstitials());
        }

        game.Key(Keys.Back).Tap("btn_home");
        shown.Add(Interstitials());
        while (shown.Count < 10)
        {
            // Waits for the panel first, because the game can only be entered again from there.
            // Back without a tap on play is the shorter way home.
            game.Until(() => game.IsShown("MiniGames1")).EnterMiniGame(bot.Game).Key(Keys.Back);
            shown.Add(Interstitials());
        }

        // The rises stand at index 3 (fourth start), index 6 (seventh start) and index 9 (third
        // way home).
        Assert.Equal([0, 0, 0, 1, 1, 1, 2, 2, 2, 3], shown);
        Assert.Equal(3, game.BridgeCalls.Count(call => call.Text == "MiniGameADS***" + name));
        Assert.Equal(0, game.Store.GetInt(ArcadeKeys.Visits));

        int Interstitials() => game.Calls(BridgeMethod.ShowInterstitial);
    }
}

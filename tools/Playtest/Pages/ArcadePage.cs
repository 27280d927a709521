/*
 * Photographs the panel of mini games, then each game at its start, in play, paused and over,
 * played by the bot that goes with its name.
 */
using Kestrova.Game.MiniGames;
using Kestrova.Playtest.Bots;

namespace Kestrova.Playtest.Pages;

sealed class ArcadePage : ISheetPage
{
    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        using (Rig menu = Rig.OpenMenu(arguments))
        {
            shoot(menu.Tap("btn_minigames").MoveTo(Vector2.Zero).Wait(0.5f), "arcade-panel");
        }

        foreach (MiniGame each in Arcade.Games)
        {
            using Rig game = Rig.OpenMiniGame(each, arguments);
            var bot = ArcadeBot.For(each.Name);
            shoot(game, $"arcade-{each.Name}-1-start");
            shoot(bot.Score(game.Tap("btn_play"), 4).Release().Wait(0.25f), $"arcade-{each.Name}-2-play");
            shoot(game.Key(Keys.Back).Wait(0.3f), $"arcade-{each.Name}-3-pause");
            // The game is still paused from the picture before, so it must be resumed before the
            // bot can lose it.
            shoot(bot.Lose(game.Tap("btn_resume")), $"arcade-{each.Name}-4-over");
        }
    }
}

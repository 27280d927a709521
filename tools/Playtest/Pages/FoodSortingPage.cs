/*
 * Photographs the sorting game at three points of one run, as the bot plays on to higher scores.
 */
using Kestrova.Game.MiniGames.FoodSorting;
using Kestrova.Playtest.Bots;

namespace Kestrova.Playtest.Pages;

sealed class FoodSortingPage : ISheetPage
{
    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        using Rig game = Rig.OpenMiniGame(FoodSortingScene.Game, arguments).Tap("btn_play");
        var bot = new FoodSortingBot();
        shoot(bot.Score(game, 8).Wait(1.3f), "food-sorting-level");
        shoot(bot.Score(game, 85).Wait(0.2f), "food-sorting-rush");
        // The bot has stopped here, and the wait ends once the display reads 4 lives.
        shoot(game.Until(() => game.Text("lifesDisplay") == "4").Wait(0.2f), "food-sorting-drop");
    }
}

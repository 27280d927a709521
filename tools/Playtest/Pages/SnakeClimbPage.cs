/*
 * Photographs the climbing snake in one run: in play, after its loss and once it is revived.
 */
using Kestrova.Game.MiniGames.SnakeClimb;
using Kestrova.Playtest.Bots;

namespace Kestrova.Playtest.Pages;

sealed class SnakeClimbPage : ISheetPage
{
    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        using Rig game = Rig.OpenMiniGame(SnakeClimbScene.Game, arguments).Tap("btn_play");
        shoot(new SnakeClimbBot().Score(game, 6).Wait(0.1f), "snake-climb-bite");
        Array.ForEach(SnakeCamControl.Instance.eatables, eatable => eatable.Owner.Active = false);
        // With the food put away and each block set to 19, the unsteered snake is headed for the
        // loss that the next line waits for.
        Array.ForEach(SnakeCamControl.Instance.blocksGroups.SelectMany(row => row).ToArray(), block => block.Number = 19);
        shoot(game.Release().Until(() => SnakeCamControl.Instance.snakeHead.IsLost, 20).Wait(1), "snake-climb-offer");
        shoot(game.Tap("btn_continue").Until(() => SnakeCamControl.gameOn, 6).Wait(0.5f), "snake-climb-revived");
    }
}

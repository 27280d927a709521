/*
 * Steers by holding the pointer down level with the snake's head, at the x of a goal chosen anew
 * on each call: fruit or the lowest block to score, the highest block to lose.
 */
using Kestrova.Game.MiniGames;
using Kestrova.Game.MiniGames.SnakeClimb;

namespace Kestrova.Playtest.Bots;

/// <summary>Steers to the nearest fruit ahead, the richer of two that lie level, and then to the weakest block.</summary>
sealed class SnakeClimbBot : ArcadeBot
{
    public override MiniGame Game => SnakeClimbScene.Game;

    static SnakeCamControl Main => SnakeCamControl.Instance;

    static IEnumerable<Block> RowAhead => Main.blocksGroups.SelectMany(row => row).Where(block => block.Owner.Get<Collider>().IsRunning);

    protected override void Play(Rig game)
    {
        Eatable? next = Main.eatables.Where(eatable => eatable.IsRunning && eatable.Value > 0 && eatable.Owner.Y > Main.snakeHead.Owner.Y)
            .OrderBy(eatable => eatable.Owner.Y).ThenByDescending(eatable => eatable.Value).FirstOrDefault();
        // With no fruit ahead, the rows must hold a block whose collider is running, or there is
        // no goal to steer to.
        Steer(game, next?.Owner ?? RowAhead.MinBy(block => block.Number)!.Owner);
    }

    protected override void Blunder(Rig game)
    {
        if (MiniGameController.gameOn)
        {
            Steer(game, RowAhead.MaxBy(block => block.Number)!.Owner);
        }
        else
        {
            // Steer leaves the pointer down, so the press is ended here once the game is off.
            game.Release();
        }
    }

    static void Steer(Rig game, SceneObject toward) => game.PressAt(Camera.Main.WorldToScreen(new(toward.X, Main.snakeHead.Owner.Y)));
}

/*
 * Builds a basket name from the kind number of the oldest item, and taps the matching basket to
 * score or a wrong one to lose.
 */
using Kestrova.Game.MiniGames;
using Kestrova.Game.MiniGames.FoodSorting;

namespace Kestrova.Playtest.Bots;

/// <summary>Taps the oldest item's basket once the item is halfway down.</summary>
public sealed class FoodSortingBot : ArcadeBot
{
    public override MiniGame Game => FoodSortingScene.Game;

    protected override void Play(Rig game)
    {
        if (FoodSortingMain.Instance.Oldest is { Owner.Y: < 0 } item)
        {
            game.Tap($"basket{item.Kind}");
        }
    }

    protected override void Blunder(Rig game)
    {
        if (FoodSortingMain.Instance.Oldest is { } item)
        {
            // Kind 0 goes to basket1 and every other kind to basket0, so the basket is never the
            // item's own.
            game.Tap(item.Kind == 0 ? "basket1" : "basket0");
        }
    }
}

using Kestrova.Game.Range;
using Kestrova.Game.Range.Targets;
using Kestrova.Playtest.Bots;

namespace Kestrova.Playtest.Pages;

/// <summary>Every target mode, with its targets out and just after a kill.</summary>
sealed class GalleriesPage : ISheetPage
{
    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        foreach (TargetMode mode in TargetModes.All)
        {
            using Rig game = Rig.OpenTargetMode(mode.Number, arguments);
            shoot(game.Wait(7), $"gallery-{mode.Gallery.Name}");
            shoot(new Hunter(game).Score(4).Wait(0.2f), $"gallery-{mode.Gallery.Name}-kill");
        }
    }
}

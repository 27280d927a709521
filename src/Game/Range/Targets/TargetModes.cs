using Kestrova.Game.Range.Targets.Galleries;

namespace Kestrova.Game.Range.Targets;

/// <summary>The target modes, in the order of the mode menu.</summary>
public static class TargetModes
{
    public static IReadOnlyList<TargetMode> All { get; } =
    [
        Mode(1, "Moving targets", "linear", "booth", Booth.Build),
        Mode(2, "Balloons", "balloons", "fair", Fair.Build),
        Mode(3, "Zombies", "zombies", "graveyard", Graveyard.Build),
        Mode(4, "Pop-up targets", "rotating", "town", Town.Build),
        Mode(6, "Ducks", "ducks", "marsh", Marsh.Build),
        Mode(7, "Moles", "moles", "garden", Garden.Build),
    ];

    /// <summary>The burst that a target leaves when it dies.</summary>
    public static Template HitBurst => new("particles", burst => Impact.Scatter(burst, Debris.Burst));

    /// <summary>The mode menu's picture for the precision levels.</summary>
    public static Picture PrecisionTile => Tile("precision");

    static TargetMode Mode(int number, string title, string tile, string place, Action<Gallery> build) =>
        new(number, title, () => Tile(tile), new(place, root => build(Gallery.Set(root, place))));

    static Picture Tile(string name) => Artwork.Load("range/tiles", name);
}

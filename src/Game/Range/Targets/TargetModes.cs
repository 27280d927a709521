/*
 * Pairs each mode's scenery and target drawings with the gallery that builds them. The artwork
 * loads sit inside lambdas, so they wait until a tile picture or gallery is wanted.
 */
using Kestrova.Game.Range.Targets.Galleries;

namespace Kestrova.Game.Range.Targets;

/// <summary>The target modes, in the order of the mode menu.</summary>
public static class TargetModes
{
    public const string Tiles = "range/tiles";

    /// <summary>
    /// Numbers are set by hand and skip 5, so they are not indexes: Ducks is 6 at index 4.
    /// </summary>
    public static IReadOnlyList<TargetMode> All { get; } =
    [
        Mode(1, "Moving targets", "booth", "disc", Booth.Build),
        Mode(2, "Balloons", "fair", "balloon", Fair.Build),
        Mode(3, "Zombies", "graveyard", "zombie", Graveyard.Build),
        Mode(4, "Pop-up targets", "town", "pop-up", Town.Build),
        Mode(6, "Ducks", "marsh", "duck", Marsh.Build),
        Mode(7, "Moles", "garden", "mole", Garden.Build),
    ];

    /// <summary>The burst that a target leaves when it dies.</summary>
    public static Template HitBurst => new("particles", burst => Impact.Scatter(burst, Debris.Burst));

    static TargetMode Mode(int number, string title, string place, string target, Action<Gallery, Artwork> build)
    {
        // The place also names the template and its picture in the tiles, so all three change
        // together.
        var (scenery, figure) = ("range/galleries/" + place, "range/targets/" + target);
        var gallery = new Template(place, root => build(Gallery.Set(root, Artwork.Load(scenery)), Artwork.Load(figure)));
        return new(number, title, () => Artwork.Load(Tiles, place), gallery, [scenery, figure, Debris.Drawing]);
    }
}

namespace Kestrova.Game.Range;

/// <summary>One of the range's modes with moving targets: its tile on the mode menu, and the gallery in which it is played.</summary>
/// <param name="Number">Its value of <see cref="App.GameModeSelection.GameMode"/>.</param>
/// <param name="Tile">The tile's picture, which is cropped to about 4:3.</param>
/// <param name="Gallery">
/// Backdrop, targets and spawners, for a camera of size 5 at the origin. A copy is made when a round starts and destroyed when it is left.
/// Bullet marks are drawn at order 3, the aim marker and the weapon from 100 on. A shot sends "ReduceHP" to the topmost collider.
/// </param>
/// <param name="Drawings">What the gallery shows, to be loaded while the player chooses a weapon.</param>
public sealed record TargetMode(int Number, string Title, Func<Picture> Tile, Template Gallery, IReadOnlyList<string> Drawings);

/// <summary>Keeps a gallery's targets coming.</summary>
public interface ITargetSpawner
{
    /// <summary>Called once, at the start of the round, when the whole gallery stands.</summary>
    void StartSpawning();
}

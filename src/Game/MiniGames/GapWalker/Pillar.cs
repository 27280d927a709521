namespace Kestrova.Game.MiniGames.GapWalker;

/// <summary>A platform: a rock pillar of any width, whose origin is the middle of its top.</summary>
public sealed class Pillar : Component
{
    public const string BodyName = "Platform", EndName = "PlatformEnd", BonusName = "Bonus";

    const float UnitsPerScale = 0.01f;

    /// <summary>The widest rock, of which as much is shown as is needed, from its left edge.</summary>
    public required Sprite Rock { get; init; }

    /// <summary>The marker at the far end, which also carries the rock's right edge.</summary>
    public required SceneObject End { get; init; }

    public required SceneObject Bonus { get; init; }

    public Box Bounds => Owner.Get<Collider>().Bounds;

    /// <summary>Shows the platform with its bonus spot.</summary>
    /// <param name="scale">Its width in hundredths of a unit.</param>
    public void Raise(float x, float scale)
    {
        float half = scale * UnitsPerScale / 2;
        (Owner.X, Rock.Owner.X, End.X) = (x, -half, half);
        Rock.Fill = 2 * half / Rock.Area.Width;
        Owner.Get<Collider>().Reshape(new(new(-half, Rock.Area.Min.Y), new(half, 0)));
        Owner.Active = Bonus.Active = true;
    }
}

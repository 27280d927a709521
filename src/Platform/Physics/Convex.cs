/*
 * Projects shapes onto axes to box one or to test two for overlap. A polygon offers its edge
 * normals as candidate axes, a circle the lines from its centre to the other's points, so Overlaps
 * has to ask both shapes.
 */
namespace Kestrova.Platform.Physics;

/// <summary>A convex polygon, or a circle as one point with a radius.</summary>
readonly ref struct Convex(ReadOnlySpan<Vector2> points, float radius)
{
    readonly ReadOnlySpan<Vector2> points = points;

    public Box Bounds
    {
        get
        {
            var (x, y) = (Shadow(Vector2.UnitX), Shadow(Vector2.UnitY));
            return new(new(x.Min, y.Min), new(x.Max, y.Max));
        }
    }

    /// <summary>Two convex shapes overlap unless their shadows on some axis lie apart.</summary>
    public bool Overlaps(Convex other) => !HasAxisApartFrom(other) && !other.HasAxisApartFrom(this);

    bool HasAxisApartFrom(Convex other)
    {
        bool round = points.Length == 1;
        for (int i = 0; i < (round ? other.points : points).Length; i++)
        {
            Vector2 line = round ? other.points[i] - points[0] : points[(i + 1) % points.Length] - points[i];
            // The axis needs unit length, because Shadow widens the projection by a radius in
            // plain distance.
            Vector2 axis = (round ? line : new Vector2(-line.Y, line.X)).Unit();
            var (mine, theirs) = (Shadow(axis), other.Shadow(axis));
            // The strict comparison counts shapes that just touch as overlapping: circles of
            // radius 1 centred at X 0 and 2 cast -1..1 and 1..3, which leaves no gap.
            if (mine.Max < theirs.Min || theirs.Max < mine.Min)
            {
                return true;
            }
        }

        return false;
    }

    (float Min, float Max) Shadow(Vector2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (Vector2 point in points)
        {
            float along = Vector2.Dot(point, axis);
            (min, max) = (Math.Min(min, along), Math.Max(max, along));
        }

        return (min - radius, max + radius);
    }
}

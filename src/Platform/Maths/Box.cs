namespace Kestrova.Platform.Maths;

/// <summary>An upright rectangle; y points up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    /// <summary>A box about the origin.</summary>
    public static Box Sized(float width, float height) => Around(Vector2.Zero, new(width, height));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Box Moved(Vector2 by) => new(Min + by, Max + by);

    public Box Padded(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    /// <summary>Grown about its centre until neither side is shorter than <paramref name="side"/>.</summary>
    public Box AtLeast(float side) => Around(Centre, Vector2.Max(Size, new(side)));

    public Box Joined(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The point at these fractions of the width and height, counted from the lower left.</summary>
    public Vector2 At(Vector2 fractions) => Min + (Size * fractions);

    /// <summary>The upright box round this one once it is transformed.</summary>
    public Box Transformed(Matrix3x2 m)
    {
        Vector2 size = (Vector2.Abs(new(m.M11, m.M12)) * Width) + (Vector2.Abs(new(m.M21, m.M22)) * Height);
        return Around(Vector2.Transform(Centre, m), size);
    }
}

namespace Kestrova.Platform.Physics;

/// <summary>An object's shape in the world, for the pointer and for contacts: a circle or a convex polygon in local units.</summary>
public sealed class Collider : Component
{
    const int MostCorners = 12;

    Vector2[] corners;

    Collider(Vector2[] corners, float radius) => (this.corners, Radius) = (corners, radius);

    /// <summary>The polygon's corners, or the circle's centre alone.</summary>
    public IReadOnlyList<Vector2> Corners => corners;

    /// <summary>Zero unless this is a circle.</summary>
    public float Radius { get; }

    /// <summary>A sensor reports what overlaps it, at each physics step, to the scripts of both objects.</summary>
    public bool IsSensor { get; set; }

    /// <summary>Bodies cannot pass through it. It is part of the <see cref="Body"/> on or above its object, or else a wall.</summary>
    public bool IsSolid { get; private set; }

    public bool TakesPointer { get; set; } = true;

    /// <summary>The pointer becomes a hand over it.</summary>
    public bool ShowsHand { get; set; } = true;

    /// <summary>Among colliders under the pointer the highest order wins, then the nearest.</summary>
    public int Order { get; set; }

    /// <summary>The upright box round the shape, in the world.</summary>
    public Box Bounds => InWorld(stackalloc Vector2[MostCorners]).Bounds;

    public static Collider Of(Box box) => new(CornersOf(box), 0);

    public static Collider Circle(float radius, Vector2 centre = default) => new([centre], radius);

    public static Collider Polygon(params Vector2[] corners) =>
        corners.Length is >= 3 and <= MostCorners ? new(corners, 0) : throw new ArgumentException($"A polygon has 3 to {MostCorners} corners.");

    /// <summary>The active colliders that a circle in the world touches.</summary>
    public static List<Collider> Near(Vector2 centre, float radius = 0) =>
        Stage.Current.Overlaps.Colliders.FindAll(collider => collider.Touches(centre, radius));

    /// <summary>Makes this a sensor that the pointer passes through.</summary>
    public Collider AsSensor()
    {
        (IsSensor, TakesPointer) = (true, false);
        return this;
    }

    /// <summary>Makes this a solid that the pointer passes through. A solid polygon has eight corners at most.</summary>
    public Collider AsSolid()
    {
        (IsSolid, TakesPointer) = (true, false);
        return this;
    }

    public void Reshape(Box box) => corners = CornersOf(box);

    public bool Contains(Vector2 worldPoint) => Touches(worldPoint, 0);

    public bool Touches(Vector2 centre, float radius) => InWorld(stackalloc Vector2[MostCorners]).Overlaps(new Convex([centre], radius));

    public bool Touches(Collider other) => InWorld(stackalloc Vector2[MostCorners]).Overlaps(other.InWorld(stackalloc Vector2[MostCorners]));

    internal bool IsAbove(Collider other) => Order != other.Order ? Order > other.Order : Owner.Position.Z < other.Owner.Position.Z;

    protected override void SwitchedOn() => Stage.Current.Overlaps.Colliders.Add(this);

    protected override void SwitchedOff() => Stage.Current.Overlaps.Colliders.Remove(this);

    static Vector2[] CornersOf(Box box) => [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];

    Convex InWorld(Span<Vector2> room)
    {
        Matrix3x2 toWorld = Owner.ToWorld;
        for (int i = 0; i < corners.Length; i++)
        {
            room[i] = Vector2.Transform(corners[i], toWorld);
        }

        return new Convex(room[..corners.Length], Radius * toWorld.Magnification());
    }
}

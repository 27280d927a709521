namespace Kestrova.Platform.Scenes;

// Where an object stands. There are three axes, but drawing is flat: z only sorts (smaller is nearer),
// and a turn about x or y only foreshortens.
public sealed partial class SceneObject
{
    /// <summary>Relative to the parent; for an object with a <see cref="Frame"/>, relative to its anchor.</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>Degrees about the three axes.</summary>
    public Vector3 LocalAngles { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Fades the pictures of this object and of all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Only the camera set here draws this object and those below it. Null: every camera does.</summary>
    public Camera? OnlySeenBy { get; set; }

    /// <summary>The object's rectangle, if it has one.</summary>
    public Frame? Frame { get; private set; }

    public float X
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float Y
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    /// <summary>The local angle about the view axis, anticlockwise.</summary>
    public float Turn
    {
        get => LocalAngles.Z;
        set => LocalAngles = LocalAngles with { Z = value };
    }

    /// <summary>The local x scale; setting it scales all axes alike.</summary>
    public float Scale
    {
        get => LocalScale.X;
        set => LocalScale = new(value);
    }

    /// <summary>The position in the world, or on the canvas.</summary>
    public Vector3 Position
    {
        get => new(ToWorld.Translation, LocalPosition.Z + ParentDepth);
        set => LocalPosition = new(Vector2.Transform(value.Flat(), ParentToWorld.Inverse()) - AnchorPoint, value.Z - ParentDepth);
    }

    /// <summary>The angle about the view axis with those of all parents added.</summary>
    public float WorldTurn
    {
        get => Turn + (Parent?.WorldTurn ?? 0);
        set => Turn = value - (Parent?.WorldTurn ?? 0);
    }

    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix3x2 ToWorld => ToParent * ParentToWorld;

    /// <summary>The world's x, y and turn in one.</summary>
    internal Vector3 Pose
    {
        get => new(ToWorld.Translation, WorldTurn);
        set => (Position, WorldTurn) = (value with { Z = Position.Z }, value.Z);
    }

    internal Matrix3x2 ToParent
    {
        get
        {
            Vector2 scale = LocalScale.Flat();
            if (LocalAngles.X != 0 || LocalAngles.Y != 0)
            {
                scale *= new Vector2(Calc.Direction(LocalAngles.Y).X, Calc.Direction(LocalAngles.X).X);
            }

            Vector2 along = Turn == 0 ? Vector2.UnitX : Calc.Direction(Turn);
            Vector2 at = LocalPosition.Flat() + AnchorPoint;
            return new(along.X * scale.X, along.Y * scale.X, -along.Y * scale.Y, along.X * scale.Y, at.X, at.Y);
        }
    }

    Matrix3x2 ParentToWorld => Parent?.ToWorld ?? Matrix3x2.Identity;

    float ParentDepth => Parent is { } parent ? parent.LocalPosition.Z + parent.ParentDepth : 0;

    Vector2 AnchorPoint => Frame?.AnchorPoint ?? Vector2.Zero;

    public Vector2 PointToWorld(Vector2 local) => Vector2.Transform(local, ToWorld);

    public Vector2 PointToLocal(Vector2 world) => Vector2.Transform(world, ToWorld.Inverse());

    /// <summary>Moves the object under another parent, or under none, by default keeping its place in the world.</summary>
    public void SetParent(SceneObject? parent, bool keepPlace = true)
    {
        var (position, turn, scale) = (Position, WorldTurn, WorldScale);
        Link(parent ?? stage.World);
        if (keepPlace)
        {
            (Position, WorldTurn, LocalScale) = (position, turn, scale / (parent?.WorldScale ?? Vector3.One));
        }

        Refresh();
    }
}

namespace Kestrova.Platform.Drawing;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that fills the screen.</summary>
    public static Camera Main => Stage.Current.Cameras is [var first, ..] ? first : throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Half the height that it sees, in world units.</summary>
    public float Size { get; set; } = 5;

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>Shows the world with left and right swapped.</summary>
    public bool Mirrored { get; set; }

    /// <summary>The colour filter over the world and the backdrops; null for none.</summary>
    public ColourRamp? Ramp { get; set; }

    /// <summary>Covers the window beside a screen that does not fill it.</summary>
    public Picture? Surround { get; set; }

    /// <summary>This camera feeds a <see cref="CameraView"/>, and is never the main one.</summary>
    public bool IsInset { get; init; }

    /// <summary>The part of the world that the screen shows.</summary>
    public Box View => Box.Around(Owner.Position.Flat(), new Vector2(Display.Aspect, 1) * Size * 2);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, Onto(new(Vector2.Zero, Display.Size)));

    public Vector2 ScreenToWorld(Vector2 screen) => Vector2.Transform(screen, Onto(new(Vector2.Zero, Display.Size)).Inverse());

    /// <summary>To fractions of the screen, counted from its lower left.</summary>
    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / Display.Size;

    public Vector2 ViewportToWorld(Vector2 fractions) => ScreenToWorld(fractions * Display.Size);

    internal Matrix3x2 Onto(Box area)
    {
        float scale = area.Height / (2 * Size);
        return Matrix3x2.CreateTranslation(-Owner.Position.Flat())
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(Owner.WorldTurn))
            * Matrix3x2.CreateScale(Mirrored ? -scale : scale, scale)
            * Matrix3x2.CreateTranslation(area.Centre);
    }

    protected override void SwitchedOn()
    {
        if (!IsInset)
        {
            Stage.Current.Cameras.Add(this);
        }
    }

    protected override void SwitchedOff() => Stage.Current.Cameras.Remove(this);
}

/// <summary>Shows what a second camera sees, inside its object's frame.</summary>
public sealed class CameraView(Camera camera) : Visual
{
    readonly WorldPass world = new();

    public float CornerRadius { get; init; }

    internal override void Draw(Painter painter, Colour colour)
    {
        painter.Clip(Area, CornerRadius);
        painter.Canvas.DrawColor(camera.Background.ToSkia());
        painter.IsInInset = true;
        world.Draw(painter, camera, camera.Onto(Area) * painter.Matrix);
        painter.IsInInset = false;
    }
}

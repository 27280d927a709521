namespace Kestrova.Platform.Ui;

/// <summary>An object's rectangle, centred on the object. The object's local position counts from an anchor in its parent's frame.</summary>
public class Frame : Component
{
    /// <summary>The anchor as fractions of the parent's frame, from its lower left.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    public Vector2 Size { get; set; }

    /// <summary>The fractions of the parent's size that are added to <see cref="Size"/>.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Children are seen and reached only inside the frame.</summary>
    public bool Clips { get; set; }

    /// <summary>Rounds the corners of what <see cref="Clips"/> lets through.</summary>
    public float ClipRadius { get; set; }

    /// <summary>In local units.</summary>
    public virtual Box Area => Box.Around(Vector2.Zero, Stretch == Vector2.Zero ? Size : Size + (Stretch * ParentArea.Size));

    /// <summary>The upright box round the frame, in screen pixels.</summary>
    public Box OnScreen => Area.Transformed(Owner.ToWorld * Canvas.ToScreen);

    /// <summary>Where the pointer is, in local units.</summary>
    public Vector2 PointerPlace => Owner.PointToLocal(Canvas.FromScreen(Pointer.Position));

    internal Vector2 AnchorPoint => Anchor == new Vector2(0.5f) ? Vector2.Zero : ParentArea.At(Anchor);

    Box ParentArea => Owner.Parent?.Frame?.Area ?? default;
}

/// <summary>
/// The frame of the whole screen, on which controls stand. It measures 1920 by 1080 (portrait: 1080 by 1920) and grows
/// along one side to the screen's shape. Its family is drawn in the order of the hierarchy. Canvases do not nest.
/// </summary>
public sealed class Canvas : Frame
{
    /// <summary>A higher order is in front. Below zero the canvas lies behind the world.</summary>
    public int Order { get; init; }

    public override Box Area => Box.Around(Vector2.Zero, Display.Size / PixelsPerUnit);

    /// <summary>From canvas units, whose origin is the middle, to screen pixels.</summary>
    public static Matrix3x2 ToScreen => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Display.Size / 2);

    static float PixelsPerUnit
    {
        get
        {
            Vector2 ratio = Display.Size / (Display.Orientation == Orientation.Portrait ? new Vector2(1080, 1920) : new(1920, 1080));
            return Math.Min(ratio.X, ratio.Y);
        }
    }

    public static SceneObject Create(string name, SceneObject? parent = null, int order = 0) =>
        new SceneObject(name, parent).With(new Canvas { Order = order });

    public static Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - (Display.Size / 2)) / PixelsPerUnit;

    protected override void SwitchedOn()
    {
        List<Canvas> canvases = Stage.Current.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void SwitchedOff() => Stage.Current.Canvases.Remove(this);
}

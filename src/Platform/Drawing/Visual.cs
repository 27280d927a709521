using SkiaSharp;

namespace Kestrova.Platform.Drawing;

/// <summary>The way a partly filled picture grows.</summary>
public enum FillDirection
{
    Rightward,
    Upward,
    Downward,
    Clockwise,
}

/// <summary>Anything drawn, in the world or on a canvas. Disable it to hide it.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies the visual's own colours.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>In the world a higher order is drawn later; at equal order the nearer one is. A canvas goes by its hierarchy alone.</summary>
    public int Order { get; set; }

    /// <summary>Adds its light to what lies behind.</summary>
    public bool Additive { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>What it covers in local units: its object's frame, if there is one.</summary>
    public virtual Box Area => Owner.Frame?.Area ?? default;

    /// <summary>The upright box round it in the world.</summary>
    public Box Bounds => Area.Transformed(Owner.ToWorld);

    /// <summary>Draws in local units.</summary>
    internal abstract void Draw(Painter painter, Colour colour);

    /// <summary>Has its pixels made ahead of the frame that first needs them.</summary>
    internal virtual void Prepare(RasterCache rasters, float pixelsPerUnit) { }

    internal void Show(Painter painter, Matrix3x2 toWindow, float opacity)
    {
        if (Colour.A * opacity <= 0 || Fill <= 0 || toWindow.GetDeterminant() == 0)
        {
            return;
        }

        int saved = painter.Canvas.Save();
        try
        {
            painter.Matrix = toWindow;
            ClipToFill(painter);
            Draw(painter, Colour.Faded(opacity));
        }
        catch (Exception failure)
        {
            Enabled = false;
            Log.Error(failure);
        }

        painter.Canvas.RestoreToCount(saved);
    }

    void ClipToFill(Painter painter)
    {
        if (Fill >= 1)
        {
            return;
        }

        if (FillDirection != FillDirection.Clockwise)
        {
            painter.Clip(FillDirection switch
            {
                FillDirection.Upward => Area with { Max = Area.At(new(1, Fill)) },
                FillDirection.Downward => Area with { Min = Area.At(new(0, 1 - Fill)) },
                _ => Area with { Max = Area.At(new(Fill, 1)) },
            });
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(Area.Centre.X, Area.Centre.Y);
        builder.ArcTo(Painter.ToSkia(Box.Around(Area.Centre, new(Area.Size.Length()))), 90, -360 * Fill, forceMoveTo: false);
        using SKPath wedge = builder.Detach();
        painter.Canvas.ClipPath(wedge, antialias: true);
    }
}

using SkiaSharp;

namespace Kestrova.Platform.Drawing;

public enum Align
{
    Left,
    Centre,
    Right,
}

/// <summary>Text: inside its object's frame, shrunk to fit it, or without a frame at the object's origin.</summary>
/// <param name="size">The type size in local units.</param>
public sealed class Label(string text, float size) : Visual
{
    TextLayout? layout;

    public string Text { get; set; } = text;

    public float Size { get; set; } = size;

    public Weight Weight { get; set; } = Weight.Medium;

    public Align Align { get; set; } = Align.Centre;

    /// <summary>Starts at the top of the frame, not round its middle.</summary>
    public bool FromTop { get; set; }

    /// <summary>Breaks lines at the frame's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Extra room between letters, as a fraction of the size.</summary>
    public float Tracking { get; set; }

    /// <summary>A rim that keeps the text readable on any background.</summary>
    public Colour? Outline { get; set; }

    /// <summary>The box round the text as it is set, in local units.</summary>
    public Box TextArea
    {
        get
        {
            Vector2 size = Layout.Size;
            Vector2 topLeft = Start(size) - new Vector2(size.X * Across, 0);
            return new(topLeft - new Vector2(0, size.Y), topLeft + new Vector2(size.X, 0));
        }
    }

    float Across => (int)Align / 2f;

    TextLayout Layout
    {
        get
        {
            var request = new TextRequest(Text, Size, Weight, Tracking, Across, Wraps, Owner.Frame?.Area.Size);
            if (layout?.Request != request)
            {
                layout?.Dispose();
                layout = new TextLayout(request);
            }

            return layout;
        }
    }

    internal override void Draw(Painter painter, Colour colour)
    {
        if (Text.Length == 0 || Layout is not { Blob: { } blob } set)
        {
            return;
        }

        painter.Matrix = Matrix3x2.CreateScale(set.Scale, -set.Scale) * Matrix3x2.CreateTranslation(Start(set.Size)) * painter.Matrix;
        if (Outline is { } outline)
        {
            SKPaint rim = painter.Paint(outline.Faded(colour.A));
            (rim.IsStroke, rim.StrokeWidth, rim.StrokeJoin) = (true, Typefaces.SetSize * 0.14f, SKStrokeJoin.Round);
            painter.Canvas.DrawText(blob, 0, 0, rim);
        }

        painter.Canvas.DrawText(blob, 0, 0, painter.Paint(colour, Additive));
    }

    Vector2 Start(Vector2 size) => FromTop ? Area.At(new(Across, 1)) : Area.At(new(Across, 0.5f)) + new Vector2(0, size.Y / 2);
}

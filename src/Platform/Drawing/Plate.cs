/*
 * Draws a rounded rectangle in a flat colour or a gradient, and over it an optional outline. Draw
 * paints the face and then the edge, and gets the paint for each from PaintOf. Face and edge have
 * a cached gradient shader apiece, kept until the gradient or the plate's area changes, so a plate
 * at rest builds none.
 */
using SkiaSharp;

namespace Kestrova.Platform.Drawing;

/// <summary>A rectangle that fills its object's frame. With a large corner radius it is a pill or a disc.</summary>
public sealed class Plate : Visual
{
    public const float Round = float.MaxValue;

    (Gradient? Gradient, Box Area, SKShader? Shader) faceCache;
    (Gradient? Gradient, Box Area, SKShader? Shader) edgeCache;

    public float CornerRadius { get; set; }

    /// <summary>From top to bottom. Null: plain <see cref="Visual.Colour"/>.</summary>
    public Gradient? Face { get; set; }

    /// <summary>The outline, from top to bottom. Null: none.</summary>
    public Gradient? Edge { get; set; }

    public float EdgeWidth { get; set; } = 2;

    /// <summary>The gradients run from left to right.</summary>
    public bool Sideways { get; init; }

    internal override void Draw(Painter painter, Colour colour)
    {
        Box area = Area;
        // Round is cut down here to half the shorter side: a plate of 100 by 40 gets 20.
        float radius = Math.Min(CornerRadius, Math.Min(area.Width, area.Height) / 2);
        SKPaint face = PaintOf(painter, colour, Face, ref faceCache);
        painter.Canvas.DrawRoundRect(Painter.ToSkia(area), radius, radius, face);
        if (Edge is not null)
        {
            SKPaint edge = PaintOf(painter, colour, Edge, ref edgeCache);
            (edge.IsStroke, edge.StrokeWidth) = (true, EdgeWidth);
            // A stroke straddles its path, so the path moves in by half the width to keep the
            // outline within the face: with width 2 and radius 20 it runs 1 unit in, with radius
            // 19.
            radius = Math.Max(0, radius - (EdgeWidth / 2));
            painter.Canvas.DrawRoundRect(Painter.ToSkia(area.Padded(-EdgeWidth / 2)), radius, radius, edge);
        }
    }

    SKPaint PaintOf(Painter painter, Colour colour, Gradient? gradient, ref (Gradient? Gradient, Box Area, SKShader? Shader) cache)
    {
        if (gradient is null || gradient.Stops.Count == 1)
        {
            return painter.Paint(colour * (gradient?.At(0) ?? Colour.White), Additive);
        }

        Box area = Area;
        // The tint is no part of the key, since it goes in through the paint.
        if (cache.Gradient != gradient || cache.Area != area)
        {
            cache.Shader?.Dispose();
            cache = (gradient, area, SKShader.CreateLinearGradient(
                new(area.Min.X, area.Max.Y),
                Sideways ? new(area.Max.X, area.Max.Y) : new(area.Min.X, area.Min.Y),
                [.. gradient.Stops.Select(stop => stop.Colour.ToSkia())],
                [.. gradient.Stops.Select(stop => stop.At)],
                SKShaderTileMode.Clamp));
        }

        SKPaint paint = painter.Tinting(colour, Additive);
        paint.Shader = cache.Shader;
        return paint;
    }
}

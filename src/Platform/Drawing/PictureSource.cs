using SkiaSharp;

namespace Kestrova.Platform.Drawing;

/// <summary>Pixels, and the box in world units that they cover.</summary>
sealed record Raster(SKImage Image, Box Area);

abstract class PictureSource
{
    public abstract Box Bounds { get; }

    /// <summary>Whether <see cref="Bounds"/> answers at once. If not, this starts the loading in the background.</summary>
    public virtual bool TryLoad() => true;

    /// <summary>Safe on any thread.</summary>
    public abstract Raster Rasterise(float pixelsPerUnit);
}

sealed class BitmapSource(SKImage image) : PictureSource
{
    public Raster Raster { get; } = new(image, Box.Sized(image.Width / Picture.FileUnits, image.Height / Picture.FileUnits));

    public override Box Bounds => Raster.Area;

    public override Raster Rasterise(float pixelsPerUnit) => Raster;
}

/// <summary>Recorded SVG drawing commands, which can be turned into pixels at any size.</summary>
sealed class VectorSource : PictureSource
{
    /// <summary>The longest side of the small trial picture in which the ink is measured.</summary>
    const int TrialSide = 320;

    readonly Lazy<SKPicture[]> parts;
    readonly Lazy<(Box Solid, Box Faint)> ink;
    Task? loading;

    /// <param name="box">Stated bounds, which also crop the picture. Without them the ink is measured.</param>
    public VectorSource(Func<SKPicture[]> record, Box? box)
    {
        parts = new(record);
        ink = new(() => box is { } stated ? (stated, stated) : MeasureInk());
    }

    public override Box Bounds => ink.Value.Solid;

    public SKPicture[] Parts => parts.Value;

    public override bool TryLoad() =>
        (parts.IsValueCreated && ink.IsValueCreated) || (loading ??= Task.Run(() => (Parts, Bounds))).IsCompleted;

    public override Raster Rasterise(float pixelsPerUnit)
    {
        using SKBitmap bitmap = Paint(ink.Value.Faint, pixelsPerUnit);
        bitmap.SetImmutable();
        return new Raster(SKImage.FromBitmap(bitmap), ink.Value.Faint);
    }

    SKBitmap Paint(Box area, float pixelsPerUnit)
    {
        static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, Picture.MostPixels);

        var bitmap = new SKBitmap(Pixels(area.Width * pixelsPerUnit), Pixels(area.Height * pixelsPerUnit), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / area.Width / Picture.FileUnits, bitmap.Height / area.Height / Picture.FileUnits);
        canvas.Translate(-area.Min.X * Picture.FileUnits, area.Max.Y * Picture.FileUnits);
        foreach (SKPicture part in Parts)
        {
            canvas.DrawPicture(part);
        }

        return bitmap;
    }

    /// <summary>Looks at pixels, since the geometry's own bounds leave out strokes and include whatever is clipped away.</summary>
    (Box Solid, Box Faint) MeasureInk()
    {
        Box area = Parts.Select(part => part.CullRect).Select(r => SvgUnits.Box(r.Left, r.Top, r.Width, r.Height))
            .DefaultIfEmpty().Aggregate((a, b) => a.Joined(b)).Padded(0.01f);
        using SKBitmap trial = Paint(area, Math.Min(Picture.FileUnits, TrialSide / Math.Max(area.Width, area.Height)));
        Vector2 pixel = area.Size / new Vector2(trial.Width, trial.Height);
        Box InArea(Box pixels) => new(area.Min + (pixels.Min * pixel), area.Min + (pixels.Max * pixel));

        Box faint = InArea(Inked(trial, threshold: 0) ?? Box.Sized(1, 1));
        return (Inked(trial, threshold: 48) is { } solid ? InArea(solid) : faint, faint.Padded(1.5f * pixel.X));
    }

    static Box? Inked(SKBitmap bitmap, int threshold)
    {
        ReadOnlySpan<byte> bytes = bitmap.GetPixelSpan();
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (left, right, top, bottom) = (width, -1, height, -1);
        for (int y = 0, alpha = 3; y < height; y++)
        {
            for (int x = 0; x < width; x++, alpha += 4)
            {
                if (bytes[alpha] > threshold)
                {
                    (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), y);
                }
            }
        }

        return right < 0 ? null : new Box(new(left, height - bottom - 1), new(right + 1, height - top));
    }
}

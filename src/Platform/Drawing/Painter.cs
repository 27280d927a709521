using SkiaSharp;

namespace Kestrova.Platform.Drawing;

/// <summary>A Skia canvas as the visuals use it: in their own units, with y pointing up.</summary>
sealed class Painter(RasterCache rasters)
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public SKCanvas Canvas { get; set; } = null!;

    public RasterCache Rasters => rasters;

    /// <summary>A <see cref="CameraView"/> is being drawn.</summary>
    public bool IsInInset { get; set; }

    /// <summary>From the units of what is being drawn to the window's pixels.</summary>
    public Matrix3x2 Matrix
    {
        get;
        set
        {
            field = value;
            Canvas.SetMatrix(ToSkia(value));
        }
    }

    public static SKRect ToSkia(Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    public static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>From a raster's pixels to its picture's units.</summary>
    public static Matrix3x2 FromPixels(Raster raster, Vector2 origin) =>
        Matrix3x2.CreateScale(raster.Area.Width / raster.Image.Width, -raster.Area.Height / raster.Image.Height)
        * Matrix3x2.CreateTranslation(new Vector2(raster.Area.Min.X, raster.Area.Max.Y) - origin);

    /// <summary>The one shared paint, reset to a plain fill.</summary>
    public SKPaint Paint(Colour colour, bool additive = false)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = colour.ToSkia();
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return paint;
    }

    /// <summary>The shared paint, set to multiply a picture or a shader by the colour.</summary>
    public SKPaint Tinting(Colour colour, bool additive = false)
    {
        Paint(Colour.White.Faded(colour.A), additive);
        SKColor tint = (colour with { A = 1 }).ToSkia();
        if (tint != SKColors.White)
        {
            if (tints.Count > 512)
            {
                tints.Clear();
            }

            paint.ColorFilter = tints.TryGetValue(tint, out SKColorFilter? filter)
                ? filter
                : tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return paint;
    }

    public void Clip(Box area, float cornerRadius = 0)
    {
        if (cornerRadius <= 0)
        {
            Canvas.ClipRect(ToSkia(area));
            return;
        }

        using var rounded = new SKRoundRect(ToSkia(area), cornerRadius);
        Canvas.ClipRoundRect(rounded, antialias: true);
    }

    public Raster RasterOf(Picture picture, float magnification = 1) =>
        rasters.Get(picture.Source, Matrix.Magnification() * magnification, IsInInset);

    public void Draw(Picture picture, SKPaint with)
    {
        Raster raster = RasterOf(picture);
        Matrix = FromPixels(raster, picture.Origin) * Matrix;
        with.IsAntialias = false;
        Canvas.DrawImage(raster.Image, 0, 0, Smooth, with);
    }

    /// <summary>A shader that lays the picture, shifted, over the plane: once or as tiles.</summary>
    public SKShader ShaderOf(Picture picture, SKShaderTileMode tiling, Vector2 shift = default)
    {
        Raster raster = RasterOf(picture);
        return raster.Image.ToShader(tiling, tiling, Smooth, ToSkia(FromPixels(raster, picture.Origin - shift)));
    }
}

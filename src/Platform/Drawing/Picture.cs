using SkiaSharp;

namespace Kestrova.Platform.Drawing;

/// <summary>Something a sprite can show: a layer of a drawing or a bitmap. It is measured in world units, y up, 100 of the file's to one.</summary>
public sealed class Picture
{
    /// <summary>The longest side of a bitmap that <see cref="Decode"/> accepts.</summary>
    public const int MostPixels = 4096;

    internal const float FileUnits = 100;

    internal Picture(PictureSource source, Vector2 origin = default) => (Source, Origin) = (source, origin);

    /// <summary>The box round what is drawn, relative to the picture's origin.</summary>
    public Box Bounds => Source.Bounds.Moved(-Origin);

    /// <summary>The same picture with its origin in its middle.</summary>
    public Picture Centred => About(Bounds.Centre);

    internal PictureSource Source { get; }

    internal Vector2 Origin { get; }

    /// <summary>A PNG or JPEG about its middle; null if it does not decode or is absurdly large.</summary>
    public static Picture? Decode(byte[]? file)
    {
        using SKData? data = file is { Length: > 0 } ? SKData.CreateCopy(file) : null;
        using SKCodec? codec = data is null ? null : SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > MostPixels)
        {
            return null;
        }

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        bool whole = codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
        return whole ? new Picture(new BitmapSource(SKImage.FromBitmap(bitmap))) : null;
    }

    /// <summary>A bitmap no longer than this on either side, scaled down if need be; a drawing as it is.</summary>
    public Picture FittedWithin(int longestSide)
    {
        if (Source is not BitmapSource { Raster.Image: var image } || Math.Max(image.Width, image.Height) <= longestSide)
        {
            return this;
        }

        float scale = (float)longestSide / Math.Max(image.Width, image.Height);
        var info = new SKImageInfo(Math.Max(1, (int)MathF.Round(image.Width * scale)), Math.Max(1, (int)MathF.Round(image.Height * scale)));
        using var bitmap = new SKBitmap(info);
        image.ScalePixels(bitmap.PeekPixels(), new SKSamplingOptions(SKCubicResampler.Mitchell));
        bitmap.SetImmutable();
        return new Picture(new BitmapSource(SKImage.FromBitmap(bitmap)), Origin * scale);
    }

    /// <summary>A copy of opaque pixels, four bytes each in the order red, green, blue, unused.</summary>
    public static Picture FromPixels(ReadOnlySpan<byte> pixels, int width, int height, int rowBytes) =>
        new(new BitmapSource(SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels, rowBytes)));

    /// <summary>The same picture with its origin at this point, so that its object turns and scales about it.</summary>
    public Picture About(Vector2 pivot) => new(Source, Origin + pivot);

    /// <summary>A part of a drawing, with pixels of its own: it stays sharp and small where a camera magnifies it.</summary>
    public Picture Cropped(Box area) =>
        Source is VectorSource drawing ? new(new VectorSource(() => drawing.Parts, area.Moved(Origin)), Origin) : this;

    /// <summary>The picture as a PNG file. A drawing can be given a width; a bitmap keeps its own.</summary>
    public byte[] ToPng(int? width = null)
    {
        Raster raster = Source.Rasterise(width / Bounds.Width ?? FileUnits);
        using SKData png = raster.Image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Gives a bitmap's memory back at once, for pictures that are replaced many times a second. It must not be shown again.</summary>
    public void Discard() => (Source as BitmapSource)?.Raster.Image.Dispose();
}

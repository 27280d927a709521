using SkiaSharp;

namespace Kestrova.Platform.Drawing;

/// <summary>A camera's colour filter: each channel's level is looked up in the same channel of a gradient.</summary>
/// <param name="monochrome">Looks up the pixel's brightness instead, so that the picture takes only the gradient's colours.</param>
public sealed class ColourRamp(Gradient ramp, bool monochrome = false)
{
    public Gradient Gradient => ramp;

    internal SKColorFilter Filter => field ??= MakeFilter();

    SKColorFilter MakeFilter()
    {
        byte[] Table(Func<Colour, float> channel) => [.. Enumerable.Range(0, 256).Select(level => Colour.ToByte(channel(ramp.At(level / 255f))))];

        byte[] unchanged = [.. Enumerable.Range(0, 256).Select(level => (byte)level)];
        var lookup = SKColorFilter.CreateTable(unchanged, Table(c => c.R), Table(c => c.G), Table(c => c.B));
        float[] grey = [0.3f, 0.59f, 0.11f, 0, 0];
        return monochrome ? SKColorFilter.CreateCompose(lookup, SKColorFilter.CreateColorMatrix([.. grey, .. grey, .. grey, 0, 0, 0, 1, 0])) : lookup;
    }
}

using SkiaSharp;

namespace Kestrova.Platform.Drawing;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>From the usual six hexadecimal digits, as in <c>0xd9a648</c>.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Mix(Colour from, Colour to, float factor) =>
        new(Calc.Mix(from.R, to.R, factor), Calc.Mix(from.G, to.G, factor), Calc.Mix(from.B, to.B, factor), Calc.Mix(from.A, to.A, factor));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The same colour with its opacity multiplied.</summary>
    public Colour Faded(float opacity) => this with { A = A * opacity };

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    internal static byte ToByte(float channel) => (byte)((Calc.Clamp01(channel) * 255) + 0.5f);
}

/// <summary>Colours along a line from 0 to 1.</summary>
public sealed class Gradient(params (float At, Colour Colour)[] stops)
{
    public IReadOnlyList<(float At, Colour Colour)> Stops => stops;

    /// <summary>The colours at even distances.</summary>
    public static Gradient Of(params Colour[] colours) => new([.. colours.Select((colour, i) => (i / Math.Max(colours.Length - 1f, 1), colour))]);

    public Colour At(float position)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (position < stops[i].At)
            {
                return Colour.Mix(stops[i - 1].Colour, stops[i].Colour, Calc.Progress(stops[i - 1].At, stops[i].At, position));
            }
        }

        return stops[^1].Colour;
    }
}

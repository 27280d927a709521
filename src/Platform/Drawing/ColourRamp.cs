using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Kestrova.Platform.Drawing;

/// <summary>A camera's colour filter: each channel's level is looked up in the same channel of a gradient.</summary>
/// <param name="monochrome">Looks up the pixel's brightness instead, so that the picture takes only the gradient's colours.</param>
/// <remarks>
/// The gradient is worked out per pixel, stop by stop, rather than read from a table: a software renderer spends far less on
/// a few mixes than on the table's lookups, and the result is the same.
/// </remarks>
public sealed class ColourRamp(Gradient ramp, bool monochrome = false)
{
    public Gradient Gradient => ramp;

    internal SKColorFilter Filter => field ??= MakeFilter();

    SKColorFilter MakeFilter()
    {
        using SKRuntimeEffect effect = SKRuntimeEffect.CreateColorFilter(Source(), out string? errors)
            ?? throw new InvalidOperationException($"The colour ramp does not compile: {errors}");
        return effect.ToColorFilter();
    }

    /// <summary>A colour filter in Skia's shading language, with the stops written in.</summary>
    string Source()
    {
        static string Number(float value) => value.ToString("0.0#####", CultureInfo.InvariantCulture);
        static string Rgb(Colour colour) => $"half3({Number(colour.R)}, {Number(colour.G)}, {Number(colour.B)})";

        IReadOnlyList<(float At, Colour Colour)> stops = ramp.Stops;
        // Skia hands the filter premultiplied colours, and takes them back so.
        var code = new StringBuilder("half4 main(half4 premultiplied) {\n    half4 colour = unpremul(premultiplied);\n");
        code.Append(monochrome ? "    half3 level = half3(dot(colour.rgb, half3(0.3, 0.59, 0.11)));\n" : "    half3 level = colour.rgb;\n");
        code.Append($"    half3 shown = {Rgb(stops[0].Colour)};\n");
        for (int i = 1; i < stops.Count; i++)
        {
            float from = stops[i - 1].At, span = Math.Max(stops[i].At - from, 1e-4f);
            code.Append($"    shown = mix(shown, {Rgb(stops[i].Colour)}, saturate((level - {Number(from)}) / {Number(span)}));\n");
        }

        return code.Append("    return half4(shown * colour.a, colour.a);\n}\n").ToString();
    }
}

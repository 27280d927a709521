/*
 * Finds the glyph and width of a character at a weight, and keeps glyphs and fonts for later
 * calls. GlyphOf asks FontFor only about what it has not met before; FontFor tries the weight's
 * preferred font, then one that the system names for the character. Glyphs share these fonts, so a
 * user of a glyph must not dispose its font.
 */
using SkiaSharp;

namespace Kestrova.Platform.Drawing;

public enum Weight
{
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
    Heavy = 800,
}

/// <summary>The system's fonts: the first family that is installed, and for a character that it lacks, whichever has it.</summary>
static class Typefaces
{
    /// <summary>Text is set at this size and scaled, so that one font serves a world label and a title alike.</summary>
    public const float SetSize = 64;

    static readonly string[] Families = ["Inter", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    static readonly Dictionary<Weight, SKFont> Preferred = [];
    static readonly Dictionary<string, SKFont> Fallbacks = [];
    static readonly Dictionary<(Weight, int), Glyph> Glyphs = [];

    public static Glyph GlyphOf(int character, Weight weight)
    {
        if (!Glyphs.TryGetValue((weight, character), out Glyph glyph))
        {
            SKFont font = FontFor(character, weight);
            Glyphs[(weight, character)] = glyph = new(font, font.GetGlyph(character), font.MeasureText(char.ConvertFromUtf32(character)), character == ' ');
        }

        return glyph;
    }

    static SKFont FontFor(int character, Weight weight)
    {
        if (!Preferred.TryGetValue(weight, out SKFont? font))
        {
            var style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            SKTypeface? face = Families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(match => match is not null);
            Preferred[weight] = font = FontOf(face ?? SKTypeface.Default);
        }

        // If the system names no other font either, the preferred one stays and gives its glyph
        // for missing characters.
        if (font.ContainsGlyph(character) || SKFontManager.Default.MatchCharacter(character) is not { } other)
        {
            return font;
        }

        // The key is the family alone, so one fallback font serves all weights.
        return Fallbacks.TryGetValue(other.FamilyName, out SKFont? fallback) ? fallback : Fallbacks[other.FamilyName] = FontOf(other);
    }

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to size, so measures
    /// taken at SetSize hold when the text is scaled.
    /// </summary>
    static SKFont FontOf(SKTypeface face) =>
        new(face, SetSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}

readonly record struct Glyph(SKFont Font, ushort Id, float Advance, bool IsSpace);

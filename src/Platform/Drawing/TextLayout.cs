/*
 * Turns a request into positioned glyphs, measured at the set size, and one scale that brings them
 * to the label's units. The constructor looks up the glyphs once, then breaks lines and shrinks
 * the scale in turn until the block fits its room, and sets the result as a blob. The order
 * matters: GlyphsOf needs Request and spacing, and Break needs Scale. Whoever holds a layout must
 * dispose it to free the blob.
 */
using SkiaSharp;

namespace Kestrova.Platform.Drawing;

/// <summary>A label's text broken into lines, and shrunk until it fits. Measures are those of <see cref="Typefaces.SetSize"/>.</summary>
sealed class TextLayout : IDisposable
{
    const float CapHeight = 0.73f * Typefaces.SetSize;
    const float LineStep = 1.35f * Typefaces.SetSize;
    const float TabStep = 1.6f * Typefaces.SetSize;

    readonly float spacing;

    public TextLayout(TextRequest request)
    {
        Request = request;
        spacing = request.Tracking * Typefaces.SetSize;
        Glyph[][] paragraphs = [.. request.Text.Split('\n').Select(GlyphsOf)];

        Scale = request.Size / Typefaces.SetSize;
        List<Glyph[]> lines = Break(paragraphs);
        // Lines are broken anew because a smaller scale leaves more room in set units: 200 wide is
        // 400 at scale 0.5 and about 421 at 0.475. After 60 tries, at about 0.046 of the first
        // scale, the text is kept even if it is too big.
        for (int tries = 0; tries < 60 && !Fits(lines); tries++)
        {
            Scale *= 0.95f;
            lines = Break(paragraphs);
        }

        Size = SizeOf(lines) * Scale;
        Blob = Set(lines);
    }

    public TextRequest Request { get; }

    /// <summary>From set size to the label's units.</summary>
    public float Scale { get; private set; }

    /// <summary>In the label's units, from the top of the capitals to the last baseline.</summary>
    public Vector2 Size { get; }

    /// <summary>Its origin is the top of the first line's capitals, at the aligned edge; y points down.</summary>
    public SKTextBlob? Blob { get; }

    public void Dispose() => Blob?.Dispose();

    /// <summary>A tab is a space that reaches to the next stop.</summary>
    Glyph[] GlyphsOf(string paragraph)
    {
        List<Glyph> glyphs = [];
        foreach (int character in paragraph.EnumerateRunes().Select(rune => rune.Value))
        {
            // Without tracking, a tab after 150 units of text is 102.4 - 47.6 = 54.8 wide and ends
            // at 204.8.
            glyphs.Add(character == '\t'
                ? Typefaces.GlyphOf(' ', Request.Weight) with { Advance = TabStep - (WidthOf(glyphs) % TabStep) }
                : Typefaces.GlyphOf(character, Request.Weight));
        }

        return [.. glyphs];
    }

    /// <summary>
    /// Spacing lies between glyphs, so the last one's is taken off; an empty line stays at 0.
    /// </summary>
    float WidthOf(IEnumerable<Glyph> line) => Math.Max(0, line.Sum(glyph => glyph.Advance + spacing) - spacing);

    Vector2 SizeOf(List<Glyph[]> lines) => new(lines.Max(WidthOf), CapHeight + ((lines.Count - 1) * LineStep));

    bool Fits(List<Glyph[]> lines) => Request.Room is not { } room || Vector2.LessThanOrEqualAll(SizeOf(lines) * Scale, room);

    List<Glyph[]> Break(Glyph[][] paragraphs)
    {
        float width = Request is { Wraps: true, Room: { } room } ? room.X / Scale : float.MaxValue;
        List<Glyph[]> lines = [];
        foreach (Glyph[] paragraph in paragraphs)
        {
            var (start, lastSpace, used) = (0, -1, 0f);
            for (int i = 0; i < paragraph.Length; i++)
            {
                used += paragraph[i].Advance + spacing;
                lastSpace = paragraph[i].IsSpace ? i : lastSpace;
                // Breaks at the last space, which is dropped. A word with no space before it runs
                // on past the width, and is left to the shrinking.
                if (used > width && lastSpace > start)
                {
                    lines.Add(paragraph[start..lastSpace]);
                    start = lastSpace + 1;
                    used = WidthOf(paragraph[start..(i + 1)]);
                }
            }

            lines.Add(paragraph[start..]);
        }

        return lines;
    }

    SKTextBlob? Set(List<Glyph[]> lines)
    {
        List<(Glyph Glyph, SKPoint At)> placed = [];
        foreach (var (row, line) in lines.Index())
        {
            float x = -WidthOf(line) * Request.Across;
            foreach (Glyph glyph in line)
            {
                placed.Add((glyph, new(x, CapHeight + (row * LineStep))));
                x += glyph.Advance + spacing;
            }
        }

        using var builder = new SKTextBlobBuilder();
        // A run has one font; as each glyph carries its own position, grouping them out of reading
        // order moves nothing.
        foreach (var run in placed.GroupBy(item => item.Glyph.Font))
        {
            builder.AddPositionedRun([.. run.Select(item => item.Glyph.Id)], run.Key, [.. run.Select(item => item.At)]);
        }

        return builder.Build();
    }
}

/// <param name="Across">0 aligns left, 0.5 centres, 1 aligns right.</param>
readonly record struct TextRequest(string Text, float Size, Weight Weight, float Tracking, float Across, bool Wraps, Vector2? Room);

namespace Kestrova.Platform.Drawing;

/// <summary>
/// Keeps pictures as pixels, at about the sizes they are shown. A size that is missing is made in the background while the
/// nearest one stands in; only a picture that has none at all holds up a frame, unless its caller asks <see cref="IsAtHand"/> first.
/// </summary>
sealed class RasterCache(bool waitForSharp)
{
    /// <summary>The budget: as many pixels as this many windows have.</summary>
    const int Windowfuls = 6;

    /// <summary>A picture as small as an icon is made in less time than anyone would see it missing.</summary>
    const float TinyPicturePixels = 10_000;

    /// <summary>A small picture is kept finer than it is shown, so that it stays crisp when turned or between two pixels.</summary>
    const float Oversampling = 1.3f;
    const float SmallPicturePixels = 500_000;

    /// <summary>Pictures made at once in the background: more would only hold more memory, and take the cores that a frame needs.</summary>
    static readonly SemaphoreSlim Makers = new(2);

    readonly Dictionary<PictureSource, List<Entry>> entries = [];
    long frame;

    public bool WaitsForSharp => waitForSharp;

    /// <summary>How often a frame has had to wait while a picture was made.</summary>
    public int Waits { get; private set; }

    /// <summary>Starts on a picture that will be shown later.</summary>
    public void Prepare(PictureSource source, float pixelsPerUnit)
    {
        if (source is VectorSource && !entries.ContainsKey(source))
        {
            Begin(source, StepFor(source, pixelsPerUnit));
        }
    }

    /// <summary>Whether a loaded picture can be drawn without holding up the frame. If not, this starts on it.</summary>
    public bool IsAtHand(PictureSource source, float pixelsPerUnit)
    {
        if (source is BitmapSource || PixelsOf(source, pixelsPerUnit) < TinyPicturePixels)
        {
            return true;
        }

        Prepare(source, pixelsPerUnit);
        return entries[source].Exists(static entry => entry.Raster.IsValueCreated || entry.Making is { IsFaulted: true });
    }

    /// <param name="inInset">An inset shows so little of a large picture that it is not worth a size of its own; there it goes soft.</param>
    public Raster Get(PictureSource source, float pixelsPerUnit, bool inInset = false)
    {
        if (source is BitmapSource bitmap)
        {
            return bitmap.Raster;
        }

        int step = StepFor(source, pixelsPerUnit);
        Entry? exact = null;
        Entry? nearestReady = null;
        bool busy = false;
        foreach (Entry entry in SizesOf(source))
        {
            exact = entry.Step == step ? entry : exact;
            busy |= !entry.Raster.IsValueCreated;
            if (entry.Raster.IsValueCreated && (nearestReady is null || Math.Abs(entry.Step - step) < Math.Abs(nearestReady.Step - step)))
            {
                nearestReady = entry;
            }
        }

        if (inInset && nearestReady is not null && !IsSmall(source, pixelsPerUnit))
        {
            exact = nearestReady;
        }

        // While a picture grows or shrinks, one new size at a time is enough.
        if (exact is null && (waitForSharp || !busy || nearestReady is null))
        {
            exact = Begin(source, step);
        }

        Entry chosen = (waitForSharp ? exact : nearestReady ?? exact)!;
        chosen.LastUsed = frame;
        Waits += chosen.Raster.IsValueCreated ? 0 : 1;
        return chosen.Raster.Value;
    }

    /// <summary>Now and then drops what has gone unused longest, if the budget is spent.</summary>
    public void EndFrame(Vector2 window)
    {
        if (++frame % 30 != 0 && !waitForSharp)
        {
            return;
        }

        long total = 0;
        foreach (Entry entry in entries.Values.SelectMany(sizes => sizes).Where(e => e.Raster.IsValueCreated).OrderByDescending(e => e.LastUsed).ToList())
        {
            total += entry.Raster.Value.Image.Width * entry.Raster.Value.Image.Height;
            if (total > window.X * window.Y * Windowfuls && entry.LastUsed < frame - 1)
            {
                entry.Raster.Value.Image.Dispose();
                if (entries[entry.Source].Remove(entry) && entries[entry.Source].Count == 0)
                {
                    entries.Remove(entry.Source);
                }
            }
        }
    }

    /// <summary>Sizes come in quarter octaves; small pictures use every other one.</summary>
    static int StepFor(PictureSource source, float pixelsPerUnit)
    {
        pixelsPerUnit = Math.Clamp(pixelsPerUnit, 1, 8192);
        bool small = IsSmall(source, pixelsPerUnit);
        return small ? 2 * (int)MathF.Ceiling(2 * MathF.Log2(pixelsPerUnit * Oversampling)) : (int)MathF.Ceiling(4 * MathF.Log2(pixelsPerUnit));
    }

    static bool IsSmall(PictureSource source, float pixelsPerUnit) => PixelsOf(source, pixelsPerUnit) < SmallPicturePixels;

    static float PixelsOf(PictureSource source, float pixelsPerUnit) =>
        source.Bounds.Width * source.Bounds.Height * pixelsPerUnit * pixelsPerUnit;

    List<Entry> SizesOf(PictureSource source) => entries.TryGetValue(source, out List<Entry>? sizes) ? sizes : entries[source] = [];

    Entry Begin(PictureSource source, int step)
    {
        var entry = new Entry(source, step) { LastUsed = frame };
        SizesOf(source).Add(entry);
        entry.Making = Task.Run(async () =>
        {
            await Makers.WaitAsync();
            try
            {
                return entry.Raster.Value;
            }
            finally
            {
                Makers.Release();
            }
        });
        return entry;
    }

    sealed class Entry(PictureSource source, int step)
    {
        public PictureSource Source => source;

        public int Step => step;

        public Lazy<Raster> Raster { get; } = new(() => source.Rasterise(MathF.Pow(2, step / 4f)));

        public Task? Making { get; set; }

        public long LastUsed { get; set; }
    }
}

namespace Kestrova.Platform.Sound.Synthesis;

/// <summary>Two ways to make a signal's end run into its start. Filter first: a filter applied afterwards opens the seam again.</summary>
public static class Loops
{
    /// <summary>For notes and events: whatever rings on past the end is heard over the start.</summary>
    public static Signal Wrap(this Signal signal, double seconds)
    {
        Span<float> samples = signal.Samples;
        int count = Signal.CountOf(seconds);
        for (int i = count; i < samples.Length; i++)
        {
            samples[i % count] += samples[i];
        }

        return signal.Resize(count);
    }

    /// <summary>For steady noise: the part past the end fades out while the start fades in, at constant power.</summary>
    public static Signal Splice(this Signal signal, double seconds)
    {
        Span<float> samples = signal.Samples;
        int count = Signal.CountOf(seconds), overlap = Math.Min(samples.Length - count, count);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(overlap, nameof(seconds));
        for (int i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            samples[i] = (samples[i] * rising) + (samples[count + i] * falling);
        }

        return signal.Resize(count);
    }
}

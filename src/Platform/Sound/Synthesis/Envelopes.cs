namespace Kestrova.Platform.Sound.Synthesis;

/// <summary>How loudness moves over time.</summary>
public static class Envelopes
{
    /// <summary>After this many decay times a sound has fallen by 60 dB.</summary>
    public const int DecaysToSilence = 7;

    public static Signal Shape(this Signal signal, Func<double, double> gainAt)
    {
        Span<float> samples = signal.Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)gainAt(i / (double)Signal.Rate);
        }

        return signal;
    }

    /// <summary>Falls to about a third with every <paramref name="decay"/> that passes.</summary>
    public static Signal Decay(this Signal signal, double decay)
    {
        double gain = 1, step = Math.Exp(-1 / (decay * Signal.Rate));
        foreach (ref float sample in signal.Samples)
        {
            sample *= (float)gain;
            gain *= step;
        }

        return signal;
    }

    public static Signal FadeIn(this Signal signal, double seconds) => Fade(signal, seconds, fromEnd: false);

    public static Signal FadeOut(this Signal signal, double seconds) => Fade(signal, seconds, fromEnd: true);

    /// <summary>Rises from silence and falls back to it; <paramref name="crest"/> is the share of its length spent rising.</summary>
    public static Signal Swell(this Signal signal, double crest = 0.5) =>
        signal.FadeIn(signal.Seconds * crest).FadeOut(signal.Seconds * (1 - crest));

    /// <summary>A curve that leaves one value quickly and settles on another, for pitches and filters.</summary>
    public static Func<double, double> Glide(double from, double to, double decay) => time => to + ((from - to) * Math.Exp(-time / decay));

    static Signal Fade(Signal signal, double seconds, bool fromEnd)
    {
        Span<float> samples = signal.Samples;
        int count = Math.Min(Signal.CountOf(seconds), samples.Length);
        for (int i = 0; i < count; i++)
        {
            float part = i / (float)count;
            samples[fromEnd ? samples.Length - 1 - i : i] *= part * part * (3 - (2 * part));
        }

        return signal;
    }
}

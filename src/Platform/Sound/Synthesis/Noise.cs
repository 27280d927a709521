namespace Kestrova.Platform.Sound.Synthesis;

/// <summary>Chance for recipes. One name always gives the same numbers, so a sound is the same in every run.</summary>
public sealed class Noise(string name)
{
    uint state = name.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619) | 1;

    public double Between(double low, double high)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return low + ((high - low) * (state / (uint.MaxValue + 1.0)));
    }

    public Signal White(double seconds)
    {
        Signal signal = Signal.Silence(seconds);
        foreach (ref float sample in signal.Samples)
        {
            sample = (float)Between(-1, 1);
        }

        return signal;
    }

    /// <summary>Noise that starts at once and dies away: to a third within <paramref name="decay"/>.</summary>
    public Signal Burst(double decay) => White(decay * Envelopes.DecaysToSilence).Decay(decay);

    /// <summary>Sparse impulses, most of them faint: grit, rain or embers, once filtered.</summary>
    public Signal Crackle(double seconds, double perSecond)
    {
        Signal signal = Signal.Silence(seconds);
        foreach (ref float sample in signal.Samples)
        {
            sample = Between(0, Signal.Rate) < perSecond ? (float)Math.Pow(Between(-1, 1), 3) : 0;
        }

        return signal;
    }

    /// <summary>A smooth curve over time that turns towards a new value about <paramref name="perSecond"/> times a second.</summary>
    public Func<double, double> Wander(double perSecond, double low, double high)
    {
        double[] values = [.. Enumerable.Range(0, 256).Select(_ => Between(low, high))];
        return time =>
        {
            int step = (int)(time * perSecond);
            double part = (time * perSecond) - step;
            return double.Lerp(values[step % values.Length], values[(step + 1) % values.Length], part * part * (3 - (2 * part)));
        };
    }
}

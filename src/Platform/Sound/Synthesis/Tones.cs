namespace Kestrova.Platform.Sound.Synthesis;

/// <summary>Sources with a pitch.</summary>
public static class Tones
{
    const double HighestHertz = 17_000;

    public static Signal Sine(double seconds, Func<double, double> hertzAt)
    {
        double phase = 0;
        return Signal.From(seconds, time => Math.Sin(phase += Math.Tau * hertzAt(time) / Signal.Rate));
    }

    /// <summary>A sawtooth whose edge is rounded over two samples, so that high notes stay clean.</summary>
    public static Signal Saw(double seconds, Func<double, double> hertzAt, double phase = 0.5) => Signal.From(seconds, time =>
    {
        double step = hertzAt(time) / Signal.Rate;
        phase += step;
        phase -= Math.Floor(phase);
        double sinceEdge = phase < step ? 1 - (phase / step) : 0;
        double untilEdge = 1 - phase < step ? 1 - ((1 - phase) / step) : 0;
        return (2 * phase) - 1 + (sinceEdge * sinceEdge) - (untilEdge * untilEdge);
    });

    /// <summary>A sine that drops onto its pitch as it dies away: the weight of a shot, a drum or a knock.</summary>
    public static Signal Thump(double hertz, double decay, double drop = 2.5) =>
        Sine(decay * Envelopes.DecaysToSilence, Envelopes.Glide(hertz * drop, hertz, decay * 0.4)).Decay(decay);

    /// <summary>Adds one damped resonance, as far as the signal reaches. Struck things are a handful of these.</summary>
    public static Signal Ring(this Signal signal, double hertz, double decay, double gain = 1)
    {
        if (hertz > HighestHertz)
        {
            return signal;
        }

        double angle = Math.Tau * hertz / Signal.Rate, loss = Math.Exp(-1 / (decay * Signal.Rate));
        double pull = 2 * loss * Math.Cos(angle), drag = loss * loss;
        double now = 0, next = gain * loss * Math.Sin(angle);
        int count = Math.Min(signal.Samples.Length, Signal.CountOf(decay * (Envelopes.DecaysToSilence + 2)));
        foreach (ref float sample in signal.Samples[..count])
        {
            sample += (float)now;
            (now, next) = (next, (pull * next) - (drag * now));
        }

        return signal;
    }
}

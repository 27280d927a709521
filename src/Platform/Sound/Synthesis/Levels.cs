namespace Kestrova.Platform.Sound.Synthesis;

/// <summary>Measuring and setting how loud a signal is.</summary>
public static class Levels
{
    public static double GainOf(double decibels) => Math.Pow(10, decibels / 20);

    public static double Peak(this Signal signal)
    {
        float peak = 0;
        foreach (float sample in signal.Samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    /// <summary>The root mean square of the loudest stretch, without the deep bass that the ear makes little of.</summary>
    public static double Loudness(this Signal signal, double stretch)
    {
        Span<float> samples = signal.Copy().HighPass(90).Samples;
        int count = Signal.CountOf(stretch);
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += (samples[i] * samples[i]) - (i < count ? 0 : samples[i - count] * samples[i - count]);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / count);
    }

    public static Signal Normalize(this Signal signal, double peak = 1) => signal.Gain(peak / Math.Max(signal.Peak(), 1e-9));

    /// <summary>Rounds the peaks off as an overloaded microphone would: 1 is gentle, 4 is fierce. The new peak is 1.</summary>
    public static Signal Saturate(this Signal signal, double drive)
    {
        foreach (ref float sample in signal.Normalize(drive).Samples)
        {
            sample = MathF.Tanh(sample);
        }

        return signal.Normalize();
    }
}

namespace Kestrova.Platform.Sound.Synthesis;

/// <summary>The space round a sound. Both effects make the signal longer by their tail.</summary>
public static class Rooms
{
    /// <summary>In samples; primes, so that their echoes never pile up into a pitch.</summary>
    static readonly int[] Delays = [601, 809, 1009, 1249, 1523, 1831, 2179, 2591];
    static readonly int[] Diffusers = [113, 241, 383];

    /// <summary>Repeats, each quieter by <paramref name="gain"/> and duller than the last.</summary>
    public static Signal Echo(this Signal signal, double delay, double gain, int repeats = 3, double hertz = 3000)
    {
        Signal echo = signal.Copy();
        for (int repeat = 1; repeat <= repeats; repeat++)
        {
            signal.Add(echo.LowPass(hertz), Math.Pow(gain, repeat), at: delay * repeat);
        }

        return signal;
    }

    /// <summary>A reverberation that dies away in <paramref name="seconds"/>, from delay lines that feed one another.</summary>
    public static Signal Reverb(this Signal signal, double seconds, double wet)
    {
        Signal tail = signal.Copy().Resize(signal.Samples.Length + Signal.CountOf(seconds)).HighPass(140);
        foreach (int delay in Diffusers)
        {
            Diffuse(tail.Samples, delay);
        }

        Circulate(tail.Samples, seconds);
        return signal.Add(tail, wet);
    }

    /// <summary>Smears clicks into a wash without colouring them.</summary>
    static void Diffuse(Span<float> samples, int delay)
    {
        const float Smear = 0.62f;
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float slot = ref line[i % delay];
            float stored = samples[i] + (Smear * slot) + 1e-15f;
            samples[i] = slot - (Smear * stored);
            slot = stored;
        }
    }

    static void Circulate(Span<float> samples, double seconds)
    {
        const float Brightness = 0.6f;
        float[][] lines = [.. Delays.Select(delay => new float[delay])];
        float[] losses = [.. Delays.Select(delay => (float)Math.Pow(0.001, delay / (seconds * Signal.Rate)))];
        var heard = new float[lines.Length];
        var cursors = new int[lines.Length];
        foreach (ref float sample in samples)
        {
            float sum = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                heard[n] += ((lines[n][cursors[n]] * losses[n]) - heard[n]) * Brightness;
                sum += heard[n];
            }

            float shared = sum * 2 / lines.Length;
            for (int n = 0; n < lines.Length; n++)
            {
                lines[n][cursors[n]] = heard[(n + 3) % lines.Length] - shared + (n % 2 == 0 ? sample : -sample);
                cursors[n] = cursors[n] + 1 == lines[n].Length ? 0 : cursors[n] + 1;
            }

            sample = sum / 2;
        }
    }
}

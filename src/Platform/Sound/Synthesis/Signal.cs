namespace Kestrova.Platform.Sound.Synthesis;

/// <summary>
/// A sound in the making. Every step changes it in place and returns it, so a recipe reads as one chain.
/// Times are in seconds and frequencies in hertz throughout.
/// </summary>
public sealed class Signal
{
    public const int Rate = Mixer.SampleRate;

    float[] samples;

    Signal(float[] samples) => this.samples = samples;

    public Span<float> Samples => samples;

    public double Seconds => samples.Length / (double)Rate;

    public static int CountOf(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds = 0) => new(new float[CountOf(seconds)]);

    /// <summary>Samples a function of time, in order.</summary>
    public static Signal From(double seconds, Func<double, double> valueAt)
    {
        var samples = new float[CountOf(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)valueAt(i / (double)Rate);
        }

        return new(samples);
    }

    public Signal Copy() => new([.. samples]);

    /// <summary>Layers another sound on this one, which grows to hold it.</summary>
    public Signal Add(Signal layer, double gain = 1, double at = 0)
    {
        int start = CountOf(at);
        Resize(Math.Max(samples.Length, start + layer.samples.Length));
        for (int i = 0; i < layer.samples.Length; i++)
        {
            samples[start + i] += layer.samples[i] * (float)gain;
        }

        return this;
    }

    public Signal Gain(double gain)
    {
        foreach (ref float sample in Samples)
        {
            sample *= (float)gain;
        }

        return this;
    }

    /// <summary>Cuts it, or pads it with silence, to a number of samples.</summary>
    public Signal Resize(int count)
    {
        Array.Resize(ref samples, count);
        return this;
    }
}

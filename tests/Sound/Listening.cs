using System.Numerics;
using Kestrova.Platform.Sound;

namespace Kestrova.Tests.Sound;

/// <summary>Measurements that stand in for an ear.</summary>
static class Listening
{
    public static float Peak(this float[] samples) => samples.Max(Math.Abs);

    /// <summary>The amplitude of one frequency.</summary>
    public static double Strength(this float[] samples, double hertz) => 2 * samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Mixer.SampleRate))
        .Aggregate(Complex.Add).Magnitude / samples.Length;

    /// <summary>The sharpest bend of the waveform. A click is a bend far sharper than its surroundings.</summary>
    public static float SharpestBend(this float[] samples) =>
        Enumerable.Range(2, samples.Length - 2).Max(i => Math.Abs(samples[i] - (2 * samples[i - 1]) + samples[i - 2]));

    public static float[] Between(this float[] samples, double from, double to) =>
        samples[(int)(from * Mixer.SampleRate)..(int)(to * Mixer.SampleRate)];
}

/*
 * Builds each hit from filtered noise, a falling sine or damped rings, and ends by fixing its
 * level relative to the kit; the noise passed in moves on with each draw, so repeated hits differ
 * slightly.
 */
namespace Kestrova.Platform.Sound.Synthesis;

/// <summary>A drum kit for a <see cref="Tune"/>, balanced against the <see cref="Instruments"/>.</summary>
public static class Drums
{
    /// <summary>
    /// Saturate leaves the peak at 1, so the closing gain makes it 0.8; the thump slides from 160
    /// Hz towards 50.
    /// </summary>
    public static Signal Kick(Noise noise) =>
        Tones.Thump(50, 0.08, drop: 3.2).Add(noise.Burst(0.003).LowPass(3000), 0.3).Saturate(1.6).Gain(0.8);

    public static Signal Snare(Noise noise) =>
        noise.Burst(0.05).HighPass(900).LowPass(7500).Add(Tones.Thump(185, 0.035, drop: 1.4), 0.9).Normalize(0.6);

    public static Signal Rim(Noise noise) =>
        noise.Burst(0.012).BandPass(2200).Ring(470, 0.014, 0.6).Ring(1630, 0.008, 0.5).Normalize(0.45);

    public static Signal Tom(Noise noise) =>
        Tones.Thump(88, 0.13, drop: 1.6).Add(noise.Burst(0.025).LowPass(1100), 0.8).Normalize(0.6);

    public static Signal Hat(Noise noise) => noise.Burst(0.016).HighPass(6500).LowPass(12_000).Normalize(0.2);

    public static Signal Shaker(Noise noise) => noise.White(0.09).BandPass(6000, q: 1.5).Swell(0.2).Normalize(0.13);

    public static Signal Cymbal(Noise noise) => noise.Burst(0.35).HighPass(4000).LowPass(11_000).Normalize(0.22);
}

using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.Look.Sounds;

/// <summary>The bang of one calibre: a crack, a filtered blast, a falling low thump and a room tail.</summary>
/// <param name="Size">From 0 (a rimfire) to 1 (a fifty): deeper, longer and louder.</param>
/// <param name="Crack">The snap of a fast bullet, from 0 to 1.</param>
/// <param name="Tail">The seconds for which the surroundings answer.</param>
/// <param name="Pitch">Shifts every frequency.</param>
/// <param name="Smoke">The slow roar of black powder, from 0 to 1.</param>
/// <param name="Tube">The hollow note of a wide, short barrel, from 0 to 1.</param>
sealed record Bang(double Size, double Crack, double Tail, double Pitch = 1, double Smoke = 0, double Tube = 0)
{
    public double Decibels => BySize(-12.5, -7.5);

    double ThumpHertz => BySize(100, 48) * Pitch;

    public Signal Open(Noise noise)
    {
        Signal muzzle = Blast(noise).Gain(1 - (0.6 * Tube))
            .Add(Chest(noise), 0.75)
            .Add(Tones.Thump(ThumpHertz, BySize(0.02, 0.06), drop: 3), BySize(0.42, 0.55))
            .Add(Roar(noise), 0.45 * Smoke)
            .Add(Hollow(noise), 1.2 * Tube)
            .Saturate(BySize(2.6, 4))
            .Add(Snap(noise), 0.7 * Crack);
        return muzzle.Shape(Envelopes.Glide(1, 0.7, 0.02))
            .Echo(BySize(0.055, 0.11) / Pitch, 0.16, repeats: 2, hertz: 1700)
            .Add(Rolling(noise), BySize(0.2, 0.36), at: 0.012)
            .Saturate(1.1);
    }

    /// <summary>Through a silencer only a cough of gas is left, and the action is heard.</summary>
    public Signal Silenced(Noise noise) => noise.Burst(BySize(0.016, 0.035))
        .BandPass(Envelopes.Glide(2600 * Pitch, 520 * Pitch, 0.018), q: 1.1).Normalize()
        .Add(Tones.Thump(ThumpHertz * 1.4, BySize(0.014, 0.035)), 0.6)
        .Add(noise.Burst(0.04).HighPass(3500).LowPass(9000), 0.07)
        .Add(Snap(noise), 0.3 * Crack)
        .Add(Foley.Clack(noise, BySize(2100, 1100) * Pitch), 0.4, at: 0.012)
        .Add(Foley.Clack(noise, BySize(1700, 900) * Pitch), 0.3, at: BySize(0.05, 0.075))
        .Saturate(2).Reverb(0.45, 0.14);

    static Signal Snap(Noise noise) => noise.Burst(0.0035).HighPass(2000).LowPass(13_000).Normalize();

    Signal Blast(Noise noise) => noise.Burst(BySize(0.02, 0.06))
        .LowPass(Envelopes.Glide(double.Lerp(4500, 9500, Crack) * Pitch, BySize(1500, 650) * Pitch, BySize(0.015, 0.035))).Normalize();

    /// <summary>The low middle, which carries the weight on speakers too small for the thump.</summary>
    Signal Chest(Noise noise) => noise.Burst(BySize(0.025, 0.075)).BandPass(BySize(520, 210) * Pitch, q: 0.9).LowPass(1800).Normalize();

    Signal Roar(Noise noise) => noise.Burst(0.13).LowPass(Envelopes.Glide(2200 * Pitch, 350, 0.12)).Shape(noise.Wander(70, 0.4, 1)).Normalize();

    Signal Hollow(Noise noise) => noise.Burst(0.04).BandPass(Envelopes.Glide(420 * Pitch, 190 * Pitch, 0.03), q: 7).Normalize();

    /// <summary>The shot coming back off walls and hills, unevenly and ever duller.</summary>
    Signal Rolling(Noise noise) => noise.White(Tail)
        .LowPass(Envelopes.Glide(BySize(4200, 2800) * Pitch, BySize(600, 230), Tail / 6)).HighPass(BySize(150, 45))
        .Shape(noise.Wander(17, 0.55, 1)).Decay(Tail / 3.8).FadeIn(0.03).FadeOut(Tail / 3).Normalize();

    double BySize(double smallest, double largest) => double.Lerp(smallest, largest, Size);
}

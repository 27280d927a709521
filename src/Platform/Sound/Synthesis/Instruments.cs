namespace Kestrova.Platform.Sound.Synthesis;

/// <summary>Plays one note, held for a time. It may ring on after that.</summary>
public delegate Signal Instrument(double hertz, double seconds);

/// <summary>Instruments for a <see cref="Tune"/>, balanced so that they sit together at equal volume.</summary>
public static class Instruments
{
    /// <summary>A string plucked near its bridge.</summary>
    public static Signal Pluck(double hertz, double seconds)
    {
        Signal note = Signal.Silence(seconds + 0.35);
        for (int partial = 1; partial <= 14; partial++)
        {
            note.Ring(hertz * partial, 0.45 / Math.Pow(partial, 0.9), Math.Sin(partial * 0.7) / Math.Pow(partial, 1.2));
        }

        return note.FadeIn(0.002).FadeOut(0.35).Normalize(0.6);
    }

    /// <summary>A small bright bell, which rings for as long as it likes.</summary>
    public static Signal Bell(double hertz, double seconds) => Signal.Silence(seconds + 1)
        .Ring(hertz, 0.38).Ring(hertz * 1.003, 0.3, 0.3).Ring(hertz * 2, 0.22, 0.35).Ring(hertz * 3.01, 0.12, 0.2)
        .Ring(hertz * 4.17, 0.08, 0.22).Ring(hertz * 5.43, 0.04, 0.14).Ring(hertz * 6.8, 0.02, 0.1)
        .FadeIn(0.001).FadeOut(0.6).Normalize(0.55);

    /// <summary>A wooden bar under a soft mallet.</summary>
    public static Signal Marimba(double hertz, double seconds) => Signal.Silence(seconds + 0.45)
        .Ring(hertz, 0.13).Ring(hertz * 3.98, 0.035, 0.4).Ring(hertz * 9.2, 0.01, 0.2)
        .Add(new Noise("mallet").Burst(0.003).LowPass(2500), 0.6)
        .FadeIn(0.001).FadeOut(0.2).Normalize(0.7);

    /// <summary>Two stiff strings a hair apart, struck by felt: a quick bloom, then a long beating aftersound.</summary>
    public static Signal Piano(double hertz, double seconds)
    {
        const double Stiffness = 0.00035;
        Signal note = Signal.Silence(seconds + 0.5);
        for (int partial = 1; partial <= 18; partial++)
        {
            double pitch = hertz * partial * Math.Sqrt(1 + (Stiffness * ((partial * partial) - 1)));
            double gain = (0.25 + Math.Abs(Math.Sin(partial * Math.PI / 8))) / partial / (1 + Math.Pow(pitch / 2400, 2));
            double decay = 1.5 / (1 + (pitch / 1100));
            note.Ring(pitch * 0.9997, decay * 0.22, gain).Ring(pitch * 1.0005, decay, gain * 0.45);
        }

        return note.Add(new Noise("felt").Burst(0.012).LowPass(900), 0.7).FadeIn(0.0015).FadeOut(0.5).Normalize(0.7);
    }

    /// <summary>A round bass, with enough growl to be heard on small speakers.</summary>
    public static Signal Bass(double hertz, double seconds) => Tones.Saw(seconds + 0.04, _ => hertz)
        .LowPass(Envelopes.Glide(hertz * 14, hertz * 4, 0.12), q: 1.2)
        .Add(Tones.Sine(seconds + 0.04, _ => hertz), 0.5)
        .Decay(1.4).Saturate(1.3).FadeIn(0.005).FadeOut(0.06).Gain(0.4);

    /// <summary>Slow, soft strings for chords.</summary>
    public static Signal Pad(double hertz, double seconds)
    {
        double length = seconds + 0.7;
        return Tones.Saw(length, _ => hertz)
            .Add(Tones.Saw(length, _ => hertz * 1.004, phase: 0.13), 0.7)
            .Add(Tones.Saw(length, _ => hertz * 0.9953, phase: 0.81), 0.7)
            .LowPass(time => 600 + (900 * Math.Sin(Math.PI * time / length)))
            .FadeIn(Math.Min(0.6, seconds / 2)).FadeOut(0.9).Normalize(0.2);
    }

    /// <summary>A hollow, singing voice for melodies, with a vibrato that comes late.</summary>
    public static Signal Lead(double hertz, double seconds)
    {
        double length = seconds + 0.06;
        return Tones.Saw(length, Sung).Add(Tones.Saw(length, Sung, phase: 0.9), -0.8)
            .LowPass(Envelopes.Glide(hertz * 8, hertz * 3.5, 0.1))
            .Shape(Envelopes.Glide(1, 0.65, 0.1)).FadeIn(0.008).FadeOut(0.09).Normalize(0.42);

        double Sung(double time) => hertz * (1 + (0.006 * Math.Min(1, time * 2.5) * Math.Sin(Math.Tau * 5.5 * time)));
    }
}

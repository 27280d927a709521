namespace Kestrova.Platform.Sound.Synthesis;

/// <summary>Turns a recipe into a clip of a stated loudness that never clips. Nothing is synthesised until the clip is wanted.</summary>
public static class Recipe
{
    const double Ceiling = 0.94;
    const double InaudibleDecibels = -58;

    /// <summary>
    /// A sound that plays once; <paramref name="decibels"/> is the level of its loudest twentieth of a second.
    /// A shot is near -9, a mechanism or a game's effect near -20, a tick near -28.
    /// </summary>
    public static SoundClip OneShot(string name, double decibels, Func<Noise, Signal> make) =>
        new(name, () => Level(Trim(make(new Noise(name)).HighPass(22)).FadeIn(0.0002), decibels, stretch: 0.05));

    /// <summary>A sound whose recipe ends in one of the <see cref="Loops"/>; <paramref name="decibels"/> is the level of its loudest second.</summary>
    public static SoundClip Loop(string name, double decibels, Func<Noise, Signal> make) =>
        new(name, () => Level(make(new Noise(name)), decibels, stretch: 1));

    static float[] Level(Signal signal, double decibels, double stretch)
    {
        double wanted = Levels.GainOf(decibels) / signal.Loudness(stretch);
        return signal.Gain(signal.Peak() == 0 ? 0 : Math.Min(wanted, Ceiling / signal.Peak())).Samples.ToArray();
    }

    static Signal Trim(Signal signal)
    {
        float inaudible = (float)(signal.Peak() * Levels.GainOf(InaudibleDecibels));
        int count = signal.Samples.Length;
        while (count > 0 && Math.Abs(signal.Samples[count - 1]) <= inaudible)
        {
            count--;
        }

        return signal.Resize(count).FadeOut(signal.Seconds * 0.1);
    }
}

/*
 * Builds five looping background sounds from noise and tones, handing Recipe.Loop a name, a level
 * and a function that makes the signal. Steady layers are made a second longer than the loop and
 * spliced back to its length, while layers of scattered events are wrapped, so that what rings
 * past the end carries on at the start. Battle, rain and forest also lie on a bed of Air. Static
 * fields are initialised from top to bottom, so the array of clips has to stay below the clips it
 * lists, or it would hold nulls.
 */
using Kestrova.Platform.Sound;
using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.Look.Sounds;

/// <summary>The surroundings that the player can switch on behind a weapon. Their lengths differ, so that a mix of them does not repeat soon.</summary>
public static class Ambience
{
    public static readonly SoundClip Battle = Recipe.Loop("battle", -25, n => MakeBattle(n, 14));

    /// <summary>Made louder than the rest, because the gun view plays it at less than a third of full volume.</summary>
    public static readonly SoundClip Helicopter = Recipe.Loop("helicopter", -17.5, n => MakeHelicopter(n, 6));

    public static readonly SoundClip Rain = Recipe.Loop("rain", -27, n => MakeRain(n, 13));
    public static readonly SoundClip Wind = Recipe.Loop("wind", -26, n => MakeWind(n, 11));
    public static readonly SoundClip Forest = Recipe.Loop("forest", -29, n => MakeForest(n, 12));

    /// <summary>In the order of their switches in the settings.</summary>
    public static readonly SoundClip[] All = [Battle, Helicopter, Rain, Wind, Forest];

    /// <summary>Extra seconds of a steady layer, to splice over its start.</summary>
    const double Overlap = 1;

    static Signal MakeBattle(Noise noise, double seconds)
    {
        Signal fighting = Signal.Silence(seconds);
        for (double start = 0.2; start < seconds; start += noise.Between(0.5, 1.6))
        {
            Signal shot = new Bang(Size: noise.Between(0.2, 0.8), Crack: 0.5, Tail: 0.6).Open(noise).LowPass(noise.Between(700, 2200)).HighPass(130);
            double gap = noise.Between(0.08, 0.15), gain = noise.Between(0.12, 0.4);
            // Counting down to zero inclusive means that a draw of 0 still fires one shot, and a
            // draw of 3.6 fires four, at 0, 1, 2 and 3 gaps after the start. They share one sound
            // and differ only in gain.
            for (int round = (int)noise.Between(0, 7); round >= 0; round--)
            {
                fighting.Add(shot, gain * noise.Between(0.7, 1), start + (round * gap));
            }
        }

        fighting.Add(noise.Boom(0.5, 800), 0.55, at: 2.6).Add(noise.Boom(0.6, 450), 0.4, at: 7.9).Add(noise.Boom(0.45, 1100), 0.45, at: 11.3);
        // The reverb comes before the wrap, so that its tail is folded into the loop too. Air is
        // already a loop of this length and is added afterwards.
        return fighting.Reverb(2, 0.45).Wrap(seconds).Add(Air(noise, seconds, 190), 0.12);
    }

    static Signal MakeHelicopter(Noise noise, double seconds)
    {
        // The blades and both tones, at 66 and 93 hertz, fit a whole number of times into the
        // loop, so the extra second is in step with the start it is spliced over. At 11.3 a
        // second, six seconds would hold 67.8 beats and the join would stumble.
        const double BladesPerSecond = 11;
        double length = seconds + Overlap;
        Signal slap = noise.White(length).LowPass(time => 650 + (250 * Math.Sin(Math.Tau * time / seconds))).Shape(Blade).Normalize();
        return slap.Add(Signal.From(length, time => Math.Sin(Math.Tau * BladesPerSecond * 6 * time) * Blade(time)), 0.45)
            .Add(noise.White(length).BandPass(1500, q: 0.6).LowPass(4000), 0.1)
            .Add(noise.White(length).BandPass(3900, q: 40), 0.16)
            .Add(Tones.Saw(length, _ => 93).LowPass(500), 0.05)
            .Saturate(1.5).HighPass(30).Splice(seconds);

        static double Blade(double time)
        {
            double part = time * BladesPerSecond % 1;
            // Rises to its peak in the first 25th of a beat, about 0.91 at part 0.04, and has sunk
            // to 0.16 by part 0.5. The last factor brings it down to the floor of 0.12, where the
            // next beat starts, so there is no jump between beats.
            return 0.12 + (Math.Min(1, part * 25) * Math.Exp(-5 * part) * (1 - part));
        }
    }

    static Signal MakeRain(Noise noise, double seconds)
    {
        double length = seconds + Overlap;
        Signal rain = noise.White(length).BandPass(2600, q: 0.35).LowPass(7500).Shape(noise.Wander(0.5, 0.75, 1)).Gain(0.16)
            .Add(noise.Crackle(length, 700).BandPass(3800, q: 1.2), 1.1)
            .Add(noise.Crackle(length, 60).BandPass(1300, q: 4), 3)
            .Splice(seconds);
        // Six seconds long and placed at 5, the thunder is over at 11, inside the 13-second loop,
        // so it needs neither splice nor wrap.
        Signal thunder = noise.White(6).LowPass(Envelopes.Glide(420, 90, 1.5)).Shape(noise.Wander(6, 0.25, 1)).Swell(0.12).Normalize();
        return rain.Add(Air(noise, seconds, 350), 0.08).Add(thunder, 0.35, at: 5);
    }

    static Signal MakeWind(Noise noise, double seconds)
    {
        double length = seconds + Overlap;
        // Drawn once and shared, so that the three bands and the final volume swell together.
        Func<double, double> flutter = noise.Wander(1.7, -0.12, 0.12);
        return noise.White(length).BandPass(time => 160 + (480 * Gust(time)), q: 1.1).LowPass(2200)
            .Add(noise.White(length).BandPass(time => 480 + (520 * Gust(time)), q: 16), 1.1)
            .Add(noise.White(length).BandPass(time => 950 + (800 * Gust(time)), q: 22).Shape(Gust), 0.6)
            .Shape(time => 0.35 + Gust(time)).Splice(seconds);

        // Two and three whole waves fit the loop, so these sines match across the splice; the
        // flutter does not repeat and relies on the blend. With the flutter inside its bounds the
        // sum stays between 0.01 and 0.99, which keeps the filter frequencies and volumes above
        // zero.
        double Gust(double time) =>
            0.5 + (0.22 * Math.Sin(Math.Tau * 2 * time / seconds)) + (0.15 * Math.Sin(1 + (Math.Tau * 3 * time / seconds))) + flutter(time);
    }

    static Signal MakeForest(Noise noise, double seconds)
    {
        Signal birds = Signal.Silence(seconds);
        for (double start = 0.3; start < seconds; start += noise.Between(0.5, 1.5))
        {
            birds.Add(Birdsong(noise), noise.Between(0.12, 0.5), start);
        }

        Signal leaves = noise.White(seconds + Overlap).BandPass(2400, q: 0.4).LowPass(6000).Shape(noise.Wander(0.6, 0.35, 1)).Splice(seconds);
        return birds.Reverb(1.3, 0.35).Wrap(seconds).Add(leaves, 0.09).Add(Air(noise, seconds, 420), 0.2);
    }

    /// <summary>One slurred syllable, sung several times as the phrase drifts in pitch.</summary>
    static Signal Birdsong(Noise noise)
    {
        double hertz = noise.Between(2300, 4200), slur = noise.Between(0.6, 1.5), length = noise.Between(0.04, 0.15);
        double drift = noise.Between(0.96, 1.03), warble = noise.Between(35, 90);
        // Longer syllables make fewer of them: 0.35 / 0.15 gives 2 at the least, 0.8 / 0.04 about
        // 20 at the most.
        int syllables = (int)(noise.Between(0.35, 0.8) / length);
        Signal song = Signal.Silence();
        for (int syllable = 0; syllable < syllables; syllable++)
        {
            double pitch = hertz * Math.Pow(drift, syllable) * noise.Between(0.97, 1.03);
            Func<double, double> slurred = Envelopes.Glide(pitch * slur, pitch, length / 2);
            Signal chirp = Tones.Sine(length, time => slurred(time) * (1 + (0.035 * Math.Sin(Math.Tau * warble * time)))).Swell(0.3);
            // Adding 1 above and below keeps the first and last syllables audible: three of them
            // get 0.71, 1 and 0.71. Starts lie one and a half lengths apart, which leaves half a
            // length of rest.
            song.Add(chirp, Math.Sin(Math.PI * (syllable + 1) / (syllables + 1)), syllable * length * 1.5);
        }

        return song;
    }

    /// <summary>The low, slowly breathing hush of the open air.</summary>
    static Signal Air(Noise noise, double seconds, double hertz) =>
        noise.White(seconds + Overlap).LowPass(hertz).HighPass(40).Shape(noise.Wander(0.7, 0.55, 1)).Splice(seconds).Normalize();
}

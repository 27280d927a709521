using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.Look.Sounds;

/// <summary>The noises that things are made of. Each peaks at 1, and the lower its frequency, the bigger the thing.</summary>
public static class Foley
{
    /// <summary>Struck steel: a spark of noise and a crowd of unrelated resonances, too many to be heard as a note.</summary>
    public static Signal Metal(this Noise noise, double hertz, double decay)
    {
        Signal metal = Signal.Silence(decay * Envelopes.DecaysToSilence);
        double pitch = hertz;
        for (int mode = 0; mode < 14; mode++)
        {
            double gain = noise.Between(0.4, 1) / (1 + (mode * 0.12));
            metal.Ring(pitch, decay * noise.Between(0.45, 1.1) / (1 + (mode * 0.06)), mode % 2 == 0 ? gain : -gain);
            pitch *= noise.Between(1.07, 1.27);
        }

        return metal.Normalize().Add(noise.Burst(decay * 0.3).BandPass(hertz * 2, q: 0.5).Normalize(), 0.8).Normalize();
    }

    /// <summary>A small part snapping over.</summary>
    public static Signal Click(this Noise noise, double hertz) =>
        noise.Metal(hertz, 0.006).Add(noise.Knock(hertz / 5, 0.004), 0.35).Normalize();

    /// <summary>A large part meeting its stop: the blow, the mass behind it and a rebound.</summary>
    public static Signal Clack(this Noise noise, double hertz) => noise.Metal(hertz, 0.02)
        .Add(noise.Knock(hertz / 5.5, 0.015), 0.75)
        .Add(noise.Metal(hertz * 1.6, 0.009), 0.45, at: noise.Between(0.007, 0.016))
        .Saturate(1.5);

    /// <summary>Wood, plastic or a palm: dull and soon over.</summary>
    public static Signal Knock(this Noise noise, double hertz, double decay = 0.02) => noise.Burst(decay * 0.7).LowPass(hertz * 4).Normalize()
        .Ring(hertz, decay * 0.8, 0.7).Ring(hertz * 1.73, decay * 0.55, 0.5).Ring(hertz * 2.9, decay * 0.35, 0.35).Normalize();

    /// <summary>One surface sliding along another, its pitch moving as the overlap grows or shrinks.</summary>
    public static Signal Scrape(this Noise noise, double seconds, double fromHertz, double toHertz)
    {
        Signal grain = noise.White(seconds).Shape(noise.Wander(190, 0.25, 1)).Add(noise.Crackle(seconds, 500), 2.5);
        return grain.Copy().BandPass(Moving, q: 3).Add(grain.BandPass(time => Moving(time) * 2.37, q: 5), 0.7).LowPass(9000).Swell(0.6).Normalize();

        double Moving(double time) => double.Lerp(fromHertz, toHertz, time / seconds);
    }

    /// <summary>Air pushed aside.</summary>
    public static Signal Whoosh(this Noise noise, double seconds, double fromHertz, double toHertz) => noise.White(seconds)
        .BandPass(time => fromHertz * Math.Pow(toHertz / fromHertz, time / seconds), q: 1.6).LowPass(5000).Swell(0.45).Normalize();

    /// <summary>A run of clicks whose gap is multiplied by <paramref name="slowing"/> each time.</summary>
    public static Signal Ratchet(this Noise noise, double hertz, int clicks, double gap, double slowing = 1)
    {
        Signal run = Signal.Silence();
        double time = 0;
        for (int click = 0; click < clicks; click++)
        {
            run.Add(noise.Click(hertz * noise.Between(0.94, 1.06)), noise.Between(0.6, 1), time);
            time += gap * Math.Pow(slowing, click);
        }

        return run.Normalize();
    }

    /// <summary>Loose pieces jostling, less and less.</summary>
    public static Signal Rattle(this Noise noise, double hertz, int hits, double seconds, double decay = 0.016)
    {
        Signal rattle = Signal.Silence();
        for (int hit = 0; hit < hits; hit++)
        {
            double part = hit == 0 ? 0 : (hit + noise.Between(-0.5, 0.5)) / hits;
            rattle.Add(noise.Metal(hertz * noise.Between(0.75, 1.3), decay), noise.Between(0.4, 1) * (1 - (0.75 * part)), part * seconds);
        }

        return rattle.Normalize();
    }

    /// <summary>A brass tube on concrete: the same few resonances, differently stirred by every landing.</summary>
    public static Signal Brass(this Noise noise, double hertz)
    {
        Signal brass = noise.Burst(0.003).HighPass(1200).Resize(Signal.CountOf(0.3));
        foreach (double ratio in (double[])[1, 1.045, 1.52, 1.97, 2.08, 2.71, 3.3, 4.12])
        {
            brass.Ring(hertz * ratio, noise.Between(0.018, 0.05) / Math.Sqrt(ratio), noise.Between(-0.5, 0.5));
        }

        return brass.Normalize();
    }

    /// <summary>Something dropped, landing ever sooner and softer.</summary>
    public static Signal Bounce(this Noise noise, int landings, double firstGap, Func<Signal> land)
    {
        Signal fall = Signal.Silence();
        double time = 0;
        for (int landing = 0; landing < landings; landing++)
        {
            fall.Add(land(), Math.Pow(0.66, landing), time);
            time += firstGap * Math.Pow(0.68, landing) * noise.Between(0.8, 1.2);
        }

        return fall.Normalize();
    }

    /// <summary>An explosion; the lower <paramref name="brightness"/> is, in hertz, the farther off it sounds.</summary>
    public static Signal Boom(this Noise noise, double decay, double brightness) => noise.Burst(decay)
        .LowPass(Envelopes.Glide(brightness, 160, decay * 0.6)).Shape(noise.Wander(22, 0.45, 1)).Normalize()
        .Add(Tones.Thump(42, decay * 0.4), 0.7)
        .Add(noise.Crackle(decay * 4, 260).BandPass(brightness * 0.7).LowPass(brightness).Swell(0.15).Decay(decay * 1.5).Normalize(), 0.12)
        .Saturate(2.2).FadeIn(0.003);
}

/*
 * Synthesises the sounds of targets being struck, and a few others, from noise and simple tones.
 * Most recipes go through Hit, which adds a common short reverb before Recipe.OneShot makes the
 * clip at its level. Recipes with a voice in them build it with Cry, giving it a length, a gliding
 * pitch and two resonances.
 */
using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.Look.Sounds;

/// <summary>The range's moving targets.</summary>
public static class TargetSounds
{
    public static readonly SoundClip Tin = Hit("tin", -18, n => n.Metal(1250, 0.06).Add(n.Knock(480, 0.01), 0.6));

    public static readonly SoundClip TinBreaks = Hit("tin-breaks", -16, n => n.Metal(880, 0.12)
        .Add(n.Rattle(2100, 9, 0.45), 0.6, at: 0.04));

    public static readonly SoundClip Gong = Hit("gong", -16, n => n.Metal(390, 0.26).Add(n.Clack(1100), 0.7)
        .Add(n.Clack(700), 0.4, at: 0.6));

    public static readonly SoundClip Rubber = Hit("rubber", -20, n => Tones.Thump(210, 0.05, drop: 1.6).Ring(610, 0.04, 0.3)
        .Add(n.Burst(0.005).BandPass(1500), 0.6));

    public static readonly SoundClip BalloonBursts = Hit("balloon-bursts", -16, n => n.Burst(0.012).LowPass(7000).Normalize()
        .Add(Tones.Thump(170, 0.02, drop: 3), 0.8).Add(n.Crackle(0.12, 300).BandPass(2400).Normalize().Decay(0.04), 0.3).Saturate(2.5));

    public static readonly SoundClip Groan = Hit("groan", -18, n => Cry(n, 0.75, Envelopes.Glide(135, 62, 0.35), 520, 920)
        .Add(n.Burst(0.05).BandPass(Envelopes.Glide(2400, 500, 0.05), q: 2).Normalize(), 0.8));

    public static readonly SoundClip Squawk = Hit("squawk", -18, n => Cry(n, 0.24, Envelopes.Glide(560, 300, 0.12), 1300, 2700)
        .Add(n.Knock(170), 0.6).Add(n.Whoosh(0.4, 1800, 700), 0.25, at: 0.1));

    public static readonly SoundClip Squeak = Hit("squeak", -19, n => n.Knock(540, 0.025)
        .Add(Cry(n, 0.2, Envelopes.Glide(900, 1650, 0.06), 1700, 3300), 0.6, at: 0.04));

    /// <summary>
    /// One call lasts 0.17 seconds and the second starts at 0.22, so a gap of 0.05 parts them. It
    /// has its own, longer reverb and therefore does not go through Hit.
    /// </summary>
    public static readonly SoundClip Quack = Recipe.OneShot("quack", -25, n => Call(n).Add(Call(n), 0.7, at: 0.22).Reverb(0.8, 0.15));

    /// <summary>
    /// Goes straight to OneShot, as the next one does, and so stays without reverb.
    /// </summary>
    public static readonly SoundClip Spring = Recipe.OneShot("spring", -26, n => n.Whoosh(0.14, 500, 1600).Gain(0.4)
        .Add(n.Clack(850), at: 0.13));

    public static readonly SoundClip Dig = Recipe.OneShot("dig", -29, n => n.Scrape(0.2, 380, 900).Add(n.Knock(140, 0.025), 0.6));

    static Signal Call(Noise noise) => Cry(noise, 0.17, Envelopes.Glide(290, 205, 0.1), 1050, 2300);

    /// <summary>A rough voice: a buzz at a moving pitch, through the two resonances of a throat.</summary>
    static Signal Cry(Noise noise, double seconds, Func<double, double> hertzAt, double low, double high)
    {
        // The factor multiplies the glide: at 560 hertz, its bounds of 0.93 and 1.07 give about
        // 521 and 599.
        Func<double, double> waver = noise.Wander(45, 0.93, 1.07);
        Signal buzz = Tones.Saw(seconds, time => hertzAt(time) * waver(time)).Add(noise.White(seconds), 0.15);
        // The copy leaves the buzz unfiltered for the second band. Normalising last evens out what
        // the filters took away, so that a caller's mixing weight, such as the squeak's 0.6, works
        // alike for every voice.
        return buzz.Copy().BandPass(low, q: 3.5).Add(buzz.BandPass(high, q: 5), 0.7).Swell(0.2).Normalize();
    }

    static SoundClip Hit(string name, double decibels, Func<Noise, Signal> make) =>
        Recipe.OneShot(name, decibels, noise => make(noise).Reverb(0.5, 0.1));
}

/*
 * Defines short one-shot clips in two ways. Melodic ones go through Run, which starts a Tune on a
 * grid of sixteenths; further instruments and drums may be laid over it before Jingle turns it
 * into a clip. The others go through Effect, which takes a function that mixes noise and tones and
 * adds a short reverb to the result. The numbers beside the names are levels in decibels, so one
 * nearer to zero is louder.
 */
using Kestrova.Platform.Sound;
using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.Look.Sounds;

/// <summary>Effects that the arcade games and the range share. Each game writes its own music as a <see cref="Tune"/>.</summary>
public static class ArcadeSounds
{
    /// <summary>
    /// A number after a colon is a length in steps, and a dot is a rest. The lines here fill 16
    /// steps, one and one and fourteen in this case, so the closing rest gives the notes time to
    /// ring out.
    /// </summary>
    public static readonly SoundClip Coin = Run(Instruments.Bell, 220, "B5 E6 .:14").Jingle("coin", -21);
    public static readonly SoundClip Gem = Run(Instruments.Bell, 300, "E6 G6 C7 E7 .:12").Jingle("gem", -22);
    public static readonly SoundClip Point = Run(Instruments.Marimba, 240, "G5 C6 .:14").Jingle("point", -21);
    public static readonly SoundClip Bonus = Run(Instruments.Pluck, 260, "C5 E5 G5 C6 E6 G6:4 .:7").Jingle("bonus", -19);
    /// <summary>
    /// The plus sign stacks notes into a chord; both chords here are tritones, which gives the sour
    /// sound.
    /// </summary>
    public static readonly SoundClip Wrong = Run(Instruments.Pluck, 150, "Eb3+A3:2 C3+F#3:3 .:11").Jingle("wrong", -19);
    public static readonly SoundClip Start = Run(Instruments.Marimba, 150, "G4 C5 E5 G5+C6:2 .:11").Jingle("start", -19);

    /// <summary>
    /// The parts have to add up alike to stay together. After six steps the lead reaches its long
    /// chord, the bell starts its run, the pluck plays its last chord and the cymbal strikes.
    /// </summary>
    public static readonly SoundClip Win = Run(Instruments.Lead, 140, "G4 C5 E5 G5:2 E5 G5+C6:6 .:4")
        .Play(Instruments.Bell, ".:6 C6 E6 G6 C7 .:6", volume: 0.5, step: Tune.Sixteenth)
        .Play(Instruments.Pluck, "C3+G3:3 G3+D4:3 C3+G3+E4:10", volume: 0.6, step: Tune.Sixteenth)
        .Beat(Drums.Cymbal, ".... ..x. .... ....")
        .Jingle("win", -17);

    /// <summary>
    /// The same layout as the winning tune, but falling: the last long note, the low chord and the
    /// tom meet after six steps.
    /// </summary>
    public static readonly SoundClip Lose = Run(Instruments.Lead, 120, "G4:2 F4:2 Eb4:2 C4:6 .:4")
        .Play(Instruments.Pluck, "Ab2+Eb3:4 G2+D3:2 C2+G2+Eb3:10", volume: 0.7, step: Tune.Sixteenth)
        .Beat(Drums.Tom, ".... ..x. .... ....", volume: 0.7)
        .Jingle("lose");

    /// <summary>
    /// The pitch and the filter rise together, which is heard as going up.
    /// </summary>
    public static readonly SoundClip Jump = Effect("jump", -21, n => Tones.Saw(0.2, Envelopes.Glide(170, 620, 0.09))
        .LowPass(Envelopes.Glide(500, 1600, 0.06), q: 2).Decay(0.08).Swell(0.04).Add(n.Whoosh(0.16, 700, 2600), 0.2));

    public static readonly SoundClip Bounce = Effect("bounce", -20, n => Tones.Thump(160, 0.04, drop: 2).Add(n.Knock(420, 0.012), 0.7));
    public static readonly SoundClip Land = Effect("land", -21, n => n.Knock(130, 0.03).Add(n.Burst(0.02).BandPass(1400), 0.3));
    public static readonly SoundClip Footstep = Effect("footstep", -28, n => n.Knock(190, 0.012).Add(n.Scrape(0.05, 1500, 1000), 0.2));
    public static readonly SoundClip Tick = Effect("tick", -25, n => n.Knock(1050, 0.011).Add(n.Click(2600), 0.4));
    /// <summary>
    /// The frequency moves by equal ratios, so halfway through it is at about 980 hertz, not 1400.
    /// </summary>
    public static readonly SoundClip Whoosh = Effect("whoosh", -23, n => n.Whoosh(0.3, 400, 2400));

    public static readonly SoundClip Pop = Effect("pop", -20, n => Tones.Sine(0.12, Envelopes.Glide(280, 1100, 0.025)).Decay(0.017)
        .Add(n.Burst(0.004).BandPass(1900), 0.9));

    public static readonly SoundClip Shoot = Effect("shoot", -22, n => Tones.Thump(230, 0.025, drop: 4).Add(n.Burst(0.018).BandPass(Envelopes.Glide(3200, 800, 0.02)), 1.2));

    public static readonly SoundClip Hit = Effect("hit", -17, n => Tones.Thump(95, 0.04).Add(n.Burst(0.03).LowPass(Envelopes.Glide(5000, 600, 0.02)), 1.3).Saturate(2.5));

    /// <summary>
    /// Saw and whoosh last the same 0.7 seconds and both sink; the gain applies to the saw alone,
    /// because the whoosh is added after it.
    /// </summary>
    public static readonly SoundClip Fall = Effect("fall", -22, n => Tones.Saw(0.7, Envelopes.Glide(760, 120, 0.4)).LowPass(1100).Gain(0.6)
        .Add(n.Whoosh(0.7, 2200, 300), 0.7).Swell(0.08));

    /// <summary>
    /// The debris starts 30 milliseconds late, so that the blow itself is heard first.
    /// </summary>
    public static readonly SoundClip Crash = Effect("crash", -15, n => n.Boom(0.13, 5000).Add(n.Rattle(1300, 8, 0.4), 0.35, at: 0.03));

    /// <summary>A bottle or a pane.</summary>
    public static readonly SoundClip Shatter = Effect("shatter", -18, n => n.Burst(0.03).HighPass(1800)
        .Add(n.Knock(600, 0.01), 0.7).Add(n.Rattle(3300, 18, 0.5, decay: 0.035).Decay(0.25), 0.9).LowPass(13_000));

    /// <summary>A bullet on a steel plate.</summary>
    public static readonly SoundClip Clang = Effect("clang", -18, n => n.Metal(640, 0.14).Add(n.Clack(1300), 0.7));

    /// <summary>A bullet in wood or card.</summary>
    public static readonly SoundClip Thwack = Effect("thwack", -19, n => n.Knock(260).Add(n.Burst(0.009).BandPass(2300, q: 0.6), 1.2).Saturate(2));

    /// <summary>Fruit, or anything else that bursts wetly.</summary>
    public static readonly SoundClip Splat = Effect("splat", -19, n => n.Burst(0.06).Shape(n.Wander(110, 0, 1))
        .BandPass(Envelopes.Glide(2600, 600, 0.06), q: 2).Normalize().Add(Tones.Thump(110, 0.025), 0.5));

    /// <summary>
    /// The reverb is put on the finished mix, after any saturation inside the recipe, so the
    /// distortion does not thicken the echo.
    /// </summary>
    static SoundClip Effect(string name, double decibels, Func<Noise, Signal> make) =>
        Recipe.OneShot(name, decibels, noise => make(noise).Reverb(0.4, 0.08));

    /// <summary>
    /// Returns the tune unfinished, so that callers can add parts before they call Jingle. Those
    /// parts must name their own step if they are to share this grid.
    /// </summary>
    static Tune Run(Instrument instrument, double beatsPerMinute, string line) =>
        new Tune(beatsPerMinute) { Reverb = 0.12 }.Play(instrument, line, step: Tune.Sixteenth);
}

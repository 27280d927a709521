/*
 * Makes the feedback sounds of the menus as ready clips. Most are built on Switch, a click with a
 * duller knock beneath it, alone or after a whoosh; the rest are bare knocks and clicks or short
 * tunes. Higher or rising sounds go with opening, lower or falling ones with closing and refusing.
 */
using Kestrova.Platform.Sound;
using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.Look.Sounds;

/// <summary>The menus' controls, which sound like well-made switches. What has a pitch is in the key of the menu's music.</summary>
public static class InterfaceSounds
{
    public static readonly SoundClip Click = Recipe.OneShot("click", -25, n => Switch(n, 1900));

    /// <summary>One notch of a list, a slider or a counter.</summary>
    public static readonly SoundClip Step = Recipe.OneShot("step", -30, n => n.Knock(850, 0.006).Add(n.Click(2800), 0.35));

    /// <summary>
    /// Two switches 45 milliseconds apart, the second higher and at full gain, so that it is heard
    /// as the one that settles.
    /// </summary>
    public static readonly SoundClip Toggle = Recipe.OneShot("toggle", -25, n => Switch(n, 1500).Gain(0.6).Add(Switch(n, 2300), at: 0.045));

    public static readonly SoundClip Open = Recipe.OneShot("open", -25, n => n.Whoosh(0.18, 450, 2000).Gain(0.6).Add(Switch(n, 2100), at: 0.13));

    public static readonly SoundClip Close = Recipe.OneShot("close", -25, n => n.Whoosh(0.16, 1800, 400).Gain(0.6).Add(Switch(n, 1300), at: 0.12));

    /// <summary>
    /// The melody's 16 sixteenths and the rim's four quarters are the same length, so both parts
    /// end together.
    /// </summary>
    public static readonly SoundClip Confirm = new Tune(beatsPerMinute: 190)
        .Play(Instruments.Marimba, "A4 D5+A5 .:14", step: Tune.Sixteenth)
        .Beat(Drums.Rim, "x...", volume: 0.6, step: Tune.Quarter)
        .Jingle("confirm", -21);

    /// <summary>
    /// The second knock is three quarters of the first one's frequency, a fourth lower.
    /// </summary>
    public static readonly SoundClip Refuse = Recipe.OneShot("refuse", -21, n => n.Knock(220, 0.03).Add(n.Click(1100), 0.3)
        .Add(n.Knock(165, 0.04).Add(n.Click(900), 0.3), at: 0.11));

    /// <summary>
    /// Both parts reach their long chord after four steps and hold it for twelve.
    /// </summary>
    public static readonly SoundClip Reward = new Tune(beatsPerMinute: 200) { Reverb = 0.3 }
        .Play(Instruments.Bell, "D5 F#5 A5 D6 E6+A6:12", step: Tune.Sixteenth)
        .Play(Instruments.Pluck, "D3+A3:4 D4+F#4+A4:12", volume: 0.5, step: Tune.Sixteenth)
        .Jingle("reward", -19);

    /// <summary>
    /// The knock sits at a sixth of the given frequency, about 317 hertz for 1900. Normalizing at
    /// the end lets callers set gains without regard to the pitch.
    /// </summary>
    static Signal Switch(Noise noise, double hertz) => noise.Click(hertz).Add(noise.Knock(hertz / 6, 0.011), 0.8).LowPass(8000).Normalize();
}

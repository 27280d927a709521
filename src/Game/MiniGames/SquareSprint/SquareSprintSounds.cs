/*
 * Builds the minigame's two effects and its looping music in code and holds them as shared clips.
 * Each effect layers a tone with noise that its recipe hands in, then adds reverb. The music
 * stacks melodic and drum parts on one tune and closes it into a loop.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.MiniGames.SquareSprint;

/// <summary>
/// The clips are static, so they are built once, and an initialiser that throws makes the whole
/// class unusable. In the melodic parts "|" parts the eight bars, and a lead or bass bar fills
/// eight steps: the lead's first is 2+1+1+1+1+1+1. Bells take two steps a bar, pads one.
/// </summary>
public static class SquareSprintSounds
{
    /// <summary>A spring let go, and the air rushing by.</summary>
    public static readonly SoundClip jumpSound = Recipe.OneShot("square jump", -21, noise =>
        Tones.Sine(0.25, Envelopes.Glide(220, 660, 0.06)).Saturate(2).Decay(0.06).FadeIn(0.003)
            .Add(noise.Whoosh(0.25, 900, 3400), 0.3).Reverb(0.4, 0.08));

    /// <summary>A thud and the crunch of snow.</summary>
    public static readonly SoundClip groundLandingSound = Recipe.OneShot("square landing", -23, noise =>
        Tones.Thump(120, 0.03).Add(noise.Scrape(0.11, 2600, 1300), 0.5).Reverb(0.3, 0.06));

    /// <summary>Eight racing bars in A major, with sleigh bells.</summary>
    public static readonly SoundClip Music = new Tune(beatsPerMinute: 152, bars: 8)
        .Play(Instruments.Lead, """
            E5:2 C#5 E5 . A5 G#5 E5 | F#5:3 C#5:3 A4 C#5 | D5:2 F#5 A5 . B5 A5 F#5 | G#5:3 E5:3 .:2 |
            C#5 E5 A5:2 B5 C#6:2 A5 | . F#5 A5:2 G#5 F#5 C#5:2 | D5 F#5 B5:2 A5 F#5 D5 F#5 | E5:2 B4 E5 G#5:2 .:2
            """, volume: 0.55, echo: 0.2)
        .Play(Instruments.Bell, "A5 E6 | F#5 C#6 | D6 A5 | B5 E6 | A5 E6 | F#5 C#6 | B5 F#6 | G#5 E6", volume: 0.22, step: Tune.Half)
        .Play(Instruments.Pad, "A3+C#4+E4 | A3+C#4+F#4 | A3+D4+F#4 | G#3+B3+E4 | A3+C#4+E4 | A3+C#4+F#4 | B3+D4+F#4 | G#3+B3+E4",
            volume: 0.25, step: Tune.Bar)
        .Play(Instruments.Bass, """
            A1 A2 A2 A1 A2 A2 E2 G#2 | F#2 F#2 C#3 F#2 F#2 C#3 F#2 E2 | D2 D3 D3 D2 D3 D3 A2 D2 | E2 E2 B2 E2 E2 B2 G#2 E2 |
            A1 A2 A2 A1 A2 A2 E2 G#2 | F#2 F#2 C#3 F#2 F#2 C#3 F#2 C#2 | B1 B2 B2 B1 B2 B2 F#2 D2 | E2 E2 B2 E2 E3 D3 C#3 B2
            """, volume: 0.7)
        .Beat(Drums.Kick, "x... ..x. x... ....", volume: 0.65)
        .Beat(Drums.Snare, ".... x... .... x.o.", volume: 0.45)
        .Beat(Drums.Shaker, "x.xo x.xo x.xo x.xo", volume: 0.8)
        .Loop("square sprint music");
}

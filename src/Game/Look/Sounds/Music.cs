/*
 * Composes the menu's looping music as one clip, in a single chain of calls on a Tune. Four
 * pitched parts are written first as rows of notes, then five drum patterns are laid under them.
 * Loop ends the chain and turns the score into the named clip.
 */
using Kestrova.Platform.Sound;
using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.Look.Sounds;

/// <summary>
/// Piano, pluck and bass fill each bar with eight steps, as in .:2 A4 D5 F5:3 E5, where 2+1+1+3+1
/// makes 8; the pad counts in halves, two to a bar. A note made longer must be paid for within its
/// bar, or that bar no longer matches the other parts.
/// </summary>
public static class Music
{
    /// <summary>Eight slow bars in D minor: a piano asks over a falling bass, and the last chord leads back to the first.</summary>
    public static readonly SoundClip Menu = new Tune(beatsPerMinute: 76, bars: 8) { Reverb = 0.3 }
        .Play(Instruments.Piano, """
            .:2 A4 D5 F5:3 E5 | D5:6 . A4      | Bb4:2 D5 F5 A5:3 G5 | E5:4 C#5:3 . |
            .:2 A4 D5 F5:2 G5 A5 | C6:3 A5 G5:2 F5:2 | D5:3 F5 G5:2 Bb4:2 | D5:4 C#5:2 E5:2
            """, volume: 0.75, echo: 0.22)
        .Play(Instruments.Pluck, """
            D3 A3 D4 A3 E4 A3 F4 A3  | Bb2 F3 D4 F3 A3 F3 D4 F3 | G2 D3 Bb3 D3 A3 D3 D4 Bb3 | A2 E3 D4 E3 A2 E3 C#4 A3 |
            D3 A3 D4 A3 E4 A3 F4 A3  | C3 A3 C4 A3 F4 A3 E4 C4  | Bb2 F3 D4 F3 G2 D3 Bb3 D4 | A2 E3 D4 E3 A2 G3 C#4 E4
            """, volume: 0.42, echo: 0.3)
        .Play(Instruments.Pad, """
            F3+A3+D4:2 | F3+Bb3+D4:2 | G3+Bb3+D4:2 | E3+A3+D4 E3+A3+C#4 |
            F3+A3+D4:2 | F3+A3+C4:2  | F3+Bb3+D4 G3+Bb3+D4 | E3+A3+D4 G3+A3+C#4
            """, volume: 0.7, step: Tune.Half)
        .Play(Instruments.Bass, """
            D2:5 D2:2 C2 | Bb1:5 Bb1:2 A1 | G1:5 G1:3 | A1:5 A1:2 C#2 |
            D2:5 D2:3    | C2:5 C2:3      | Bb1:4 G1:4 | A1:5 A1:2 C#2
            """, volume: 0.6)
        .Beat(Drums.Kick, "x... .... ..o. .... | x... .... ..x. ..o.", volume: 0.55)
        .Beat(Drums.Rim, ".... .... x... ....", volume: 0.5)
        .Beat(Drums.Shaker, "o.x. o.xo o.x. ooxo", volume: 0.6)
        .Beat(Drums.Snare, ".... ..o. x... .o.o", volume: 0.25, during: 4..)
        .Beat(Drums.Tom, ".... .... .... xoox", volume: 0.4, during: 7..)
        .Loop("menu music");
}

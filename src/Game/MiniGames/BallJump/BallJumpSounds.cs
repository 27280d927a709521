/*
 * Synthesises ball jump's kicks and its looping music in code, as static fields that are made once
 * and then shared. The controller plays the kicks in turn as taps are counted, and the scene hands
 * the music to the game's description.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.MiniGames.BallJump;

/// <summary>
/// BallJumpMain picks from tapSound with a counter that runs 0, 1, 2, so the array needs at least
/// TapsPerClimb entries. In Music each melodic voice is written as eight bars parted by "|", and a
/// change of length in one voice has to keep to that count.
/// </summary>
public static class BallJumpSounds
{
    /// <summary>Three rubbery kicks that climb a chord of the music, one for each tap of a set.</summary>
    public static readonly SoundClip[] tapSound = [Kick("E4"), Kick("G4"), Kick("B4")];

    /// <summary>Eight bouncing bars in E minor, whose tune keeps leaping up and stepping down.</summary>
    public static readonly SoundClip Music = new Tune(beatsPerMinute: 126, bars: 8)
        .Play(Instruments.Lead, """
            E4 B4 . E5:2 D5 B4 . | C5 G4 . E5:3 .:2   | D5 B4 . G5:2 F#5 D5 . | A4 D5 . F#5:3 .:2 |
            G5 E5 . B5:2 A5 G5 . | E5 G5 . A5:2 G5 E5 . | C5 E5 A5:2 G5 E5 C5:2 | B4 D#5 F#5:3 .:3
            """, volume: 0.6, echo: 0.25)
        .Play(Instruments.Marimba, """
            . E4+G4 . E4+B4 . E4+G4 B3 E4 | . E4+G4 . E4+C5 . E4+G4 C4 E4 |
            . D4+G4 . D4+B4 . D4+G4 B3 D4 | . D4+F#4 . D4+A4 . D4+F#4 A3 D4 |
            . E4+G4 . E4+B4 . E4+G4 B3 E4 | . E4+G4 . E4+C5 . E4+G4 C4 E4 |
            . E4+A4 . E4+C5 . E4+A4 C4 E4 | . D#4+F#4 . D#4+B4 . F#4 D#4 B3
            """, volume: 0.35)
        .Play(Instruments.Bass, """
            E2 . E3 E2 . E2 E3 D3 | C2 . C3 C2 . C2 C3 B2 | G2 . G3 G2 . G2 D3 B2 | D2 . D3 D2 . D2 A2 D3 |
            E2 . E3 E2 . E2 E3 D3 | C2 . C3 C2 . C2 C3 B2 | A1 . A2 A1 . A1 E2 A2 | B1 . B2 B1 . B1 D#2 F#2
            """, volume: 0.75)
        .Beat(Drums.Kick, "x... x... x... x...", volume: 0.6)
        .Beat(Drums.Snare, ".... x... .... x..o", volume: 0.4)
        .Beat(Drums.Hat, "..x. ..x. ..x. .oxo", volume: 0.7)
        .Loop("ball jump music");

    /// <summary>
    /// The pitch glides from half the note's frequency up to the note, for E4 from about 165 to 330
    /// Hz, which gives the rubbery start. A short noise knock adds the contact.
    /// </summary>
    static SoundClip Kick(string note) => Recipe.OneShot("ball kick " + note, -21, noise =>
        Tones.Sine(0.2, Envelopes.Glide(Notes.Hertz(note) / 2, Notes.Hertz(note), 0.02)).Decay(0.05).Saturate(1.8)
            .Add(noise.Knock(300, 0.01), 0.5).Reverb(0.4, 0.1));
}

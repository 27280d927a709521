/*
 * Synthesises the snake game's effects and music in code and holds them as static clips, so each
 * is built once, when the class is initialised, and then shared. The effects come from one-shot
 * recipes that layer noise, tones and knocks; the music is a tune of three pitched parts and four
 * drum patterns. The bite sounds are an array made by running Knock over a list of notes, and the
 * order of that list is the order of pitch.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.MiniGames.SnakeClimb;

public static class SnakeClimbSounds
{
    /// <summary>Knocks on stone, up the music's scale.</summary>
    public static readonly SoundClip[] obstacleHitSound = [.. "D4 F4 G4 A4 C5 D5 F5 G5 A5 C6".Split(' ').Select(Knock)];

    /// <summary>A gulp.</summary>
    public static readonly SoundClip ballCollectedSound = Recipe.OneShot("snake gulp", -20, noise =>
        noise.Burst(0.012).BandPass(2400).Gain(0.6)
        .Add(Tones.Sine(0.1, Envelopes.Glide(520, 190, 0.03)).Decay(0.03))
        .Add(Tones.Sine(0.16, Envelopes.Glide(240, 740, 0.04)).Decay(0.035).FadeIn(0.004), at: 0.07).Reverb(0.4, 0.1));

    /// <summary>
    /// The rattle enters 0.02 after the thump and the noise, and the reverb comes last so that it
    /// covers the whole mix. BreakThrough plays this both when a block is used up and when a
    /// revived snake passes the block that stopped it.
    /// </summary>
    public static readonly SoundClip Crumble = Recipe.OneShot("block crumble", -20, noise =>
        Tones.Thump(90, 0.05).Add(noise.Burst(0.07).LowPass(1500), 0.9).Add(noise.Rattle(800, 9, 0.3), 0.4, at: 0.02).Reverb(0.5, 0.12));

    /// <summary>Eight bars in D Dorian: a marimba winds upward over hand drums.</summary>
    public static readonly SoundClip Music = new Tune(beatsPerMinute: 112, bars: 8)
        .Play(Instruments.Marimba, """
            D5 . F5 E5 . A4 C5 D5 | . F5 G5 A5:2 G5 F5 E5 | D5 . B4 D5 . G5 E5 D5 | B4:2 G4 A4:3 .:2 |
            F5 . A5 G5 . C5 E5 F5 | . G5 A5 C6:2 A5 G5 E5 | G5 . B5 A5 . G5 E5 D5 | E5 C5 . D5:3 .:2
            """, volume: 0.8, echo: 0.2)
        .Play(Instruments.Pluck, """
            . A3+F4 . . A3+F4 . D4 . | . A3+F4 . . A3+F4 . C4 . | . B3+G4 . . B3+G4 . D4 . | . B3+G4 . . C4+E4 . A3 . |
            . C4+A4 . . C4+A4 . F4 . | . C4+G4 . . C4+G4 . E4 . | . B3+G4 . . B3+G4 . D4 . | . C4+E4 . . A3+F4 . D4 .
            """, volume: 0.35)
        .Play(Instruments.Bass, """
            D2:2 . A2:2 . D3 C3 | D2:2 . A2:2 . F2 A2 | G2:2 . D3:2 . G2 B2 | G2:2 . A2:2 . C3 A2 |
            F2:2 . C3:2 . F2 A2 | C2:2 . G2:2 . C3 E2 | G2:2 . D3:2 . B2 G2 | A2:2 . D2:3 . A1
            """, volume: 0.7)
        .Beat(Drums.Kick, "x... ..o. x... ....", volume: 0.55)
        .Beat(Drums.Tom, "...o .... ..x. o.o.", volume: 0.4)
        .Beat(Drums.Rim, "..x. .x.. .... x...", volume: 0.4)
        .Beat(Drums.Shaker, "xoox xoox xoox xoxo", volume: 0.7)
        .Loop("snake climb music");

    /// <summary>
    /// The note goes into the name as well as the pitch, which gives the ten clips ten different
    /// names, such as "snake bite D4".
    /// </summary>
    static SoundClip Knock(string note) => Recipe.OneShot("snake bite " + note, -25, noise =>
        noise.Knock(Notes.Hertz(note), 0.018).Add(noise.Burst(0.008).BandPass(2200), 0.5).Reverb(0.3, 0.06));
}

/*
 * Synthesises the game's sounds from notes and recipes, and keeps them in static fields, so they
 * are made once and shared. FoodSortingScene.Game takes Music, while FoodSortingMain picks from
 * goodSort by the score modulo its length. It does so before the score rises, so the first item
 * sorted plays G5, the sixth G6, and the seventh starts again at G5. The marimba, pluck and bass
 * parts are each written out as eight bars, to match the tune's length.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.MiniGames.FoodSorting;

/// <summary>Food sorting's music and effects.</summary>
public static class FoodSortingSounds
{
    /// <summary>A market-day calypso in G: a marimba over off-beat strumming.</summary>
    public static readonly SoundClip Music = new Tune(beatsPerMinute: 126, bars: 8) { Reverb = 0.14 }
        .Play(Instruments.Marimba, """
            B4 D5 . G5 . D5 E5 D5 | C5 E5 . A5 . G5 E5 . | F#5 . D5 A4 . C5 E5 D5 | B4 . A4 B4 G4 . . D5 |
            G5 B5 . G5 . E5 F#5 G5 | A5 . E5 C5 . E5 G5 A5 | B5 G5 . D5 A5 F#5 . C5 | B4 D5 . G5 . . D5 C5
            """, volume: 0.85, echo: 0.12)
        .Play(Instruments.Pluck, """
            . G3+B3+D4 . G3+B3+D4 | . G3+C4+E4 . G3+C4+E4 | . A3+C4+F#4 . A3+C4+F#4 | . G3+B3+D4 . G3+B3+D4 |
            . G3+B3+E4 . G3+B3+E4 | . A3+C4+E4 . A3+C4+E4 | . G3+B3+D4 . A3+C4+F#4 | . G3+B3+D4 . G3+B3+D4
            """, volume: 0.26, step: Tune.Quarter)
        .Play(Instruments.Bass, """
            G2:2 . B2:2 . D2:2 | C2:2 . E2:2 . G2:2 | D2:2 . F#2:2 . A2:2 | G2:2 . D2:2 . G2 F#2 |
            E2:2 . G2:2 . B2:2 | A2:2 . E2:2 . C2:2 | D2:2 . D2:2 . F#2:2 | G2:2 . D2:2 . E2 F#2
            """, volume: 0.65)
        .Beat(Drums.Kick, "x... .... x... ....", volume: 0.55)
        .Beat(Drums.Rim, "...x ..x. ...x ..x.", volume: 0.4)
        .Beat(Drums.Shaker, "xoxo", volume: 0.55)
        .Beat(Drums.Tom, ".... .... ..o. x.xo", volume: 0.35, during: 7..)
        .Loop("food sorting music");

    /// <summary>A plop into wicker. One sort after another climbs the music's scale.</summary>
    public static readonly SoundClip[] goodSort = [.. "G5 A5 B5 D6 E6 G6".Split(' ').Select(Plop)];

    /// <summary>
    /// The note tunes only the marimba. The rising sine and the scrape, which comes in 0.02 later,
    /// have the same settings for each note, so the plops differ in pitch but keep one character.
    /// </summary>
    static SoundClip Plop(string note) => Recipe.OneShot("plop " + note, -19, noise => Instruments.Marimba(Notes.Hertz(note), 0.1)
        .Add(Tones.Sine(0.1, Envelopes.Glide(220, 640, 0.03)).Decay(0.02), 0.5)
        .Add(noise.Scrape(0.07, 2200, 1400), 0.1, at: 0.02)
        .Reverb(0.4, 0.1));
}

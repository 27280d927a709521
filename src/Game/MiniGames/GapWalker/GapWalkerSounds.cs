/*
 * Holds the game's synthesised clips and its looping music as static fields, so they are made once
 * and shared. The initialisers run together, at the latest when GapWalkerScene.Game first reads
 * Music. The controller and the stick then play the clips by field.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.MiniGames.GapWalker;

public static class GapWalkerSounds
{
    /// <summary>The knocks of the growing bamboo, up the music's scale.</summary>
    public static readonly SoundClip[] Joints = [.. "G3 A3 B3 D4 E4 G4 A4 B4 D5 E5 G5 A5 B5 D6".Split(' ').Select(Joint)];

    /// <summary>
    /// CheckIfAlive plays this with the leaves, and only if the tip has met a platform; a miss
    /// makes no landing sound.
    /// </summary>
    public static readonly SoundClip stickFallen = Recipe.OneShot("stick lands", -18, noise =>
        noise.Bounce(3, 0.07, () => noise.Knock(330, 0.025).Ring(610, 0.03, 0.4)).Reverb(0.6, 0.12));

    public static readonly SoundClip Flip = Recipe.OneShot("flip", -24, noise => noise.Whoosh(0.12, 900, 2800));

    /// <summary>
    /// Filtered noise with a rising tone under it. SndandEff starts it together with the rings, 0.2
    /// seconds before the drops.
    /// </summary>
    public static readonly SoundClip dropIntheWater = Recipe.OneShot("splash", -17, noise =>
        noise.Burst(0.2).Shape(noise.Wander(60, 0.3, 1)).BandPass(Envelopes.Glide(900, 3200, 0.2)).Normalize()
            .Add(Tones.Sine(0.3, Envelopes.Glide(130, 520, 0.08)).Decay(0.06), 0.7).Reverb(0.8, 0.15));

    /// <summary>Eight strolling bars on five notes, plucked over a slow drum.</summary>
    public static readonly SoundClip Music = new Tune(beatsPerMinute: 92, bars: 8) { Reverb = 0.28 }
        .Play(Instruments.Pluck, """
            B4:2 D5 E5 D5:3 B4 | A4 B4 G4:2 E4:3 . | G4:2 A4 B4 E5:2 D5 B4 | A4:5 .:3 |
            D5:2 E5 G5 A5:3 G5 | E5 G5 D5:2 B4:3 D5 | E5:2 D5 B4 A4:2 B4 A4 | G4:5 .:3
            """, echo: 0.3)
        .Play(Instruments.Marimba, """
            G3 D4 . G4 . D4 B3 . | E3 B3 . E4 . B3 G3 . | C3 G3 . E4 . G3 C4 . | D3 A3 . D4 . A3 E4 . |
            G3 D4 . G4 . D4 B3 . | E3 B3 . E4 . B3 G3 . | C3 G3 . E4 D3 A3 . D4 | G3 D4 . G4 . D4 A3 .
            """, volume: 0.35)
        .Play(Instruments.Pad, "G3+D4:2 E3+B3:2 G3+E4:2 A3+D4:2 | G3+D4:2 E3+B3:2 G3+E4 A3+D4 G3+D4:2", volume: 0.6, step: Tune.Half)
        .Play(Instruments.Bass, "G2:2 E2:2 C2:2 D2:2 | G2:2 E2:2 C2 D2 G1:2", volume: 0.5, step: Tune.Half)
        .Beat(Drums.Tom, "x... .... ..o. ....", volume: 0.4)
        .Beat(Drums.Rim, ".... x... .... x..o", volume: 0.35)
        .Beat(Drums.Shaker, "o.x. o.x. o.x. ooxo", volume: 0.5)
        .Loop("gap walker music");

    /// <summary>
    /// Makes one knock for each of the 14 notes. Stick.Size picks by joint number, wrapping after
    /// the last: growth starts at 75, so the first knock comes at 90, joint 2, which is B3.
    /// </summary>
    static SoundClip Joint(string note) => Recipe.OneShot("bamboo " + note, -27, noise =>
        Instruments.Marimba(Notes.Hertz(note), 0.02).Add(noise.Knock(700, 0.006), 0.4));
}

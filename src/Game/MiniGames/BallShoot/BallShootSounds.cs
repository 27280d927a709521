using Kestrova.Game.Look.Sounds;
using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.MiniGames.BallShoot;

/// <summary>Ball shoot's music and effects.</summary>
public static class BallShootSounds
{
    /// <summary>Eight floating bars in F, whose tune climbs in leaps as the cannons do.</summary>
    public static readonly SoundClip Music = new Tune(beatsPerMinute: 104, bars: 8) { Reverb = 0.26 }
        .Play(Instruments.Bell, """
            A5:3 F5 C6:3 . | B5:3 G5 D6:2 B5:2 | C6:3 A5 E6:3 D6 | C6:2 A5:2 F5:3 . |
            D5 F5 Bb5:2 A5 Bb5 D6:2 | E5 G5 C6:2 Bb5 C6 E6:2 | F6:3 D6 A5:2 Bb5:2 | G5:5 . E5 G5
            """, volume: 0.55, echo: 0.25)
        .Play(Instruments.Pluck, """
            F3 C4 A4 C4 G4 C4 A4 C4 | G3 D4 B4 D4 A4 D4 B4 D4 | A3 E4 C5 E4 B4 E4 C5 E4 | D3 A3 F4 A3 E4 A3 F4 A3 |
            Bb3 F4 D5 F4 C5 F4 D5 F4 | C4 G4 E5 G4 D5 G4 E5 G4 | D4 A4 F5 A4 Bb3 F4 D5 F4 | C4 G4 D5 G4 C4 G4 Bb4 G4
            """, volume: 0.4)
        .Play(Instruments.Pad, "A3+C4 | B3+D4 | C4+E4 | A3+D4 | Bb3+D4 | C4+E4 | D4+F4 | C4+G4", volume: 0.6, step: Tune.Bar)
        .Play(Instruments.Bass, """
            F2:3 F2:3 C2:2 | G2:3 G2:3 D2:2 | A2:3 A2:3 E2:2 | D2:3 D2:3 C2:2 |
            Bb1:3 Bb1:3 F2:2 | C2:3 C2:3 G2:2 | D2:4 Bb1:4 | C2:3 C2:3 E2:2
            """, volume: 0.65)
        .Beat(Drums.Kick, "x... ..o. .... x...", volume: 0.55)
        .Beat(Drums.Rim, ".... x... ..o. .o..", volume: 0.45)
        .Beat(Drums.Shaker, "o.xo", volume: 0.6)
        .Loop("ball shoot music");

    /// <summary>"The shot": a cork leaving a wide tube.</summary>
    public static readonly SoundClip pucanj = Recipe.OneShot("cannon shot", -17, noise => Tones.Thump(85, 0.07, drop: 3.5)
        .Add(noise.Burst(0.05).BandPass(Envelopes.Glide(1500, 300, 0.05), q: 3), 1.4)
        .Add(noise.Whoosh(0.3, 700, 2200), 0.15, at: 0.03)
        .Saturate(1.6).Reverb(0.7, 0.14));

    /// <summary>A catch: a gulp, and two bells in the music's key.</summary>
    public static readonly SoundClip bullsEye = Recipe.OneShot("cannon catch", -18, noise =>
        Tones.Sine(0.16, Envelopes.Glide(130, 420, 0.05)).Decay(0.04).Add(noise.Knock(240, 0.02), 0.6)
        .Add(Instruments.Bell(Notes.Hertz("C6"), 0.1), 0.7, at: 0.05)
        .Add(Instruments.Bell(Notes.Hertz("F6"), 0.1), 0.7, at: 0.14)
        .Reverb(0.7, 0.14));
}

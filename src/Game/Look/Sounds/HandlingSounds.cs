using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.Look.Sounds;

/// <summary>A weapon being raised or lowered on the range: a rustle of sleeves, then its weight settling in the hands.</summary>
public static class HandlingSounds
{
    public static readonly SoundClip gunUp = Recipe.OneShot("gun up", -27, n => n.Whoosh(0.22, 500, 1700)
        .Add(n.Knock(330, 0.014).Add(n.Click(2400), 0.3), 0.7, at: 0.2));

    public static readonly SoundClip rifleUp = Recipe.OneShot("rifle up", -25, n => n.Whoosh(0.26, 320, 1200)
        .Add(n.Click(3100), 0.2, at: 0.11)
        .Add(n.Knock(170, 0.025).Add(n.Click(1600), 0.3), 0.9, at: 0.24));
}

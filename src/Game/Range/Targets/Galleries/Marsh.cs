/*
 * Builds twelve pooled ducks and gives them to a DuckManager with their flight paths and a shared
 * quack. Each duck flaps in a loop, while its Body carries it along once DuckScript.TakeOff has
 * kicked it.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Range.Targets.Spawners;

namespace Kestrova.Game.Range.Targets.Galleries;

/// <summary>Assembles the lake, and the ducks that start from its reeds or cross it.</summary>
static class Marsh
{
    const int Ducks = 12;
    const float WingBeat = 0.42f;

    /// <summary>
    /// Zip pairs flight-1 with heading-1 and so on; a marker without a partner is dropped.
    /// </summary>
    public static void Build(Gallery gallery, Artwork art) => gallery.Owner.Add(new DuckManager
    {
        ducks = gallery.Pool("duck", Ducks, duck => Duck(gallery, art, duck)),
        duckPos = [.. gallery.Markers("flight").Zip(gallery.Markers("heading"))],
        spawnTime = 1.3f,
        Voice = gallery.Owner.Add(new SoundSource { Clip = TargetSounds.Quack }),
    });

    static DuckScript Duck(Gallery gallery, Artwork art, SceneObject duck)
    {
        var figure = new Figure(duck, art);
        Vector2 lift = new(0, 0.025f);
        Clip flight = figure.Loop(WingBeat).Move(figure.Root, Ease.Smooth, (0, -lift), (0.45f, lift), (1, -lift));
        // At 0.45 of the beat, about 0.19 seconds, the wings are mirrored to 80% of their height,
        // just as the body is highest.
        foreach (string wing in (string[])["far-wing", "near-wing"])
        {
            flight.Stretch(figure.Root.Child(wing), Ease.Smooth, (0, Vector2.One), (0.45f, new(1, -0.8f)), (1, Vector2.One));
        }

        gallery.Expose(duck, Figure.Oval(art["body"].Touch!.Value));
        // Without gravity the path stays straight, so the tilt that TakeOff sets once keeps
        // fitting it.
        duck.Add(new Body { GravityScale = 0 });
        return duck.Add(new DuckScript
        {
            Figure = figure.Root,
            Impact = new(TargetSounds.Squawk, TargetSounds.Squawk, Debris.Tossed(art.Whole, width: 1.5f, speed: 1.5f), Debris.Feathers),
        });
    }
}

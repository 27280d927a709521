/*
 * Builds a pool of 20 zombies, switched off, and gives them to a ZombieSpawner with the markers
 * where they stand, start and end. Each zombie is a Figure with one head, a looping lurch, a
 * collider and a ZombieScript.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Range.Targets.Spawners;

namespace Kestrova.Game.Range.Targets.Galleries;

/// <summary>Assembles the graveyard and its zombies.</summary>
static class Graveyard
{
    const int Zombies = 20;
    const int Heads = 3;

    public static void Build(Gallery gallery, Artwork art) => gallery.Owner.Add(new ZombieSpawner
    {
        zombies = gallery.Pool("zombie", Zombies, zombie => Zombie(gallery, art, zombie)),
        zombieOffPos = gallery.Markers("off"),
        zombieStartPos = gallery.Markers("start"),
        zombieEndPos = gallery.Markers("end"),
        zombieSpeed = 1.3f,
        maxScale = 2.1f,
    });

    static ZombieScript Zombie(Gallery gallery, Artwork art, SceneObject zombie)
    {
        // The head is drawn once, when the zombie is built, so it keeps it through every life. The
        // same layer is tossed at a kill, which keeps the flying head like the one worn.
        Layer head = art[$"head-{Dice.Roll(1, Heads)}"];
        var figure = new Figure(zombie, art, wears: layer => layer == head || !layer.Name.StartsWith("head", StringComparison.Ordinal));
        Vector2 lurch = new(0, 0.04f);
        // Loops of differing length keep the crowd from lurching in step.
        figure.Loop(Dice.Between(1, 1.35f))
            .Move(figure.Root, Ease.Smooth, (0, -lurch), (0.3f, lurch), (0.5f, -lurch), (0.7f, default), (1, -lurch));
        // The "paint" layer must have a touch box; without one, building the gallery throws.
        gallery.Expose(zombie, Collider.Of(art["paint"].Touch!.Value));

        ParticleStyle slime = Debris.Thrown("drop", 18, Colour.Hex(0xb4f05a), Colour.Hex(0x4ea83c)) with { FacesFlight = true };
        return zombie.Add(new ZombieScript
        {
            Figure = figure.Root,
            Paint = figure.Paint,
            Impact = new(ArcadeSounds.Splat, TargetSounds.Groan, slime, Debris.Tossed(head.Picture, width: 1.1f, speed: 7)),
        });
    }
}

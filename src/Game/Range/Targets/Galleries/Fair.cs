using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Range.Targets.Spawners;

namespace Kestrova.Game.Range.Targets.Galleries;

/// <summary>Assembles the summer fair, where balloons rise from behind a hedge.</summary>
static class Fair
{
    /// <summary>Enough that a balloon has left the sky before its turn comes again.</summary>
    const int Balloons = 20;

    public static void Build(Gallery gallery, Artwork art) => gallery.Owner.Add(new BalloonSpawner
    {
        ballons = gallery.Pool("balloon", Balloons, balloon => Balloon(gallery, art, balloon)),
        ballooonSpawnPositions = gallery.Markers("release"),
    });

    static BallonTargetScript Balloon(Gallery gallery, Artwork art, SceneObject balloon)
    {
        var figure = new Figure(balloon, art);
        Figure.Swing(figure.Loop(Dice.Between(2.2f, 3.2f)), figure.Root, 5);
        gallery.Expose(balloon, Figure.Oval(art["paint"].Picture.Bounds));
        balloon.Add(new Body());
        return balloon.Add(new BallonTargetScript
        {
            Paint = figure.Paint,
            Impact = new(TargetSounds.Rubber, TargetSounds.BalloonBursts, Debris.Thrown("scrap", 12, Debris.LastPaint) with { Drag = 3 }),
        });
    }
}

using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Range.Targets.Spawners;

namespace Kestrova.Game.Range.Targets.Galleries;

/// <summary>Assembles the fairground booth: two lanes of tin discs, each behind a row of waves.</summary>
static class Booth
{
    const int DiscsPerLane = 4;

    public static void Build(Gallery gallery, Artwork art)
    {
        foreach (var (row, (start, end)) in gallery.Markers("start").Zip(gallery.Markers("end")).Index())
        {
            SceneObject lane = gallery.Owner.AddChild("lane", start);
            lane.AddChild("end", end - start);

            // The far waves are drawn at order 1, between the two lanes.
            LinearTarget[] discs = gallery.Pool("disc", DiscsPerLane, disc => Disc(gallery, art, disc, order: row * 2));
            lane.Add(new LinearTargetControl { targets = discs });
        }
    }

    static LinearTarget Disc(Gallery gallery, Artwork art, SceneObject disc, int order)
    {
        gallery.Expose(disc, Collider.Circle(art["trim"].Picture.Bounds.Width / 2));
        return disc.Add(new LinearTarget
        {
            Paint = new Figure(disc, art, order).Paint,
            Impact = new(TargetSounds.Tin, TargetSounds.TinBreaks, Debris.Thrown("shard", 16, Debris.LastPaint, Colour.White)),
        });
    }
}

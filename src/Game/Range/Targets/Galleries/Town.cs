/*
 * Builds a hinge and a folding post with a steel plate at each "post" marker, and gives the posts
 * to a RotatingTargetManager. The post does the leaning and the plate is the target, so the
 * collider and the script sit on the plate. Posts start switched off, while the hinges stay in
 * view.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Range.Targets.Spawners;

namespace Kestrova.Game.Range.Targets.Galleries;

/// <summary>Assembles the frontier street, with steel plates that spring up from its roofs and barrels.</summary>
static class Town
{
    /// <summary>Degrees that a post leans back when it is down.</summary>
    const float Folded = 88;

    public static void Build(Gallery gallery, Artwork art) =>
        gallery.Owner.Add(new RotatingTargetManager { targets = [.. gallery.Markers("post").Select(at => Post(gallery, art, at))] });

    static SceneObject Post(Gallery gallery, Artwork art, Vector2 at)
    {
        // Post and hinge are drawn about the fold, so the post leans round that point and not
        // round the drawing's origin.
        Vector2 fold = art.Anchor("fold");
        gallery.Owner.AddChild("hinge", at).Add(new Sprite(art["hinge"].Picture.About(fold)) { Order = 2 });

        SceneObject post = gallery.Owner.AddChild("post", at);
        post.Active = false;
        post.Add(new Sprite(art["post"].Picture.About(fold)));

        // This undoes the shift to the fold: with the fold at (0, -1) the plate sits at (0, 1),
        // and its layers line up with the post again.
        SceneObject plate = post.AddChild("plate", -fold);
        gallery.Expose(plate, Figure.Oval(art["plate"].Picture.Bounds));
        plate.Add(new RotatingTargetScript
        {
            Paint = new Figure(plate, art, wears: layer => layer.Name is not ("post" or "hinge")).Paint,
            Impact = new(ArcadeSounds.Clang, TargetSounds.Gong, Debris.Thrown("shard", 10, Debris.LastPaint) with { Size = (0.08f, 0.2f) }),
        });

        Clip up = Folding(new("GoUp", 0.4f), post, plate, Ease.Overshoot, (0, Folded), (1, 0));
        // The post stands until 0.35 of the clip, about 0.25 seconds, while the plate already
        // spins; then it leans to 88 degrees. The name comes from RotatingTargetScript, so both
        // sides use the same one.
        Clip down = Folding(new(RotatingTargetScript.GoDown, 0.7f), post, plate, Ease.In, (0.35f, 0), (1, Folded));
        post.Add(new ClipPlayer(up, down) { Opening = up.Name });
        post.Add(new SoundSource { Clip = TargetSounds.Spring, PlaysAtOnce = true });
        return post;
    }

    /// <summary>The post leans while its plate spins round once.</summary>
    static Clip Folding(Clip clip, SceneObject post, SceneObject plate, Ease ease, params (float Time, float Degrees)[] lean) => clip
        .Value(() => post.LocalAngles.X, degrees => post.LocalAngles = new(degrees, 0, 0), ease, lean)
        .Value(() => plate.LocalAngles.Y, degrees => plate.LocalAngles = new(0, degrees, 0), Ease.Out, (0, 360), (1, 0));
}

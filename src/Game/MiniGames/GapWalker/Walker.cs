/*
 * Builds the hero in two levels and stores its parts in the controller's fields. The root carries
 * the body, collider and contact script, and is what the controller moves and flips. The child
 * "look" holds the pictures, so the clips can squash and swing them without changing the root.
 */
namespace Kestrova.Game.MiniGames.GapWalker;

/// <summary>Assembles gap walker's hero, a fox in a straw hat, and its clips.</summary>
static class Walker
{
    /// <summary>Brings the hero to the water just as the splash is due.</summary>
    const float AirDrag = 2.5f;

    public static void Add(GapWalkerScript main, Vector2 at)
    {
        SceneObject hero = main.player = new SceneObject(GapWalkerPlayerScript.Name) { Position = at.AtDepth() };
        // Walking moves X directly, so gravity stays at zero until GameOver sets it.
        main.playerRB = hero.Add(new Body { GravityScale = 0, Drag = AirDrag });
        hero.With(Collider.Of(GapWalkerScene.Art["fox"].Touch!.Value).AsSensor()).Add(new GapWalkerPlayerScript());

        SceneObject look = hero.AddChild("look");
        var (tail, farLeg, nearLeg) = (AddPart(look, "tail"), AddPart(look, "far-leg"), AddPart(look, "near-leg"));
        main.playerSprite = AddPart(look, "fox").Get<Sprite>();
        SceneObject hat = AddPart(look, "hat");

        // Key times are fractions of the loop, and first and last keys match so that it repeats
        // without a jump. Walking swings the legs 42 degrees in opposition and dips the height to
        // 0.92 twice a loop; a negative squash stretches instead, to 1.1 in the fall.
        Clip Pose(string name, float seconds, float stride, float wag, float squash, float tilt) => new Clip(name, seconds) { Loops = true }
            .Turn(nearLeg, Ease.Smooth, (0, stride), (0.5f, -stride), (1, stride))
            .Turn(farLeg, Ease.Smooth, (0, -stride), (0.5f, stride), (1, -stride))
            .Turn(tail, Ease.Smooth, (0, -wag), (0.5f, wag), (1, -wag))
            .Turn(hat, Ease.Smooth, (0, tilt), (0.5f, tilt / 2), (1, tilt))
            .Value(() => look.LocalScale.Y, height => look.LocalScale = new(1, height, 1), Ease.Smooth,
                (0, 1 - squash), (0.25f, 1), (0.5f, 1 - squash), (0.75f, 1), (1, 1 - squash));

        main.playerAnimator = hero.Add(new ClipPlayer(
            Pose(GapWalkerScript.StandClip, 2.4f, stride: 0, wag: 9, squash: 0.035f, tilt: 0),
            Pose(GapWalkerScript.WalkClip, 0.32f, stride: 42, wag: 12, squash: 0.08f, tilt: 7)
                .At(0.25f, main.PlayFootstep).At(0.75f, main.PlayFootstep),
            Pose(GapWalkerScript.FallClip, 0.16f, stride: 65, wag: 30, squash: -0.1f, tilt: 38)));
    }

    static SceneObject AddPart(SceneObject look, string name)
    {
        // The pivot both places the part and centres its picture, so it turns about its joint.
        Layer layer = GapWalkerScene.Art[name];
        return look.AddChild(name, layer.Pivot).With(new Sprite(layer.Picture.About(layer.Pivot)) { Order = GapWalkerScene.HeroOrder });
    }
}

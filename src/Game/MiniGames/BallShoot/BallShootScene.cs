/*
 * Builds the objects of ball shoot and hands them to its controller. Build lets ArcadeScene put
 * the controller on the camera first, then hangs the follower and the death zone on that camera,
 * and makes the walls, the ball and the two cannons. Both cannons share one row of trajectory
 * dots. The positions given to the cannons here are only provisional, since BallShootMain.SetUp
 * places them again and GiveTurn enables the one that fires.
 */
namespace Kestrova.Game.MiniGames.BallShoot;

/// <summary>Assembles ball shoot: two cannons on clouds, between two towers in the morning sky.</summary>
public static class BallShootScene
{
    const float CameraSize = 7.5f, BallRadius = 0.24f;
    const int WallPieces = 5;
    const int SkyOrder = -3, SceneryOrder = -2, WallOrder = -1;

    static readonly Colour Gold = Colour.Hex(0xffd23f), Coral = Colour.Hex(0xf4485a);

    public static readonly MiniGame Game = new(2, "BallShoot", "Ball Shoot", "arcade/ball-shoot", Build)
    {
        HowToPlay = "Drag down to aim. Let go to lob the ball across.",
        Palette = new(deep: 0x12275a, card: 0x2f7fd6, accent: 0xffc93f),
        Music = BallShootSounds.Music,
        ReloadsToReplay = true,
        OffersDoubling = true,
    };

    static ParticleStyle Trail => new(ArcadeArt.Dot)
    {
        Rate = 60,
        Life = 0.4f,
        Size = 0.36f,
        Growth = 0.15f,
        Colours = Gradient.Of(Gold.Faded(0.9f), Colour.White.Faded(0.6f), Colour.White.Faded(0)),
    };

    static void Build()
    {
        var main = new BallShootMain();
        ArcadeScene.Begin(Game, main, CameraSize);
        // The marker is an object apart from the camera. BallShootMain raises both by the same
        // amount, so a shake has a steady place to return to.
        SceneObject camera = main.Owner.With(new CameraFollow { player = new SceneObject("camera marker") });
        // The zone's centre lies 8.5 below the camera and it is 2 high, so its top edge is at 7.5,
        // just at the bottom of the view. It climbs with the camera, and its great width keeps a
        // stray ball from falling past its ends.
        camera.AddChild(CannonballScript.DeathZone, new(0, -CameraSize - 1)).Add(Collider.Of(Box.Sized(2000, 2)).AsSolid());
        AddScenery();

        main.walls = new(WallPieces, BallShootMain.WallLength, AddWall);
        main.ball = AddBall();
        SceneObject[] dots = [.. Enumerable.Range(0, CannonScript.numOfTrajectoryPoints).Select(AddDot)];
        main.cannon0 = CannonBuilder.Build(0, new(-2, -2), dots);
        main.cannon1 = CannonBuilder.Build(1, new(2, 0), dots);
    }

    static void AddScenery()
    {
        Parallax.Add("Sky", Game.Picture("sky"), SkyOrder, nearness: 0);
        // The floating things differ in nearness, from 0.15 to 0.4, so they do not drift as one
        // sheet.
        AddFloating("cloud", new(-2.4f, 3.2f), scale: 0.7f, opacity: 0.6f, nearness: 0.15f);
        AddFloating("cloud", new(2.8f, -1.8f), scale: 0.9f, opacity: 0.6f, nearness: 0.2f);
        AddFloating("balloon", new(2.6f, 4.6f), scale: 0.6f, opacity: 0.7f, nearness: 0.25f);
        AddFloating("balloon", new(-2.2f, -6), scale: 0.85f, opacity: 0.75f, nearness: 0.3f);
        AddFloating("cloud", new(0.6f, 9.5f), scale: 1.2f, opacity: 0.35f, nearness: 0.4f);
        Parallax.Add("Land", Game.Picture("land").About(new(0, 5.2f)), SceneryOrder, nearness: 0.04f);
    }

    /// <summary>Something far off, which sinks as the camera climbs and comes in again at the top.</summary>
    static void AddFloating(string layer, Vector2 at, float scale, float opacity, float nearness)
    {
        // The offset is added to each copy's own position, not set in its place, so the copies
        // keep the spacing that makes the layer repeat. The period of 20 is more than the view's
        // height of 15.
        foreach (SceneObject copy in Parallax.Add(layer, Game.Picture(layer), SceneryOrder, nearness, period: new(0, 20)).Owner.Children)
        {
            (copy.LocalPosition, copy.Scale, copy.Opacity) = (copy.LocalPosition + at.AtDepth(), scale, opacity);
        }
    }

    /// <summary>A wall has a body only for its bounce: the ball itself is dull, so that a cannon's mouth swallows it.</summary>
    static SceneObject AddWall(int facing) =>
        new SceneObject("Wall") { Tag = CannonballScript.WallTag, LocalScale = new(facing, 1, 1), X = -facing * CameraSize }
            .With(new Sprite(Game.Picture("wall")) { Order = WallOrder })
            .With(new Body { IsKinematic = true, Bounce = 0.85f })
            .With(Collider.Of(Box.Sized(0.56f, BallShootMain.WallLength)).AsSolid());

    static CannonballScript AddBall()
    {
        SceneObject ball = new SceneObject("Ball") { Y = -2 }.With(new Sprite(Game.Picture("ball")));
        ParticleStyle shards = ArcadeArt.Burst(Gold, Coral, Colour.White);
        // The body starts without gravity, so the ball does not drop before it is shot. With the
        // camera at a depth of -10, the burst at -2 lies on its side of the ball and the trail at
        // 0.5 lies behind.
        return ball.Add(new CannonballScript
        {
            Body = ball.Add(new Body { GravityScale = 0, Bounce = 0.2f, Friction = 0 }),
            circle = ball.Add(Collider.Circle(BallRadius).AsSolid()),
            burst = ball.AddChild("burst", depth: -2).Add(new Emitter(shards with { Burst = 50, Speed = (3, 11) })),
            trail = ball.AddChild("trail", depth: 0.5f).Add(new Emitter(Trail)),
            sparks = ball.AddChild("sparks").Add(new Emitter(shards with { Burst = 8, Life = (0.2f, 0.4f) })),
        });
    }

    /// <summary>
    /// Dots shrink along the path: the first has scale 1.2 and the eleventh 0.8. Index 30 would
    /// reach zero, so numOfTrajectoryPoints must not exceed 30.
    /// </summary>
    static SceneObject AddDot(int index) =>
        new SceneObject("dot") { Active = false, Scale = 1.2f - (index * 0.04f) }.With(new Sprite(Game.Picture("dot")));
}

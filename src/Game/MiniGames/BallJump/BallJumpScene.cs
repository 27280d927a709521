/*
 * Builds the objects of ball jump and hands them to its controller. Build first lets ArcadeScene
 * put the controller on the camera, because the sky and the thorns need main.Owner, and then fills
 * in the walls, the ball and the obstacle templates. Sizes of solids, anchors and the obstacles'
 * shapes come from the layers of the drawing, so a change there changes play too. Names that begin
 * with BallJumpPlayer.Deadly are what makes a solid burst the ball.
 */
using System.Globalization;

namespace Kestrova.Game.MiniGames.BallJump;

/// <summary>Assembles ball jump: a shaft between two towers, under an evening sky.</summary>
public static class BallJumpScene
{
    public static readonly MiniGame Game = new(4, "BallJump", "Ball Jump", "arcade/ball-jump", Build)
    {
        HowToPlay = "Keep clicking to climb. Dodge the blades.",
        Palette = new(deep: 0x1d1147, card: 0x6a3fd0, accent: 0xffc93c),
        Music = BallJumpSounds.Music,
        ReloadsToReplay = true,
        OffersDoubling = true,
    };

    const float CameraSize = 8, WallLength = 20;
    const int WallPieces = 3;
    const int SkyOrder = -9, BallOrder = 2, ThornsOrder = 3, GroundOrder = 4, WallOrder = 5, EffectsOrder = 6;

    static Artwork Art => Artwork.Load(Game.Drawing);

    static void Build()
    {
        var main = new BallJumpMain();
        ArcadeScene.Begin(Game, main, CameraSize);
        AddSky(main.Owner);
        AddSolid(new SceneObject("Ground"), "ground", GroundOrder);
        // The thorns are a child of the camera and rise with it, so a ball that falls behind meets
        // them at any height.
        AddSolid(main.Owner.AddChild(BallJumpPlayer.Deadly + "Thorns"), "thorns", ThornsOrder);
        main.walls = new(WallPieces, WallLength, AddWall);
        main.player = AddBall();
        // A layer becomes an obstacle by carrying "arms" data, so the drawing decides how many
        // kinds there are. At least one is needed, since the next line takes the first.
        main.obstacles = [.. Art.Layers.Where(layer => layer.Data("arms") is not null).Select(ObstacleOf)];
        main.firstObstacle = main.obstacles[0].Spawn(Art.Anchor("first-obstacle").AtDepth());
        // Stays hidden until BeginRound sets its scale and makes it active.
        main.firstObstacle.Active = false;
    }

    static void AddSky(SceneObject camera)
    {
        Parallax.Add("Sky", Game.Picture("sky"), SkyOrder, nearness: 0);
        Parallax.Add("Skyline", Game.Picture("skyline"), SkyOrder + 2, nearness: 0.4f);
        // The isles repeat every 16 units, the full height of the view, and take order -8, between
        // the sky at -9 and the skyline at -7.
        Parallax.Add("Isles", Game.Picture("isles"), SkyOrder + 1, nearness: 0.25f, period: new(0, 2 * CameraSize));
        ParticleStyle fireflies = ArcadeArt.Airborne(ArcadeArt.Glow, area: new(9, 26), perSecond: 7) with
        {
            Speed = (0.1f, 0.4f),
            Size = (0.15f, 0.32f),
            Additive = true,
            Colours = Gradient.Of(Colour.Clear, Game.Palette.Accent, Colour.Clear),
        };
        camera.AddChild("Fireflies").Add(new Emitter(fireflies) { PlaysAtOnce = true, Order = SkyOrder + 3 });
    }

    /// <summary>
    /// The layer must have a "solid" box: without one, reading its value throws.
    /// </summary>
    static SceneObject AddSolid(SceneObject item, string layer, int order) =>
        item.With(new Sprite(Art[layer].Picture) { Order = order }).With(Collider.Of(Art[layer].DataBox("solid")!.Value).AsSolid());

    /// <summary>A piece waits out of sight until the controller stands it at the screen's edge.</summary>
    static SceneObject AddWall(int facing) =>
        AddSolid(new SceneObject("Wall") { X = -facing * CameraSize, LocalScale = new(facing, 1, 1) }, "wall", WallOrder);

    /// <summary>The layer says how many arms it has, and gives the first arm's box and those round its hub and its head.</summary>
    static Template ObstacleOf(Layer layer) => new("Obstacle " + layer.Name, root =>
    {
        // The rotor has to be the root's first child, because ObstacleScript turns Children[0].
        SceneObject rotor = root.AddChild("rotor").With(new Sprite(layer.Picture));
        // Appearing fades the rotor while Dissolve fades the root, so the two clips do not write
        // to the same object's opacity.
        rotor.Add(ClipPlayer.Of(new Clip("appear", 0.3f).Fade(rotor, Ease.Out, (0, 0), (1, 1))));
        AddDisc(rotor.AddChild(BallJumpPlayer.Deadly + "Hub"), layer.DataBox("hub"));
        int arms = int.Parse(layer.Data("arms")!, CultureInfo.InvariantCulture);
        for (int i = 0; i < arms; i++)
        {
            SceneObject arm = rotor.AddChild(BallJumpPlayer.Deadly + "Arm").With(Collider.Of(layer.DataBox("arm")!.Value).AsSolid());
            // Spreads the arms evenly: three of them stand at 0, 120 and 240 degrees. The head's
            // disc is added to the arm itself and so turns with it.
            arm.Turn = i * 360f / arms;
            AddDisc(arm, layer.DataBox("head"));
        }

        root.Add(new ObstacleScript());
    });

    static void AddDisc(SceneObject item, Box? around)
    {
        // A layer may leave out its hub or head box, and then gets no disc there. The radius is
        // half the box's width; its height plays no part.
        if (around is { } box)
        {
            item.Add(Collider.Circle(box.Width / 2, box.Centre).AsSolid());
        }
    }

    static BallJumpPlayer AddBall()
    {
        var ball = new SceneObject("Player") { Position = Art.Anchor("start").AtDepth() };
        // The ball's layer needs its "solid" box, since AddDisc would otherwise leave the ball
        // without a collider and say nothing.
        AddDisc(ball.With(new Body { Mass = 1.3f, Friction = 0, FixedRotation = true }), Art["ball"].DataBox("solid"));
        // The picture sits on a child, so that squashing it leaves the collider's shape alone.
        // Burst hides this child, while the emitters on the ball itself can still show the ripple
        // and the shards.
        SceneObject look = ball.AddChild("look").With(new Sprite(Game.Picture("ball")) { Order = BallOrder });
        var (gold, orange) = (Game.Palette.Accent, Colour.Hex(0xff7a3c));
        var trail = new ParticleStyle(ArcadeArt.Glow)
        {
            Rate = 60,
            Life = 0.45f,
            Size = 0.9f,
            Growth = 0.2f,
            Additive = true,
            Colours = Gradient.Of(gold.Faded(0.7f), orange.Faded(0.5f), orange.Faded(0)),
        };
        // Pull draws the 46 shards downward, so they spray out and then fall.
        var shards = ArcadeArt.Burst(orange, gold) with { Picture = ArcadeArt.Dot, Burst = 46, Speed = (3, 11), Pull = new(0, -12) };
        return ball.Add(new BallJumpPlayer
        {
            look = look.Add(new ClipPlayer(Wobble(BallJumpPlayer.KickClip, look, 0.74f), Wobble(BallJumpPlayer.BumpClip, look, 0.62f))),
            face = look.AddChild("face").With(new Sprite(Game.Picture("face")) { Order = BallOrder }),
            trail = ball.Add(new Emitter(trail) { Order = BallOrder - 1 }),
            ripple = ball.Add(new Emitter(ArcadeArt.Ripple(Colour.White.Faded(0.7f), 1.8f)) { Order = BallOrder - 1 }),
            sparks = ball.Add(new Emitter(ArcadeArt.Burst(gold, Colour.White) with { Burst = 8 }) { Order = EffectsOrder }),
            shards = ball.Add(new Emitter(shards) { Order = EffectsOrder }),
        });
    }

    /// <summary>Squeezes the ball to a share of its width, and lets it spring back.</summary>
    static Clip Wobble(string name, SceneObject look, float width) =>
        new Clip(name, 0.4f).Stretch(look, Ease.Smooth, (0, new(width, 1.25f)), (0.55f, new(1.12f, 0.9f)), (1, Vector2.One));
}

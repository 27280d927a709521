/*
 * Puts the whole of square sprint together in code and describes it to the arcade through Game,
 * whose Build makes the scene. Build fills in the controller's fields: camera rig, scenery, two
 * ground slabs, the obstacle pool, the runner and the shine behind a diamond. They have to be set
 * before the controller's SetUp, which places the first obstacle and needs the pool, the spawn
 * point and the shine. Sizes and places come largely from boxes, anchors and layers in the game's
 * drawing, which SprintObstacles reads through Art as well.
 */
namespace Kestrova.Game.MiniGames.SquareSprint;

/// <summary>Assembles square sprint: a glacier below snowy peaks, on a clear morning.</summary>
public static class SquareSprintScene
{
    public static readonly MiniGame Game = new(3, "SquareSprint", "Square Sprint", "arcade/square-sprint", Build)
    {
        HowToPlay = "Click to jump. Ice is safe, red is not.",
        Palette = new(deep: 0x12275c, card: 0x2b74d9, accent: 0xffab2e),
        Music = SquareSprintSounds.Music,
        Orientation = Orientation.Landscape,
        ReloadsToReplay = true,
        OffersDoubling = true,
        ShowsDiamonds = true,
    };

    /// <summary>A narrow screen sees more sky and ice, so that the runner stays in view.</summary>
    const float LeastCameraSize = 5.4f, LeastHalfWidth = 9.6f;

    /// <summary>
    /// Higher orders are drawn in front. The scenery uses the steps from SkyOrder up to -6, which
    /// leaves -2 and -1 for the rails and blades of the obstacles.
    /// </summary>
    const int SkyOrder = -9, TrailOrder = 1, GroundOrder = 2, RunnerOrder = 3, EffectsOrder = 4;

    internal static Artwork Art => Artwork.Load(Game.Drawing);

    /// <summary>
    /// The anchor is taken relative to the camera, which sits at CameraHeight, so that height is
    /// added to get a world y: an anchor at -3 would put the ground at -2.
    /// </summary>
    internal static float GroundY => Art.Anchor("ground").Y + SquareSprintMain.CameraHeight;

    static void Build()
    {
        var main = new SquareSprintMain();
        // The size is half the view's height. At an aspect of 4:3, 9.6 / 1.333 gives 7.2 and the
        // half width stays 9.6; at 2:1 the quotient is only 4.8, so 5.4 holds and the half width
        // grows to 10.8.
        float cameraSize = Math.Max(LeastCameraSize, LeastHalfWidth / Display.Aspect);
        ArcadeScene.Begin(Game, main, cameraSize);
        RigCamera(main, halfWidth: cameraSize * Display.Aspect);
        AddScenery(main.Owner);
        // The order matters, as the controller moves index 0 first: once the camera is past 75,
        // that piece goes from 0 to 230, one length beyond its neighbour at 115.
        main.grounds = [AddGround(0), AddGround(1)];
        main.obstacles = SprintObstacles.AddPool();
        main.player = AddRunner();
        // It starts without a parent; GenerateNextObstacle hangs it on the diamond of the obstacle
        // it has just chosen.
        SceneObject shine = main.diamondShine = new SceneObject("Shine").With(new Sprite(Game.Picture("shine")) { Order = -1 });
        shine.Add(ClipPlayer.Of(new Clip("turn", 5) { Loops = true }.Turn(shine, Ease.Linear, (0, 0), (1, 360))));
    }

    static void RigCamera(SquareSprintMain main, float halfWidth)
    {
        const float SpawnMargin = 1.5f, SensorLag = 1.5f;
        // The controller moves this marker along with the camera, and CameraFollow has it as the
        // place to return to after a shake.
        var marker = new SceneObject("camera marker") { Y = SquareSprintMain.CameraHeight };
        main.Owner.Add(new CameraFollow { player = marker, smoothTimeX = 0.06f, smoothTimeY = 0.06f });
        // The runner is CameraLead to the left of the camera, so this lies 8.5 to the left, 1.5
        // behind him. An obstacle's mark gets here only after he has passed it.
        var sensor = new Vector2(-SquareSprintMain.CameraLead - SensorLag, SprintObstacles.MarkHeight);
        // Marks are measured from the ground and the sensor from the camera, so their heights
        // differ a little; the tall box makes up for that.
        main.Owner.Add(Collider.Of(Box.Around(sensor, new(1, 10))).AsSensor());
        // As a child of the camera it keeps just beyond the right edge. With a half width of 9.6
        // it is 11.1 ahead, and the first obstacle stands RunUp farther, at 27.1.
        main.posForNextObstacle = main.Owner.AddChild("Spawn point", new(halfWidth + SpawnMargin, 0));
    }

    static void AddScenery(SceneObject camera)
    {
        var period = new Vector2(Art.Page.Bounds.Width, 0);
        Parallax.Add("Sky", Game.Picture("sky"), SkyOrder, nearness: 0);
        Parallax.Add("Peaks", Game.Picture("peaks"), SkyOrder + 1, nearness: 0.05f, period);
        Parallax.Add("Forest", Game.Picture("forest"), SkyOrder + 2, nearness: 0.3f, period);
        // The shift matches the CameraHeight in GroundY, which keeps the drawn ice level with the
        // slabs that carry the runner and have no picture.
        Picture glacier = Game.Picture("glacier").About(new(0, -SquareSprintMain.CameraHeight));
        Parallax.Add("Glacier", glacier, GroundOrder, nearness: 1, period);
        ParticleStyle snow = ArcadeArt.Airborne(ArcadeArt.Dot, area: new(50, 14), perSecond: 36) with
        {
            Speed = (0.6f, 1.4f),
            Heading = (240, 270),
            Size = (0.05f, 0.13f),
        };
        camera.AddChild("Snow", new(12, 1)).Add(new Emitter(snow) { PlaysAtOnce = true, Order = SkyOrder + 3 });
    }

    /// <summary>A piece begins with a slight ramp inside the one before it, which leaves no edge for the runner to catch on.</summary>
    static SceneObject AddGround(int index)
    {
        // Half is 57.5, so the next piece, at 115, begins at 52.5, while this one ends at 57.5.
        // Over those 5 units its top rises from 0.05 below the surface to level, and the runner
        // crosses onto it without meeting a corner.
        const float Half = SquareSprintMain.GroundLength / 2, Ramp = 5, Dip = 0.05f, Depth = 4;
        var slab = Collider.Polygon(new(-Half - Ramp, -Depth), new(Half, -Depth), new(Half, 0), new(-Half, 0), new(-Half - Ramp, -Dip));
        return new SceneObject("Ground " + index) { X = index * SquareSprintMain.GroundLength, Y = GroundY }.With(slab.AsSolid());
    }

    static SquareSprintPlayer AddRunner()
    {
        Box solid = Art["shell"].DataBox("solid")!.Value;
        // Subtracting the box's lower edge sets the underside on the ground: with an edge at -0.5
        // the origin would be 0.5 above it.
        SceneObject runner = new SceneObject("Player") { X = -SquareSprintMain.CameraLead, Y = GroundY - solid.Min.Y }
            .With(new Body { GravityScale = SquareSprintPlayer.Weight, Friction = 0, FixedRotation = true })
            .With(Collider.Of(solid).AsSolid());

        // The picture squashes about its foot.
        var foot = new Vector2(0, solid.Min.Y);
        // Scaling acts about this object's origin, so it is placed at the foot; the parts are
        // moved back by the same amount and line up with the runner's origin again.
        SceneObject look = runner.AddChild("look", foot);
        SceneObject scarf = AddPart(look, "scarf", -foot);
        scarf.Add(ClipPlayer.Of(new Clip("flap", 0.3f) { Loops = true }.Turn(scarf, Ease.Smooth, (0, -9), (0.5f, 3), (1, -9))));
        SceneObject shell = AddPart(look, "shell", -foot);
        // It hangs on the face and not on the shell, so it doesn't spin with the jump. Crash
        // switches it on.
        SceneObject daze = AddPart(AddPart(look, "face", -foot), "daze", Vector2.Zero);
        daze.Active = false;

        Colour amber = Game.Palette.Accent;
        var trail = new ParticleStyle(Game.Picture("chip"))
        {
            Rate = 60,
            Life = 0.3f,
            Size = 0.7f,
            Growth = 0.15f,
            Colours = Gradient.Of(amber.Faded(0.6f), Colour.White.Faded(0)),
        };
        // The headings fan out over the upper half circle, so the powder flies up from the ground.
        ParticleStyle powder = ArcadeArt.Burst(Colour.White) with { Picture = ArcadeArt.Dot, Burst = 14, Heading = (10, 170) };
        ParticleStyle glitter = ArcadeArt.Burst(Colour.Hex(0x39c4f5), Colour.White) with { Burst = 30 };
        ParticleStyle shards = ArcadeArt.Burst(amber, Colour.Hex(0xff5a2e)) with
        {
            Picture = Game.Picture("chip"),
            Burst = 40,
            Life = (0.7f, 1.4f),
            Speed = (4, 16),
            Pull = new(0, -16),
        };
        // The puff belongs to the look, whose origin is the foot, so powder starts there; the
        // other emitters sit on the runner and are left out of the squash.
        return runner.Add(new SquareSprintPlayer
        {
            look = look.Add(new ClipPlayer(
                Squash(SquareSprintPlayer.JumpClip, look, 0.75f),
                Squash(SquareSprintPlayer.LandClip, look, 1.35f))),
            shell = shell,
            daze = daze,
            moveParticles = runner.Add(new Emitter(trail) { Order = TrailOrder }),
            puff = look.Add(new Emitter(powder) { Order = GroundOrder }),
            deathParticles = runner.Add(new Emitter(shards) { Order = EffectsOrder }),
            diamondCollectEff = runner.Add(new Emitter(glitter) { Order = EffectsOrder }),
        });
    }

    /// <summary>
    /// The layer's name serves as the object's name and picks its picture. The parts share one
    /// order, in front of the ground.
    /// </summary>
    static SceneObject AddPart(SceneObject parent, string layer, Vector2 at) =>
        parent.AddChild(layer, at).With(new Sprite(Game.Picture(layer)) { Order = RunnerOrder });

    /// <summary>Takes the runner to a share of its width at the same bulk, and lets it spring back.</summary>
    static Clip Squash(string name, SceneObject look, float width) =>
        new Clip(name, 0.22f).Stretch(look, Ease.Overshoot, (0, new(width, 1 / width)), (1, Vector2.One));
}

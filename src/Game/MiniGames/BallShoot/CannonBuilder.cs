/*
 * Builds each cannon as two separate trees. The root carries the script and the colliders, and
 * jumps at once when the game moves or turns it; the look carries the pictures and effects, and
 * CannonLook makes it glide after the root. AddHull shapes the solid, and AddLook builds the
 * picture and gives the script the animator with its firing and catching clips. Game logic should
 * move the root, since CannonLook rewrites the look's position every frame.
 */
namespace Kestrova.Game.MiniGames.BallShoot;

/// <summary>Assembles a cannon: a hollow solid whose mouth points along x, and the picture that follows it.</summary>
static class CannonBuilder
{
    /// <summary>
    /// The mouth points along x, so a quarter turn makes it point up. The root and the mount both
    /// start with it and so agree.
    /// </summary>
    const float Upright = 90;

    /// <summary>Wide enough for the waiting ball to clear it however the cannon is turned.</summary>
    const float BoreRadius = 0.54f;

    static readonly Colour Gold = Colour.Hex(0xffd23f);

    static Picture Puff => BallShootScene.Game.Picture("puff");

    static ParticleStyle Smoke => new(Puff)
    {
        Burst = 12,
        Life = (0.3f, 0.6f),
        Speed = (1, 5),
        Heading = (-55, 55),
        Size = (0.25f, 0.5f),
        Growth = 1.7f,
        Drag = 5,
        Colours = Gradient.Of(Gold, Colour.White, Colour.White.Faded(0)),
    };

    /// <summary>
    /// A burst of zero with a steady rate turns the one-off burst into a stream of sparks, which
    /// CannonLook switches on and off through Emits.
    /// </summary>
    static ParticleStyle Fuse => ArcadeArt.Burst(Gold, Colour.White) with
    {
        Burst = 0,
        Rate = 40,
        Life = (0.15f, 0.35f),
        Speed = (0.6f, 2),
        Size = (0.18f, 0.34f),
    };

    public static CannonScript Build(int number, Vector2 at, SceneObject[] dots)
    {
        var root = new SceneObject($"Cannon{number}") { Position = at.AtDepth(), Turn = Upright };
        CannonScript cannon = root.Add(new CannonScript { Enabled = false, trajectoryPoints = dots });
        AddHull(root, number);
        AddLook(cannon, number);
        return cannon;
    }

    static void AddHull(SceneObject root, int number)
    {
        // The catching plate closes the bottom of the bore, from x -0.64 to -0.54. A ball of
        // radius 0.24 at the root's centre is 0.3 clear of it. The number in the name tells the
        // two cannons' plates apart.
        root.AddChild(CannonballScript.CatchZone + number).Add(Collider.Of(new Box(new(-0.64f, -0.5f), new(-BoreRadius, 0.5f))).AsSolid());
        SceneObject hull = root.AddChild("hull");
        // A wedge behind the plate. Its base reaches 0.6 to each side, which is the bore's 0.54
        // plus the wall's 0.06, so it meets the outer faces of the walls.
        hull.Add(Collider.Polygon(new(-0.9f, 0), new(-0.64f, -0.6f), new(-0.64f, 0.6f)).AsSolid());
        foreach (int side in (int[])[-1, 1])
        {
            // Each side wall runs straight from foot to waist and then flares to the lip, so the
            // opening widens from 1.08 to 1.68 and guides a ball inward.
            Vector2 waist = new(0.25f, side * BoreRadius), foot = waist with { X = -0.64f }, lip = new(0.84f, side * 0.84f);
            // Takes the sign of the side, so that the walls thicken outward and the bore keeps its
            // width.
            var thickness = new Vector2(0, side * 0.06f);
            hull.Add(Collider.Polygon(foot, waist, waist + thickness, foot + thickness).AsSolid());
            hull.Add(Collider.Polygon(waist, lip, lip + thickness, waist + thickness).AsSolid());
        }
    }

    static void AddLook(CannonScript cannon, int number)
    {
        MiniGame game = BallShootScene.Game;
        var look = new SceneObject($"look{number}") { Position = cannon.Owner.Position };
        // Only the mount turns with the cannon. The wheel, the seat and the pointer hang on the
        // look and stay level.
        SceneObject mount = look.AddChild("mount");
        mount.Turn = Upright;
        SceneObject barrel = mount.AddChild("barrel").With(new Sprite(game.Picture($"cannon{number}")));
        look.AddChild("wheel", depth: -0.5f).Add(new Sprite(game.Picture("wheel")));
        SceneObject seat = look.AddChild("seat", depth: 1.2f).With(new Sprite(game.Picture("seat")));
        // The loops last 2.2 and 2.7 seconds, so the two seats do not sway in step.
        seat.Add(ClipPlayer.Of(new Clip("float", 2.2f + (number * 0.5f)) { Loops = true }
            .Stretch(seat, Ease.Smooth, (0, Vector2.One), (0.5f, new(1.05f, 1.04f)), (1, Vector2.One))));

        SceneObject pointer = look.AddChild("pointer").With(new Sprite(game.Picture("pointer")));
        pointer.Opacity = 0;
        pointer.Add(ClipPlayer.Of(new Clip("beckon", 0.8f) { Loops = true }
            .Move(pointer, Ease.Smooth, (0, new(0, 1.5f)), (0.5f, new(0, 1.25f)), (1, new(0, 1.5f)))));

        Emitter fuse = barrel.AddChild("fuse", new(-0.7f, 0.86f), -1).Add(new Emitter(Fuse) { PlaysAtOnce = true });
        look.Add(new CannonLook(cannon, mount, fuse, pointer));
        // The muzzle hangs on the mount, not on the barrel, so it turns with the aim but is not
        // stretched by the firing clip.
        cannon.animator = barrel.Add(new ClipPlayer(Firing(barrel, mount.AddChild("muzzle", new(0.9f, 0), -1)), Catching(barrel, look)));
    }

    /// <summary>The barrel draws breath, and spits the ball out just as it is launched.</summary>
    static Clip Firing(SceneObject barrel, SceneObject muzzle)
    {
        // Launch is the delay as a share of the clip, which ties the squeeze and the smoke to the
        // moment of the shot. It must stay below the next key at 0.5, so LaunchDelay has to be
        // under 0.275 seconds.
        const float Seconds = 0.55f, Launch = CannonScript.LaunchDelay / Seconds;
        return new Clip(CannonScript.FiringClip, Seconds)
            .Stretch(barrel, Ease.Smooth, (0, Vector2.One), (Launch, new(0.76f, 1.16f)), (0.5f, new(1.2f, 0.9f)), (1, Vector2.One))
            .At(Launch, muzzle.Add(new Emitter(Smoke)).Play);
    }

    /// <summary>
    /// Both effects start at 0.02 of the clip, 8 milliseconds in, and so seem to answer the catch
    /// at once.
    /// </summary>
    static Clip Catching(SceneObject barrel, SceneObject look) => new Clip(CannonScript.CatchingClip, 0.4f)
        .Stretch(barrel, Ease.Smooth, (0, Vector2.One), (0.25f, new(0.8f, 1.22f)), (0.6f, new(1.08f, 0.95f)), (1, Vector2.One))
        .At(0.02f, look.AddChild("cheer", new(0, 0.8f), -1).Add(new Emitter(ArcadeArt.Burst(Gold, Colour.White))).Play)
        .At(0.02f, look.Add(new Emitter(ArcadeArt.Ripple(Colour.White, 4))).Play);
}

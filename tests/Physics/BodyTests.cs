/*
 * Checks how a Body moves, lands, bounces and stops in an empty scene, counted in frames of a
 * sixtieth of a second. Ball builds a solid circle of radius 0.5 around the given body, and its
 * Listener writes each hit into struck. The tests compare that list with positions and speeds
 * worked out by hand.
 */
namespace Kestrova.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    readonly Rig game = Rig.OpenEmpty();
    /// <summary>
    /// The normal points from the thing that was hit towards the ball: up from the ground, left
    /// from a wall on the right.
    /// </summary>
    readonly List<(string Name, Vector2 Normal)> struck = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_body_covers_the_same_way_in_every_frame_and_keeps_its_speed_when_it_is_moved()
    {
        Body body = Ball(new Body { GravityScale = 0, Mass = 2 });
        // A kick of 12 on a mass of 2 gives a speed of 6, which is 0.1 a frame and 6 in the 60
        // frames after the move.
        body.Kick(new(12, 0));
        game.Frames(3);
        for (int frame = 0; frame < 12; frame++)
        {
            float before = body.Owner.X;
            game.Frames(1);
            Assert.Equal(0.1f, body.Owner.X - before, 0.001f);
        }

        body.Owner.Position = new(-50, 7, 0);
        game.Frames(60);
        Assert.Equal(-44, body.Owner.X, 0.15f);
        Assert.Equal(7, body.Owner.Y);
    }

    [Fact]
    public void A_body_lands_once_on_solid_ground_and_follows_what_scripts_do_to_the_ground()
    {
        // This one is not solid and lies in the way of the fall. The ball must pass it without a
        // hit.
        new SceneObject("button") { Y = -1 }.Add(Collider.Of(Box.Sized(4, 0.2f)));
        SceneObject ground = new SceneObject("ground") { Y = -3 }.With(Collider.Of(Box.Sized(4, 1)).AsSolid());
        Body body = Ball(new Body());
        game.Frames(90);
        // The ground's top is at -2.5 and the radius adds 0.5. Stretched by 1.2 the top rises to
        // -2.4, which lifts the ball to -1.9 without counting as a new hit.
        Assert.Equal(-2, body.Owner.Y, 0.03f);

        ground.LocalScale = new(2, 1.2f, 1);
        game.Frames(30);
        Assert.Equal(-1.9f, body.Owner.Y, 0.03f);
        Assert.Equal([("ground", Vector2.UnitY)], struck);

        ground.X = 20;
        game.Frames(60);
        Assert.True(body.Owner.Y < -5);
    }

    [Fact]
    public void A_fast_body_bounces_off_a_thin_wall_that_a_script_may_destroy_on_the_spot()
    {
        // At speed 80 the ball covers 1.33 a frame, far more than the 0.05 of the wall, so
        // checking only where it stands after each frame would miss it.
        SceneObject wall = new SceneObject("wall") { X = 5 }.With(Collider.Of(Box.Sized(0.05f, 4)).AsSolid());
        wall.Add(new Listener((_, _) => wall.Destroy()));
        Body body = Ball(new Body { GravityScale = 0, Bounce = 0.5f, Velocity = new(80, 0) });
        game.Frames(20);
        Assert.Equal(-40, body.Velocity.X, 0.1f);
        Assert.Equal([("wall", -Vector2.UnitX)], struck);
        Assert.True(wall.IsDestroyed);
    }

    [Fact]
    public void A_body_without_a_shape_rises_by_its_gravity_scale_and_rests_once_it_is_switched_off()
    {
        // Half of gravity, turned upwards, gives about 4.9 after one second.
        Body body = new SceneObject("balloon").Add(new Body { GravityScale = -0.5f });
        game.Frames(60);
        Assert.Equal(4.9f, body.Velocity.Y, 0.11f);

        body.Owner.Active = false;
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    Body Ball(Body body) => new SceneObject("ball")
        .With(Collider.Circle(0.5f).AsSolid())
        .With(new Listener((other, normal) => struck.Add((other.Owner.Name, normal))))
        .Add(body);

    sealed class Listener(Action<Collider, Vector2> hear) : Script
    {
        protected override void Struck(Collider other, Vector2 normal) => hear(other, normal);
    }
}

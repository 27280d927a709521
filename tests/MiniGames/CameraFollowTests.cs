/*
 * Freezes the clock during a camera shake, then lets it run and watches the camera reach its
 * target.
 */
using Kestrova.Game.MiniGames;

namespace Kestrova.Tests.MiniGames;

public class CameraFollowTests
{
    [Fact]
    public void A_shake_stands_still_during_a_pause_and_the_camera_settles_on_its_target_after_it()
    {
        using Rig game = Rig.OpenEmpty();
        SceneObject camera = Camera.Main.Owner;
        camera.Add(new CameraFollow { player = new SceneObject("target") { X = 3, Y = 2 } }).ShakeCamera(0.14f, 0.75f);

        Clock.Scale = 0;
        game.Wait(1);
        Assert.Equal(new Vector3(0, 0, -10), camera.Position);

        Clock.Scale = 1;
        game.Wait(0.7f);
        // The pause used up none of the 0.75 seconds, so at 0.7 the shake still holds the camera
        // off its target.
        Assert.InRange(Vector3.Distance(new(3, 2, -10), camera.Position), 0.01f, 1);
        game.Wait(1);
        Assert.InRange(Vector3.Distance(new(3, 2, -10), camera.Position), 0, 0.001f);
    }
}

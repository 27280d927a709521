/*
 * Plays the ball game in a Rig and looks straight into its scripts through BallJumpMain.Instance:
 * the ball's Body, the walls and the current obstacle. Some tests only press and wait, while
 * others place the ball by hand to reach a rare situation in a few frames. Main is valid only once
 * the scene has been started.
 */
using Kestrova.Game.MiniGames;
using Kestrova.Game.MiniGames.BallJump;
using Kestrova.Playtest.Bots;

namespace Kestrova.Tests.MiniGames;

public class BallJumpTests
{
    static BallJumpMain Main => BallJumpMain.Instance;

    [Fact]
    public void Presses_on_controls_and_during_a_pause_do_not_kick()
    {
        using Rig game = Rig.OpenMiniGame(BallJumpScene.Game).Tap("btn_play").Wait(0.1f);
        // Presses beside the buttons during one pause, then pauses again with the key, where the
        // second Back leaves the pause standing. A kick from any of these would show as sideways
        // speed or a rise.
        game.Tap("btn_pause").TapAt(Display.Size * 0.1f).Tap("btn_resume").Key(Keys.Back).Key(Keys.Back).Tap("btn_resume");
        Body ball = Main.player.Owner.Get<Body>();
        Assert.Equal((1, 0, true), (Clock.Scale, ball.Velocity.X, ball.Velocity.Y < 0));

        game.PressAt(Display.Size / 2);
        Assert.Equal((true, 7.5f), (ball.Velocity.X > 0, ball.Velocity.Y));
    }

    [Fact]
    public void The_ball_waits_on_the_ground_and_the_walls_keep_up_with_a_long_climb()
    {
        using Rig game = Rig.OpenMiniGame(BallJumpScene.Game).Tap("btn_play").Wait(10);
        Assert.True(MiniGameController.gameOn);

        // Checked after each frame of the climb, so a gap that opens only briefly at the top of
        // the view fails too.
        game.AfterFrame = () => Assert.Contains(Main.walls.leftWalls, wall => Math.Abs(wall.Y - Camera.Main.View.Max.Y) <= 10);
        ArcadeBot.For("BallJump").Score(game, 12);
        Assert.Equal(8, BallJumpPlayer.sideForceMultiplier);
    }

    [Fact]
    public void No_obstacle_appears_on_a_ball_that_has_outrun_the_camera()
    {
        using Rig game = Rig.OpenMiniGame(BallJumpScene.Game).Tap("btn_play");
        // Lifts the ball 7 above the first obstacle without letting the camera follow, then taps
        // on.
        Main.player.Owner.Y = Main.firstObstacle.Y + 7;
        game.TapAt(Display.Size / 2).TapAt(Display.Size / 2).TapAt(Display.Size / 2);

        Assert.Equal(1, MiniGameController.score);
        Assert.InRange(Main.currentObstacle.Y - Main.player.Owner.Y, 5, 7);
    }

    [Fact]
    public void The_seam_between_two_wall_pieces_turns_the_ball_once()
    {
        using Rig game = Rig.OpenMiniGame(BallJumpScene.Game).Tap("btn_play");
        Body ball = Main.player.Owner.Get<Body>();
        Box lowest = Main.walls.rightWalls[0].Get<Collider>().Bounds;
        (ball.Owner.Position, ball.Velocity, ball.GravityScale) = (new(lowest.Min.X - 1, lowest.Max.Y, 0), new(5, 0), 0);

        game.Wait(0.4f);
        Assert.Equal((false, true), (Main.player.goRight, ball.Velocity.X < 0));
    }

    [Fact]
    public void The_stored_switches_silence_music_and_effects()
    {
        using var game = new Rig();
        // The switches are stored before the scene starts, so that it finds them while it sets
        // itself up.
        game.Store.SetInt(ArcadeKeys.MusicOff, 1);
        game.Store.SetInt(ArcadeKeys.EffectsOff, 1);
        game.StartScene(BallJumpScene.Game.BuildIndex);

        Assert.Equal((false, true), (Main.musicAsrc.IsPlaying, Main.effectsAsrc.Mute));
    }
}

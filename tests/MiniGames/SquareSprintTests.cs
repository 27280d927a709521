/*
 * Runs the sprint game with and without obstacles and checks the jumps, the ground and the diamond
 * award. Hooks in AfterFrame watch the whole run, because a state that lasts a few frames would be
 * missed at the end.
 */
using Kestrova.Game.MiniGames;
using Kestrova.Game.MiniGames.SquareSprint;
using Kestrova.Playtest.Bots;

namespace Kestrova.Tests.MiniGames;

public class SquareSprintTests
{
    static SquareSprintMain Main => SquareSprintMain.Instance;

    static SceneObject Runner => Main.player.Owner;

    [Fact]
    public void Every_obstacle_can_be_passed_and_the_award_is_a_tenth_of_the_score()
    {
        using Rig game = Rig.OpenMiniGame(SquareSprintScene.Game).Tap("btn_play");
        HashSet<SceneObject> hardest = [.. Main.obstacles[5..]];
        // An obstacle is crossed off once its mark lies behind the runner. The set must be empty
        // by 100 points, which also fixes the award at 10.
        game.AfterFrame = () => hardest.RemoveWhere(obstacle => obstacle.Active && obstacle.Child("Mark").Position.X < Runner.X);
        var bot = ArcadeBot.For("SquareSprint");
        bot.Score(game, 100);
        Assert.Empty(hardest);
        Assert.NotEqual("0", game.Text("diamondDisplay"));

        bot.Lose(game);
        Assert.Equal("10", game.Text("gameOverDiamondDispay"));
    }

    [Fact]
    public void The_ground_goes_on_smoothly_without_a_jump()
    {
        using Rig game = Rig.OpenMiniGame(SquareSprintScene.Game).Tap("btn_play");
        // Without obstacles there is no reason to leave the ground, so a change in height or a
        // landing sound can only come from a bad joint.
        Array.ForEach(Main.obstacles, obstacle => obstacle.Active = false);
        float height = Runner.Y;
        game.AfterFrame = () => Assert.Equal(height, Runner.Y, tolerance: 0.03);

        game.Wait(60);
        // 60 seconds at just under 10 units a second.
        Assert.InRange(Runner.X, 592, 594);
        Assert.DoesNotContain(SquareSprintSounds.groundLandingSound, game.Sounds);
    }

    [Fact]
    public void Presses_on_controls_during_a_pause_and_in_the_air_do_not_jump()
    {
        using Rig game = Rig.OpenMiniGame(SquareSprintScene.Game).Tap("btn_play").Wait(0.1f);
        game.Tap("btn_pause").TapAt(Display.Size * 0.1f).Tap("btn_resume");
        Assert.True(Main.player.canJump);

        // The second tap comes 0.3 seconds into the jump. A single jump sound shows that it was
        // neither obeyed nor kept for the landing.
        game.TapAt(Display.Size / 2).Wait(0.3f).TapAt(Display.Size / 2).Until(() => Main.player.canJump, 0.5f);
        Assert.Single(game.Sounds, SquareSprintSounds.jumpSound);
    }
}

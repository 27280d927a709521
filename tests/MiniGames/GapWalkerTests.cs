/*
 * Lets the hero cross sticks of chosen length and checks scoring, flipping and the handover from
 * one platform to the next. StartRound waits for GapWalkerBot.IsReady, because a press grows a
 * stick only then. GapWalkerBot.Bridge lays a stick whose tip lands at a given distance from the
 * middle of the next platform.
 */
using Kestrova.Game.MiniGames;
using Kestrova.Game.MiniGames.GapWalker;
using Kestrova.Playtest.Bots;

namespace Kestrova.Tests.MiniGames;

public class GapWalkerTests
{
    static GapWalkerScript Main => GapWalkerScript.Instance;

    static Vector2 Middle => Display.Size / 2;

    [Theory]
    [InlineData(0, 2)]
    [InlineData(0.2f, 1)]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    public void The_tip_scores_two_on_the_spot_one_on_the_rock_and_drops_the_hero_elsewhere(float beyondMiddle, int points)
    {
        using Rig game = StartRound();
        GapWalkerBot.Bridge(game, beyondMiddle).Wait(4);

        // The score is read from the game over panel when the hero has dropped. The camera moves
        // on only after a successful crossing.
        Assert.Equal($"{points}", game.Text(points > 0 ? "scoreDisplay" : "gameOverCoindDispay"));
        Assert.Equal(points > 0, Camera.Main.Owner.X > 1);
        Assert.False(game.IsShown("Bonus marker(Clone)"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flipped_hero_takes_the_diamond_and_lives_only_if_it_flips_back(bool flipsBack)
    {
        using Rig game = StartRound();
        Main._nextPlatform.Raise(1, 100);
        GapWalkerBot.Bridge(game).Until(() => Main.player.X > -1.7f).TapAt(Middle);
        // The diamond is switched on only once the hero has flipped, so it is the flipped hero
        // that takes it. It counts in both cases, even if the hero then dies.
        Main.collectableDiamond.Active = true;
        game.Until(() => Main.player.X > -0.5f);
        if (flipsBack)
        {
            game.TapAt(Middle);
        }

        game.Wait(1);
        Assert.Equal((1, !flipsBack), (MiniGameController.diamonds, GapWalkerScript.isDead));
    }

    [Fact]
    public void The_next_platform_comes_even_if_the_next_press_follows_a_short_walk_at_once()
    {
        using Rig game = StartRound();
        Pillar near = Main._nextPlatform;
        // Brings the next platform close, which makes the walk short. The press comes in the first
        // ready moment and must not stop the platforms from changing places.
        near.Raise(-0.8f, 70);
        GapWalkerBot.Bridge(game).Until(() => GapWalkerBot.IsReady).PressAt(Middle).Wait(0.8f);

        Assert.Same(near, Main._prevPlatform);
    }

    [Fact]
    public void Presses_on_controls_and_during_a_pause_grow_no_stick()
    {
        using Rig game = StartRound();
        float size = Main.stick.Size;
        // Tries a long press on a button and one beside it that begins in the pause. Neither may
        // leave a stick growing after the resume.
        game.Hold("btn_pause", 0.5f).PressAt(Display.Size * 0.1f).Wait(0.5f).Release().Tap("btn_resume").Wait(1);
        Assert.Equal((size, false, true), (Main.stick.Size, GapWalkerScript.rotateStick, GapWalkerBot.IsReady));
    }

    static Rig StartRound() => Rig.OpenMiniGame(GapWalkerScene.Game).Tap("btn_play").Until(() => GapWalkerBot.IsReady);
}

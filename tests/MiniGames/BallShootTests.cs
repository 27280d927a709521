/*
 * Fires the ball from cannon to cannon and checks catching, aiming, the dotted path and the ways
 * to lose. The constructor opens a round for each test and Dispose closes it. BallShootBot.Aim
 * holds a press that stands for a launch velocity, and Release lets the ball go a little later,
 * when isBallThrown turns true. That flag and the active cannon are statics, so they are read
 * afresh after each catch.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.MiniGames;
using Kestrova.Game.MiniGames.BallShoot;
using Kestrova.Game.Services;
using Kestrova.Playtest.Bots;

namespace Kestrova.Tests.MiniGames;

public sealed class BallShootTests : IDisposable
{
    readonly Rig game = Rig.OpenMiniGame(BallShootScene.Game).Tap("btn_play").Wait(0.2f);

    static CannonballScript Ball => BallShootMain.Instance.ball;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_most_awkward_layouts_can_be_caught_also_with_an_unsteady_hand()
    {
        // The furthest place a cannon takes in these layouts, 1.5 inside the right edge of the
        // view.
        float far = Camera.Main.View.Max.X - 1.5f;
        (float From, float To, float Rise)[] layouts =
            [(2, 1, 6.5f), (2, 1, -1), (1, 1, 4), (1, 1, 1), (far, far, 4), (far, far, 1), (1, far, 4)];
        foreach (var (from, to, rise) in layouts)
        {
            foreach (float slip in (float[])[-0.4f, 0.4f])
            {
                // Read anew in each pass, because a catch changes which cannon fires and which one
                // catches.
                var (firing, catcher) = (BallShootMain.currentActiveCannon.Owner, BallShootMain.Catcher.Owner);
                // The side the firing cannon already stands on is kept and the catcher goes
                // opposite. With side -1, the layout (2, 1, 6.5) puts them at X -2 and 1, the
                // catcher 6.5 higher.
                int side = Math.Sign(firing.X), before = MiniGameController.score;
                (firing.X, catcher.X, catcher.Y) = (side * from, -side * to, firing.Y + rise);
                // The ball has to be moved along with its cannon, or it would start from the old
                // place.
                Ball.Owner.X = firing.X;
                Fire(BallShootBot.Lob() + new Vector2(slip, 0));
                Assert.True(MiniGameController.score > before, $"missed from {from} to {to}, {rise} higher, off by {slip}");
            }
        }
    }

    [Fact]
    public void On_a_long_climb_the_cannons_stay_in_view_between_unbroken_walls()
    {
        for (int points = 1; points <= 40; points++)
        {
            // The pause after each point gives the camera time to move before the view is
            // measured.
            new BallShootBot().Score(game, points).Wait(0.6f);
            Box view = Camera.Main.View;
            Assert.True(view.Contains(BallShootMain.currentActiveCannon.Owner.Position.Flat()));
            Assert.True(view.Contains(BallShootMain.Catcher.Owner.Position.Flat()));
            Assert.All([view.Min, view.Max], corner => Assert.Contains(Collider.Near(corner), IsWall));
        }

        static bool IsWall(Collider collider) => collider.Owner.Tag == CannonballScript.WallTag;
    }

    [Fact]
    public void The_ball_flies_along_the_dots_wherever_the_pointer_goes_after_the_release()
    {
        BallShootBot.Aim(game, new(0.5f, 16));
        // Read while the press is still held. The ball must be within 0.3 of this place one second
        // after it is thrown, so the last dot marks one second of flight.
        Vector2 lastDot = BallShootMain.currentActiveCannon.trajectoryPoints[^1].Position.Flat();
        game.Release().MoveTo(Vector2.Zero).Until(() => CannonScript.isBallThrown).Wait(1);
        Assert.InRange(Vector2.Distance(lastDot, Ball.Owner.Position.Flat()), 0, 0.3f);
    }

    [Fact]
    public void Neither_a_control_nor_a_press_that_ends_in_a_pause_fires()
    {
        game.Tap("btn_pause").TapAt(Display.Size * 0.1f).Tap("btn_resume");
        // The key pauses the game in the middle of aiming, so the release falls into the pause and
        // must cancel the shot, not delay it until the resume.
        BallShootBot.Aim(game, new(2, 9)).Key(Keys.Back).Release().Tap("btn_resume").Wait(0.5f);
        Assert.False(CannonScript.isBallThrown || game.IsShown("dot"));
    }

    [Fact]
    public void At_any_score_all_ten_dots_stand_for_the_ball_until_it_flies()
    {
        Sprite look = Ball.Owner.Get<Sprite>();
        BallShootMain.Instance.AddScore(40);
        BallShootBot.Aim(game, BallShootBot.Lob());
        Assert.Equal(10, BallShootMain.currentActiveCannon.trajectoryPoints.Count(dot => dot.IsActive && dot.Opacity == 1));
        Assert.False(look.Enabled);

        game.Key(Keys.Back).Release().Tap("btn_resume");
        Assert.Equal((false, true), (CannonScript.isBallThrown, look.Enabled));

        BallShootBot.Aim(game, BallShootBot.Lob()).Release().Wait(0.1f);
        // Between release and throw the ball stays hidden, and it reappears only with
        // isBallThrown.
        Assert.False(look.Enabled);
        game.Until(() => CannonScript.isBallThrown);
        Assert.True(look.Enabled);
    }

    /// <summary>
    /// Straight up at 7 the ball drops back into the cannon it came from, which ends the round
    /// without sound or vibration. Sideways at -4 it misses and crashes with both sounds and one
    /// vibration.
    /// </summary>
    [Theory]
    [InlineData(0, 7, false)]
    [InlineData(-4, 2, true)]
    public void A_ball_is_lost_quietly_in_its_own_cannon_and_with_a_crash_below(float x, float y, bool crashes)
    {
        Fire(new(x, y)).Wait(1);
        Assert.True(game.IsShown("gameOverMenu"));
        Assert.Equal(crashes, game.Sounds.Contains(ArcadeSounds.Bounce));
        Assert.Equal(crashes, game.Sounds.Contains(ArcadeSounds.Lose));
        Assert.Equal(crashes ? 1 : 0, game.Calls(BridgeMethod.Vibrate));
    }

    [Fact]
    public void A_ball_that_lodges_ends_the_round()
    {
        // The ledge covers X -3 to -1 and its top is at -3.9, so a ball fired gently downwards
        // comes to rest on it and would otherwise hang there for good.
        new SceneObject("ledge") { X = -2, Y = -4 }.Add(Collider.Of(Box.Sized(2, 0.2f)).AsSolid());
        Fire(new(0, -1));
        Assert.True(game.IsShown("gameOverMenu"));
        Assert.InRange(Ball.Owner.Y, -4, -3);
    }

    /// <summary>
    /// Waits for the throw before waiting for its end, since isBallThrown is still false just after
    /// the release and the second condition alone would be met at once.
    /// </summary>
    Rig Fire(Vector2 velocity) =>
        BallShootBot.Aim(game, velocity).Release().Until(() => CannonScript.isBallThrown).Until(() => !CannonScript.isBallThrown, 10);
}

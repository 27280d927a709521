/*
 * Runs a round of ball jump from the camera's object, so that moving Owner moves the view. SetUp
 * stands the walls and picks the obstacles' scale, BeginRound wakes the ball and the first
 * obstacle, and PlayFrame counts taps and lets the camera glide up. BallJumpPlayer reads the same
 * taps for its kicks, and calls back through Instance when it hits a wall or bursts. The scene has
 * to fill the public fields for player, walls and obstacles before a round begins.
 */
using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.MiniGames.BallJump;

/// <summary>Ball jump's controller. Every third tap it raises the camera, extends the walls and counts a passed obstacle.</summary>
public sealed class BallJumpMain : MiniGameController
{
    const float WallOutset = 0.35f, FirstWallMoveHeight = 30;
    const int TapsPerClimb = 3;
    const float CameraLead = 3, CameraSpeed = 5;
    const float PassedMargin = 5, ObstacleLead = 10;

    /// <summary>Fast tapping outruns the camera, and an obstacle must never appear on top of the ball.</summary>
    const float LeastWarning = 6;

    public static BallJumpMain Instance = null!;

    public static Vector3 obstacleScale;

    public BallJumpPlayer player = null!;
    public WallRing walls = null!;
    public SceneObject firstObstacle = null!;
    public Template[] obstacles = [];

    /// <summary>The obstacle ahead.</summary>
    public SceneObject currentObstacle = null!;

    readonly SoundClip wallHitSound = ArcadeSounds.Bounce;

    /// <summary>The taps since the last third one.</summary>
    int clickCtrl;

    /// <summary>The height that the camera climbs to.</summary>
    float targetY;

    float BallY => player.Owner.Y;

    public void PlayWallHitSound() => Play(wallHitSound);

    public void GameOver()
    {
        ShowGameOver(DiamondsForScore);
        Play(ArcadeSounds.Shatter);
        Play(gameOverSound);
    }

    protected override void Created()
    {
        Instance = this;
        base.Created();
    }

    protected override void SetUp()
    {
        Box view = Camera.Main.View;
        walls.Stand(view.Min.X - WallOutset, view.Max.X + WallOutset, lowestY: 0, FirstWallMoveHeight);
        // An aspect near 3:4, such as 0.75, gets obstacles at full size; other screens get them at
        // three quarters.
        obstacleScale = new(Display.Aspect is > 0.73f and < 0.77f ? 1 : 0.75f);
    }

    protected override void BeginRound()
    {
        gameOn = true;
        player.StartGame();
        currentObstacle = firstObstacle;
        (firstObstacle.LocalScale, firstObstacle.Active) = (obstacleScale, true);
    }

    protected override void PlayFrame()
    {
        if (!gameOn)
        {
            return;
        }

        if (PlayPress.Began)
        {
            CountTap();
        }

        Owner.Y = Calc.Approach(Owner.Y, targetY, CameraSpeed * Clock.Delta);
    }

    void CountTap()
    {
        Play(BallJumpSounds.tapSound[clickCtrl]);
        clickCtrl = (clickCtrl + 1) % TapsPerClimb;
        // A third tap with the ball still at or below the camera's target is spent, and three more
        // are needed before the next check.
        if (clickCtrl == 0 && BallY > targetY)
        {
            targetY = BallY + CameraLead;
            walls.KeepUpWith(BallY);
            CountPassedObstacle();
        }
    }

    void CountPassedObstacle()
    {
        // With an obstacle at height 10, the ball has to be above 15 to count as past it.
        if (BallY <= MathF.Round(currentObstacle.Y + PassedMargin))
        {
            return;
        }

        BallJumpPlayer.sideForceMultiplier += BallJumpPlayer.StrengthPerObstacle;
        AddOneScore();
        Play(ArcadeSounds.Point);
        currentObstacle.Get<ObstacleScript>().Dissolve();
        // With the camera at 12 and the ball at 18 the candidates are 22 and 24, so the obstacle
        // appears at 24.
        currentObstacle = Dice.Pick(obstacles).Spawn(new(0, Math.Max(Owner.Y + ObstacleLead, BallY + LeastWarning), 0));
        currentObstacle.LocalScale = obstacleScale;
    }
}

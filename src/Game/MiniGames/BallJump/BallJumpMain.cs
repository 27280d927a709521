using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.MiniGames.BallJump;

/// <summary>Ball jump's controller. Every third tap it raises the camera, extends the walls and counts a passed obstacle.</summary>
public sealed class BallJumpMain : MiniGameController
{
    public const float WallLength = 20;

    const float WallOutset = 0.35f;
    const int FirstWallMoveHeight = 30;
    const int TapsPerClimb = 3;
    const float CameraLead = 3, CameraSpeed = 5;
    const float PassedMargin = 5, ObstacleLead = 10;

    /// <summary>Fast tapping outruns the camera, and an obstacle must never appear on top of the ball.</summary>
    const float LeastWarning = 6;

    public static BallJumpMain Instance = null!;

    public static Vector3 obstacleScale;

    public BallJumpPlayer player = null!;
    public SceneObject[] leftWalls = [], rightWalls = [];
    public SceneObject firstObstacle = null!;
    public Template[] obstacles = [];

    /// <summary>The obstacle ahead.</summary>
    public SceneObject currentObstacle = null!;

    /// <summary>The wall pair to move up next, and the highest one.</summary>
    int nextWallIndex, previousWallIndex;

    /// <summary>The height of the ball above which the next wall pair moves.</summary>
    int flagPosY = FirstWallMoveHeight;

    /// <summary>The taps since the last third one.</summary>
    int clickCtrl;

    /// <summary>The height that the camera climbs to.</summary>
    float targetY;

    float BallY => player.Owner.Y;

    public void PlayWallHitSound() => Play(ArcadeSounds.Bounce);

    public void GameOver()
    {
        ShowGameOver(DiamondsForScore);
        Play(ArcadeSounds.Shatter);
        Play(ArcadeSounds.Lose);
    }

    protected override void Created()
    {
        Instance = this;
        base.Created();
    }

    protected override void SetUp()
    {
        Box view = Camera.Main.View;
        for (int i = 0; i < leftWalls.Length; i++)
        {
            leftWalls[i].Position = new(view.Min.X - WallOutset, i * WallLength, 0);
            rightWalls[i].Position = new(view.Max.X + WallOutset, i * WallLength, 0);
        }

        previousWallIndex = leftWalls.Length - 1;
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
        Play(BallJumpSounds.Kicks[clickCtrl]);
        clickCtrl = (clickCtrl + 1) % TapsPerClimb;
        if (clickCtrl == 0 && BallY > targetY)
        {
            targetY = BallY + CameraLead;
            RecycleWalls();
            CountPassedObstacle();
        }
    }

    void RecycleWalls()
    {
        if (flagPosY < MathF.Round(BallY))
        {
            leftWalls[nextWallIndex].Y = rightWalls[nextWallIndex].Y = leftWalls[previousWallIndex].Y + WallLength;
            flagPosY += (int)WallLength;
            (previousWallIndex, nextWallIndex) = (nextWallIndex, (nextWallIndex + 1) % leftWalls.Length);
        }
    }

    void CountPassedObstacle()
    {
        if (BallY <= MathF.Round(currentObstacle.Y + PassedMargin))
        {
            return;
        }

        BallJumpPlayer.sideForceMultiplier += BallJumpPlayer.StrengthPerObstacle;
        AddScore();
        Play(ArcadeSounds.Point);
        currentObstacle.Get<ObstacleScript>().Dissolve();
        currentObstacle = Dice.Pick(obstacles).Spawn(new(0, Math.Max(Owner.Y + ObstacleLead, BallY + LeastWarning), 0));
        currentObstacle.LocalScale = obstacleScale;
    }
}

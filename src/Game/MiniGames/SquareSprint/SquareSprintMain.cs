using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.MiniGames.SquareSprint;

/// <summary>Square sprint's controller. It moves the camera, lays ground and obstacles ahead, and scores those passed.</summary>
public sealed class SquareSprintMain : MiniGameController
{
    public const float GroundLength = 115, CameraLead = 7, CameraHeight = 1;
    public const string DiamondName = "Diamond";

    const float FirstGroundMove = 75, ClearAwayDelay = 1, DiamondChance = 0.5f;
    const int PointsPerObstacle = 2;

    /// <summary>The first obstacle stands this much farther off, which leaves time to try a jump.</summary>
    const float RunUp = 16;

    /// <summary>Obstacles are drawn from a stretch of the pool, which starts this short and moves on with each one passed.</summary>
    const int FirstChoices = 3, MostChoices = 9;

    public static SquareSprintMain Instance = null!;

    public SquareSprintPlayer player = null!;

    /// <summary>Two pieces that leapfrog each other.</summary>
    public SceneObject[] grounds = [];

    /// <summary>The pool, from the easiest to the hardest.</summary>
    public SceneObject[] obstacles = [];

    public SceneObject posForNextObstacle = null!, diamondShine = null!;

    readonly SoundClip deathAudio = ArcadeSounds.Crash;

    int groundToMoveNext;

    /// <summary>The camera's x beyond which the next ground moves.</summary>
    float nextXCheckPos = FirstGroundMove;

    /// <summary>The obstacle passed last.</summary>
    SceneObject? obsToDeactivate;

    /// <summary>The camera's sensor is armed.</summary>
    bool checkForColision = true;

    protected override float SetUpDelay => 0;

    protected override bool CountsLoadsAsStarts => true;

    protected override bool BackTogglesPause => true;

    public void PlayJumpSound() => Play(SquareSprintSounds.jumpSound);

    public void PlayLandingSound() => Play(SquareSprintSounds.groundLandingSound);

    public void PlayDeathSound() => Play(deathAudio);

    public void UpdateGemDisplay() => AddDiamond();

    public void GameOver()
    {
        ShowGameOver(DiamondsForScore);
        Play(gameOverSound);
        CameraFollow.Instance.Vibrate();
    }

    protected override void Created()
    {
        Instance = this;
        base.Created();
    }

    protected override void SetUp() => GenerateNextObstacle(RunUp);

    protected override void BeginRound()
    {
        gameOn = true;
        player.moveParticles.Play();
    }

    protected override void PlayFrame()
    {
        if (gameOn)
        {
            // The marker goes along, as the camera returns to it after a shake.
            Owner.Position = CameraFollow.Instance.player.Position = new(player.Owner.X + CameraLead, CameraHeight, Owner.Position.Z);
            CheckForRepositionGround();
        }
    }

    /// <summary>The far end of an obstacle has reached the camera's sensor, just behind the runner.</summary>
    protected override void OverlapBegan(Collider other)
    {
        if (gameOn && checkForColision && other.Owner.Parent is { } passed)
        {
            (checkForColision, obsToDeactivate) = (false, passed);
            Start(DeactivateCurrentObstacle(passed));
            AddScore(PointsPerObstacle);
            Play(ArcadeSounds.Point, volume: 0.6f);
            GenerateNextObstacle();
        }
    }

    void CheckForRepositionGround()
    {
        if (Owner.X > nextXCheckPos)
        {
            int previousGround = 1 - groundToMoveNext;
            grounds[groundToMoveNext].X = grounds[previousGround].X + GroundLength;
            groundToMoveNext = previousGround;
            nextXCheckPos += GroundLength;
        }
    }

    Sequence DeactivateCurrentObstacle(SceneObject passed)
    {
        yield return Wait.Seconds(ClearAwayDelay);
        if (gameOn)
        {
            (checkForColision, passed.Active) = (true, false);
        }
    }

    void GenerateNextObstacle(float beyondSpawnPoint = 0)
    {
        int end = Math.Min(FirstChoices + (score / PointsPerObstacle), obstacles.Length);
        SceneObject next = Dice.Pick([.. obstacles[Math.Max(0, end - MostChoices)..end].Where(each => each != obsToDeactivate)]);
        SceneObject diamond = next.Child(DiamondName);
        diamond.Active = Dice.Chance(DiamondChance);
        diamondShine.SetParent(diamond, keepPlace: false);
        next.X = posForNextObstacle.Position.X + beyondSpawnPoint;
        next.Active = true;
    }
}

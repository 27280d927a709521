using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.MiniGames.GapWalker;

/// <summary>Gap walker's controller. This file has the round, and the hero's walk and death.</summary>
public sealed partial class GapWalkerScript : MiniGameController
{
    public const string WalkClip = "walk", StandClip = "stand", FallClip = "fall";

    const float StartDelay = 0.5f;
    const float WalkSpeed = 3;
    const float FallWeight = 2;
    const float VibrationDelay = 0.65f, SplashDelay = 0.7f, SprayDelay = 0.2f, GameOverDelay = 1.5f;

    /// <summary>"The figure": how many drops a splash has.</summary>
    const int brojka = 30;

    public static GapWalkerScript Instance = null!;

    /// <summary>The hero is walking.</summary>
    public static bool movePlayer;

    /// <summary>The stick's tip has come down on a platform in this turn.</summary>
    public static bool isSurvival;

    public static bool isDead;

    /// <summary>The camera follows the walking hero.</summary>
    public static bool moveCam;

    /// <summary>The hero, whose origin is at its feet.</summary>
    public SceneObject player = null!;
    public Body playerRB = null!;
    public ClipPlayer playerAnimator = null!;

    /// <summary>The hero's drawn body.</summary>
    public Sprite playerSprite = null!;

    public SceneObject collectableDiamond = null!;

    /// <summary>The marker that rises from a bonus spot.</summary>
    public Template bonus = null!;

    /// <summary>The splash, and the rings that spread from it.</summary>
    public Emitter waterParticle = null!, waterRings = null!;

    public Emitter diamondSparkles = null!;

    /// <summary>"Clouds", and the sparkles in which the hero appears. Both begin anew with every round.</summary>
    public SceneObject Oblaci = null!, Resurection = null!;

    /// <summary>The sounds of the hero's coming back to life, and of its fall.</summary>
    readonly SoundClip ressurSnd = ArcadeSounds.Start, gameOver = ArcadeSounds.Fall;

    Vector3 camStartPos, playerStartPos;

    /// <summary>The hero has been flipped to hang under the stick.</summary>
    bool playerRotated;

    public static bool IsUpsideDown => Instance.player.LocalAngles != Vector3.Zero;

    protected override float SetUpDelay => 0.15f;

    /// <summary>What the camera follows.</summary>
    static SceneObject Focus => CameraFollow.Instance.player;

    float playerCamXoffset => camStartPos.X - playerStartPos.X;

    public void PlayFootstep() => Play(ArcadeSounds.Footstep);

    public void SetUpright() => player.LocalAngles = Vector3.Zero;

    public void AddOneDiamond()
    {
        AddDiamond();
        diamondSparkles.Owner.Position = collectableDiamond.Position;
        diamondSparkles.Play();
        collectableDiamond.Active = false;
    }

    /// <summary>The hero has reached the far end of the next platform.</summary>
    public void EndWalk()
    {
        movePlayer = moveCam = false;
        playerAnimator.CrossFade(StandClip);
        RepositionStick();
    }

    /// <summary>Drops the hero into the water.</summary>
    /// <param name="lurch">Its speed to the right as it goes.</param>
    public void GameOver(float lurch)
    {
        (movePlayer, moveCam, isDead) = (false, false, true);
        (playerRB.GravityScale, playerRB.Velocity) = (FallWeight, new(lurch, 0));
        playerAnimator.CrossFade(FallClip);
        Play(gameOver);
        After(VibrationDelay, CameraFollow.Instance.Vibrate);
        Start(SndandEff());
        After(GameOverDelay, GameOverDelayed);
    }

    protected override void Created()
    {
        Instance = this;
        base.Created();
    }

    protected override void SetUp()
    {
        (camStartPos, playerStartPos) = (Owner.Position, player.Position);
        LayOut();
    }

    protected override void BeginRound()
    {
        LayOut();
        Oblaci.Active = Resurection.Active = false;
        Oblaci.Active = Resurection.Active = true;
        Play(ressurSnd);
        After(StartDelay, () => gameOn = true);
    }

    protected override void PlayFrame()
    {
        if (!gameOn || !movePlayer)
        {
            return;
        }

        if (PlayPress.Began)
        {
            playerRotated = !playerRotated;
            player.LocalAngles = new(playerRotated ? 180 : 0, 0, 0);
            Play(GapWalkerSounds.Flip);
        }

        player.X += WalkSpeed * Clock.Delta;
        if (moveCam)
        {
            Focus.X = player.X + playerCamXoffset;
        }
    }

    protected override void LateFrame()
    {
        if (gameOn && (_prevPlatform.Bounds.Overlaps(playerSprite.Bounds) || _nextPlatform.Bounds.Overlaps(playerSprite.Bounds)))
        {
            SetUpright();
        }
    }

    void LayOut()
    {
        rotateStick = incStick = isSurvival = isDead = movePlayer = moveCam = playerRotated = false;
        (Owner.Position, Focus.Position, player.Position) = (camStartPos, camStartPos, playerStartPos);
        SetUpright();
        playerAnimator.Play(StandClip);
        InitStartingPlatforms();
        RepositionStick();
    }

    /// <summary>"Sound and effect": the splash.</summary>
    Sequence SndandEff()
    {
        yield return Wait.Seconds(SplashDelay);
        waterParticle.Owner.X = player.X;
        waterRings.Play();
        Play(GapWalkerSounds.dropIntheWater);
        yield return Wait.Seconds(SprayDelay);
        waterParticle.Emit(brojka);
    }

    void GameOverDelayed()
    {
        playerRB.GravityScale = 0;
        playerRB.Halt();
        Play(gameOverSound);
        ShowGameOver(diamonds);
    }
}

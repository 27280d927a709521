namespace Kestrova.Game.MiniGames.SquareSprint;

/// <summary>The runner. It speeds to the right, jumps at a tap and spins while it is in the air.</summary>
public sealed class SquareSprintPlayer : Script
{
    /// <summary>What is deadly has this name; all else that is solid can be stood on.</summary>
    public const string Deadly = "Death";

    public const string JumpClip = "jump", LandClip = "land";

    /// <summary>At this weight a jump lasts three quarter turns.</summary>
    public const float Weight = 4.1f;

    public const float RunSpeed = 10, JumpSpeed = 15;

    const float SpinPerSecond = 362.5f, SettlePerSecond = 700;
    const float DeathLift = 10, DeathSeconds = 2;

    /// <summary>A contact at a lower upward or downward speed than this is a seam in the ground.</summary>
    const float LeastFlightSpeed = 1;

    /// <summary>The runner has landed since its last jump.</summary>
    public bool canJump = true;

    /// <summary>The whole picture squashes; only the shell spins, round a face that stays upright.</summary>
    public required ClipPlayer look;
    public required SceneObject shell, daze;
    public required Emitter moveParticles, puff, deathParticles, diamondCollectEff;

    Body thisRb = null!;
    float fallSpeed;

    static SquareSprintMain Main => SquareSprintMain.Instance;

    protected override void Created() => thisRb = Owner.Get<Body>();

    protected override void EveryFrame()
    {
        if (MiniGameController.gameOn && canJump && PlayPress.Began)
        {
            canJump = false;
            thisRb.Velocity = thisRb.Velocity with { Y = JumpSpeed };
            Bounce(JumpClip);
            Main.PlayJumpSound();
        }

        shell.Turn = canJump
            ? Calc.Approach(shell.Turn, MathF.Round(shell.Turn / 90) * 90, SettlePerSecond * Clock.Delta)
            : shell.Turn - (SpinPerSecond * Clock.Delta);
    }

    protected override void PhysicsStep()
    {
        if (MiniGameController.gameOn)
        {
            thisRb.Velocity = thisRb.Velocity with { X = RunSpeed };
            fallSpeed = -thisRb.Velocity.Y;
        }
    }

    protected override void Struck(Collider other, Vector2 normal)
    {
        if (!MiniGameController.gameOn)
        {
            return;
        }

        if (other.Owner.Name == Deadly)
        {
            Crash();
        }
        else if (thisRb.Velocity.Y < LeastFlightSpeed && (!canJump || fallSpeed > LeastFlightSpeed))
        {
            canJump = true;
            Bounce(LandClip);
            Main.PlayLandingSound();
        }
    }

    protected override void OverlapBegan(Collider other)
    {
        if (MiniGameController.gameOn && other.Owner.Name == SquareSprintMain.DiamondName)
        {
            other.Owner.Active = false;
            diamondCollectEff.Play();
            Main.UpdateGemDisplay();
        }
    }

    void Bounce(string clip)
    {
        look.Play(clip, from: 0);
        puff.Play();
    }

    void Crash()
    {
        MiniGameController.gameOn = canJump = Owner.Get<Collider>().Enabled = false;
        thisRb.Velocity = new(0, Math.Max(thisRb.Velocity.Y, 0) + DeathLift);
        daze.Active = true;
        moveParticles.Stop();
        deathParticles.Play();
        Main.PlayDeathSound();
        CameraFollow.Instance.Jolt();
        After(DeathSeconds, GameOver);
    }

    void GameOver()
    {
        Main.GameOver();
        Owner.Active = false;
    }
}

namespace Kestrova.Game.MiniGames.BallJump;

/// <summary>The ball. A tap kicks it up and toward the side it is heading for, a wall turns it round, and an obstacle bursts it.</summary>
public sealed class BallJumpPlayer : Script
{
    /// <summary>What is deadly has a name that begins so.</summary>
    public const string Deadly = "Obs";

    public const string KickClip = "kick", BumpClip = "bump";
    public const float Weight = 1.5f, KickSpeed = 7.5f, WallStrength = 3, StrengthPerObstacle = 0.25f;

    const float FirstStrength = 5;

    /// <summary>The strength of a kick.</summary>
    public static float sideForceMultiplier;

    static readonly Vector2 leftForce = new(-0.2f, 1), rightForce = new(0.2f, 1);

    public bool goRight = true;

    /// <summary>The ball's picture, which squashes and looks where it goes.</summary>
    public required ClipPlayer look;
    public required SceneObject face;
    public required Emitter trail, ripple, sparks, shards;

    Body thisRb = null!;

    /// <summary>The direction of the next kick.</summary>
    public static Vector2 ForceToward(bool right) => right ? rightForce : leftForce;

    public void StartGame()
    {
        thisRb.GravityScale = Weight;
        trail.Play();
    }

    protected override void Created()
    {
        thisRb = Owner.Get<Body>();
        (thisRb.GravityScale, sideForceMultiplier) = (0, FirstStrength);
    }

    protected override void EveryFrame()
    {
        if (MiniGameController.gameOn && PlayPress.Began)
        {
            thisRb.Kick(ForceToward(goRight) * sideForceMultiplier);
            thisRb.Velocity = thisRb.Velocity with { Y = KickSpeed };
            look.Play(KickClip, from: 0);
            ripple.Play();
        }

        var gaze = new Vector3(goRight ? 0.1f : -0.1f, Math.Clamp(thisRb.Velocity.Y / KickSpeed, -1, 1) * 0.08f, 0);
        face.LocalPosition = Calc.Mix(face.LocalPosition, gaze, 14 * Clock.Delta);
    }

    protected override void Struck(Collider other, Vector2 normal)
    {
        if (other.Owner.Name.StartsWith(Deadly, StringComparison.Ordinal))
        {
            Burst();
            return;
        }

        // Where two wall pieces meet the ball strikes both, and must turn only once.
        bool headsAway = Math.Abs(normal.X) > 0.5f && normal.X > 0 == goRight;
        if (!headsAway)
        {
            goRight = !goRight;
            thisRb.Kick(ForceToward(goRight) * WallStrength);
            look.Play(BumpClip, from: 0);
            sparks.Play();
            BallJumpMain.Instance.PlayWallHitSound();
        }
    }

    void Burst()
    {
        thisRb.GravityScale = 0;
        thisRb.Halt();
        Owner.Get<Collider>().Enabled = look.Owner.Active = false;
        trail.Stop();
        ripple.Play();
        shards.Play();
        BallJumpMain.Instance.GameOver();
    }
}

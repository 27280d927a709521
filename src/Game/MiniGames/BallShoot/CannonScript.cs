namespace Kestrova.Game.MiniGames.BallShoot;

/// <summary>Aims a cannon while the player pulls back, and fires it on release. Only the firing cannon's script is enabled.</summary>
public sealed class CannonScript : Script
{
    public const string FiringClip = "cannonAnim", CatchingClip = "cannonAnimback";
    public const int numOfTrajectoryPoints = 10;

    /// <summary>The impulse per unit of pull.</summary>
    public const float power = 3;

    /// <summary>How far below the cannon's centre the ball waits.</summary>
    public const float SeatDepth = 0.25f;

    public const float LaunchDelay = 0.2f;

    const float ColliderDelay = 0.1f, SecondsPerDot = 0.1f;

    /// <summary>A press counts as pulled back this far already.</summary>
    public static readonly Vector2 FirstPull = new(0.5f, 1.5f);

    /// <summary>The ball has been launched, and is neither caught nor lost yet.</summary>
    public static bool isBallThrown;

    public SceneObject[] trajectoryPoints = [];
    public ClipPlayer animator = null!;

    bool isPressed;

    /// <summary>Where the pull is measured from.</summary>
    Vector2 inputStartPos;

    /// <summary>The impulse that the dots showed last.</summary>
    Vector2 force;

    static CannonballScript ball => BallShootMain.Instance.ball;

    /// <summary>Measured from the camera, whose climb must not change the aim.</summary>
    static Vector2 Touch => Pointer.World - Camera.Main.View.Centre;

    public static Vector2 GetForceFrom(Vector2 from, Vector2 to) => (from - to) * power;

    /// <summary>This cannon has caught the ball.</summary>
    public void ballIn() => animator.Play(CatchingClip, from: 0);

    protected override void SwitchedOn()
    {
        isBallThrown = false;
        StopAiming();
        ball.Rest(Owner.Position.Flat() - new Vector2(0, SeatDepth));
    }

    protected override void EveryFrame()
    {
        if (isBallThrown || !MiniGameController.gameOn)
        {
            return;
        }

        if (PlayPress.Began)
        {
            (inputStartPos, isPressed) = (Touch + FirstPull, true);
            ball.Show(false);
        }

        if (isPressed)
        {
            FollowPress();
        }
    }

    void FollowPress()
    {
        if (PlayPress.Held)
        {
            Aim();
            return;
        }

        StopAiming();
        if (PlayPress.Ended)
        {
            throwBall();
        }
        else
        {
            ball.Show(true);
        }
    }

    void Aim()
    {
        force = GetForceFrom(inputStartPos, Touch);
        Owner.Turn = force.Heading();
        setTrajectoryPoints(ball.Owner.Position.Flat(), force / ball.Body.Mass);
    }

    void setTrajectoryPoints(Vector2 start, Vector2 velocity)
    {
        for (int k = 0; k < numOfTrajectoryPoints; k++)
        {
            float time = SecondsPerDot * (k + 1);
            SceneObject dot = trajectoryPoints[k];
            dot.Position = (start + (velocity * time) + (CannonballScript.FallAcceleration * time * time / 2)).AtDepth(2);
            dot.Active = true;
        }
    }

    void StopAiming()
    {
        isPressed = false;
        Array.ForEach(trajectoryPoints, static dot => dot.Active = false);
    }

    void throwBall()
    {
        CancelCalls();
        animator.Play(FiringClip, from: 0);
        After(ColliderDelay, ball.ActivateCollider);
        After(LaunchDelay, delayThrowBall);
    }

    void delayThrowBall()
    {
        StopAiming();
        isBallThrown = true;
        ball.Show(true);
        ball.Launch(force);
        BallShootMain.Instance.PucanjSnd();
    }
}

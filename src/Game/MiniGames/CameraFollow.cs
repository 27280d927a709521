using Kestrova.Game.Services;

namespace Kestrova.Game.MiniGames;

/// <summary>Keeps a game's camera on a target, shakes it and asks for a vibration.</summary>
public sealed class CameraFollow : Script
{
    const float Depth = -10;
    const float CrashPower = 0.14f, CrashSeconds = 0.75f;

    public static CameraFollow Instance = null!;

    /// <summary>What is followed: the player, or a marker that the game moves.</summary>
    public required SceneObject player;

    /// <summary>About how many seconds the camera takes to arrive.</summary>
    public float smoothTimeX = 0.1f, smoothTimeY = 0.1f;

    /// <summary>The seconds of shaking left; it shakes while this is 0 or more.</summary>
    public float shakeTimer = -1;

    public float shakeAmount;

    /// <summary>The camera starts one unit higher.</summary>
    public bool gapWalker;

    Vector2 velocity;

    public void ShakeCamera(float shakePwr, float shakeDur) => (shakeAmount, shakeTimer) = (shakePwr, shakeDur);

    public void Vibrate() => Bridge.Call(BridgeMethod.Vibrate);

    /// <summary>The shake and the vibration of a crash.</summary>
    public void Jolt()
    {
        ShakeCamera(CrashPower, CrashSeconds);
        Vibrate();
    }

    protected override void Created() => Instance = this;

    protected override void SwitchedOn() => Owner.Position = new(0, gapWalker ? 1 : 0, Depth);

    protected override void PhysicsStep()
    {
        Owner.X = Calc.Damp(Owner.X, player.Position.X, ref velocity.X, smoothTimeX);
        Owner.Y = Calc.Damp(Owner.Y, player.Position.Y, ref velocity.Y, smoothTimeY);
    }

    protected override void EveryFrame()
    {
        // Nothing pulls the camera back during a pause, so a shake that went on would carry it away.
        if (shakeTimer >= 0 && Clock.Delta > 0)
        {
            Owner.LocalPosition += (Dice.InUnitDisc() * shakeAmount).AtDepth();
            shakeTimer -= Clock.Delta;
        }
    }
}

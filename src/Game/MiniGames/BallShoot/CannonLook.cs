namespace Kestrova.Game.MiniGames.BallShoot;

/// <summary>What is seen of a cannon: it glides after the cannon's leaps and turns, burns its fuse to fire and beckons to catch.</summary>
public sealed class CannonLook(CannonScript cannon, SceneObject mount, Emitter fuse, SceneObject pointer) : Script
{
    const float LeapSeconds = 0.12f, TurnRate = 22, FadeRate = 5;

    Vector3 velocity;

    protected override void LateFrame()
    {
        Owner.Position = Calc.Damp(Owner.Position, cannon.Owner.Position, ref velocity, LeapSeconds);
        mount.Turn = Calc.MixAngle(mount.Turn, cannon.Owner.Turn, TurnRate * Clock.Delta);

        bool waiting = MiniGameController.gameOn && !CannonScript.isBallThrown;
        fuse.Emits = waiting && cannon.Enabled;
        pointer.Opacity = Calc.Approach(pointer.Opacity, waiting && !cannon.Enabled ? 1 : 0, FadeRate * Clock.Delta);
    }
}

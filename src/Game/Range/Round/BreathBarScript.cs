using Kestrova.Game.Range.Weapons;

namespace Kestrova.Game.Range.Round;

/// <summary>The sway of the aim. The breath bar's animation starts it with each breath in, and stops it while the breath is held.</summary>
public sealed class BreathBarScript : Script
{
    public const float SwaySeconds = 2;

    /// <summary>The share of the way to its goal that the weapon drifts in a second.</summary>
    const float Drift = 0.2f;

    /// <summary>How far the goal of a step may lie from the weapon, on each axis.</summary>
    public float minMove, maxMove;

    /// <summary>Seconds spent on the present step.</summary>
    float timeToMove;
    GunScript gun = null!;

    bool IsAiming => gun is { IsRunning: true, reloading: false };

    public void MoveAim()
    {
        if (IsAiming)
        {
            timeToMove = 0;
            Start(Sway(gun.Owner.LocalPosition + new Vector3(Dice.Between(minMove, maxMove), Dice.Between(minMove, maxMove), 0)));
        }
    }

    public void HoldStill() => StopSequences();

    protected override void SwitchedOn()
    {
        gun = LevelManagerScript.Instance.gunScript;
        maxMove = gun.Owner.Tag == GunScript.SniperTag ? 0.25f : 0.75f;
        minMove = -maxMove;
    }

    Sequence Sway(Vector3 nextPos)
    {
        while (timeToMove < SwaySeconds && IsAiming)
        {
            timeToMove += Clock.Delta;
            gun.Owner.LocalPosition = Calc.Mix(gun.Owner.LocalPosition, nextPos, Clock.Delta * Drift);
            yield return Wait.NextFrame;
        }
    }
}

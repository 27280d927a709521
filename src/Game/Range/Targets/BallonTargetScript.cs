namespace Kestrova.Game.Range.Targets;

/// <summary>A balloon. Its body carries it upward.</summary>
public sealed class BallonTargetScript : RangeTarget
{
    protected override void SwitchedOn()
    {
        Revive();
        SizeByHitPoints(3, 2, 1.5f);
    }
}

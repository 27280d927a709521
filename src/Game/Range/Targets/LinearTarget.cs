namespace Kestrova.Game.Range.Targets;

/// <summary>A tin disc that crosses the booth, and waits at the end of its lane.</summary>
public sealed class LinearTarget : RangeTarget
{
    /// <summary>Sets out for a point, in place of any earlier run.</summary>
    public void Move(float x, float y, float speed)
    {
        StopSequences();
        Start(Travel(new(x, y), speed));
    }

    protected override void SwitchedOn()
    {
        Revive();
        SizeByHitPoints(3, 2, 1.5f);
    }
}

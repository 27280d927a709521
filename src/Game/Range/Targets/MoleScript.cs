namespace Kestrova.Game.Range.Targets;

/// <summary>A mole, which looks out of its hole for a moment. Its first child marks how far.</summary>
public sealed class MoleScript : RangeTarget
{
    const int Worth = 3;

    /// <summary>Where it stands when it is up, and when it is hidden.</summary>
    public Vector2 upPos, initialPos;

    /// <summary>Units per second.</summary>
    public float moveSpeed;

    public void GoUp(float waitTime) => Start(LookOut(waitTime));

    protected override void Created()
    {
        base.Created();
        (upPos, initialPos) = (Owner.Children[0].Position.Flat(), Place);
    }

    protected override void SwitchedOn()
    {
        Place = initialPos;
        Revive(hitPoints: 1);
        value = Worth;
    }

    Sequence LookOut(float seconds)
    {
        yield return Wait.For(Travel(upPos, moveSpeed));
        yield return Wait.Seconds(seconds);
        yield return Wait.For(Travel(initialPos, moveSpeed));
        Leave();
    }
}

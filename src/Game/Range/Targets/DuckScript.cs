namespace Kestrova.Game.Range.Targets;

/// <summary>A duck, which shrinks as it flies off. Any hit brings it down; the smaller it set out, the more it is worth.</summary>
public sealed class DuckScript : RangeTarget
{
    const float ShrinkDelay = 0.25f;
    const float ShrinkRate = 0.75f;
    const float FarScale = 1.25f;

    /// <summary>How much of the flight's slope the duck's body takes.</summary>
    const float Climb = 0.55f;

    /// <summary>The drawing, which looks to the right until it is mirrored.</summary>
    public required SceneObject Figure { get; init; }

    public void TakeOff(Vector2 from, Vector2 impulse)
    {
        Place = from;
        Owner.Get<Body>().Kick(impulse);
        float side = impulse.X < 0 ? -1 : 1;
        Figure.LocalScale = new(side, 1, 1);
        Figure.Turn = (impulse * side).Heading() * Climb;
    }

    public override void ReduceHP() => Die();

    protected override void SwitchedOn()
    {
        Revive();
        SizeByHitPoints(3, 2.5f, 2);
        Start(Shrink);
    }

    Sequence Shrink()
    {
        yield return Wait.Seconds(ShrinkDelay);
        while (true)
        {
            Owner.Scale = Calc.Mix(Owner.Scale, FarScale, Clock.Delta * ShrinkRate);
            yield return Wait.NextFrame;
        }
    }
}

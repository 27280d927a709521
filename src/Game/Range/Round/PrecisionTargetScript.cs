namespace Kestrova.Game.Range.Round;

/// <summary>Moves the precision target from side to side on the later levels.</summary>
public sealed class PrecisionTargetScript : Script
{
    /// <summary>The name by which a shot knows the target.</summary>
    public const string Name = "PrecisionTarget";

    /// <summary>Its first children are its stand and its face; all later ones are bullet marks.</summary>
    const int OwnChildren = 2;

    public float leftX, rightX;

    /// <summary>The distance moved in one frame.</summary>
    public float moveSpeed;

    public Sprite Face => Owner.Children[1].Get<Sprite>();

    /// <summary>Sets the ends of its way by its size, and starts it moving to the left.</summary>
    public void CalculateBounds()
    {
        float width = 2 * Owner.Scale;
        (leftX, rightX, moveSpeed) = (-width, width, width * 0.5f * Clock.Delta);
        Restart(Patrol);
    }

    public void StandStill() => StopSequences();

    public void ClearMarks()
    {
        foreach (SceneObject mark in Owner.Children.Skip(OwnChildren))
        {
            mark.Destroy();
        }
    }

    Sequence Patrol()
    {
        while (true)
        {
            yield return Wait.For(MoveTargetToLeft());
            yield return Wait.For(MoveTargetToRight());
        }
    }

    Sequence MoveTargetToLeft() => MoveTo(leftX);

    Sequence MoveTargetToRight() => MoveTo(rightX);

    Sequence MoveTo(float x)
    {
        do
        {
            Owner.X = Calc.Approach(Owner.X, x, moveSpeed);
            yield return Wait.NextFrame;
        }
        while (Math.Abs(Owner.X - x) > 1e-6f);
    }
}

namespace Kestrova.Game.Range.Round;

/// <summary>One cloud. It crosses the sky in about a minute and a half, and then has the next one started.</summary>
public sealed class CloudsScript(CloudManagerScript manager) : Script
{
    /// <param name="head">The share of its way that it has already come.</param>
    public void Move(float head)
    {
        Sprite sprite = Owner.Get<Sprite>();
        (sprite.Colour, sprite.Picture) = (manager.Tint, Dice.Pick(manager.cloudSprites));
        Owner.Scale = Dice.Between(0.5f, 0.8f);

        var (from, to) = Dice.Chance(0.5f) ? (manager.leftPosition, manager.rightPosition) : (manager.rightPosition, manager.leftPosition);
        Vector3 start = from.LocalPosition + new Vector3(0, Dice.Between(-1, 1), 0);
        Owner.LocalPosition = Calc.Mix(start, to.LocalPosition, head);
        Start(Drift(to.LocalPosition, speed: Vector3.Distance(start, to.LocalPosition) / Dice.Between(80, 100)));
    }

    Sequence Drift(Vector3 goal, float speed)
    {
        while (Owner.X != goal.X)
        {
            yield return Wait.NextFrame;
            Owner.LocalPosition = Calc.Approach(Owner.LocalPosition, goal, speed * Clock.Delta);
        }

        Owner.Active = false;
        manager.activeClouds--;
        manager.GenerateCloud();
        if (Dice.Below(0, 3) == 0)
        {
            manager.GenerateCloud();
        }
    }
}

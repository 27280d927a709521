namespace Kestrova.Game.MiniGames;

/// <summary>A bonus marker. Once switched on it grows and rises for about a second, and then removes its object.</summary>
public sealed class ChillySkiBonus : Script
{
    const float FirstScale = 0.2f, FullScale = 0.5f;
    const float GrowthPerSecond = 0.5f, RisePerSecond = 1;

    protected override void SwitchedOn() => Start(PopUp());

    Sequence PopUp()
    {
        Owner.Scale = FirstScale;
        Vector3 top = Owner.Position + Vector3.UnitY;
        while (Owner.Scale < FullScale)
        {
            Owner.LocalScale = Calc.Approach(Owner.LocalScale, new Vector3(FullScale), GrowthPerSecond * Clock.Delta);
            Owner.Position = Calc.Approach(Owner.Position, top, RisePerSecond * Clock.Delta);
            yield return Wait.NextFrame;
        }

        yield return Wait.EndOfFrame;
        Owner.Destroy();
    }
}

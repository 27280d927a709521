namespace Kestrova.Game.Look;

/// <summary>Lets a look glide after a value, whatever the time scale. It is in place at once when it is switched on.</summary>
public sealed class Follower(Func<float> target, Action<float> show) : Script
{
    float? shown;

    protected override void SwitchedOn()
    {
        shown = null;
        show(target());
    }

    protected override void EveryFrame()
    {
        shown = Calc.Mix(shown ?? target(), target(), 0.35f);
        show(shown.Value);
    }
}

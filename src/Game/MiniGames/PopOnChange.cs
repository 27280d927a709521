namespace Kestrova.Game.MiniGames;

/// <summary>Makes its object's label swell for a moment whenever the text changes.</summary>
public sealed class PopOnChange : Script
{
    const float Swell = 1.35f;
    const float ShrinkPerFrame = 0.03f;

    string shown = "";

    protected override void SwitchedOn() => (shown, Owner.Scale) = (Owner.Get<Label>().Text, 1);

    protected override void LateFrame()
    {
        string text = Owner.Get<Label>().Text;
        (shown, Owner.Scale) = (text, text == shown ? Calc.Approach(Owner.Scale, 1, ShrinkPerFrame) : Swell);
    }
}

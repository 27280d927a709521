namespace Kestrova.Desktop.Bridge;

/// <summary>A line of text that comes and goes by itself, and never takes the pointer.</summary>
sealed class Toast(Label label) : Script
{
    const float Seconds = 2.6f;
    const float FadeSeconds = 0.2f;

    float age;

    public void Show(string text) => (label.Text, age, Owner.Opacity, Owner.Active) = (text, 0, 0, true);

    protected override void EveryFrame()
    {
        age += Clock.FrameLength;
        Owner.Opacity = Calc.Clamp01(Math.Min(age, Seconds - age) / FadeSeconds);
        Owner.Active = age < Seconds;
    }
}

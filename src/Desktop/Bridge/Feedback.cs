namespace Kestrova.Desktop.Bridge;

/// <summary>Stands in for a phone's vibration and camera light: a nudge of the picture, and a faint wash that never strobes.</summary>
public sealed class Feedback(Plate wash) : Script
{
    const float NudgePixels = 2;
    const float WashOpacity = 0.07f;

    static readonly Colour Warm = Colour.Hex(0xffe6b8);

    float tremor;
    float light;

    /// <summary>How far the window should shift the picture in this frame.</summary>
    public Vector2 Nudge { get; private set; }

    public void Vibrate() => tremor = 1;

    public void Flash() => light = 1;

    protected override void EveryFrame()
    {
        Nudge = Calc.Direction(Stage.Current.FrameCount % 360 * 137) * NudgePixels * tremor;
        wash.Colour = Warm.Faded(light * WashOpacity);
        tremor = Calc.Approach(tremor, 0, 0.2f);
        light = Calc.Approach(light, 0, 0.05f);
    }
}

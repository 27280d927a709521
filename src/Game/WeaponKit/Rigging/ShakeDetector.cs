namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>Tells a shake from the slow drift of the accelerometer. Make it in a script's first frame, and ask it in every frame.</summary>
/// <param name="threshold">The squared jolt, in g, that counts as a shake.</param>
/// <param name="pause">For how many seconds after a shake no other counts.</param>
public sealed class ShakeDetector(float threshold, float pause)
{
    /// <summary>One frame of a filter that is a second wide.</summary>
    const float LowPassFactor = 1f / 60;

    Vector3 lowPassValue = Device.Acceleration;
    float armedAt;

    /// <summary>The pause after the last shake has not run out.</summary>
    public bool IsPausing => Clock.Now < armedAt;

    public bool Shaken()
    {
        lowPassValue = Calc.Mix(lowPassValue, Device.Acceleration, LowPassFactor);
        if (IsPausing || (Device.Acceleration - lowPassValue).LengthSquared() < threshold)
        {
            return false;
        }

        armedAt = Clock.Now + pause;
        return true;
    }
}

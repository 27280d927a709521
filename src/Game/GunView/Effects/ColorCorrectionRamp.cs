using Kestrova.Game.Services;

namespace Kestrova.Game.GunView;

/// <summary>On the camera: the chosen colour filter, for as long as this script is enabled.</summary>
public sealed class ColorCorrectionRamp : Script
{
    /// <summary>The chosen filter.</summary>
    public static int rampNo;

    /// <summary>The filters; null leaves the picture as it is.</summary>
    public readonly List<ColourRamp?> textureRamps = [];

    /// <summary>One check mark for each filter.</summary>
    public readonly List<SceneObject> rampCheck = [];

    public void turnRampOn(int number)
    {
        Owner.Get<Camera>().Ramp = textureRamps[number];
        rampNo = number;
        rampCheck.ForEach(check => check.Active = check == rampCheck[number]);
        Device.Store.SetInt(nameof(rampNo), number);
        Bridge.Call(BridgeMethod.callFlurry, FormattableString.Invariant($"Filter*** broj {number}"));
    }

    protected override void SwitchedOn()
    {
        int stored = Device.Store.GetInt(nameof(rampNo));
        turnRampOn(stored >= 0 && stored < textureRamps.Count ? stored : 0);
    }

    protected override void SwitchedOff() => Owner.Get<Camera>().Ramp = null;
}

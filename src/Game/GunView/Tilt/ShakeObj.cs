namespace Kestrova.Game.GunView;

/// <summary>Flips the magazine when the device is tilted hard.</summary>
public sealed class ShakeObj : Script
{
    const float HardTilt = 0.8f;
    const int HapticPattern = 86;

    /// <summary>The magazine.</summary>
    SceneObject Sarzer = null!;

    /// <summary>The magazine stands flipped.</summary>
    bool moved;

    /// <summary>The last reading. Only a change is logged, or it would drown all else in the log.</summary>
    float tempZ;

    protected override void FirstFrame() => (Sarzer, moved) = (Scene.Find("clip"), false);

    protected override void EveryFrame()
    {
        float reading = Device.Acceleration.Z;
        if (Math.Abs(reading) > HardTilt)
        {
            Start(Flip());
        }

        if (reading != tempZ)
        {
            tempZ = reading;
            Log.Line(FormattableString.Invariant($"tempZ je {tempZ}"));
        }
    }

    Sequence Flip()
    {
        yield return Wait.Seconds(0.2f);
        bool wasMoved = moved;
        Sarzer.Get<StateMachine>().Play(wasMoved ? "clip_down" : "clip_up");
        yield return Wait.Seconds(0.4f);
        Sarzer.Send("HapticsOn", HapticPattern);
        yield return Wait.Seconds(0.2f);
        moved = !wasMoved;
    }
}

namespace Kestrova.Game.GunView;

/// <summary>Lowers every sound in slow motion. Each script that plays sounds keeps one of these.</summary>
public sealed class PitchRule
{
    const float LowestPitch = 0.5f;

    /// <summary>The time scale last applied.</summary>
    public float lastScale;

    /// <summary>The pitch that goes with the present time scale.</summary>
    public static float Present => Math.Max(Clock.Scale, LowestPitch);

    /// <summary>Sets the pitch of every sound source, if the time scale has changed since the last call.</summary>
    public void slowdown()
    {
        if (Clock.Scale != lastScale)
        {
            lastScale = Clock.Scale;
            SoundSource.SetEveryPitch(Present);
        }
    }
}

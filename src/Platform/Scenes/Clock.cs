namespace Kestrova.Platform.Scenes;

/// <summary>The time as scripts see it, in seconds. It moves only when the stage runs a frame.</summary>
public static class Clock
{
    /// <summary>The length of every frame, whatever the display does.</summary>
    public const float FrameLength = 1f / 60;

    /// <summary>The game time between two physics steps.</summary>
    public const float StepLength = 0.02f;

    /// <summary>Game time since the program started; it follows <see cref="Scale"/>.</summary>
    public static float Now => (float)Stage.Current.Time;

    /// <summary>Time since the program started, not slowed by <see cref="Scale"/>.</summary>
    public static float RealNow => (float)Stage.Current.RealTime;

    public static float SinceSceneLoad => (float)(Stage.Current.Time - Stage.Current.Scenes.LoadedAt);

    /// <summary>The game time that this frame, or this physics step, covers.</summary>
    public static float Delta => Stage.Current.Delta;

    /// <summary>How fast game time runs: 1 is normal, 0 stands still.</summary>
    public static float Scale
    {
        get => Stage.Current.TimeScale;
        set => Stage.Current.TimeScale = float.IsFinite(value) ? Math.Max(value, 0) : 1;
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Date => Stage.Current.Host.StartDate.AddSeconds(Stage.Current.RealTime);
}

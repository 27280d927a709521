namespace Kestrova.Platform.Scenes;

/// <summary>What a sequence yields. Every wait lasts until the next frame at least, except <see cref="EndOfFrame"/>.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Length, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => default;

    /// <summary>Until this frame is drawn; from there, until the next one is.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Seconds that the time scale does not slow.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait For(WebRequest request) => Until(() => request.IsDone);

    /// <summary>Runs another sequence to its end as a part of this one.</summary>
    public static Wait For(Sequence inner) => new(WaitKind.Inner, subject: inner);
}

enum WaitKind
{
    GameTime,
    RealTime,
    EndOfFrame,
    Condition,
    Inner,
}

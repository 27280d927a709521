namespace Kestrova.Platform.Scenes;

public enum LogKind
{
    Line,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogKind Kind, string Text, string StackTrace = "", bool IsException = false);

/// <summary>The debug log. An error means a fault in the game, and fails any test that does not expect it.</summary>
public static class Log
{
    public static event Action<LogEntry> Written
    {
        add => Stage.Current.Logged += value;
        remove => Stage.Current.Logged -= value;
    }

    public static void Line(string text) => Stage.Current.Write(new(LogKind.Line, text));

    public static void Warning(string text) => Stage.Current.Write(new(LogKind.Warning, text));

    public static void Error(string text) => Stage.Current.Write(new(LogKind.Error, text, Environment.StackTrace));

    public static void Error(Exception failure) =>
        Stage.Current.Write(
            new(LogKind.Error, $"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? "", IsException: true));

    /// <summary>Runs the action; a failure ends only the action, and is logged.</summary>
    internal static void Guard(Action action) => Guard(action, static run => run());

    internal static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }
}

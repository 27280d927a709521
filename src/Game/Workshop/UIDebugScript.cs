namespace Kestrova.Game.Workshop;

/// <summary>Collects the debug log, and shows its last entries on request.</summary>
/// <param name="sheet">Holds <paramref name="text"/>, and is on while the log is shown.</param>
public sealed class UIDebugScript(SceneObject sheet, Label text) : Script
{
    const int maxLines = 30;

    /// <summary>The entries, oldest first. They outlast the scene.</summary>
    public static readonly List<string> myLogQueue = [];

    public bool hidden = true;

    /// <summary>The text of the button that shows and hides the log.</summary>
    public Label ButtonLabel = null!;

    public void hide(bool flag)
    {
        hidden = flag;
        (sheet.Active, ButtonLabel.Text) = (!hidden, hidden ? "Show" : "Hide");
    }

    protected override void SwitchedOn()
    {
        Log.Written += HandleLog;
        hide(hidden);
        ShowEntries();
    }

    protected override void SwitchedOff() => Log.Written -= HandleLog;

    void HandleLog(LogEntry entry)
    {
        string kind = entry.IsException ? "Exception" : entry.Kind == LogKind.Line ? "Log" : entry.Kind.ToString();
        myLogQueue.Add($"\n [{kind}] : {entry.Text}");
        if (entry.IsException)
        {
            myLogQueue.Add("\n" + entry.StackTrace);
        }

        myLogQueue.RemoveRange(0, Math.Max(0, myLogQueue.Count - maxLines));
        ShowEntries();
    }

    void ShowEntries() => text.Text = string.Concat(myLogQueue) + " ";
}

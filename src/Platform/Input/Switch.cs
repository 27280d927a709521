namespace Kestrova.Platform.Input;

/// <summary>
/// A key or pointer button. It changes at most once a frame, so the shortest click is a press in one frame and a release
/// in the next, and a physics step sees each change exactly once.
/// </summary>
public sealed class Switch
{
    readonly InputFeed feed;
    readonly Queue<bool> changes = [];
    bool latest;
    (bool Down, bool Up) thisFrame;
    (bool Down, bool Up) sinceLastStep;

    internal Switch(InputFeed feed) => this.feed = feed;

    public bool Held { get; private set; }

    public bool WentDown => (feed.InStep ? sinceLastStep : thisFrame).Down;

    public bool WentUp => (feed.InStep ? sinceLastStep : thisFrame).Up;

    /// <summary>For the host: reports a change, which a coming frame will show.</summary>
    public void Set(bool down)
    {
        if (down != latest)
        {
            latest = down;
            changes.Enqueue(down);
        }
    }

    internal void BeginFrame(bool stepsRun)
    {
        thisFrame = default;
        if (changes.TryDequeue(out bool down))
        {
            Held = down;
            thisFrame = (down, !down);
        }

        sinceLastStep = stepsRun ? (sinceLastStep.Down || thisFrame.Down, sinceLastStep.Up || thisFrame.Up) : default;
    }

    internal void EndStep() => sinceLastStep = default;
}

/*
 * Stage calls RunDue once in each unpaused frame, after the EveryFrame hooks, and RunEndOfFrame
 * before FrameCount next rises. Both resume sequences through Resume, IsDue and Advance, and each
 * Run holds the wait that decides when it goes on. The code run here may itself start, stop or
 * cancel things, so entries are only flagged as Ended at first and leave the lists at the close of
 * RunEndOfFrame, when no loop is walking them.
 */
namespace Kestrova.Platform.Scenes;

/// <summary>Runs the scripts' sequences and delayed calls when they are due.</summary>
sealed class Scheduler(Stage stage)
{
    /// <summary>Keeps a wait of exactly six frames from becoming seven by rounding.</summary>
    const double Tolerance = 1e-5;

    readonly List<Run> runs = [];
    readonly List<DelayedCall> calls = [];

    public int Count => runs.Count + calls.Count;

    public void Start(Script script, Sequence sequence, Delegate? name)
    {
        if (script.Owner.IsActive)
        {
            var run = new Run(script, sequence, name);
            // Listed before its first step, so that a Stop from within that step finds it.
            runs.Add(run);
            Advance(run);
        }
    }

    public void Stop(Script script, Delegate? name)
    {
        foreach (Run run in runs)
        {
            run.Ended |= run.Script == script && (name is null || name.Equals(run.Name));
        }
    }

    public void EndSequencesOfInactiveObjects()
    {
        foreach (Run run in runs)
        {
            run.Ended |= !run.Script.Owner.IsActive;
        }
    }

    public void Call(Script script, Action action, float seconds, float? interval) =>
        calls.Add(new DelayedCall(script, action, interval) { Due = stage.Time + seconds });

    public void Cancel(Script script, Action? action)
    {
        foreach (DelayedCall call in calls)
        {
            call.Ended |= call.Script == script && (action is null || action == call.Action);
        }
    }

    public void RunDue()
    {
        // The count is taken first, so a call added by one of these actions waits for the next
        // frame, even with a delay of zero.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            DelayedCall call = calls[i];
            if (!call.Ended && !call.Script.IsDestroyed && stage.Time + Tolerance >= call.Due)
            {
                // Counted from the old due time, so lateness does not add up: due at 1.0 with an
                // interval of 0.25, it is next due at 1.25 even if it ran at 1.01. Ended is set
                // before the action, which may cancel its own call.
                call.Due += call.Interval ?? 0;
                call.Ended = call.Interval is null;
                Log.Guard(call.Action);
            }
        }

        Resume(endOfFrame: false);
    }

    public void RunEndOfFrame()
    {
        Resume(endOfFrame: true);
        runs.RemoveAll(static run => run.Ended || run.Script.IsDestroyed);
        calls.RemoveAll(static call => call.Ended || call.Script.IsDestroyed);
    }

    void Resume(bool endOfFrame)
    {
        for (int i = 0, count = runs.Count; i < count; i++)
        {
            Run run = runs[i];
            if (!run.Ended && !run.Script.IsDestroyed && IsDue(run, endOfFrame))
            {
                Advance(run);
            }
        }
    }

    bool IsDue(Run run, bool endOfFrame)
    {
        if (endOfFrame || run.Wait.Kind == WaitKind.EndOfFrame)
        {
            return endOfFrame && run.Wait.Kind == WaitKind.EndOfFrame;
        }

        // A sequence that waits Seconds(0) in frame 10 goes on in frame 11, since FrameCount must
        // have passed Frame.
        return stage.FrameCount > run.Frame && run.Wait.Kind switch
        {
            WaitKind.GameTime => stage.Time + Tolerance >= run.Due,
            WaitKind.RealTime => stage.RealTime + Tolerance >= run.Due,
            _ => true,
        };
    }

    void Advance(Run run)
    {
        try
        {
            // A condition that is still false leaves Wait, Frame and Due alone, so it is asked
            // again in the next frame. A new run has the default wait, without a subject, and
            // steps at once.
            if (run.Wait.Subject is not Func<bool> condition || condition())
            {
                run.Step();
                run.Frame = stage.FrameCount;
                run.Due = (run.Wait.Kind == WaitKind.RealTime ? stage.RealTime : stage.Time) + run.Wait.Length;
            }
        }
        catch (Exception failure)
        {
            run.Ended = true;
            Log.Error(failure);
        }
    }

    sealed class DelayedCall(Script script, Action action, float? interval)
    {
        public Script Script => script;

        public Action Action => action;

        public float? Interval => interval;

        public double Due { get; set; }

        public bool Ended { get; set; }
    }

    sealed class Run(Script script, Sequence sequence, Delegate? name)
    {
        readonly Stack<Sequence> nested = new([sequence]);

        public Script Script => script;

        public Delegate? Name => name;

        public Wait Wait { get; private set; }

        public long Frame { get; set; }

        public double Due { get; set; }

        public bool Ended { get; set; }

        /// <summary>Runs up to the next real wait, stepping into and out of inner sequences on the way.</summary>
        public void Step()
        {
            while (!Ended)
            {
                Sequence innermost = nested.Peek();
                if (!innermost.MoveNext())
                {
                    nested.Pop();
                    // An inner sequence that ends hands over to the outer one within the same
                    // frame; the run ends with the outermost.
                    Ended |= nested.Count == 0;
                }
                else if (innermost.Current.Subject is Sequence inner)
                {
                    nested.Push(inner);
                }
                else
                {
                    Wait = innermost.Current;
                    return;
                }
            }
        }
    }
}

namespace Kestrova.Platform.Devices;

/// <summary>
/// Work that takes longer than a frame, such as making and writing a file. It is done on another thread, one piece after another in
/// the order given, and the end of each piece is handed to the game's thread between frames. Call it from the game's thread only.
/// </summary>
public sealed class BackgroundWork
{
    readonly Queue<(Task Work, Action Ending)> pending = [];

    /// <summary>The last piece given; it never fails, since a failure is reported when its piece is handed over.</summary>
    Task last = Task.CompletedTask;

    /// <summary>How many pieces have not been handed over yet.</summary>
    public int Pending => pending.Count;

    /// <param name="ending">Runs on the game's thread, at the start of the first frame after the work.</param>
    public void Run<T>(Func<T> work, Action<T> ending)
    {
        Task<T> piece = last.ContinueWith(_ => work(), TaskScheduler.Default);
        last = piece.ContinueWith(static _ => { }, TaskScheduler.Default);
        pending.Enqueue((piece, () => ending(piece.GetAwaiter().GetResult())));
    }

    /// <summary>Work whose end the game need not hear of, though it keeps its place in the order.</summary>
    public void Run(Action work) => Run(() => { work(); return 0; }, static _ => { });

    /// <summary>Hands over the pieces that have ended, in their order. Called at the start of each frame.</summary>
    public void Deliver()
    {
        while (pending.TryPeek(out (Task Work, Action Ending) piece) && piece.Work.IsCompleted)
        {
            pending.Dequeue();
            Log.Guard(piece.Ending);
        }
    }

    /// <summary>Blocks until every piece given so far has been done. The next <see cref="Deliver"/> hands them over.</summary>
    public void WaitForAll() => last.Wait();
}

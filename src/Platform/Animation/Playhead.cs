namespace Kestrova.Platform.Animation;

/// <summary>Runs one clip at a time: moves through it, writes its tracks and calls its events.</summary>
sealed class Playhead
{
    float fadeLength;
    float faded;
    bool fresh;
    int starts;

    public Clip? Clip { get; private set; }

    /// <summary>Normalised.</summary>
    public float Time { get; private set; }

    public void Start(Clip clip, float time, float fadeSeconds = 0)
    {
        (Clip, Time, fadeLength, faded, fresh) = (clip, time, fadeSeconds, 0, true);
        starts++;
        clip.Tracks.ForEach(static track => track.Capture());
    }

    /// <summary>Writes the end that the clip was heading for, without its events, and stops.</summary>
    public void Finish(bool backward)
    {
        Clip?.Tracks.ForEach(track => track.Write(backward ? 0 : 1, 1));
        Stop();
    }

    public void Stop()
    {
        Clip = null;
        starts++;
    }

    /// <summary>Moves on by clip seconds, backward if negative. Returns the seconds left over if the clip ended by itself.</summary>
    public float? Advance(float seconds)
    {
        if (Clip is not { } clip)
        {
            return null;
        }

        float from = Time;
        float to = from + (seconds / Math.Max(clip.Length, 1e-4f));
        bool ends = !clip.Loops && seconds != 0 && (seconds > 0 ? to >= 1 : to <= 0);
        Time = clip.Loops ? Calc.Wrap(to, 1) : Calc.Clamp01(to);
        faded += Math.Abs(seconds);
        foreach (Track track in clip.Tracks)
        {
            track.Write(Time, ends || faded >= fadeLength ? 1 : faded / fadeLength);
        }

        var (run, includeStart) = (starts, fresh);
        (fresh, Clip) = (false, ends ? null : clip);
        foreach (var (time, call) in clip.Events)
        {
            if (Passes(time, from, to, includeStart) || (clip.Loops && Passes(time + Math.Sign(seconds), from, to, false)))
            {
                Log.Guard(call);
            }
        }

        // An event may have started another clip.
        return ends && run == starts ? Math.Abs(to - Time) * clip.Length : null;
    }

    static bool Passes(float time, float from, float to, bool includeStart) =>
        time == from ? includeStart : time >= Math.Min(from, to) && time <= Math.Max(from, to);
}

namespace Kestrova.Platform.Animation;

/// <summary>Plays an object's named clips, one at a time. A clip writes only while it plays.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component, IAnimated
{
    /// <summary>How long a cross-fade takes, in the new clip's own seconds.</summary>
    const float FadeSeconds = 0.08f;

    readonly Dictionary<string, Clip> byName = clips.ToDictionary(clip => clip.Name);
    readonly Playhead head = new();

    /// <summary>The clip that starts whenever the player is switched on.</summary>
    public string? Opening { get; set; }

    /// <summary>Switching off takes the objects to the end of their motion, instead of leaving them half way.</summary>
    public bool Finishes { get; init; }

    /// <summary>Plays on whatever the time scale is, as menus must.</summary>
    public bool InRealTime { get; init; }

    /// <summary>Of the clip that plays; negative runs it backward.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that plays, if any.</summary>
    public string? Playing => head.Clip?.Name;

    /// <summary>The normalised time of the clip that plays, or played last.</summary>
    public float Time => head.Time;

    public Clip this[string name] => byName[name];

    /// <summary>A player that starts its one clip whenever it is switched on.</summary>
    public static ClipPlayer Of(Clip clip, bool inRealTime = false) => new(clip) { Opening = clip.Name, InRealTime = inRealTime };

    /// <summary>Adds a clip, in place of any of the same name.</summary>
    public ClipPlayer Add(Clip clip)
    {
        byName[clip.Name] = clip;
        return this;
    }

    public bool Has(string name) => byName.ContainsKey(name);

    /// <param name="from">Where to start. Left out, a clip that already plays goes on, and any other starts at the end it leaves from.</param>
    public void Play(string name, float speed = 1, float? from = null) => Begin(name, speed, from, 0);

    /// <summary>As <see cref="Play"/>, but glides from wherever the objects are.</summary>
    public void CrossFade(string name, float speed = 1, float? from = null) => Begin(name, speed, from, FadeSeconds);

    public void Stop() => head.Stop();

    void IAnimated.Animate() => head.Advance((InRealTime ? Clock.FrameLength : Clock.Delta) * Speed);

    protected override void SwitchedOn()
    {
        if (Opening is not null && Playing is null)
        {
            Play(Opening);
            head.Advance(0);
        }
    }

    protected override void SwitchedOff()
    {
        if (Finishes)
        {
            head.Finish(backward: Speed < 0);
        }

        Stop();
    }

    void Begin(string name, float speed, float? from, float fade)
    {
        if (!byName.TryGetValue(name, out Clip? clip))
        {
            Log.Error($"\"{Owner.Name}\" has no clip \"{name}\".");
            return;
        }

        Speed = speed;
        if (from is not null || head.Clip != clip)
        {
            head.Start(clip, from ?? (speed < 0 ? 1 : 0), fade);
        }
    }
}

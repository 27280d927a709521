namespace Kestrova.Platform.Scenes;

/// <summary>
/// One run of a game: its objects, its clock and the order of a frame. A host feeds it input and calls <see cref="RunFrame"/>;
/// scripts reach it through <see cref="Scene"/>, <see cref="Clock"/>, <see cref="Pointer"/> and their like.
/// </summary>
public sealed class Stage : IDisposable
{
    static Stage? current;

    readonly List<Script> scripts = [];
    readonly List<Component> animated = [];
    readonly Queue<Action> posted = [];
    double steppedUntil;

    public Stage(Host host, IReadOnlyList<SceneDefinition> scenes)
    {
        current = this;
        Host = host;
        Random = new Random(host.Seed);
        EffectsRandom = new Random(~host.Seed);
        World = new SceneObject(this);
        Scheduler = new Scheduler(this);
        Scenes = new SceneLoader(this, scenes);
        Router = new PointerRouter(this);
    }

    public event Action<LogEntry>? Logged;

    public event Action<SoundClip>? SoundPlayed;

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public Host Host { get; }

    public InputFeed Input { get; } = new();

    public PointerRouter Router { get; }

    /// <summary>Stops the clock, the sound and every object that is not marked to run while paused.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;
            Host.Mixer?.Paused = value;
        }
    }

    public bool WantsToQuit { get; internal set; }

    public long FrameCount { get; private set; }

    /// <summary>How many objects exist, active or not.</summary>
    public int ObjectCount => Index.Count;

    /// <summary>How many sequences and delayed calls are waiting.</summary>
    public int TaskCount => Scheduler.Count;

    internal SceneObject World { get; }

    internal ObjectIndex Index { get; } = new();

    internal Scheduler Scheduler { get; }

    internal SceneLoader Scenes { get; }

    internal Overlaps Overlaps { get; } = new();

    internal Dynamics Dynamics { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal List<Canvas> Canvases { get; } = [];

    internal List<SoundSource> SoundSources { get; } = [];

    internal Random Random { get; }

    /// <summary>For particles, so that tuning an effect never changes the course of a game.</summary>
    internal Random EffectsRandom { get; }

    internal Orientation Orientation { get; set; }

    internal double Time { get; private set; }

    internal double RealTime { get; private set; }

    internal float Delta { get; private set; }

    internal float TimeScale { get; set; } = 1;

    /// <summary>The components whose hooks wait for a template to be finished; null when none is being built.</summary>
    internal List<Component>? Assembling { get; private set; }

    /// <summary>Set by a renderer, which wants to hear of new pictures before they are first shown.</summary>
    internal Queue<Visual>? NewVisuals { get; set; }

    /// <summary>Runs the action at the start of the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances the game by one frame. Drawing, if any, happens between two calls.</summary>
    public void RunFrame()
    {
        FinishFrame();
        FrameCount++;
        Input.BeginFrame(Paused);
        RunPosted();
        if (Paused)
        {
            RunPausedFrame();
            return;
        }

        Scenes.SwapIfAsked();
        AdvanceClock();
        RunFirstFrames();
        RunPhysicsSteps();
        Router.Route();
        ForEachScript(static script => script.EveryFrame());
        Scheduler.RunDue();
        Animate();
        ForEachScript(static script => script.LateFrame());
    }

    /// <summary>Destroys every object, so that scripts can store what they must; lets the background work end; saves.</summary>
    public void Dispose()
    {
        World.DestroyChildren();
        Host.Web.Dispose();
        Host.Background.WaitForAll();
        Host.Store.Flush();
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    internal void Play(SoundClip clip, SoundChannel channel, float volume, bool loop)
    {
        Host.Mixer?.Play(clip, channel, volume, loop);
        SoundPlayed?.Invoke(clip);
    }

    internal void Register(Component component)
    {
        if (component is Script script)
        {
            scripts.Add(script);
        }

        if (component is IAnimated)
        {
            animated.Add(component);
        }

        if (component is Visual visual)
        {
            NewVisuals?.Enqueue(visual);
        }

        if (Assembling is null)
        {
            component.Wake();
            component.Settle();
        }
        else
        {
            Assembling.Add(component);
        }
    }

    internal void Assemble(Action build)
    {
        if (Assembling is not null)
        {
            build();
            return;
        }

        List<Component> made = Assembling = [];
        try
        {
            build();
        }
        finally
        {
            Assembling = null;
        }

        made.ForEach(static component => component.Wake());
        made.ForEach(static component => component.Settle());
    }

    /// <summary>What follows the drawing of the previous frame.</summary>
    void FinishFrame()
    {
        if (!Paused)
        {
            Scheduler.RunEndOfFrame();
        }

        scripts.RemoveAll(static script => script.IsDestroyed);
        animated.RemoveAll(static component => component.IsDestroyed);
    }

    void RunPosted()
    {
        for (int waiting = posted.Count; waiting > 0; waiting--)
        {
            Log.Guard(posted.Dequeue());
        }

        Host.Web.Deliver();
        Host.Background.Deliver();
    }

    void RunPausedFrame()
    {
        RunFirstFrames();
        Router.Route();
        ForEachScript(static script => script.EveryFrame());
    }

    void AdvanceClock()
    {
        Delta = Clock.FrameLength * TimeScale;
        Time += TimeScale / 60.0;
        RealTime += 1 / 60.0;
    }

    void RunFirstFrames()
    {
        for (int i = 0; i < scripts.Count; i++)
        {
            Script script = scripts[i];
            if (!script.HadFirstFrame && MayRun(script))
            {
                script.HadFirstFrame = true;
                Log.Guard(script, static s => s.FirstFrame());
            }
        }
    }

    void RunPhysicsSteps()
    {
        float frameDelta = Delta;
        Delta = Clock.StepLength;
        while (steppedUntil + Clock.StepLength <= Time)
        {
            steppedUntil += Clock.StepLength;
            Input.BeginStep();
            Dynamics.BeginStep();
            ForEachScript(static script => script.PhysicsStep());
            Dynamics.Step(Overlaps.Colliders);
            Overlaps.Step();
            Input.EndStep();
        }

        Dynamics.ShowAt((float)(Time - steppedUntil) / Clock.StepLength);
        Delta = frameDelta;
    }

    void Animate()
    {
        for (int i = 0; i < animated.Count; i++)
        {
            if (animated[i].IsRunning)
            {
                Log.Guard((IAnimated)animated[i], static component => component.Animate());
            }
        }
    }

    void ForEachScript(Action<Script> hook)
    {
        for (int i = 0; i < scripts.Count; i++)
        {
            if (scripts[i].HadFirstFrame && MayRun(scripts[i]))
            {
                Log.Guard(scripts[i], hook);
            }
        }
    }

    bool MayRun(Script script) => script.IsRunning && (!Paused || script.Owner.RunsWhilePaused);
}

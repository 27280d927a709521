namespace Kestrova.Platform.Animation;

/// <summary>
/// Named states, each a clip, joined by transitions. Disabling the machine holds it where it is; its clip goes on when it is enabled again.
/// </summary>
public sealed class StateMachine(params IEnumerable<Clip> states) : Component, IAnimated
{
    readonly Dictionary<string, Clip> byName = states.ToDictionary(clip => clip.Name);
    readonly List<Transition> transitions = [];
    readonly Dictionary<string, bool> flags = [];
    readonly Playhead head = new();

    /// <summary>The state that the machine enters when its object is switched on.</summary>
    public string? Opening { get; set; }

    /// <summary>Switching off takes the objects to the end of their motion, instead of leaving them half way.</summary>
    public bool Finishes { get; init; }

    /// <summary>Plays on whatever the time scale is, as menus must.</summary>
    public bool InRealTime { get; init; }

    public float Speed { get; set; } = 1;

    public string? State { get; private set; }

    /// <summary>The state's clip has not ended yet.</summary>
    public bool IsMoving => head.Clip is not null;

    public StateMachine Add(Clip state)
    {
        byName[state.Name] = state;
        return this;
    }

    /// <summary>Goes on to another state when a state's clip ends.</summary>
    public StateMachine Then(string from, string to)
    {
        transitions.Add(new(from, to, null, false));
        return this;
    }

    /// <summary>Changes state as soon as a flag has this value; from any other state when <paramref name="from"/> is null.</summary>
    public StateMachine When(string flag, bool value, string? from, string to)
    {
        flags.TryAdd(flag, false);
        transitions.Add(new(from, to, flag, value));
        return this;
    }

    public bool Has(string state) => byName.ContainsKey(state);

    public bool Get(string flag) => flags[flag];

    public void Set(string flag, bool value)
    {
        if (!flags.ContainsKey(flag))
        {
            Log.Error($"\"{Owner.Name}\" has no flag \"{flag}\".");
        }

        flags[flag] = value;
    }

    /// <summary>Enters a state at its start, even the present one.</summary>
    /// <param name="fade">Seconds in which the objects glide over from where they are.</param>
    public void Play(string state, float fade = 0)
    {
        if (byName.TryGetValue(state, out Clip? clip))
        {
            State = state;
            head.Start(clip, 0, fade);
        }
        else
        {
            Log.Error($"\"{Owner.Name}\" has no state \"{state}\".");
        }
    }

    void IAnimated.Animate()
    {
        if (Next(clipEnded: false) is { } flagged)
        {
            Play(flagged);
        }

        if (head.Advance((InRealTime ? Clock.FrameLength : Clock.Delta) * Speed) is { } leftover && Next(clipEnded: true) is { } next)
        {
            Play(next);
            head.Advance(Math.Min(leftover, byName[next].Length * 0.99f));
        }
    }

    protected override void SwitchedOn()
    {
        if (State is null && Opening is not null)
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

        if (!Owner.IsActive)
        {
            State = null;
            head.Stop();
        }
    }

    string? Next(bool clipEnded)
    {
        foreach (var (from, to, flag, value) in transitions)
        {
            if ((from is null ? to != State : from == State) && (flag is null ? clipEnded : flags[flag] == value))
            {
                return to;
            }
        }

        return null;
    }

    readonly record struct Transition(string? From, string To, string? Flag, bool Value);
}

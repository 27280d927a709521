namespace Kestrova.Platform.Input;

/// <summary>Where a host reports what the player does. Scripts read it, a frame at a time, through <see cref="Pointer"/> and <see cref="Keys"/>.</summary>
public sealed class InputFeed
{
    /// <summary>In typed text, these stand for their keys.</summary>
    public const char Backspace = '\b', Enter = '\n', Escape = '\e';

    readonly Switch[] switches;
    readonly Queue<Vector2> changePlaces = [];
    Vector2 latestPlace = new(-1);
    bool latestDown;
    float wheelToCome;
    string typedToCome = "";

    internal InputFeed() => switches = [Touch = new(this), Back = new(this), Fire = new(this), Reload = new(this), Shake = new(this)];

    public Switch Back { get; }

    public Switch Fire { get; }

    public Switch Reload { get; }

    public Switch Shake { get; }

    /// <summary>The direction keys, each axis from -1 to 1.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>A text field has the keyboard, so the host sends text in place of keys.</summary>
    public bool IsTyping { get; internal set; }

    internal Switch Touch { get; }

    internal Vector2 Place { get; private set; } = new(-1);

    internal Vector2 Moved { get; private set; }

    internal float Wheel { get; private set; }

    internal string Typed { get; private set; } = "";

    internal bool InStep { get; private set; }

    public void MovePointer(Vector2 screenPoint) => latestPlace = screenPoint;

    public void SetPointerDown(bool down)
    {
        if (down != latestDown)
        {
            latestDown = down;
            Touch.Set(down);
            changePlaces.Enqueue(latestPlace);
        }
    }

    public void TurnWheel(float notches) => wheelToCome += notches;

    public void Type(string text) => typedToCome += text;

    internal void BeginFrame(bool paused)
    {
        foreach (Switch button in switches)
        {
            button.BeginFrame(stepsRun: !paused && Clock.Scale > 0);
        }

        // A press or release counts where it happened, even if the pointer has moved on since.
        Vector2 place = changePlaces.TryDequeue(out Vector2 changedAt) ? changedAt : latestPlace;
        (Moved, Place) = (Touch.WentDown ? Vector2.Zero : place - Place, place);
        (Wheel, wheelToCome) = (wheelToCome, 0);
        (Typed, typedToCome) = (typedToCome, "");
    }

    internal void BeginStep() => InStep = true;

    internal void EndStep()
    {
        InStep = false;
        Array.ForEach(switches, static button => button.EndStep());
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Platform.Scenes;

/// <summary>Anything that an object carries: a script, a sprite, a collider, a sound source.</summary>
public abstract class Component
{
    bool enabled = true;
    bool created;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch; it runs only while its object is active too.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
            {
                Settle();
            }
        }
    }

    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes the component off its object.</summary>
    public void Remove()
    {
        Owner.Detach(this);
        End();
    }

    /// <summary>Runs the creation hook, the first time that the object is active.</summary>
    internal void Wake()
    {
        if (!created && !IsDestroyed && Owner.IsActive)
        {
            created = true;
            Log.Guard(this, static c => c.Created());
        }
    }

    /// <summary>Runs the hook for switching on or off, if the state has changed.</summary>
    internal void Settle()
    {
        bool running = created && enabled && !IsDestroyed && Owner.IsActive;
        if (running != IsRunning)
        {
            IsRunning = running;
            Log.Guard(this, running ? static c => c.SwitchedOn() : static c => c.SwitchedOff());
        }
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Settle();
        if (created)
        {
            Log.Guard(this, static c => c.Destroyed());
        }
    }

    /// <summary>Once, when the object is first active and its whole template is assembled.</summary>
    protected virtual void Created() { }

    protected virtual void SwitchedOn() { }

    protected virtual void SwitchedOff() { }

    protected virtual void Destroyed() { }
}

/// <summary>A component that moves in the animation phase of each frame.</summary>
interface IAnimated
{
    void Animate();
}

/// <summary>A destroyed object or component counts as absent, like null.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? item) => item is { IsDestroyed: false };
}

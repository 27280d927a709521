namespace Kestrova.Platform.Scenes;

/// <summary>A piece of behaviour on an object. Override the hooks that it needs.</summary>
public abstract class Script : Component
{
    internal bool HadFirstFrame { get; set; }

    /// <summary>Once, before the script's first frame.</summary>
    protected internal virtual void FirstFrame() { }

    protected internal virtual void EveryFrame() { }

    /// <summary>Every frame, after the animation.</summary>
    protected internal virtual void LateFrame() { }

    protected internal virtual void PhysicsStep() { }

    /// <summary>The pointer went down on the object's collider or control.</summary>
    protected internal virtual void Pressed() { }

    /// <summary>Every later frame of that press, wherever the pointer is.</summary>
    protected internal virtual void Dragged() { }

    /// <summary>Every frame of that press in which the pointer is still over the object.</summary>
    protected internal virtual void HeldOver() { }

    /// <summary>That press has ended, wherever the pointer is.</summary>
    protected internal virtual void Released() { }

    /// <summary>That press has ended over the object. Runs after <see cref="Released"/>.</summary>
    protected internal virtual void Tapped() { }

    protected internal virtual void PointerEntered() { }

    protected internal virtual void PointerLeft() { }

    /// <summary>Two colliders, at least one of them a sensor, began to overlap. Both objects are told.</summary>
    protected internal virtual void OverlapBegan(Collider other) { }

    /// <summary>Every later physics step of that overlap.</summary>
    protected internal virtual void OverlapLasts(Collider other) { }

    protected internal virtual void OverlapEnded(Collider other) { }

    /// <summary>
    /// After a physics step in which a body struck a solid collider. The objects of both colliders and of their bodies are told;
    /// <paramref name="normal"/> points away from the other, so it is up for a body that lands.
    /// </summary>
    protected internal virtual void Struck(Collider other, Vector2 normal) { }

    /// <summary>Runs the first step at once and the rest as its waits end. Switching the object off ends it.</summary>
    protected void Start(Sequence sequence) => Stage.Current.Scheduler.Start(this, sequence, null);

    /// <summary>Starts a sequence under its method's name, so that <see cref="Stop"/> can end it.</summary>
    protected void Start(Func<Sequence> method) => Stage.Current.Scheduler.Start(this, method(), method);

    protected void Stop(Func<Sequence> method) => Stage.Current.Scheduler.Stop(this, method);

    protected void Restart(Func<Sequence> method)
    {
        Stop(method);
        Start(method);
    }

    protected void StopSequences() => Stage.Current.Scheduler.Stop(this, null);

    /// <summary>A delayed call, in game time. It survives switching off, but not destruction.</summary>
    protected void After(float seconds, Action call) => Stage.Current.Scheduler.Call(this, call, seconds, null);

    /// <summary>A delayed call that repeats until it is cancelled.</summary>
    protected void Repeat(float firstAfter, float interval, Action call) => Stage.Current.Scheduler.Call(this, call, firstAfter, interval);

    /// <summary>Cancels the delayed calls of one method, or all of this script's.</summary>
    protected void CancelCalls(Action? call = null) => Stage.Current.Scheduler.Cancel(this, call);
}

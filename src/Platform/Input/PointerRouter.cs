namespace Kestrova.Platform.Input;

/// <summary>Decides which object the pointer is on, and runs its hooks. Controls go before the world; a release goes to whoever took the press.</summary>
public sealed class PointerRouter
{
    /// <summary>How many pixels a pointer may wander and still count as resting.</summary>
    const float Slack = 12;

    readonly Stage stage;
    Component? hovered;
    Component? pressed;
    Vector2 pressedAt;
    Vector2 lastOverAt;
    bool onControl;

    internal PointerRouter(Stage stage) => this.stage = stage;

    /// <summary>The pointer is over, or holds, something that can be worked.</summary>
    public bool ShowsHand => (pressed ?? hovered) is Control { Interactive: true } or Collider { ShowsHand: true };

    // A physics step runs before the frame's routing, so it may be first to ask about a new press.
    internal bool PressIsOnControl => stage.Input.InStep && Pointer.WentDown ? ControlAt(Pointer.Position) is not null : onControl;

    /// <summary>The control or collider that a press at this screen point would go to.</summary>
    public Component? TargetAt(Vector2 screenPoint)
    {
        if (!new Box(Vector2.Zero, Display.Size).Contains(screenPoint))
        {
            return null;
        }

        return (Component?)ControlAt(screenPoint) ?? (stage.Paused ? null : ColliderAt(screenPoint));
    }

    internal void Route()
    {
        Component? target = TargetAt(Pointer.Position);
        Hover(target);
        if (Pointer.Wheel != 0)
        {
            target?.Owner.TryGetAbove<ScrollView>()?.TurnWheel(Pointer.Wheel);
        }

        if (Pointer.WentDown)
        {
            Press(target);
        }
        else if (Pointer.WentUp || (stage.Paused && pressed is { Owner.RunsWhilePaused: false }))
        {
            FinishFlick();
            Release(target);
        }
        else if (pressed is not null)
        {
            Hold(target);
        }
    }

    void Hover(Component? target)
    {
        if (target?.Owner != hovered?.Owner)
        {
            hovered?.Owner.Send(PointerHook.Left);
            target?.Owner.Send(PointerHook.Entered);
        }

        hovered = target;
    }

    void Press(Component? target)
    {
        (pressed, onControl) = (target, target is Control);
        pressedAt = lastOverAt = Pointer.Position;
        target?.Owner.Send(PointerHook.Pressed);
        target?.Owner.Send(PointerHook.HeldOver);
    }

    void Hold(Component? target)
    {
        if (pressed is Button or Toggle && Vector2.Distance(pressedAt, Pointer.Position) > Slack
            && pressed.Owner.TryGetAbove<ScrollView>() is { } list)
        {
            Release(null);
            Press(target = list);
        }

        SceneObject holder = pressed!.Owner;
        holder.Send(PointerHook.Dragged);
        if (target?.Owner == holder)
        {
            lastOverAt = Pointer.Position;
        }

        // Recoil may carry a part out from under a resting finger; that is not letting go of it.
        if (Vector2.Distance(lastOverAt, Pointer.Position) <= Slack)
        {
            holder.Send(PointerHook.HeldOver);
        }
    }

    /// <summary>A flick ends in the frame of its release, and that last stretch is often its longest.</summary>
    void FinishFlick()
    {
        if (pressed is Collider && !stage.Paused && Pointer.Moved != Vector2.Zero)
        {
            pressed.Owner.Send(PointerHook.Dragged);
        }
    }

    void Release(Component? target)
    {
        SceneObject? holder = pressed?.Owner;
        pressed = null;
        holder?.Send(PointerHook.Released);
        if (holder == target?.Owner)
        {
            holder?.Send(PointerHook.Tapped);
        }
    }

    Control? ControlAt(Vector2 screenPoint)
    {
        for (int i = stage.Canvases.Count - 1; i >= 0; i--)
        {
            SceneObject root = stage.Canvases[i].Owner;
            if ((!stage.Paused || root.RunsWhilePaused) && ControlAt(root, Canvas.FromScreen(screenPoint)) is { } control)
            {
                return control;
            }
        }

        return null;
    }

    static Control? ControlAt(SceneObject item, Vector2 inParent)
    {
        if (!item.Active || !Matrix3x2.Invert(item.ToParent, out Matrix3x2 toLocal))
        {
            return null;
        }

        Vector2 point = Vector2.Transform(inParent, toLocal);
        bool inside = item.Frame?.Area.Contains(point) ?? false;
        if (!inside && item.Frame is { Clips: true })
        {
            return null;
        }

        for (int i = item.Below.Length - 1; i >= 0; i--)
        {
            if (ControlAt(item.Below[i], point) is { } inFront)
            {
                return inFront;
            }
        }

        return inside && item.TryGet<Control>() is { IsRunning: true } control ? control : null;
    }

    Collider? ColliderAt(Vector2 screenPoint)
    {
        if (stage.Cameras.Count == 0)
        {
            return null;
        }

        Vector2 point = Camera.Main.ScreenToWorld(screenPoint);
        Collider? top = null;
        foreach (Collider collider in stage.Overlaps.Colliders)
        {
            if (collider.TakesPointer && collider.Contains(point) && (top is null || !top.IsAbove(collider)))
            {
                top = collider;
            }
        }

        return top;
    }
}

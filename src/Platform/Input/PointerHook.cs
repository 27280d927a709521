namespace Kestrova.Platform.Input;

/// <summary>The pointer hooks of <see cref="Script"/>, by name.</summary>
public enum PointerHook
{
    Pressed,
    Dragged,
    HeldOver,
    Released,
    Tapped,
    Entered,
    Left,
}

public static class PointerHooks
{
    /// <summary>Runs a pointer hook of every running script of the object, as if the pointer had caused it.</summary>
    public static void Send(this SceneObject target, PointerHook hook)
    {
        Action<Script> call = hook switch
        {
            PointerHook.Pressed => static script => script.Pressed(),
            PointerHook.Dragged => static script => script.Dragged(),
            PointerHook.HeldOver => static script => script.HeldOver(),
            PointerHook.Released => static script => script.Released(),
            PointerHook.Tapped => static script => script.Tapped(),
            PointerHook.Entered => static script => script.PointerEntered(),
            _ => static script => script.PointerLeft(),
        };
        foreach (Component component in target.Components)
        {
            if (component is Script { IsRunning: true } script)
            {
                Log.Guard(script, call);
            }
        }
    }
}

namespace Kestrova.Game.WeaponFamilies.Scheme;

/// <summary>Stands between a tool button and a part that knows only the finger: it presses and releases the part.</summary>
public sealed class ToolRelay(SceneObject part) : Script
{
    public SceneObject Part => part;

    /// <summary>Makes the object that a tool button is bound to.</summary>
    public static SceneObject To(SceneObject part) => part.AddChild($"{part.Name} relay").With(new ToolRelay(part));

    /// <summary>Button 2 goes down.</summary>
    public void ReloadBack() => Pressed();

    /// <summary>Button 2 comes up.</summary>
    public void ReloadFwd() => Released();

    /// <summary>Button 3 goes down.</summary>
    public void LockState() => Pressed();

    /// <summary>Button 4 goes down.</summary>
    public void SarzerF() => Pressed();

    /// <summary>Button 7 goes down; it says nothing when it comes up.</summary>
    public void StaviKapislu()
    {
        Pressed();
        Released();
    }

    protected override void Pressed() => part.Send(PointerHook.Pressed);

    protected override void Released() => part.Send(PointerHook.Released);
}

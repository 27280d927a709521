namespace Kestrova.Platform.Ui;

/// <summary>
/// Takes the pointer inside its object's frame, ahead of whatever lies behind. Every script of the object gets the pointer hooks.
/// Controls have no look of their own: a builder adds one that follows their state.
/// </summary>
public class Control : Script
{
    /// <summary>When off, the control still shields what lies behind it, but does nothing.</summary>
    public bool Interactive { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>A control that only keeps the pointer from what lies behind.</summary>
    public static Control Shield() => new() { Interactive = false };

    protected internal override void PointerEntered() => IsHovered = true;

    protected internal override void PointerLeft() => IsHovered = false;

    protected internal override void Pressed() => IsHeld = Interactive;

    protected internal override void Released() => IsHeld = false;

    protected override void SwitchedOff() => IsHovered = IsHeld = false;
}

public sealed class Button : Control
{
    public Button(Action? clicked = null) => Clicked += clicked;

    public event Action? Clicked;

    protected internal override void Tapped()
    {
        if (Interactive)
        {
            Clicked?.Invoke();
        }
    }
}

public sealed class Toggle : Control
{
    /// <summary>Raised by a tap, not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    protected internal override void Tapped()
    {
        if (Interactive)
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        }
    }
}

namespace Kestrova.Game.GunView;

/// <summary>A tool button. It works one part of the weapon by message, as a finger on that part would.</summary>
/// <param name="number">From 1 to <see cref="Count"/>.</param>
public sealed class _toolScript_ButtonsReflection(int number) : Script
{
    public const int Count = 9;

    const int TriggerButton = 1;

    /// <summary>The part that this button drives; a destroyed one counts as none.</summary>
    public SceneObject? button;

    readonly PitchRule pitch = new();

    /// <summary>The pointer is over the button.</summary>
    bool isInside;

    public static string NameOf(int number) => $"btn_gun_meny_{number}";

    protected override void Pressed()
    {
        pitch.slowdown();
        if (!button.Exists())
        {
            return;
        }

        string? message = number switch
        {
            2 => "ReloadBack",
            3 => "LockState",
            4 => "SarzerF",
            5 => "DodajMetak",
            6 => "DodajMoon",
            7 => "StaviKapislu",
            8 => "DodajBarut",
            _ => null,
        };
        if (message is not null)
        {
            button.Send(message);
        }
        else
        {
            button.Send(number == TriggerButton ? PointerHook.HeldOver : PointerHook.Pressed);
        }
    }

    protected override void Released()
    {
        pitch.slowdown();
        if (!button.Exists() || number is 7 or 8)
        {
            return;
        }

        if (number is 2 or 5 or 6)
        {
            button.Send(number == 2 ? "ReloadFwd" : "PrstGore");
        }
        else
        {
            button.Send(PointerHook.Released);
        }
    }

    protected override void PointerEntered() => isInside = true;

    protected override void PointerLeft() => isInside = false;

    protected override void SwitchedOff() => isInside = false;

    // Only a press that began here repeats: a trigger pulled by a pointer that merely slid in would never hear of the release.
    protected override void Dragged()
    {
        if (isInside)
        {
            pitch.slowdown();
            if (number == TriggerButton && button.Exists())
            {
                button.Send(PointerHook.HeldOver);
            }
        }
    }
}

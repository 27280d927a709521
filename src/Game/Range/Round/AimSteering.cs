namespace Kestrova.Game.Range.Round;

/// <summary>In a target mode the aim goes where the pointer is over the field, or where the joystick pushes it.</summary>
public sealed class AimSteering(LevelManagerScript range) : Control
{
    /// <summary>World units per second at a full push.</summary>
    public const float StickSpeed = 9;

    /// <summary>A finger lands anywhere, and its shot must not wait for the marker to catch up.</summary>
    protected override void Pressed()
    {
        base.Pressed();
        range.aim.LocalPosition = range.aimPos.LocalPosition = Pointer.World.AtDepth();
    }

    protected override void EveryFrame()
    {
        bool pointed = (IsHovered || IsHeld) && Pointer.Moved != Vector2.Zero;
        Vector2 place = pointed ? Pointer.World : range.aimPos.Position.Flat() + (range.touchPad.Axes * StickSpeed * Clock.Delta);
        Box view = Camera.Main.View;
        range.aimPos.LocalPosition = Vector2.Clamp(place, view.Min, view.Max).AtDepth();
    }
}

/// <summary>Makes a control the trigger: it fires when pressed, and automatic fire lasts until it is released.</summary>
public sealed class FireControl(LevelManagerScript range) : Script
{
    protected override void Pressed() => range.PullTrigger();

    protected override void Released() => range.StopRafal();
}

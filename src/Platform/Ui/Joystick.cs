namespace Kestrova.Platform.Ui;

/// <summary>An on-screen stick, pushed by the pointer or, while that does not hold it, by the direction keys.</summary>
public sealed class Joystick : Control
{
    /// <summary>How far from the middle the pointer pushes it fully, as a fraction of the frame's width.</summary>
    public const float Reach = 0.3f;

    /// <summary>Horizontal and vertical, each from -1 to 1.</summary>
    public Vector2 Axes
    {
        get
        {
            Vector2 push = IsHeld ? Owner.Frame!.PointerPlace / (Owner.Frame.Area.Width * Reach) : Keys.Stick;
            return IsRunning && Interactive ? Vector2.Clamp(push, -Vector2.One, Vector2.One) : Vector2.Zero;
        }
    }
}

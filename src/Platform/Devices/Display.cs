namespace Kestrova.Platform.Devices;

public enum Orientation
{
    Landscape,
    Portrait,
}

/// <summary>The game's screen, in its own pixels; y points up. The window shows it at whatever size it has.</summary>
public static class Display
{
    /// <summary>A portrait screen stands 9:16 in the middle of the landscape one.</summary>
    public static Orientation Orientation
    {
        get => Stage.Current.Orientation;
        set => Stage.Current.Orientation = value;
    }

    /// <summary>The device is held a quarter turn from its natural way. Like a phone, it is naturally upright.</summary>
    public static bool IsTurned => Orientation == Orientation.Landscape;

    public static Vector2 Size
    {
        get
        {
            Vector2 screen = Stage.Current.Host.Screen;
            return Orientation == Orientation.Portrait ? screen with { X = screen.Y * 9 / 16 } : screen;
        }
    }

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Width / Height;

    /// <summary>Where the screen lies, letterboxed, in a window of this size.</summary>
    public static Box PlaceIn(Vector2 window)
    {
        float scale = Math.Min(window.X / Width, window.Y / Height);
        return Box.Around(window / 2, Size * scale);
    }
}

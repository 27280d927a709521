namespace Kestrova.Platform.Input;

/// <summary>The mouse or the first finger.</summary>
public static class Pointer
{
    /// <summary>In screen pixels from the lower left.</summary>
    public static Vector2 Position => Feed.Place;

    /// <summary>Where the main camera sees the pointer.</summary>
    public static Vector2 World => Camera.Main.ScreenToWorld(Position);

    /// <summary>Screen pixels moved since the last frame.</summary>
    public static Vector2 Moved => Feed.Moved;

    public static bool Held => Feed.Touch.Held;

    public static bool WentDown => Feed.Touch.WentDown;

    public static bool WentUp => Feed.Touch.WentUp;

    /// <summary>The present or latest press went to a control, and so is not meant for the world.</summary>
    public static bool OnControl => Stage.Current.Router.PressIsOnControl;

    /// <summary>Notches of the wheel in this frame; away from the player is positive.</summary>
    public static float Wheel => Feed.Wheel;

    static InputFeed Feed => Stage.Current.Input;
}

/// <summary>The keys, by what they mean.</summary>
public static class Keys
{
    public static Switch Back => Stage.Current.Input.Back;

    public static Switch Fire => Stage.Current.Input.Fire;

    public static Switch Reload => Stage.Current.Input.Reload;

    public static Switch Shake => Stage.Current.Input.Shake;

    /// <summary>The direction keys, each axis from -1 to 1.</summary>
    public static Vector2 Stick => Stage.Current.Input.Stick;
}

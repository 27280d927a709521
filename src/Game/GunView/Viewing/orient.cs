namespace Kestrova.Game.GunView;

/// <summary>Tells a phone from a tablet, whose shake needs another threshold.</summary>
public sealed class orient : Script
{
    /// <summary>Both are false until the test has run.</summary>
    public static bool mobilePhone, tablet;

    protected override void FirstFrame() => After(0.5f, Classify);

    /// <summary>A tablet is a device whose screen is wider than high when it is not turned.</summary>
    static void Classify()
    {
        tablet = Display.IsTurned == (Display.Orientation == Orientation.Portrait);
        mobilePhone = !tablet;
    }
}

namespace Kestrova.Game.WeaponKit.Shotgun;

/// <summary>The fore-end or lever of the shotgun kit.</summary>
public static class gizmoShotgun
{
    /// <summary>A shell is chambered.</summary>
    public static bool OnceReloaded;

    /// <summary>"Right": the fore-end is forward.</summary>
    public static bool desno;
}

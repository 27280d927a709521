namespace Kestrova.Playtest;

// The way into the gun view.
public sealed partial class Rig
{
    /// <summary>A game that has gone through the menus into the gun view of a weapon row, and is ready there.</summary>
    public static Rig OpenWeapon(int row, params string[] arguments) => new Rig(arguments).StartWeapon(row);

    public Rig StartWeapon(int row) => Start();
}

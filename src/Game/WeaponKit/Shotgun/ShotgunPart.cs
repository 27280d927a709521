using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Shotgun;

/// <summary>A part of the shotgun kit, which knows the round counter and the tube.</summary>
public abstract class ShotgunPart : KitPart
{
    /// <summary>The shells that a transparent tube shows; the first is the last to leave.</summary>
    public static readonly IReadOnlyList<string> TubeShells = ["MetakT1", "MetakT2", "MetakT3", "MetakT4"];

    /// <summary>The tube is transparent.</summary>
    public bool Transp;

    /// <summary>The shells in the weapon, the chambered one included.</summary>
    protected static int Count => bulletsNo.Bullets;

    protected bulletsNo Counter => field ??= Find<bulletsNo>(bulletsNo.ObjectName);

    protected void ShowInTube(int shells)
    {
        for (int i = 0; Transp && i < TubeShells.Count; i++)
        {
            Show(TubeShells[i], i < shells);
        }
    }
}

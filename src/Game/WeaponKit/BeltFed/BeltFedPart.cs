using Kestrova.Game.GunView;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.BeltFed;

/// <summary>A part of a machine gun of the belt-fed kit.</summary>
public abstract class BeltFedPart : KitPart
{
    /// <summary>The rounds in the weapon, the chambered one included.</summary>
    protected static int Count => bulletsNoBMG.Bullets;

    protected bulletsNoBMG Counter => field ??= Find<bulletsNoBMG>(RoundCounter.ObjectName);

    /// <summary>These weapons have a tilt of their own.</summary>
    protected static new void Tilt(float degrees, float factor) => shakeRotateBMG.Tilt(degrees, factor);

    /// <summary>Back at a positive speed, forward at a negative one.</summary>
    protected void MoveBolt(float speed) => Sweep(Find<ClipPlayer>("rel_panel"), "rel_panel", speed);
}

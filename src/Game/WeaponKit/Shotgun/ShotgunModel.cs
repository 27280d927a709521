using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Shotgun;

/// <summary>
/// What a weapon of the shotgun kit needs besides its drawing. The drawing sets every flag that its layers imply:
/// a lever makes a lever action, a missing selector means no safety, and so on. The tuning actions run after that.
/// </summary>
/// <param name="Drawing">The file's name in <c>assets/weapons</c>.</param>
/// <param name="Capacity">The shells that the tube holds.</param>
public sealed record ShotgunModel(string Drawing, int Capacity, Voice Voice)
{
    public Template Template => new(Drawing, root => new ShotgunRig(root, this).Build());

    public Recoil Recoil { get; init; } = Recoil.Shouldered(1.8f);

    /// <summary>The size of the muzzle flash.</summary>
    public float Flash { get; init; } = 1.4f;

    public Action<shotguntrigger>? Trigger { get; init; }

    public Action<gizmoShotgun>? ForeEnd { get; init; }

    public Action<swipeLockShotgun>? Selector { get; init; }
}

using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.BeltFed;

/// <summary>What a machine gun needs besides its drawing. Its trigger, handle and lever each come in two kinds.</summary>
/// <param name="Drawing">The file's name in <c>assets/weapons</c>.</param>
public sealed record BeltFedModel(string Drawing, int Capacity, Voice Voice)
{
    public Template Template => new(Drawing, root => new BeltFedRig(root, this).Build());

    public required Func<BeltFedTrigger> Trigger { get; init; }

    public Func<BeltFedHandle> Handle { get; init; } = () => new gizmoBMG { gatling = true };

    /// <summary>A <see cref="swipeHorizBMG"/> or a <see cref="kalasLock"/>.</summary>
    public Func<WeaponPart> Lever { get; init; } = () => new swipeHorizBMG();

    public Recoil Recoil { get; init; } = Recoil.Shouldered();

    /// <summary>The size of the muzzle flash.</summary>
    public float Flash { get; init; } = 1;

    public ActionSounds Sounds { get; init; } = ActionSounds.BeltFed;
}

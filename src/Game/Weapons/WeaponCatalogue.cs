using Kestrova.Game.App;
using Kestrova.Game.SpecialWeapons.BreakOpenPistol;
using Kestrova.Game.SpecialWeapons.GrenadeLauncher;
using Kestrova.Game.SpecialWeapons.RotaryGun;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.Weapons;

/// <summary>The model of every weapon row. A source answers for the rows that it has, and with null for the others.</summary>
public static class WeaponCatalogue
{
    static readonly Func<int, Template?>[] KitSources =
    [
        MuzzleLoaderModels.For,
        BreakOpenRig.For,
        LauncherRig.For,
        MachineGuns.For,
        RifleModels.For,
        Revolvers.For,
        RotaryGunRig.For,
        Shotguns.For,
    ];

    /// <summary>The models with scripts of their own, which go before the kits' when the game is started with them.</summary>
    static readonly Func<int, Template?>[] FamilySources =
    [
        MuzzleLoaderModels.FamilyFor,
        FamilyModels.For,
    ];

    /// <summary>What the gun view copies for a row. A row without a weapon has an empty model.</summary>
    public static Template For(int row) =>
        (Armory.Options.Models == ModelSet.Families ? FamilySources.Concat(KitSources) : KitSources)
            .Select(source => source(row)).FirstOrDefault(model => model is not null)
        ?? new($"Row {row}", root => root.AddChild(WeaponRig.MasterName));
}

using Kestrova.Game.Look.Effects;
using Kestrova.Game.WeaponFamilies.Ak;
using Kestrova.Game.WeaponFamilies.G36C;
using Kestrova.Game.WeaponFamilies.Kriss;
using Kestrova.Game.WeaponFamilies.M4A1;
using Kestrova.Game.WeaponFamilies.M60;
using Kestrova.Game.WeaponFamilies.Mp40;
using Kestrova.Game.WeaponFamilies.P226;
using Kestrova.Game.WeaponFamilies.P238;
using Kestrova.Game.WeaponFamilies.P250;
using Kestrova.Game.WeaponFamilies.PumpShotgun;
using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponFamilies.Sig556;
using Kestrova.Game.WeaponFamilies.Stechkin;
using Kestrova.Game.WeaponFamilies.Thompson;
using Kestrova.Game.WeaponFamilies.Xm8;
using Kestrova.Game.WeaponKit.Legacy;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.WeaponKit.Shotgun;

namespace Kestrova.Game.Weapons;

/// <summary>The ways of firing that a model offers, as the weapon menu names them.</summary>
[Flags]
public enum FiringModes
{
    Single = 1,
    Burst = 2,
    Automatic = 4,
}

/// <summary>A family's model of a row, and what the weapon menu's card tells of it.</summary>
/// <param name="Capacity">The family's own: what its counter shows after the "/".</param>
/// <param name="Modes">Reached by its selectors, or all that its trigger does when it has none.</param>
public sealed record FamilyModel(Template Template, int Capacity, FiringModes Modes);

/// <summary>The weapons that also have part scripts of their own.</summary>
public static class FamilyModels
{
    const FiringModes Single = FiringModes.Single, Automatic = FiringModes.Automatic, Both = Single | Automatic;

    public static Template? For(int row) => ModelOf(row)?.Template;

    public static FamilyModel? ModelOf(int row) => row switch
    {
        9 => Of<M60Family>(row, Automatic),
        11 => new(PumpGun(Shotguns.Chainsaw), PumpFamily.Capacity, Single),
        12 => Of<AkFamily>(row, Both),
        13 => Of<LegacySet>(row, Both, G36CModel.Assemble),
        14 => Of<KrissFamily>(row, Single | FiringModes.Burst | Automatic),
        15 => Of<Mp40Family>(row, Automatic),
        16 => Of<Xm8Family>(row, Both),
        18 => Of<LegacySet>(row, Both),
        19 => Of<M4A1Family>(row, Automatic),
        20 => Of<P226Family>(row, Single),
        21 => Of<P250Family>(row, Single),
        22 => Of<StechkinFamily>(row, Both),
        23 => Of<Sig556Family>(row, Automatic),
        24 => Of<ThompsonFamily>(row, Automatic),
        28 => Of<P238Family>(row, Single),
        _ => null,
    };

    static Template PumpGun(ShotgunModel gun)
    {
        RifleModel model = new(gun.Drawing, gun.Capacity, gun.Voice)
        {
            Cartridge = Cartridge.Shell,
            Recoil = gun.Recoil,
            Flash = gun.Flash,
        };
        return new(PumpFamily.RootName, root => PumpFamily.Assemble(new(root, model)));
    }

    static FamilyModel Of<TFamily>(int row, FiringModes modes, Action<FamilyRig<TFamily>>? assemble = null)
        where TFamily : IFamily<TFamily>
    {
        RifleModel model = RifleModels.ByRow[row];
        Action<FamilyRig<TFamily>> build = assemble ?? TFamily.Assemble;
        return new(new(model.Drawing, root => build(new(root, model))), TFamily.Capacity, modes);
    }
}

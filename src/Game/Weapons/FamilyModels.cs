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

/// <summary>The weapons that also have part scripts of their own.</summary>
public static class FamilyModels
{
    public static Template? For(int row) => row switch
    {
        9 => Of<M60Family>(row),
        11 => PumpGun(Shotguns.Chainsaw),
        12 => Of<AkFamily>(row),
        13 => Of<LegacySet>(row, G36CModel.Assemble),
        14 => Of<KrissFamily>(row),
        15 => Of<Mp40Family>(row),
        16 => Of<Xm8Family>(row),
        18 => Of<LegacySet>(row),
        19 => Of<M4A1Family>(row),
        20 => Of<P226Family>(row),
        21 => Of<P250Family>(row),
        22 => Of<StechkinFamily>(row),
        23 => Of<Sig556Family>(row),
        24 => Of<ThompsonFamily>(row),
        28 => Of<P238Family>(row),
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

    static Template Of<TFamily>(int row) where TFamily : IFamily<TFamily> => Of<TFamily>(row, TFamily.Assemble);

    static Template Of<TFamily>(int row, Action<FamilyRig<TFamily>> assemble) where TFamily : IFamily<TFamily>
    {
        RifleModel model = RifleModels.ByRow[row];
        return new(model.Drawing, root => assemble(new(root, model)));
    }
}

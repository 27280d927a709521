using Kestrova.Game.WeaponFamilies.Ak;
using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponKit.Rifle;

namespace Kestrova.Game.Weapons;

/// <summary>The weapons that also have part scripts of their own.</summary>
public static class FamilyModels
{
    public static Template? For(int row) => row switch
    {
        12 => Of<AkFamily>(row),
        _ => null,
    };

    static Template Of<TFamily>(int row) where TFamily : IFamily<TFamily>
    {
        RifleModel model = RifleModels.ByRow[row];
        return new(model.Drawing, root => TFamily.Assemble(new(root, model)));
    }
}

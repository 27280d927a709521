/*
 * Joins the rifle-kit weapons of AutomaticGuns, Rifles and Pistols to their row numbers.
 */
using Kestrova.Game.WeaponKit.Rifle;

namespace Kestrova.Game.Weapons;

/// <summary>The weapons that are built from the rifle kit, by row.</summary>
public static class RifleModels
{
    /// <summary>
    /// FamilyModels.Of indexes this dictionary directly, so each row it builds that way, such as 9
    /// or 28, must have an entry or the lookup throws KeyNotFoundException. Row 11 is absent
    /// because Shotguns answers for it.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, RifleModel> ByRow = new Dictionary<int, RifleModel>
    {
        [9] = AutomaticGuns.SixtyM,
        [12] = Rifles.Kalash,
        [13] = Rifles.G36C,
        [14] = AutomaticGuns.Kriss,
        [15] = AutomaticGuns.FortyM,
        [16] = Rifles.Mx8,
        [17] = Pistols.NineteenEleven,
        [18] = Rifles.Cr6A,
        [19] = Rifles.Mi4,
        [20] = Pistols.Siggy226,
        [21] = Pistols.Siggy250,
        [22] = Pistols.Thickens,
        [23] = Rifles.Siggy556,
        [24] = AutomaticGuns.Thommy,
        [25] = Pistols.M922,
        [26] = Rifles.CrnaStrela,
        [27] = Rifles.M1Carbine,
        [28] = Pistols.Webley,
        [29] = AutomaticGuns.Zielfeuer,
        [31] = Pistols.Springfield,
        [32] = AutomaticGuns.Mpx,
    };

    /// <summary>
    /// A row without an entry yields null and not an exception, which lets the catalogue try its
    /// next source.
    /// </summary>
    public static Template? For(int row) => ByRow.GetValueOrDefault(row)?.Template;
}

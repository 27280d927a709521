/*
 * Describes the muzzle-loading weapons and answers for their rows, 8 and 33, with null for others.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.SpecialWeapons.FlintlockPistol;
using Kestrova.Game.SpecialWeapons.Musket;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.Weapons;

/// <summary>The weapons that are loaded from the muzzle.</summary>
public static class MuzzleLoaderModels
{
    static readonly MusketModel Varnholt =
        new("varnholt", Voices.Musket.Tuned("varnholt", pitch: 1.12, weight: 0.88), new Recoil(Kick: 0.8f, Climb: 4.5f, Seconds: 0.6f));

    static readonly MusketModel Musket = new("musket", Voices.Musket, new Recoil(Kick: 1.05f, Climb: 6.5f, Seconds: 0.7f));

    public static Template? For(int row) => (row switch
    {
        8 => Varnholt,
        33 => Musket,
        _ => null,
    })?.Template;

    /// <summary>
    /// Asked before For when the family models are in use, so row 8 then gets the flintlock
    /// template in place of Varnholt. Row 33 gets null here and falls through to Musket.
    /// </summary>
    public static Template? FamilyFor(int row) => row == 8 ? FlintlockRig.Template : null;
}

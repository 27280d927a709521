using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.Weapons;

/// <summary>The weapons that are built from the rifle kit.</summary>
public static class RifleModels
{
    static readonly RifleModel Kalash = new("kalash", capacity: 30, Voices.HeavyRifle)
    {
        Trigger = t => (t.ak47, t.ak47_lock, t.fireRate) = (true, true, 0.1f),
        Selector = s => s.threeStates = true,
    };

    static readonly RifleModel NineteenEleven = new("nineteen-eleven", capacity: 7, Voices.HeavyPistol)
    {
        Cartridge = Cartridge.Pistol,
        Recoil = Recoil.InHand(1.1f),
        Sounds = ActionSounds.Pistol,
        Trigger = t => t.M1911 = true,
    };

    public static Template? For(int row) => (row switch
    {
        12 => Kalash,
        17 => NineteenEleven,
        _ => null,
    })?.Template;
}

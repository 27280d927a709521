/*
 * Describes automatic weapons as RifleModel values: a drawing name, capacity, voice, recoil and
 * flash, with small delegates that set flags on the trigger, handle, magazine or selector handed
 * to them. RifleModels.ByRow gives each one its row, and both the kit lookup and FamilyModels read
 * it from there. A property that an initializer leaves out keeps RifleModel's default, and a
 * delegate changes nothing until it is called with a part.
 */
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.Weapons;

/// <summary>The submachine guns, and the machine guns that are worked like them.</summary>
public static class AutomaticGuns
{
    /// <summary>
    /// No Cartridge is set, so the model's default stands, as it does for Zielfeuer. When the
    /// family models are in use, the weapon menu's card takes its capacity from M60Family and not
    /// from the 100 here.
    /// </summary>
    public static readonly RifleModel SixtyM = new("sixty-m", capacity: 100, Voices.MachineGun.Tuned("sixty-m", weight: 1.15))
    {
        Recoil = Recoil.Shouldered(1.05f),
        Flash = 1.3f,
        Sounds = ActionSounds.BeltFed,
        StillHandle = true,
        Trigger = t => (t.m60, t.fireRate) = (true, 0.11f),
        Handle = h => h.NoBulletsOut = true,
    };

    public static readonly RifleModel Kriss = new("kriss", capacity: 30, Voices.Smg.Tuned("kriss", pitch: 0.9, weight: 1.25))
    {
        Cartridge = Cartridge.Pistol,
        Recoil = Recoil.Shouldered(0.4f),
        Flash = 0.7f,
        StillHandle = true,
        Trigger = t => (t.kriss, t.fireRate) = (true, 0.06f),
    };

    public static readonly RifleModel FortyM = new("forty-m", capacity: 32, Voices.Smg.Tuned("forty-m", pitch: 0.95, tail: 1.2))
    {
        Cartridge = Cartridge.Pistol,
        Recoil = Recoil.Shouldered(0.6f),
        Flash = 0.65f,
        Trigger = t => (t.mp40, t.fireRate) = (true, 0.125f),
        Handle = h => h.NoAnimOnMouseUp = true,
        Selector = s => s.threeStates = true,
    };

    public static readonly RifleModel Thommy = new("thommy", capacity: 30, Voices.HeavyPistol.Tuned("thommy", weight: 0.9, tail: 0.85))
    {
        Cartridge = Cartridge.Pistol,
        Recoil = Recoil.Shouldered(0.72f),
        Flash = 0.8f,
        Trigger = t => (t.Thommy, t.fireRate) = (true, 0.09f),
        Handle = h => h.NoAnimOnMouseUp = true,
    };

    /// <summary>
    /// The ak47_lock flag is shared with Rifles.Kalash, so a change to what it does reaches both
    /// weapons.
    /// </summary>
    public static readonly RifleModel Zielfeuer = new("zielfeuer", capacity: 100, Voices.BattleRifle.Tuned("zielfeuer", tail: 0.8))
    {
        Recoil = Recoil.Shouldered(0.95f),
        Flash = 1.2f,
        Sounds = ActionSounds.BeltFed,
        Trigger = t => (t.ZfG38, t.ak47_lock, t.fireRate) = (true, true, 0.095f),
    };

    /// <summary>
    /// Row 32 has no entry in FamilyModels, so this model serves with either set of models.
    /// </summary>
    public static readonly RifleModel Mpx = new("mpx", capacity: 30, Voices.Smg.Tuned("mpx", pitch: 1.06))
    {
        Cartridge = Cartridge.Pistol,
        Recoil = Recoil.Shouldered(0.48f),
        Flash = 0.6f,
        StillHandle = true,
        Trigger = t => (t.MPX, t.BoltBack, t.fireRate) = (true, true, 0.07f),
        Magazine = m => m.ImaShake = true,
        Selector = s => s.threeStates = true,
    };
}

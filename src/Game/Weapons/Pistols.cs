/*
 * Describes the magazine pistols as RifleModel values, since they are built from the same kit as
 * the rifles and differ by their settings. Each sets the pistol action sounds and an in-hand
 * recoil, while its delegates switch on flags in the trigger and, for some, the selector.
 * RifleModels.ByRow assigns the rows, through which the kit lookup and FamilyModels reach them.
 */
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.Weapons;

/// <summary>The pistols that take a magazine.</summary>
public static class Pistols
{
    /// <summary>
    /// Flash, Selector and the trigger's fireRate are left alone here, so the kit's defaults apply
    /// to all three. The voice is used untuned.
    /// </summary>
    public static readonly RifleModel NineteenEleven = new("nineteen-eleven", capacity: 7, Voices.HeavyPistol)
    {
        Cartridge = Cartridge.Pistol,
        Recoil = Recoil.InHand(1.1f),
        Sounds = ActionSounds.Pistol,
        Trigger = t => t.M1911 = true,
    };

    public static readonly RifleModel Siggy226 = new("siggy-226", capacity: 12, Voices.Pistol.Tuned("siggy-226", weight: 1.25))
    {
        Cartridge = Cartridge.Pistol,
        Recoil = Recoil.InHand(1),
        Flash = 0.95f,
        Sounds = ActionSounds.Pistol,
        Trigger = t => (t.sig226, t.doubleAction, t.fireRate) = (true, true, 0.11f),
        Selector = DownToFire,
    };

    /// <summary>
    /// Sets doubleActionOnly together with doubleAction, where Siggy226 and Thickens set just the
    /// latter.
    /// </summary>
    public static readonly RifleModel Siggy250 = new("siggy-250", capacity: 15, Voices.PocketPistol.Tuned("siggy-250", weight: 1.2))
    {
        Cartridge = Cartridge.Pistol,
        Recoil = Recoil.InHand(0.7f),
        Flash = 0.75f,
        Sounds = ActionSounds.Pistol,
        Trigger = t => (t.sig250, t.doubleAction, t.doubleActionOnly, t.fireRate) = (true, true, true, 0.18f),
        Selector = DownToFire,
    };

    public static readonly RifleModel Thickens = new("thickens", capacity: 20, Voices.Pistol.Tuned("thickens", pitch: 0.94, tail: 0.85))
    {
        Cartridge = Cartridge.Pistol,
        Recoil = Recoil.InHand(0.62f),
        Flash = 0.8f,
        Sounds = ActionSounds.Pistol,
        Trigger = t => (t.stechkin, t.doubleAction, t.fireRate) = (true, true, 0.115f),
        Selector = s => s.threeStates = true,
    };

    /// <summary>
    /// Sets vertical without invert, unlike the pistols that use DownToFire.
    /// </summary>
    public static readonly RifleModel M922 = new("m9-22", capacity: 10, Voices.Rimfire.Tuned("m9-22"))
    {
        Cartridge = Cartridge.Rimfire,
        Recoil = Recoil.InHand(0.4f),
        Flash = 0.55f,
        Sounds = ActionSounds.Pistol,
        Trigger = t => (t.M9_22, t.doubleAction, t.panelAnim, t.fireRate) = (true, true, true, 0.1f),
        Selector = s => s.vertical = true,
    };

    /// <summary>
    /// Row 28 pairs this model with P238Family when the family models are in use: the drawing comes
    /// from here, the capacity on the menu's card from the family.
    /// </summary>
    public static readonly RifleModel Webley = new("webley", capacity: 7, Voices.PocketPistol.Tuned("webley", pitch: 0.88, tail: 1.2))
    {
        Cartridge = Cartridge.Pistol,
        Recoil = Recoil.InHand(0.8f),
        Flash = 0.7f,
        Sounds = ActionSounds.Pistol,
        Trigger = t => (t.Webley, t.fireRate) = (true, 0.14f),
    };

    public static readonly RifleModel Springfield = new("springfield", capacity: 19, Voices.Pistol.Tuned("springfield", pitch: 1.07))
    {
        Cartridge = Cartridge.Pistol,
        Recoil = Recoil.InHand(0.88f),
        Flash = 0.85f,
        Sounds = ActionSounds.Pistol,
        Trigger = t => (t.springfild, t.fireRate) = (true, 0.105f),
        Selector = DownToFire,
    };

    /// <summary>
    /// Assigns right to left, so both flags end up true. In swipeLockShotgun the same pair makes a
    /// swipe down lead to fire, and vertical is what keeps its invert from being overwritten from
    /// the view on release. Being a method, it serves as the Selector delegate of several pistols,
    /// so an edit here changes them together.
    /// </summary>
    static void DownToFire(swipeHoriz safety) => safety.vertical = safety.invert = true;
}

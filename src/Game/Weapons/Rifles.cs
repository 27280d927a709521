/*
 * Describes the rifles and carbines as RifleModel values, each with its voice, recoil, flash and
 * the flags its parts need. None sets a Cartridge, so all keep the model's default.
 * RifleModels.ByRow gives them their rows; FamilyModels takes the model from there too, but builds
 * it with the family's own assembly and shows the family's capacity.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.Weapons;

/// <summary>The rifles and carbines.</summary>
public static class Rifles
{
    /// <summary>
    /// Recoil and Flash are not set, so this weapon follows RifleModel's defaults and changes
    /// whenever they do.
    /// </summary>
    public static readonly RifleModel Kalash = new("kalash", capacity: 30, Voices.HeavyRifle)
    {
        Trigger = t => (t.ak47, t.ak47_lock, t.fireRate) = (true, true, 0.1f),
        Selector = s => s.threeStates = true,
    };

    public static readonly RifleModel G36C = new("g36c", capacity: 30, Voices.Carbine.Tuned("g36c", pitch: 0.92, weight: 1.15))
    {
        Recoil = Recoil.Shouldered(0.85f),
        Flash = 1.1f,
        Trigger = t => (t.hk36, t.fireRate) = (true, 0.08f),
        Selector = s => s.threeStates = true,
    };

    /// <summary>
    /// The chained assignment sets both selector flags; the xm8 flag on the trigger is a separate
    /// one, on another part.
    /// </summary>
    public static readonly RifleModel Mx8 = new("mx8", capacity: 30, Voices.Rifle.Tuned("mx8", pitch: 1.06, tail: 0.9))
    {
        Recoil = Recoil.Shouldered(0.7f),
        Flash = 0.9f,
        Trigger = t => (t.xm8, t.fireRate) = (true, 0.085f),
        Selector = s => s.threeStates = s.xm8 = true,
    };

    /// <summary>
    /// In the family set this row is built by LegacySet's own Assemble, while G36C, also a
    /// LegacySet row, passes G36CModel.Assemble instead.
    /// </summary>
    public static readonly RifleModel Cr6A = new("cr6a", capacity: 30, Voices.Rifle.Tuned("cr6a", weight: 1.1, tail: 1.1))
    {
        Recoil = Recoil.Shouldered(0.65f),
        Flash = 0.85f,
        StillHandle = true,
        Trigger = t => (t.remington, t.MuzzleEff, t.BoltBack, t.fireRate) = (true, true, true, 0.07f),
        Selector = s => s.threeStates = true,
    };

    public static readonly RifleModel Mi4 = new("mi4", capacity: 30, Voices.Carbine.Tuned("mi4", weight: 1.1))
    {
        Recoil = Recoil.Shouldered(0.8f),
        StillHandle = true,
        Trigger = t => (t.M4_A1, t.BoltBack, t.fireRate) = (true, true, 0.09f),
        Magazine = m => m.ImaShake = true,
        Selector = s => s.openPanel = true,
    };

    public static readonly RifleModel Siggy556 = new("siggy-556", capacity: 30, Voices.Rifle.Tuned("siggy-556", pitch: 0.93))
    {
        Recoil = Recoil.Shouldered(0.75f),
        Flash = 0.95f,
        Trigger = t => (t.Sig556, t.BoltBack, t.fireRate) = (true, true, 0.11f),
        Selector = s => s.vertical = true,
    };

    /// <summary>
    /// Has no entry in FamilyModels, so row 26 is built from this model with either set.
    /// </summary>
    public static readonly RifleModel CrnaStrela = new("crna-strela", capacity: 5, Voices.Fifty.Tuned("crna-strela", tail: 1.2))
    {
        Recoil = Recoil.Shouldered(2),
        Flash = 1.35f,
        Sounds = ActionSounds.BoltAction,
        Trigger = t => (t.M93, t.MuzzleEff, t.SndEfekti, t.fireRate) = (true, true, true, 0.3f),
    };

    /// <summary>
    /// The selector gets a zoom flag and two positions. The same three fields in swipeLockShotgun
    /// zoom in when the button takes the safety off, with movePosOnZoom for wide screens and
    /// movePosOnZoom43 for narrow ones, so adjust the two positions together.
    /// </summary>
    public static readonly RifleModel M1Carbine = new("m1-carbine", capacity: 15, Voices.Carbine.Tuned("m1-carbine", pitch: 0.88))
    {
        Recoil = Recoil.Shouldered(0.9f),
        Flash = 0.75f,
        Trigger = t => (t.M1_Carbine, t.BoltBack, t.fireRate) = (true, true, 0.13f),
        Magazine = m => m.releaseBolt = true,
        Selector = s => (s.zoomLock, s.movePosOnZoom, s.movePosOnZoom43) = (true, new(1.6f, -0.3f, 1), new(1.1f, -0.2f, 1)),
    };
}

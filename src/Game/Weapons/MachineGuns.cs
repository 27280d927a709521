/*
 * Describes the belt-fed weapons and finds them by row, where the row is simply the index in
 * ByRow. Parts are given as factories, so each call makes a new trigger, lever or handle and no
 * two built weapons share one through this code. WeaponCatalogue calls For among its kit sources
 * and goes on to the next source when it gets null.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.BeltFed;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.Weapons;

/// <summary>The weapons that are built from the belt-fed kit, in the order of their rows.</summary>
public static class MachineGuns
{
    /// <summary>
    /// The flag named after the model and the fire rate are set on the trigger inside the factory,
    /// so they are in place before the caller receives it.
    /// </summary>
    public static readonly BeltFedModel Mg1 = new("mg1", Capacity: 100, Voices.Fifty.Tuned("mg1", pitch: 0.95, weight: 0.85, tail: 0.55))
    {
        Trigger = () => new gatlingtriggerBMG { MG1 = true, fireRate = 0.075f },
        Recoil = Recoil.Mounted(0.8f),
        Flash = 1.45f,
    };

    public static readonly BeltFedModel Mg2 = new("mg2", Capacity: 50, Voices.Fifty.Tuned("mg2", tail: 0.8))
    {
        Trigger = () => new gatlingtriggerBMG { MG2 = true, fireRate = 0.125f },
        Recoil = Recoil.Mounted(),
        Flash = 1.4f,
    };

    public static readonly BeltFedModel Mg3 = new("mg3", Capacity: 50, Voices.MachineGun.Tuned("mg3", weight: 1.2))
    {
        Trigger = () => new gatlingtriggerBMG { MG3 = true, fireRate = 0.095f },
        Recoil = Recoil.Shouldered(0.85f),
        Flash = 1.25f,
    };

    public static readonly BeltFedModel Mg8 = new("mg8", Capacity: 50, Voices.HeavyRifle.Tuned("mg8", tail: 0.85))
    {
        Trigger = () => new gatlingtriggerBMG { MG8 = true, fireRate = 0.09f },
        Recoil = Recoil.Shouldered(0.7f),
        Flash = 1.1f,
    };

    public static readonly BeltFedModel Mg9 = new("mg9", Capacity: 50, Voices.MachineGun.Tuned("mg9", pitch: 1.25, tail: 0.7))
    {
        Trigger = () => new gatlingtriggerBMG { MG9 = true, fireRate = 0.06f },
        Recoil = Recoil.Shouldered(0.75f),
        Flash = 1.3f,
    };

    /// <summary>
    /// This one takes mguntriggerBMG and sets no fireRate, so that trigger's own default holds. The
    /// with expression copies the belt-fed sounds and replaces just the two for the magazine,
    /// leaving ActionSounds.BeltFed itself as it was.
    /// </summary>
    public static readonly BeltFedModel Mg10 = new("mg10", Capacity: 30, Voices.BattleRifle.Tuned("mg10", pitch: 0.8, weight: 1.1))
    {
        Trigger = () => new mguntriggerBMG { MG10 = true },
        Lever = () => new kalasLock(),
        Recoil = Recoil.Shouldered(0.8f),
        Flash = 1.1f,
        Sounds = ActionSounds.BeltFed with { MagazineIn = MechanismSounds.MagazineIn, MagazineOut = MechanismSounds.MagazineOut },
    };

    /// <summary>
    /// Both doubleBarrel and a Handle factory are set for this model alone; the others leave Handle
    /// at the default of BeltFedModel.
    /// </summary>
    public static readonly BeltFedModel Mg11 = new("mg11", Capacity: 50, Voices.Fifty.Tuned("mg11", pitch: 0.75, weight: 1.1))
    {
        Trigger = () => new gatlingtriggerBMG { MG11 = true, doubleBarrel = true, fireRate = 0.14f },
        Handle = () => new reload_scriptBMG(),
        Recoil = Recoil.Mounted(1.2f),
        Flash = 1.25f,
    };

    /// <summary>
    /// Must stay below the models: static fields are initialized in textual order, and an array
    /// placed above them would be filled with nulls. The position is the row, so Mg8 answers for
    /// row 3 and Mg11 for row 6; inserting an entry shifts every row after it.
    /// </summary>
    static readonly BeltFedModel[] ByRow = [Mg1, Mg2, Mg3, Mg8, Mg9, Mg10, Mg11];

    /// <summary>
    /// ElementAtOrDefault gives null for a negative row or one past the end, such as 7, where an
    /// indexer would throw.
    /// </summary>
    public static Template? For(int row) => ByRow.ElementAtOrDefault(row)?.Template;
}

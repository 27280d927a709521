/*
 * Holds the fixed data from which a range weapon is named, drawn, built and timed. The first
 * number of an entry picks the WeaponTable row that supplies its name and drawings, and is
 * independent of the entry's place here. WeaponBuilder copies the capacity, shot sound, fire modes
 * and fire rate into a GunScript, while the group selects the hands, reload sounds and recoil;
 * only Sniper gets the bolt action. SecondsFor reads the extra time when it works out how long a
 * precision level lasts.
 */
using Kestrova.Game.Look.Sounds;
using static Kestrova.Game.Range.Levels.LevelGroup;

namespace Kestrova.Game.Range.Weapons;

/// <summary>The twenty weapons of the range. Progress is stored by their place in this list, so they must keep it.</summary>
public static class RangeWeapons
{
    /// <summary>
    /// A new weapon belongs at the end, since inserting one would shift the stored progress of
    /// those after it. The description is typed separately from the other arguments, so a changed
    /// capacity or fire mode has to be changed in both. FireRate is a pause, so smaller is faster:
    /// 0.08 gives 12.5 shots a second, and an entry without one keeps 0.11. The second number of
    /// ExtraTime must be exceeded: (2, 5) adds 2 seconds from 6 shots up but none at 5, and the
    /// default adds nothing.
    /// </summary>
    public static readonly IReadOnlyList<RangeWeapon> All =
    [
        new(17, Pistol, 7, Voices.HeavyPistol, FireModes.Single,
            " \nMAGAZINE SIZE: 7  \nMODES: Semi-auto        \nCARTRIDGE: .45 ACP"),
        new(14, Rifle, 30, Voices.Smg, FireModes.Both,
            " \nMAGAZINE SIZE: 30 \nMODES: Semi & Full Auto \nCARTRIDGE: .45 ACP,(11.43x23 mm)")
        { FireRate = 0.08f },
        new(26, Sniper, 5, Voices.Fifty, FireModes.Single,
            " \nMAGAZINE SIZE: 5 \nAction: Bolt action     \nCARTRIDGE: 12.7×108mm")
        { ExtraTime = (2, 5) },
        new(20, Pistol, 12, Voices.Pistol, FireModes.Single,
            " \nMAGAZINE SIZE: 12 \nMODES: semi-auto        \nCARTRIDGE: .357 SIG, .40SW"),
        new(22, Pistol, 20, Voices.Pistol, FireModes.Both,
            " \nMAGAZINE SIZE: 20 \nMODES: Semi & Full Auto \nCARTRIDGE: 9x18 mm PM"),
        new(12, Rifle, 30, Voices.HeavyRifle, FireModes.Both,
            " \nMAGAZINE SIZE: 30 \nMODES: Semi & Full Auto \nAutoCARTRIDGE: 7.62 x 39MM"),
        new(9, Rifle, 100, Voices.MachineGun, FireModes.AutomaticOnly,
            " \nMAGAZINE SIZE: 100\nAction: Gas operated - Full Auto, Open bolt\nCARTRIDGE: 7.62x51mm")
        { FireRate = 0.15f },
        new(16, Rifle, 30, Voices.Rifle, FireModes.Both,
            " \nMAGAZINE SIZE: 30 \nMODES: Semi & Full Auto \nCARTRIDGE: 5.56×45mm"),
        new(21, Pistol, 15, Voices.PocketPistol, FireModes.Single,
            " \nMAGAZINE SIZE: 15 \nMODES: Semi-auto        \nCARTRIDGE: 9x17 / .380ACP"),
        new(19, Rifle, 30, Voices.Carbine, FireModes.Single,
            " \nMAGAZINE SIZE: 30 \nMODES: Semi Auto        \nCARTRIDGE: 5.56mm"),
        new(24, Rifle, 30, Voices.HeavyPistol, FireModes.AutomaticOnly,
            " \nMAGAZINE SIZE: 30\nMODES: Full Auto        \nCARTRIDGE: .45ACP")
        { FireRate = 0.15f, CaseSounds = false, ExtraTime = (4, 6) },
        new(15, Rifle, 32, Voices.Smg, FireModes.Both,
            " \nMAGAZINE SIZE: 32\nMODES: Semi & Full Auto \nCARTRIDGE: 9x19mm Luger/Para")
        { FireRate = 0.13f },
        new(23, Rifle, 30, Voices.Rifle, FireModes.Single,
            " \nMAGAZINE SIZE: 30\nMODES: Semi Auto        \nCARTRIDGE: .223Remington (5.56x45)"),
        new(13, Rifle, 30, Voices.Rifle, FireModes.Both,
            " \nMAGAZINE SIZE: 30\nMODES: Semi & Full Auto \nCARTRIDGE: 9 x 39mm"),
        new(25, Pistol, 10, Voices.Rimfire, FireModes.Single,
            " \nMAGAZINE SIZE: 10\nMODES: Semi-auto        \nCARTRIDGE: 10 x .22LR"),
        new(18, Rifle, 30, Voices.Carbine, FireModes.Both,
            " \nMAGAZINE SIZE: 30 \nAction: gas operated, rotating bolt\nCARTRIDGE: 5.56x45 /.223 Rem"),
        new(32, Rifle, 30, Voices.Smg, FireModes.Both,
            " \nMAGAZINE SIZE: 30\nMODES: Semi & Full Auto \nCARTRIDGE: 9mm")
        { FireRate = 0.09f },
        new(27, Rifle, 15, Voices.Carbine, FireModes.Single,
            " \nMAGAZINE SIZE: 15\nAction: gas operated    \nCARTRIDGE: .30 Carbine"),
        new(28, Pistol, 7, Voices.PocketPistol, FireModes.Single,
            " \nMAGAZINE SIZE: 7 \nMODES: Semi-auto        \nCARTRIDGE: .380ACP"),
        new(31, Pistol, 19, Voices.Pistol, FireModes.Single,
            " \nMAGAZINE SIZE: 19\nMODES: Semi-auto        \nCARTRIDGE: 9mm"),
    ];
}

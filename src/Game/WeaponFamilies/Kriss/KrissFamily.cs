/*
 * Builds the submachine gun from its own part scripts, then adds the kit's mode selector to the
 * weapon. The safety and the fire mode are separate: the trigger's Step looks to
 * lock_script_kriss_2 for single shots, bursts or automatic fire, and not to the Automatic step of
 * the safety.
 */
using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponKit.Rifle;

namespace Kestrova.Game.WeaponFamilies.Kriss;

/// <summary>A submachine gun with a safety and, apart from it, the kit's selector for single shots, bursts and automatic fire.</summary>
public sealed class KrissFamily : IFamily<KrissFamily>
{
    public static int Capacity => 15;

    public static void Assemble(FamilyRig<KrissFamily> rig)
    {
        rig.AddCounter("gui_bullets", new bullets_kriss());
        rig.AddMagazine("clip_full", new clip_script_kriss
        {
            RemovalTilt = new(-0.45f),
            Jolt = (0.125f, new(1.2f)),
            Settling = (0.13f, 0.1f),
        });
        rig.AddSelector("lock", new lock_script_kriss { Steps = [(FireMode.Automatic, "locked_semi"), (FireMode.Safe, "semi_locked")] });
        rig.AddHandle("rel_button", new reload_script_kriss
        {
            Stroke = new("rel_part_back", 2, 2),
            Cycle = new("rel_panel", 6, 2),
            Panel = "rel_panel",
            PullTilt = new(1.2f, 0.13f),
            LevellingFactor = 0.07f,
            EjectDelay = 0.07f,
        });
        // The sequences of bursts and automatic fire wait fireRate between shots, so a burst tries
        // its second shot about 0.12 seconds after its first, even if the finger has lifted.
        rig.AddTrigger("trigger", new trigger_script_kriss
        {
            fireRate = 0.12f,
            Kick = (new("kriss_recoil", 2.5f, 0.9f), 0.09f),
            CaseDelay = 0.022f,
            CaseFallDelay = 0.8f,
            Smokes = true,
            BarrelSmokesAfter = 20,
            ShotPitch = (0.98f, 1.06f),
        });
        rig.Weapon.AddModeSelector();
    }
}

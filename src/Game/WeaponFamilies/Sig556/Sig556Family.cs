/*
 * Hands the rig the rifle's parts with their timings and tilts; the scripts hold almost no logic
 * of their own and run on the shared bases, which keep static state per family type.
 */
using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.Sig556;

/// <summary>An automatic rifle whose handle snaps back at every shot.</summary>
public sealed class Sig556Family : IFamily<Sig556Family>
{
    public static int Capacity => 30;

    public static void Assemble(FamilyRig<Sig556Family> rig)
    {
        rig.AddCounter("gui_bullets", new bullets_s556());
        rig.AddMagazine("clip_full", new clip_script_556
        {
            RemovalTilt = new(-0.5f, 0.12f),
            Jolt = (0.09f, new(1.5f)),
            Settling = (0.13f, 0.2f),
        });
        rig.AddSelector("lock", lock_script_556.Make());
        rig.AddHandle("rel_button", new reload_script_556
        {
            Stroke = new("rel_part_back", 1.2f, 1.2f),
            Cycle = new("rel_part_back", 4, 1.2f),
            PullTilt = new(1.7f, 0.2f),
            LevellingFactor = 0.12f,
            EjectDelay = 0.14f,
        });
        // The recoil turns back at 0.1 s, inside the 0.12 s between shots. A later turn would be
        // cancelled by each new shot and come only after the last.
        rig.AddTrigger("trigger", new trigger_script_556
        {
            fireRate = 0.12f,
            PullsAgain = Repull.AtEveryShot,
            PullsAgainAfresh = true,
            Kick = (new("Sig_556_recoil", Out: 2.3f), 0.1f),
            CaseDelay = 0.038f,
        });
    }
}

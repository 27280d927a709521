/*
 * Builds the machine gun from a counter, an ammunition box, a charging handle and a trigger, with
 * no selector among them. The trigger's Step spends the first step of a press on BeginPress and
 * calls Pucaj from the second on.
 */
using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.M60;

/// <summary>A machine gun without a safety, whose first shot comes one interval after the press.</summary>
public sealed class M60Family : IFamily<M60Family>
{
    public static int Capacity => 100;

    public static void Assemble(FamilyRig<M60Family> rig)
    {
        rig.AddCounter("gui_bullets", new bullets_m60());
        rig.AddMagazine("clip_full", new clip_script_m60
        {
            Drop = new("clip_down", "clip_up") { Back = 1.8f },
            RemovalTilt = new(0.4f, 0.12f),
            Jolt = (0.12f, new(-1.1f, 0.17f)),
            Settling = (0.13f, 0.12f),
        });
        rig.AddHandle("rel_button", new reload_script_m60
        {
            Stroke = new("rel_part_back", 2, 2),
            Cycle = new("rel_panel", 4, 2),
            Panel = "rel_panel",
            PullTilt = new(1.2f, 0.2f),
            LevellingFactor = 0.12f,
            EjectDelay = 0.147f,
            FallDelay = 0.9f,
            ChambersOnPull = false,
        });
        // With fireRate at 0.12, a press held from zero pulls the trigger at once and tries its
        // shots at about 0.12, 0.24 and 0.36 seconds.
        rig.AddTrigger("trigger", new trigger_script_m60
        {
            fireRate = 0.12f,
            Pull = new("trigger_back", 3, 2.5f),
            PullsAgain = Repull.AtEveryShot,
            PullsAgainAfresh = true,
            Kick = (new("m60_recoil", Out: 2.3f), 0.1f),
            CaseDelay = 0.022f,
        });
    }
}

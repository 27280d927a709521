/*
 * Builds the pistol from a counter, magazine, safety, slide, hammer and trigger on named objects
 * of the rig. The magazine and the slide each tune their sound to 0.85 in their first frame, while
 * the safety, hammer and trigger set no tuning of their own.
 */
using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.P238;

/// <summary>A pocket pistol with a sharp kick and a low-sounding action.</summary>
public sealed class P238Family : IFamily<P238Family>
{
    public static int Capacity => 7;

    public static void Assemble(FamilyRig<P238Family> rig)
    {
        rig.AddCounter("p238_gui_bullets", new p238_bullets { FullLoadEmptiesChamber = false });
        rig.AddMagazine("p238_028_clip_empty", new p238_clip_script
        {
            Drop = new("p238_clip_down", "p238_clip_up"),
            OnRelease = true,
            RemovalTilt = new(0.5f, 0.18f),
            Jolt = (0.09f, new(-1.5f, 0.18f)),
            Settling = (0.13f, 0.2f),
        });
        rig.AddSelector("p238_028_lock", new p238_lock_script { Steps = p238_lock_script.OffAndOn("p238_locked_off"), OnPress = true });
        rig.AddSlide("p238_028_reload_part", new p238_reload_script
        {
            Stroke = new("p238_reload_part_back"),
            Cycle = new("p238_reload_part_back", Out: 4),
            PullTilt = new(2, 0.2f),
            LevellingFactor = 0.11f,
            EjectDelay = 0.12f,
            FallDelay = 0.9f,
        });
        rig.AddHammer("p238_028_back_trigger", new p238_back_trigger { Swing = "p238_back_trigger_back" });
        // The recoil clip bears the m1911 prefix, unlike the other clips named here, so renaming
        // the p238 clips as a set must leave it alone.
        rig.AddTrigger("p238_028_trigger", new p238_trigger
        {
            fireRate = 0.15f,
            Pull = new("p238_trigger_back", 1.4f, 1.4f),
            Kick = (new("m1911_recoil_back", 4, 1.8f), 0.07f),
            CaseDelay = 0.033f,
            CaseFallDelay = 1.1f,
        });
    }
}

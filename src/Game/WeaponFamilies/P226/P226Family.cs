/*
 * Builds the pistol from a counter, magazine, safety, slide, hammer and trigger, each tied to a
 * named object of the rig. The trigger keeps in Fired whether the present press has had its shot,
 * and on release it plays Locked2 if the press began but Fired is still false.
 */
using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.P226;

/// <summary>A service pistol whose trigger clicks once more after a press that fired nothing.</summary>
public sealed class P226Family : IFamily<P226Family>
{
    public static int Capacity => 12;

    public static void Assemble(FamilyRig<P226Family> rig)
    {
        rig.AddCounter("p226_gui_bullets", new p226_bullets { FullLoadEmptiesChamber = false });
        rig.AddMagazine("p226_clip_empty", new p226_clip_script
        {
            Drop = new("p226_clip_down", "p226_clip_up"),
            OnRelease = true,
            RemovalTilt = new(0.5f, 0.12f),
            Jolt = (0.11f, new(-1.5f)),
            Settling = (0.13f, 0.2f),
        });
        rig.AddSelector("p226_lock", new p226_lock_script { Steps = p226_lock_script.OffAndOn("p226_locked_on"), OnPress = true });
        // Stroke and Cycle name the same clip, so the hand's pull and the action's own cycle share
        // one animation, and a renamed clip must be changed in both.
        rig.AddSlide("p226_reload_part", new p226_reload_script
        {
            Stroke = new("p226_reload_part_back"),
            Cycle = new("p226_reload_part_back", Out: 4),
            PullTilt = new(1.7f, 0.2f),
            LevellingFactor = 0.12f,
            EjectDelay = 0.135f,
            FallDelay = 0.9f,
        });
        rig.AddHammer("p226_back_trigger", new p226_back_trigger { Swing = "p226_back_trigger_back" });
        rig.AddTrigger("p226_trigger", new p226_trigger
        {
            fireRate = 0.15f,
            Pull = new("p226_trigger_back"),
            Kick = (new("p226_recoil_back", 2.7f, 1.5f), 0.085f),
            CaseDelay = 0.033f,
            CaseFallDelay = 1.1f,
        });
    }
}

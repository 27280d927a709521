/*
 * Builds the pistol by giving each configured part script to the rig, which ties it to the
 * drawing, clips and sounds. At play time the parts work through statics held once for this
 * family: round count, seated magazine, slide position and chambered round.
 */
using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.P250;

/// <summary>A double-action pistol whose slide comes off its stop at a touch, loaded or not.</summary>
public sealed class P250Family : IFamily<P250Family>
{
    public static int Capacity => 15;

    public static void Assemble(FamilyRig<P250Family> rig)
    {
        rig.AddCounter("p250_gui_bullets", new p250_bullets());
        rig.AddMagazine("p238_028_clip_empty", new p250_clip_script
        {
            Drop = new("p238_clip_down", "p238_clip_up"),
            OnRelease = true,
            RemovalTilt = new(0.4f),
            Jolt = (0.05f, new(-1.4f)),
        });
        rig.AddSelector("p238_028_lock", new p250_lock_script { Steps = p250_lock_script.OffAndOn("p238_locked_off"), OnPress = true });
        // After a pull that ejects, the round leaves at 0.165 s and the next can show 0.1 s later,
        // at 0.265 s.
        rig.AddSlide("p238_028_reload_part", new p250_reload_script
        {
            Stroke = new("p238_reload_part_back"),
            Cycle = new("p238_reload_part_back", Out: 4),
            SlideStop = ("Kocnica2", new("Kocnica2Anim", "Kocnica2AnimBack")),
            PullTilt = new(2),
            EjectDelay = 0.165f,
            FallDelay = 0.9f,
        });
        rig.AddHammer("p238_028_back_trigger", new p250_back_trigger { Swing = "p238_back_trigger_back" });
        // The rig multiplies the kick's 0.1 by its speed 2.3, so the recoil turns at 0.23 in clip
        // time.
        rig.AddTrigger("p238_028_trigger", new p250_trigger
        {
            fireRate = 0.15f,
            Pull = new("p238_trigger_back"),
            Kick = (new("p250_recoil", Out: 2.3f), 0.1f),
            CaseDelay = 0.04f,
            CaseFallDelay = 1.1f,
        });
    }
}

/*
 * Sets up the pistol's parts and ties them together by object names and shared family state: the
 * trigger drops the hammer and works the slide, which cocks the hammer again.
 */
using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.Stechkin;

/// <summary>A machine pistol, whose selector rides on the slide.</summary>
public sealed class StechkinFamily : IFamily<StechkinFamily>
{
    public const string Catch = "st_018_clip_button";

    public static int Capacity => 20;

    public static void Assemble(FamilyRig<StechkinFamily> rig)
    {
        rig.AddCounter("stechkin_gui_bullets", new stechkin_bullets());
        rig.AddMagazine("st_018_clip_empty", new st_clip_button
        {
            Drop = new("st_clip_down", "st_clip_up"),
            RemovalTilt = new(0.7f),
            Jolt = (0.05f, new(-1.5f)),
        });
        // The magazine script looks up a sound source under this name when the magazine comes out
        // and when it is seated.
        rig.Weapon["magazine-release"].Named(Catch).Sounding();
        // Step 2 of 4 is single shot again but sets lock_round, so lock_semi reads false there
        // while Mode still lets the trigger fire. No later step reuses the first clip, so none
        // runs backward.
        rig.AddSelector("st_018_lock", new st_lock
        {
            Steps =
            [
                (FireMode.SingleShot, "st_mode_locked-semi"),
                (FireMode.Automatic, "st_mode_semi-auto"),
                (FireMode.SingleShot, "st_mode_auto-semi"),
                (FireMode.Safe, "st_mode_semi-locked"),
            ],
        });
        rig.AddSlide("st_018_reload_part", new st_reload_script
        {
            Stroke = new("st_reload_part_back"),
            Cycle = new("st_reload_part_back", Out: 4),
            PullTilt = new(2),
            EjectDelay = 0.095f,
            FallDelay = 0.9f,
        });
        rig.AddHammer("st_018_back_trigger", new st_back_trigger { Swing = "st_back_trigger_back" });
        rig.AddTrigger("st_018_trigger", new st_trigger
        {
            fireRate = 0.15f,
            Pull = new("st_trigger_back", "st_trigger_fwd"),
            PullsAgain = Repull.AtEveryTry,
            Kick = (new("st_recoil_back", Out: 2), 0.1f),
            CaseDelay = 0.022f,
            CaseFallDelay = 1,
        });
    }
}

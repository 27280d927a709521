/*
 * Builds the rifle by hanging the scripts of its counter, magazine, selector, handle and trigger
 * on named objects of the rig. The magazine, selector and handle each get a Finger beside them,
 * which raises a static flag while that part is pressed. The trigger's HeldOver reads the three
 * flags and goes on to its base when none is up.
 */
using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.Ak;

/// <summary>A rifle whose selector goes from safe to automatic first, and whose magazine is rocked in slowly.</summary>
public sealed class AkFamily : IFamily<AkFamily>
{
    /// <summary>
    /// The magazine's TakeOut finds a sound source by this name, so the catch's object must carry
    /// one.
    /// </summary>
    public const string Catch = "AK_007_clip_button";

    public static int Capacity => 30;

    public static string RoundSprite => "BulletSprite";

    public static void Assemble(FamilyRig<AkFamily> rig)
    {
        rig.AddCounter("ak47_gui_bullets", new ak47_bullets());
        rig.AddMagazine("AK_007_clip_full", new ak_clip_button
        {
            Drop = new("ak_clip_down", "ak_clip_up"),
            Catch = (Catch, new("ak_clip_button_pull_up", "ak_clip_button_pull_off")),
            RemovalTilt = new(-0.6f),
            Jolt = (0.6f, new(1.2f)),
            Settling = (0.14f, 0.08f),
        }).With(new Finger<ak_clip_button>());
        // Automatic stands twice because the selector passes through it both ways: safe,
        // automatic, single shot, automatic, safe. Each clip shows the move that ends in the mode
        // beside it.
        rig.AddSelector("AK_007_lock", new ak_lock
        {
            Steps =
            [
                (FireMode.Automatic, "ak_mode_locked-auto"),
                (FireMode.SingleShot, "ak_mode_auto-semi"),
                (FireMode.Automatic, "ak_mode_semi-auto"),
                (FireMode.Safe, "ak_mode_auto-locked"),
            ],
        }).With(new Finger<ak_lock>());
        rig.AddHandle("AK_007_reload_part", new ak_reload_script
        {
            Stroke = new("ak_reload_part_back"),
            Cycle = new("ak_reload_part_back", Out: 4),
            PullTilt = new(1.1f),
            EjectDelay = 0.12f,
            FallDelay = 1,
        }).With(new Finger<ak_reload_script>());
        rig.AddTrigger("AK_007_trigger", new ak_trigger
        {
            fireRate = 0.1f,
            Pull = new("ak_trigger_pull_off", "ak_trigger_pull_up"),
            PullsAgain = Repull.AtEveryShot,
            ClicksOnEveryPress = true,
            Kick = (new("ak47_recoil_back", Out: 2.3f), 0.1f),
            CaseDelay = 0.032f,
            CaseFallDelay = 0.8f,
            Smokes = true,
            ShotsOverlap = true,
        });
    }
}

/*
 * Builds the rifle and its dust cover, whose static M4A1_panel_opened ties the parts together.
 * Moving the selector swings the cover, a tap on the cover toggles it, and both the trigger's
 * CanFire and the handle's Ejects need it open. A shot can therefore be refused with the selector
 * on fire, if the cover has been tapped shut since.
 */
using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.M4A1;

/// <summary>An automatic rifle with a dust cover, which must stand open for anything to leave the port.</summary>
public sealed class M4A1Family : IFamily<M4A1Family>
{
    public static int Capacity => 30;

    public static void Assemble(FamilyRig<M4A1Family> rig)
    {
        rig.AddCounter("M4A1_gui_bullets", new M4A1_bullets());
        rig.AddMagazine("M4A1_022_clip_full", new M4A1_clip_script
        {
            Drop = new("M4A1_clip_down", "M4A1_clip_up"),
            RemovalTilt = new(0.4f),
            Jolt = (0.05f, new(-0.8f)),
        });
        rig.AddSelector("M4A1_022_lock", new M4A1_lock
        {
            Steps = [(FireMode.Automatic, "M4A1_safe-fire"), (FireMode.Safe, "M4A1_fire-safe")],
        });
        rig.AddHandle("M4A1_022_reload_button", new M4A1_reload_script
        {
            Stroke = new("M4A1_reload_button_back", "M4A1_reload_button_fwd"),
            Cycle = new("M4A1_reload_panel_back", "M4A1_reload_panel_fwd") { Out = 4 },
            Panel = "M4A1_022_reload_part",
            PullTilt = new(1.4f, 0.11f),
            EjectDelay = 0.12f,
            ChambersOnPull = false,
        });
        rig.AddTrigger("M4A1_022_trigger", new M4A1_trigger
        {
            fireRate = 0.15f,
            Pull = new("M4A1_trigger_back", "M4A1_trigger_fwd"),
            PullsAgain = Repull.AtEveryTry,
            Kick = (new("M4A1_recoil_back", Out: 2.1f), 0.1f),
            CaseDelay = 0.022f,
            CaseFallDelay = 1,
        });
        // The cover's script sits on the closed piece, where the selector looks it up by the
        // Closed name. Swing shows one piece and hides the other, so both must bear these names.
        rig.Weapon["port-cover"].Named(M4A1_panel_open_closed.Closed).Touchable().Sounding().With(new M4A1_panel_open_closed());
        rig.Weapon["port-cover-open"].Named(M4A1_panel_open_closed.Open);
    }
}

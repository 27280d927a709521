/*
 * Builds the submachine gun from its own parts, a borrowed safety and the kit's stock. Its spent
 * cases are objects: the trigger's ShellsAnim runs its base and then spawns one from ShellAnimHold
 * at the port.
 */
using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponFamilies.Sig556;
using Kestrova.Game.WeaponKit.Rifle;

namespace Kestrova.Game.WeaponFamilies.Mp40;

/// <summary>A high-voiced submachine gun with the SIG 556's safety and the kit's folding stock.</summary>
public sealed class Mp40Family : IFamily<Mp40Family>
{
    public static int Capacity => 30;

    public static void Assemble(FamilyRig<Mp40Family> rig)
    {
        rig.AddCounter("gui_bullets", new bullets_m40());
        rig.AddMagazine("clip_full", new clip_script_m40
        {
            Catch = ("clip_button", new("clip_button_down")),
            RemovalTilt = new(-0.5f, 0.12f),
            Jolt = (0.165f, new(1.5f)),
            Settling = (0.13f, 0.2f),
        });
        // The selector is made by the SIG 556's own script, so a change to Make reaches this
        // weapon too.
        rig.AddSelector("lock", lock_script_556.Make());
        rig.AddHandle("rel_button", new reload_script_m40
        {
            Stroke = new("rel_part_back"),
            Cycle = new("rel_panel", 4.4f, 2),
            Panel = "rel_panel",
            PullTilt = new(1.7f, 0.2f),
            LevellingFactor = 0.12f,
            EjectDelay = 0.147f,
        });
        // AddTo does more than return the template: it restyles the weapon's case emitter and adds
        // a sound object to the body, so a second call would add another.
        rig.AddTrigger("trigger", new trigger_script_m40
        {
            fireRate = 0.12f,
            ClicksOnEveryPress = true,
            PullsAgain = Repull.AtEveryShot,
            PullsAgainAfresh = true,
            Kick = (new("M40_Tervalo_recoil", 2.3f, 1.2f), 0.07f),
            CaseDelay = 0.033f,
            ShotPitch = (1.2f, 1.2f),
            ShellAnimHold = FlyingCase.AddTo(rig.Weapon, rig.Model.Cartridge),
        });
        rig.Weapon.AddStock();
    }
}

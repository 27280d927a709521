/*
 * Ties each named part of a thirty-round weapon to the script that runs it, with its timings.
 * Assemble adds a counter, magazine, handle and trigger but no selector, so no fire modes are
 * listed. The handle is kept in a variable because it takes one more clip afterwards.
 */
using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponFamilies.Thompson;

/// <summary>A submachine gun without a safety.</summary>
public sealed class ThompsonFamily : IFamily<ThompsonFamily>
{
    /// <summary>
    /// The handle's Cycle and the clip added to its player must share this name, or the cycle would
    /// ask for a different clip.
    /// </summary>
    const string ShotStroke = "rel_part_fwd";

    /// <summary>The handle starts forward so late that it has only this long before the next shot.</summary>
    const float ShotStrokeSeconds = 0.035f;

    public static int Capacity => 30;

    public static void Assemble(FamilyRig<ThompsonFamily> rig)
    {
        rig.AddCounter("gui_bullets", new bulletStomp());
        rig.AddMagazine("clip_full", new clip_script_tomp
        {
            RemovalTilt = new(-0.5f, 0.12f),
            Jolt = (0.14f, new(1.5f)),
            Settling = (0.13f, 0.2f),
        });
        RigPart handle = rig.AddHandle("rel_button", new reload_script_tomp
        {
            Stroke = new("rel_part_back", 1.5f, 1.5f),
            Cycle = new(ShotStroke, Out: 4),
            PullTilt = new(1.7f, 0.2f),
            LevellingFactor = 0.12f,
            EjectDelay = 0.08f,
            FallDelay = 0.85f,
        });
        handle.Object.Get<ClipPlayer>().Add(handle.Stroke(ShotStroke, ShotStrokeSeconds));
        // CaseDelay runs from the same moment as the bolt times in OpenBolt: the bolt starts back
        // at 0.022, the case leaves at 0.052, and closing begins at 0.122.
        rig.AddTrigger("trigger", new trigger_script_tomp
        {
            fireRate = 0.12f,
            ClicksOnEveryPress = true,
            PullsAgain = Repull.AtEveryShot,
            PullsAgainAfresh = true,
            Kick = (new("Tompson_recoil", 2.7f, 0.9f), 0.08f),
            CaseDelay = 0.052f,
        });
    }
}

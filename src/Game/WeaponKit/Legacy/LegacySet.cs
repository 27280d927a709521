using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponKit.Legacy;

/// <summary>The kit's older parts for a rifle. They follow the families' scheme, and another trigger may be put on them.</summary>
public sealed class LegacySet : IFamily<LegacySet>
{
    const float ShotPitch = 1.4f;

    /// <summary>Deep and long, since the trigger plays it so much faster.</summary>
    static readonly Voice SlowVoice = Voices.Rifle.Tuned("cr6a-slow", pitch: 0.8, weight: 1.1, tail: 1.4);

    public static int Capacity => 30;

    public static void Assemble(FamilyRig<LegacySet> rig)
    {
        AddAllButTrigger(rig, boltClosingSpeed: 1.5f);
        var trigger = new trigger_script
        {
            fireRate = 0.12f,
            Pull = new("trigger_back", 3, 3),
            PullsAgain = Repull.AtEveryShot,
            PullsAgainAfresh = true,
            Kick = (new("remington_recoil", Out: 2.3f), 0.09f),
            CaseDelay = 0.032f,
            ShotPitch = (ShotPitch, ShotPitch),
        };
        rig.AddTrigger("trigger", trigger, SlowVoice);

        // None of these parts works a dust cover, so it hangs open.
        rig.Weapon["port-cover"].Sprite.Enabled = false;
        rig.Weapon["port-cover-open"].Sprite.Enabled = true;
    }

    /// <param name="boltClosingSpeed">After a shot.</param>
    public static void AddAllButTrigger(FamilyRig<LegacySet> rig, float boltClosingSpeed)
    {
        rig.AddCounter("gui_bullets", new bulletSS());
        rig.AddMagazine("clip", new LegacyMagazine { RemovalTilt = new(-0.5f, 0.12f), Jolt = (0.09f, new(1.2f)) });
        rig.AddSelector("lock", new lock_script
        {
            Steps =
            [
                (FireMode.SingleShot, "locked_semi"),
                (FireMode.Automatic, "semi_auto"),
                (FireMode.SingleShot, "auto_semi"),
                (FireMode.Safe, "semi_locked"),
            ],
        });
        rig.AddHandle("rel_button", new reload_script
        {
            Stroke = new("rel_part_back", 2, 2),
            Cycle = new("rel_panel", 5, boltClosingSpeed),
            Panel = "rel_panel",
            PullTilt = new(1.7f, 0.2f),
            LevellingFactor = 0.12f,
            EjectDelay = 0.12f,
            DoublesForwardSound = false,
        });
    }
}

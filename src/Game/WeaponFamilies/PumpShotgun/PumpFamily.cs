/*
 * Builds the pump gun from the shared rig plus a pump, far arm, lifter and loose shell that are
 * rigged here. The parts meet in the family's statics: a shot sets sp_clicked, the back stroke
 * clears it, and the forward stroke sets OnceReloaded and frees the trigger again. Loading a shell
 * raises Bullets and then switches the shell off; the trigger script lays the same object out
 * again half a second later.
 */
using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponKit.Loading;
using Kestrova.Game.WeaponKit.Rigging;
using Kestrova.Game.WeaponKit.Shotgun;

namespace Kestrova.Game.WeaponFamilies.PumpShotgun;

/// <summary>A pump gun that is worked by taps: one on a shell loads it, and one on the pump makes a single stroke.</summary>
public sealed class PumpFamily : IFamily<PumpFamily>
{
    public const string RootName = "Chainsaw_500";
    public const string Trigger = "sp_010_trigger", Safety = "sp_010_lock", Lifter = "sp_010_clip";
    public const string Pump = "sp_010_reload_part_right", FarArm = "sp_010_reload_part_left";
    public const string Shell = "sp_010_bullet" + Template.CopyMark;

    const float StrokeSeconds = 0.09f;

    /// <summary>
    /// The tube takes 5, or 6 once OnceReloaded is set, because full_sp adds one for the chamber.
    /// </summary>
    public static int Capacity => 5;

    public static string RoundSprite => "Metak11";

    public static void Assemble(FamilyRig<PumpFamily> rig)
    {
        rig.AddCounter("spas_gui_bullets", new spas_bullets { FullLoadEmptiesChamber = false });
        rig.AddSelector(Safety, new sp_lock { Steps = [(FireMode.SingleShot, "sp_unlocked"), (FireMode.Safe, "sp_locked")] });
        AddPump(rig.Weapon);
        // AddHandle would do this for other families, but this pump is rigged without it.
        rig.Weapon.AddPortEffects(rig.Model.Cartridge);
        rig.AddTrigger(Trigger, new sp_trigger
        {
            fireRate = 0.15f,
            Pull = new("sp_trigger_pull_up", "sp_trigger_pull_off"),
            PullsAgain = Repull.AtEveryShot,
            Kick = (new("Chainsaw_500_recoil", Out: 3.8f, Back: 1.45f), 0.064f),
            CaseDelay = sp_reload_right_script.EjectDelay,
            ShotPitch = (1.2f, 1.2f),
            BarrelSmokesAfter = null,
            sp_010_bullet = AddShell(rig.Weapon),
        });
    }

    /// <summary>The far arm is drawn on the pump but has clips of its own, so its picture takes the difference.</summary>
    static void AddPump(WeaponRig rig)
    {
        RigPart pump = rig["pump"].Named(Pump).Touchable().Sounding().With(new sp_reload_right_script());
        rig.Tools.scrRELOAD = pump.WithClips(sp_reload_right_script.Stroke.ClipsFor(pump, StrokeSeconds)).Object;

        RigPart arm = rig["far-arm"];
        RigPart left = rig.Guide("pump", FarArm).Touchable(arm.Layer.Touch).With(new sp_reload_left_script());
        // The pump returns at speed 0.8, so its 0.09 s clip takes 0.1125 s; the far arm's return
        // clip is made that long to keep level.
        left.WithClips(sp_reload_left_script.Stroke.ClipsFor(left, StrokeSeconds, StrokeSeconds / sp_reload_right_script.Stroke.Back));

        RigPart bolt = rig["bolt"];
        RigPart round = rig["chambered-round"].Named(RoundSprite);
        round.Sprite.Enabled = false;
        // With both halves moving together the difference is 0; when only the far arm is pressed,
        // its picture slides by that arm's own travel.
        rig.Link(() => (bolt.Pose, round.Pose, arm.Object.X) = (pump.Pose, pump.Pose, left.Object.X - pump.Object.X));
    }

    static LoosePart AddShell(WeaponRig rig)
    {
        RigPart lifter = rig.Guide("lifter", Lifter).Touchable().Sounding().With(new sp_clip_button());
        lifter.WithClips(sp_clip_button.Lift.ClipsFor(lifter, StrokeSeconds));

        var shell = new LoosePart(rig, rig["loose-round"].Named(Shell));
        var script = new sp_bullet();
        Clip load = new TubeLoading(rig, rig["bolt"], lifter).Insert(shell, sp_bullet.LoadClip, approach: 0.12f, sp_bullet.LoadSpeed);
        // The event at the clip's end calls UnistiME, without which the shell would stay active
        // and no new one would be laid out.
        shell.Part.With(script).WithClips(shell.Return(sp_bullet.ArrivalClip), load.At(1, script.UnistiME));

        // The shell comes and goes, so the button is bound to a twin of its script that stays.
        rig.Tools.scrAttGrenade = rig.Body.AddChild("shell loader").With(new sp_bullet());
        return shell;
    }
}

/*
 * Builds the rotary gun's scene objects and attaches the scripts that run them. For returns a
 * template for one row only, whose delegate calls Build to add the counter, box, motor, trigger
 * and effects. The scripts look up clips, effects and objects by the names given here, so both
 * sides must change together.
 */
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.RotaryGun;

/// <summary>Assembles the rotary gun from its drawing.</summary>
public sealed class RotaryGunRig
{
    const int Row = 7;
    const string Drawing = "volcano";

    static readonly Voice Voice = Voices.Rotary.Tuned(Drawing, weight: 1.7, tail: 1.2);

    readonly WeaponRig rig;
    /// <summary>
    /// Created early because AddBox reads its fireRate for the belt before AddTrigger attaches this
    /// same instance.
    /// </summary>
    readonly trigger_script_vul trigger = new();

    RotaryGunRig(SceneObject root) => rig = new(root, Drawing);

    public static Template? For(int row) => row == Row ? new(Drawing, root => new RotaryGunRig(root).Build()) : null;

    void Build()
    {
        rig.Body.AddChild(RoundCounter.ObjectName).Add(new bullets_vul());
        AddBox();
        AddMotor();
        AddTrigger();
        AddEffects();
    }

    /// <summary>The belt runs down with the count, and a box that has been taken off is full again.</summary>
    void AddBox()
    {
        // Pose 1 is the box taken off, matching clip_script_vul.clip, which resets to false.
        RigPart box = rig["magazine"].Named("clip_full").Posed(1).Touchable().Sounding();
        var belt = AmmoBelt.AddTo(rig, trigger.fireRate);
        box.WithClips(box.To("clip_up", 0, 0.14f, Ease.In), box.To("clip_down", 1, 0.26f, Ease.Smooth));
        rig.Tools.scrCLIP = box.With(new clip_script_vul()).Object;
        ClipPlayer motion = box.Object.Get<ClipPlayer>();
        rig.Link(() =>
        {
            // Taking the box off clears clip and the count just as clip_down starts. Without this
            // check the belt would jump from, say, 3 rounds to full length while the box is still
            // moving away.
            if (motion.Playing != "clip_down")
            {
                belt.Show(true);
                belt.HideBeyond(clip_script_vul.clip ? bullets_vul.Bullets : AmmoBelt.Length);
            }
        });
    }

    void AddMotor()
    {
        BarrelCluster.AddTo(rig, inertia: 0.3f).Owner.With(new SoundSource()).Add(new vulcan_cyl());

        // The clamps are round, so their picture is the same at every angle.
        rig["spin-clamps"].With(new cev());

        RigPart lever = rig["selector"].Sounding(MechanismSounds.MotorSpinUp);
        SoundSource spinUp = lever.Object.Get<SoundSource>();
        rig.Tools.scrLOCK = rig.Guide("selector", "lock").Touchable().Sounding().With(new lock_script_vul()).WithClips(
            lever.To("locked_auto", 1, 0.08f).At(0, spinUp.Play),
            lever.To("auto_locked", 0, 0.08f).At(0, spinUp.Stop)).Object;
    }

    void AddTrigger()
    {
        Voice.Prepare();
        rig.Body.AddChild("SoundObj").Add(new SoundSource { Clip = Voice.Shot });
        RigPart blade = rig["trigger"];
        rig.Tools.scrFIRE = blade.Touchable().Sounding().WithClips(blade.Stroke("trigger_back", 0.12f)).With(trigger).Object;
    }

    void AddEffects()
    {
        const float Flash = 1.4f;
        // Runs outward only; WaitAnim in the trigger plays it backwards 0.12 seconds after the
        // shot.
        rig.Master.Get<ClipPlayer>().Add(new Clip("Vulcan_recoil", 0.06f)
            .Move(rig.Master, Ease.Out, (0, Vector2.Zero), (1, new(-0.2f, 0.03f)))
            .Turn(rig.Master, Ease.Out, (0, 0), (1, 0.6f)));
        rig.AddFlash("eff_pucaj", Flash).AddChild("smoke", depth: 0.01f).Add(new Emitter(ShotParticles.BurstCloud with { Burst = 1 }));
        // Played on the last round once this gun has fired 190 shots: with full boxes of 100, not
        // at shot 100 but at shot 200.
        rig.AddParticles("eff_pucaj1", "muzzle", ShotParticles.BarrelSmoke with { Duration = 4 }).Scale = Flash;
        rig.AddCases("Caure", Cartridge.Rifle);
        rig.AddLinks("Links");
    }
}

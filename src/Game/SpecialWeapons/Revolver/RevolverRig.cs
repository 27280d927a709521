/*
 * Turns a flat weapon drawing into a working revolver by giving its named parts clips, scripts,
 * sounds and touch handling. The constructor opens the drawing and makes the turning cylinder's
 * pictures; Build then adds the mechanisms one after another to that same rig. The scripts find
 * parts and play states by name, so the strings here have to match those that the scripts use.
 * Several steps also hand their finished object to the rig's tools, as the trigger and latch do.
 */
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Revolver;

/// <summary>Assembles a revolver from its drawing. This file has the action and the shot.</summary>
sealed partial class RevolverRig
{
    readonly RevolverModel model;
    readonly WeaponRig rig;
    /// <summary>
    /// Shared by the steps: the cylinder script's angle drives it, the gun controller gets its
    /// chambers, and the loaders take their insertion heights from it.
    /// </summary>
    readonly CylinderPictures pictures;

    public RevolverRig(SceneObject root, RevolverModel model)
    {
        (this.model, rig) = (model, new(root, model.Drawing));
        // Needs the rig to be set already, since it reads anchors and adds a set of pictures to it
        // for each chamber.
        pictures = new(rig, model.Chambers);
    }

    /// <summary>
    /// The order matters at the end: AddIdlePose adds a clip to the body's state machine, which
    /// AddEjector creates.
    /// </summary>
    public void Build()
    {
        model.Voice.Prepare();
        AddCylinder();
        AddTrigger();
        AddHammer();
        AddLatch();
        AddEjector();
        AddLoaders();
        AddShot();
        AddIdlePose();
    }

    void AddCylinder()
    {
        RigPart drum = rig["drum"].Touchable().Sounding();
        // The whirr has a source of its own, so that chamber3d can stop it and play the closing
        // click through its other audio.
        SoundSource whirr = drum.Object.Add(new SoundSource { Clip = MechanismSounds.CylinderSpin });
        chamber3d turning = drum.Object.Add(new chamber3d { Spin1 = whirr });
        rig["face"].Touchable().With(new Spinning());
        rig["glint"].Named(okreniSvetlo.LightName);
        // Show also eases the inset and reseats cartridges by the frame's time, so it has to keep
        // running while the cylinder is at rest.
        rig.Link(() => pictures.Show(turning.Angle));

        SceneObject controller = rig.Body.AddChild("cylinder controller").With(new SoundSource()).With(new okreniSvetlo());
        controller.Add(new guncontrol(pictures.Chambers) { Pucanj = controller.Add(new SoundSource { Clip = model.Voice.Shot }) });
    }

    void AddTrigger()
    {
        const float Half = 0.5f, Pull = 0.05f, Return = 0.1f;
        RigPart blade = rig["trigger"].Named(trigerscript.BladeName);
        // Cocking moves the blade to Half. From there triggerDoKraja has half the travel left, so
        // Pull / 2, or 0.025 s, keeps the speed of a full pull in 0.05 s.
        blade.WithStates(
            blade.To("triggeranim", 1, Pull),
            blade.To("triggerDoKraja", 1, Pull / 2),
            blade.To("triggeriddle", 0, Return, Ease.Smooth),
            blade.To("triggerDoPola", Half, Return),
            blade.To("triggerOdPola", 0, Return));
        rig.Tools.scrFIRE = rig.Guide("trigger", trigerscript.ObjectName).Touchable().Sounding()
            .With(new trigerscript { Colt = model.ExposedHammer }).Object;
        if (model.EffectPart)
        {
            rig.Tools.scrFIRE.Add(new SW_629_eff());
        }

        RigPart indicator = rig["cock-indicator"].Named("Indicator").Posed(1);
        indicator.Object.SetParent(rig.Guide("cock-indicator", "CockInd").Object, keepPlace: false);
    }

    void AddHammer()
    {
        RigPart hammer = rig["hammer"].Named(backtriger.ObjectName);
        hammer.Touchable().Sounding()
            .WithStates(hammer.To("orozCock", 1, 0.06f), hammer.To("orozDecock", 0, 0.12f, Ease.Smooth), hammer.To("orozDecockF", 0, 0.02f))
            .With(new backtriger { Colt = model.ExposedHammer });
    }

    void AddLatch()
    {
        const float Press = 0.08f, SwingOut = 0.26f, SwingIn = 0.09f;
        RigPart crane = rig["crane"].Named(lockSC.CraneName), latch = rig["latch"].Named(lockSC.ObjectName);
        crane.WithStates(
            crane.To("chamberstart", 1, SwingOut, Ease.Overshoot),
            crane.To("chamberstop", 0, SwingIn, Ease.In),
            crane.To("chamberBack", 0, SwingIn, Ease.In));
        // The lockcolt cycle lasts as long as the crane's swing outwards, 0.26 s, while the plain
        // presses take 0.08 s.
        latch.WithStates(
            latch.Cycle("lockcolt", SwingOut),
            latch.To("lockcoltidle", 0, Press),
            latch.To("lockstart", 1, Press),
            latch.To("lockstop", 0, Press),
            latch.To("lockrotate", 1, Press),
            latch.To("lockrotatestop", 0, Press));

        var script = new lockSC { helpPosition = rig.Art.Anchor("ejector-head") };
        // The model sets the latch's style before the script is attached to the part.
        model.Latch(script);
        rig.Tools.scrLOCK = latch.Touchable().Sounding().With(script).Object;
    }

    /// <summary>Besides the muzzle's flame, gas and smoke burst from the gap in front of the cylinder.</summary>
    void AddShot()
    {
        const float GapFlash = 0.55f;
        const string Jets = "gap jets";
        // The name equals SW_629_eff.EffectName, by which that part plays the flash.
        SceneObject flash = rig.AddFlash("eff_pucaj", 1.05f);
        flash.AddChild("smoke").With(new Emitter(ShotParticles.MuzzleSmoke with { Burst = 18 }));
        flash.AddChild("thread of smoke").With(new Emitter(ShotParticles.BarrelSmoke with { Duration = 1.2f }));

        SceneObject gap = rig.At("port", "cylinder gap");
        gap.Scale = GapFlash;
        ClipPlayer jets = gap.Add(new ClipPlayer(MuzzleFlash.Jets(gap, Jets)) { Finishes = true });
        Effect smoke = rig.AddParticles("gap smoke", "port", ShotParticles.PortSmoke with { Burst = 14 }).Get<Effect>();
        // The jets and gap smoke hang on the start of the recoil clip, so playing that clip sets
        // them off; from: 0 restarts the jets for a quick second shot.
        rig.AddRecoil(guncontrol.RecoilClip, Recoil.InHand(1.15f)).At(0, () => jets.Play(Jets, from: 0)).At(0, smoke.Play);
    }

    /// <summary>
    /// The body's idle pose, which the shake part can bring back. No clip of this model calls it, for the body shares its
    /// machine with the tip of the ejector, which a shot just before must not cut short.
    /// </summary>
    void AddIdlePose()
    {
        SceneObject body = rig.Body.With(new gunshake());
        body.Get<StateMachine>().Add(new Clip(gunshake.IdleState, 0.3f).Toward(() => body.Turn, turn => body.Turn = turn, Ease.Smooth, 0));
    }
}

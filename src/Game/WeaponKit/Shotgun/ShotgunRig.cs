/*
 * Turns a drawing into a working shotgun by giving the parts that WeaponRig has made their names,
 * scripts, clips and effects. The three scripts are created with the instance, so Build can set
 * their flags before it attaches them. The flags come first because later steps read them after
 * tuning. Which parts get built mostly follows from the layers present. Build is meant to run once
 * per instance, since it adds objects and scripts to the root.
 */
using Kestrova.Game.Look.Effects;
using Kestrova.Game.WeaponKit.Loading;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Shotgun;

/// <summary>Assembles a weapon of the shotgun kit from its drawing.</summary>
sealed class ShotgunRig(SceneObject root, ShotgunModel model)
{
    /// <summary>
    /// Shared by hand and lever, so the two closing clips that ShowClosing starts together also end
    /// together.
    /// </summary>
    const float StrokeSeconds = 0.09f;

    readonly WeaponRig rig = new(root, model.Drawing);
    readonly shotguntrigger trigger = new() { GunShot = model.Voice.Shot };
    readonly gizmoShotgun foreEnd = new() { Shell_Fall = model.Voice.CaseFall };
    readonly swipeLockShotgun selector = new();

    public void Build()
    {
        model.Voice.Prepare();
        SetFlags();
        // ShotgunPart.Counter finds the counter by this object name.
        rig.Body.AddChild(bulletsNo.ObjectName).Add(new bulletsNo { brojMetkova = model.Capacity });
        rig.Tools.scrFIRE = rig.AddPlainTrigger(trigger);
        AddAction();
        AddHammer();
        AddSafety();
        AddLooseShell();
        AddTubeShells();
        AddEffects();
    }

    void SetFlags()
    {
        trigger.lockFree = selector.lockFree = !rig.Art.Has("selector");
        trigger.Oroz = trigger.SemiAuto = rig.Art.Has("hammer");
        trigger.Transp = foreEnd.Transp = rig.Art.Has("round-1");
        foreEnd.leverAction = rig.Art.Has("lever");
        // Tuning may override the flags above, but AddAction still chooses pump or lever by the
        // layer, not by leverAction.
        model.Trigger?.Invoke(trigger);
        model.ForeEnd?.Invoke(foreEnd);
        model.Selector?.Invoke(selector);
    }

    /// <summary>A pump is "rel_button" itself. A lever only swings, so there "rel_button" is an unseen twin of the bolt.</summary>
    void AddAction()
    {
        RigPart bolt = rig["bolt"];
        RigPart? lever = rig.Optional("lever");
        RigPart hand = lever is null ? rig["pump"].Named("rel_button") : rig.Guide("bolt", "rel_button");
        Clip back = hand.To(gizmoShotgun.BackClip, 1, StrokeSeconds);
        if (lever is not null)
        {
            // The lever opens within the hand's own clip, but closes by a state of its own, which
            // ShowClosing plays by name.
            back.Toward(() => lever.Pose, pose => lever.Pose = pose, Ease.Out, 1);
            lever.Named(gizmoShotgun.LeverName).WithStates(lever.To(gizmoShotgun.LeverClosing, 0, StrokeSeconds, Ease.In));
        }

        // Replaces any tuned XlockMax. A pump's travel must be negative: at -2, the far band of
        // PassBands runs from -1.54 to -1.26.
        foreEnd.XlockMax = hand.Layer.Travel.X;
        rig.Tools.scrRELOAD = hand.Touchable(lever?.Layer.Touch).Sounding()
            .WithClips(back, hand.To(gizmoShotgun.ForwardClip, 0, StrokeSeconds, Ease.In)).With(foreEnd).Object;
        // Copied after clips and drags have moved the hand, so the bolt follows both.
        rig.Link(() => bolt.Slid = hand.Slid);
        foreEnd.metakCev = rig.AddChamberedRound(bolt);
    }

    void AddHammer()
    {
        const float Cocked = 0, Half = 0.5f, Down = 1;
        if (rig.Optional("hammer") is { } hammer)
        {
            rig.Tools.scrLOCK = hammer.Named(orozShotgun.ObjectName).Posed(Down).Touchable().Sounding().WithStates(
                hammer.To("orozHalfCock", Half, 0.08f),
                hammer.To("orozFullCock", Cocked, 0.08f),
                hammer.To("orozDeCock", Down, 0.2f),
                hammer.To("orozDeCockF", Down, 0.015f)).With(new orozShotgun()).Object;
        }
    }

    void AddSafety()
    {
        if (rig.Optional("selector") is { } slide)
        {
            // Comes after AddHammer, so with both layers the lock tool drives the selector.
            rig.Tools.scrLOCK = slide.Named("lock").Touchable().Sounding()
                .WithClips(slide.Stroke("locked_auto", 0.09f)).With(selector).Object;
        }
        else
        {
            rig.Body.AddChild("lock").Add(selector);
        }
    }

    void AddLooseShell()
    {
        var shell = new LoosePart(rig, rig["loose-round"].Named("shell"));
        var tube = new TubeLoading(rig, rig["bolt"]);
        LoosePart.AddZone(rig, new(2.2f, 1.4f));
        // Both inserts push for the same 0.26 seconds and differ in their approach.
        rig.Tools.scrAttGrenade = shell.Part.WithClips(
            shell.Return(DragObject.Spawn),
            tube.Insert(shell, DragObject.DraggedIn, DragObject.NearSeat),
            tube.Insert(shell, DragObject.ButtonIn, DragObject.FarSeat)).With(new DragObject { leverAction = foreEnd.leverAction }).Object;
        if (rig.Optional("loading-gate") is { } gate)
        {
            gate.Named(DragObject.GateName).WithStates(gate.To("gateOpen", 1, 0.05f), gate.To("gateClosed", 0, 0.05f));
        }
    }

    void AddTubeShells()
    {
        for (int i = 0; trigger.Transp && i < ShotgunPart.TubeShells.Count; i++)
        {
            // Hidden until ShowInTube runs: three shells then show round-1 to round-3.
            rig[$"round-{i + 1}"].Named(ShotgunPart.TubeShells[i]).Sprite.Enabled = false;
        }
    }

    void AddEffects()
    {
        rig.AddRecoil(trigger.RecoilClip.Name, model.Recoil);
        rig.AddMuzzleEffects(model.Flash, ShotParticles.MuzzleSmoke);
        rig.AddPortEffects(Cartridge.Shell);
    }
}

using Kestrova.Game.GunView;
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.BeltFed;

/// <summary>Assembles a machine gun from its drawing. This file has the trigger and all that a shot sets going.</summary>
sealed partial class BeltFedRig(SceneObject root, BeltFedModel model)
{
    readonly WeaponRig rig = new(root, model.Drawing, new shakeRotateBMG());
    readonly BeltFedTrigger trigger = model.Trigger();

    bool ShowsBelt => trigger is gatlingtriggerBMG;

    public void Build()
    {
        root.Add(new _toolScriptBMG());
        rig.Body.AddChild(RoundCounter.ObjectName).Add(new bulletsNoBMG { brojMetkova = model.Capacity });
        Clip recoil = rig.AddRecoil(trigger.Kick.Clip, model.Recoil);
        AddBox();
        AddAction(recoil);
        AddLever();
        AddTrigger();
        AddEffects();
        if (rig.Art.Has("spin-barrel"))
        {
            AddTurningBarrels(recoil);
        }

        // A pedestal or a tripod stands firm while the gun recoils on it.
        rig.Optional("mount")?.Mount.SetParent(root);
    }

    void AddTrigger()
    {
        model.Voice.Prepare();
        (trigger.GunShot, trigger.Shells_falls) = (model.Voice.Shot, model.Voice.CaseFall);
        rig.AddPlainTrigger(trigger);
    }

    void AddEffects()
    {
        AddMuzzle(suffix: "");
        rig.AddCases("Caure", Cartridge.Rifle);
        rig.AddLiveRounds("Meci", Cartridge.Rifle);
        if (ShowsBelt)
        {
            rig.AddLinks("Links");
        }

        if (trigger is gatlingtriggerBMG { doubleBarrel: true })
        {
            AddMuzzle(suffix: "1");

            // Only the second barrel's smoke is ever played, so it takes the first's along.
            rig.Body.Child("smoke").SetParent(rig.Body.Child("smoke1"));
        }
    }

    void AddMuzzle(string suffix) => rig.AddMuzzleEffects(model.Flash, ShotParticles.BurstCloud, smokeSize: model.Flash, suffix);

    /// <summary>Every shot brings the next barrel round, and the gears whine for as long as they turn.</summary>
    void AddTurningBarrels(Clip recoil)
    {
        const float Audible = 0.03f;
        var cluster = BarrelCluster.AddTo(rig, inertia: 0.4f);
        recoil.At(0, () => cluster.TurnBy(BarrelCluster.Spacing));
        SoundSource gears = cluster.Owner.Add(new SoundSource { Clip = MechanismSounds.MotorLoop, Loops = true });
        rig.Link(() =>
        {
            float pace = Calc.Clamp01(cluster.Speed * trigger.fireRate / BarrelCluster.Spacing);
            (gears.Volume, gears.Pitch) = (MathF.Sqrt(pace), Calc.Mix(0.4f, 1.2f, pace) * PitchRule.Present);
            if (pace < Audible && gears.IsPlaying)
            {
                gears.Stop();
            }
            else if (pace >= Audible && !gears.IsPlaying)
            {
                gears.Play();
            }
        });
    }
}

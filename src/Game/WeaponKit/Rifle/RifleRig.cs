/*
 * Builds one weapon of the kit by hanging scripts, sounds, clips and effects on a WeaponRig made
 * from the model's drawing. Build is the way in, and its order matters: sounds and flags go onto
 * the shared trigger, handle, magazine and selector objects first, and the steps that add parts
 * follow. AddEffects comes last and reads trigger flags that the model's hooks in SetFlags may
 * have changed.
 */
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>Assembles a weapon of the rifle kit from its drawing. This file has the settings, the trigger and the effects.</summary>
sealed partial class RifleRig(SceneObject root, RifleModel model)
{
    readonly WeaponRig rig = new(root, model.Drawing);
    readonly mguntrigger trigger = new();
    readonly gizmo handle = new();
    readonly clip_script magazine = new();
    readonly swipeHoriz selector = new();

    public void Build()
    {
        SetSounds();
        SetFlags();
        rig.Body.AddChild(bulletsNo.ObjectName).Add(new bulletsNo { brojMetkova = model.Capacity });
        AddTrigger();
        AddAction();
        AddMagazine();
        AddSelectors();
        AddFurniture();
        AddEffects();
    }

    void SetSounds()
    {
        model.Voice.Prepare();
        (trigger.GunShot, trigger.silencedShot) = (model.Voice.Shot, model.Voice.Silenced);
        trigger.Shells_falls = handle.Shell_Fall = model.Voice.CaseFall;
        (handle.Gun_Reload_Back, handle.Gun_Reload_Fwd, magazine.clip_in_full, magazine.clip_out) = model.Sounds;
    }

    /// <summary>
    /// The drawing's layers give the defaults, the model's hooks may then change them, and the two
    /// closing lines depend on the outcome, so they must stay last. A hook that sets
    /// NoAnimOnMouseUp, for example, gets BoltBack as well, even if the drawing has no slide.
    /// </summary>
    void SetFlags()
    {
        Artwork art = rig.Art;
        trigger.Pistol = trigger.BoltBack = handle.pistol = art.Has("slide");
        // A hammer layer counts only together with a slide. Without one Oroz stays false, and
        // OrozFree ends up true unless a hook sets Oroz.
        trigger.Oroz = trigger.Pistol && art.Has("hammer");
        trigger.slideRelease = art.Has("slide-stop");
        trigger.Transp = handle.Transp = magazine.Transp = art.Has("spring");
        trigger.lockFree = selector.lockFree = !art.Has("selector");
        handle.sniper = HandleLayer.Turn != 0;
        magazine.clipButton = art.Has("magazine-release");
        magazine.plocica = art.Has("port-cover");

        model.Trigger?.Invoke(trigger);
        model.Handle?.Invoke(handle);
        model.Magazine?.Invoke(magazine);
        model.Selector?.Invoke(selector);

        // Nothing could cock a hammer that cannot be seen, and an open bolt must be left forward by its last round.
        trigger.OrozFree |= !trigger.Oroz;
        trigger.BoltBack |= handle.NoAnimOnMouseUp;
    }

    void AddTrigger()
    {
        // Positions run from 0 at rest to 1 fully pulled, and times are in seconds. Clips that end
        // at 1 or 0.6 take 0.04; those that end at 0 or 0.4 take 0.09.
        const float Half = 0.4f, Slack = 0.6f, Pull = 0.04f, Return = 0.09f;
        RigPart blade = rig["trigger"];
        rig.Tools.scrFIRE = blade.Touchable().Sounding().WithClips(
            blade.To("trigger_back", 1, Pull),
            blade.To("trigger_idle", 0, Return),
            blade.To("trigger_idle_half", Half, Return),
            blade.To("trigger_lil", Slack, Pull),
            blade.To("trigger_lil_back", 0, Return),
            blade.To("triggerDoPola", Half, Return),
            blade.To("triggerOdPola", 0, Return),
            blade.To("triggerOdPolaDoKraja", 1, Pull)).With(trigger).Object;
    }

    void AddEffects()
    {
        rig.AddRecoil(trigger.RecoilClip.Name, model.Recoil);
        rig.AddPortEffects(model.Cartridge);
        rig.AddMuzzleEffects(model.Flash, ShotParticles.MuzzleSmoke);
        if (trigger.Webley)
        {
            rig.AddParticles("smoke2", "port", ShotParticles.BarrelSmoke);
        }

        if (trigger.MuzzleEff)
        {
            SceneObject brake = rig.At("muzzle", "MuzzleGO");
            brake.Scale = model.Flash;
            brake.Add(new StateMachine(MuzzleFlash.Jets(brake, "muzzleEffA")) { Finishes = true });
        }

        // These come on top of the ordinary muzzle effects, which are added above whether or not
        // there is a silencer.
        if (rig.Art.Has("silencer"))
        {
            rig.AddParticles("SmokeSil", "silenced-muzzle", ShotParticles.SilencedSmoke);
            rig.AddFlash("eff_pucaj_Sil", 0.16f, "silenced-muzzle");
        }
    }
}

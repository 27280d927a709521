using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponFamilies.Scheme;

/// <summary>
/// Puts a family's parts on the drawing of the kit's model of the same weapon, whose voice, cartridge and recoil it shares.
/// Each part gets its object, touch area, clips, sounds and tool button.
/// </summary>
public sealed partial class FamilyRig<TFamily> where TFamily : IFamily<TFamily>
{
    // How long the hand takes for each motion, whatever speed a family plays its clip at.
    const float StrokeSeconds = 0.085f;
    const float LeverSeconds = 0.09f;
    const float PullSeconds = 0.05f;
    const float DropSeconds = 0.22f;

    /// <summary>Where a trigger's blade that is pulled again starts from, between rest (0) and pulled (1).</summary>
    const float PulledAgainFrom = 0.5f;

    /// <summary>The magazine is home this long after its jolt begins.</summary>
    const float JoltLead = 0.06f;

    public FamilyRig(SceneObject root, RifleModel model)
    {
        (Weapon, Model) = (new(root, model.Drawing), model);

        // No family's trigger knows of a silencer, so the gun view must not offer one.
        root.Tag = "";
        Weapon.Optional("silencer")?.Object.Active = false;
    }

    /// <summary>For the parts that only one family has.</summary>
    public WeaponRig Weapon { get; }

    public RifleModel Model { get; }

    public void AddCounter(string name, RoundCounter<TFamily> counter) => Weapon.Body.AddChild(name).Add(counter);

    public RigPart AddMagazine(string name, Magazine<TFamily> magazine)
    {
        (magazine.clip_in, magazine.clip_out) = (Model.Sounds.MagazineIn, Model.Sounds.MagazineOut);
        RigPart box = Weapon["magazine"].Named(name).Posed(1).Touchable().Sounding().With(magazine);
        var (drop, lead) = Weapon.Art.Has("slide") ? (PistolDropSeconds, PistolJoltLead) : (DropSeconds, JoltLead);
        box.WithClips(magazine.Drop.ClipsFor(box, drop, (magazine.Jolt.After + lead) * magazine.Drop.Back));
        Weapon.Tools.scrCLIP = ToolRelay.To(box.Object);
        if (Weapon.Optional("magazine-release") is { } button)
        {
            button.Touchable().With(new ToolRelay(box.Object));
            if (magazine.Catch is var (catchName, motion))
            {
                button.Named(catchName).Sounding().WithClips(motion.ClipsFor(button, PullSeconds * motion.Out));
            }
        }

        return box.With(new MagazineContents<TFamily>(Weapon));
    }

    public RigPart AddSelector<TOwner>(string name, Selector<TOwner> selector) where TOwner : IFamily<TOwner>
    {
        RigPart lever = Weapon["selector"].Named(name).Touchable().Sounding().With(selector);
        Weapon.Tools.scrLOCK = ToolRelay.To(lever.Object);
        var steps = selector.Steps;
        float farthest = steps.Count / 2f;
        return steps[0].Clip == steps[^1].Clip
            ? lever.WithClips(lever.Stroke(steps[0].Clip, LeverSeconds))
            : lever.WithClips(steps.Select((step, i) => lever.To(step.Clip, 1 - (Math.Abs(i + 1 - farthest) / farthest), LeverSeconds)));
    }

    /// <summary>Also sets up the bolt, which follows the handle and its panel, and what is seen in the port and flies out of it.</summary>
    public RigPart AddHandle(string name, ChargingHandle<TFamily> handle)
    {
        (handle.Gun_Reload_Back, handle.Gun_Reload_Fwd) = (Model.Sounds.Back, Model.Sounds.Forward);
        float seconds = StrokeSeconds * handle.Stroke.Out;
        RigPart knob = (Weapon.Optional("slide") ?? Weapon["handle"]).Named(name).Touchable().Sounding().With(handle);
        knob.WithClips(handle.Stroke.ClipsFor(knob, seconds));
        Weapon.Tools.scrRELOAD = ToolRelay.To(knob.Object);

        RigPart cycled = handle.Panel is { } panel ? Weapon.Guide("bolt", panel).WithClips() : knob;
        Array.ForEach(handle.Cycle.ClipsFor(cycled, seconds), clip => cycled.Object.Get<ClipPlayer>().Add(clip));

        RigPart bolt = Weapon["bolt"];
        RigPart round = Weapon["chambered-round"].Named(TFamily.RoundSprite);
        RigPart spent = AddSpentCase();
        round.Sprite.Enabled = false;
        Weapon.Link(() => spent.Pose = round.Pose = bolt.Pose = Math.Max(knob.Pose, cycled.Pose));
        Weapon.AddPortEffects(Model.Cartridge);
        return knob;
    }

    /// <summary>A fired case where the round was, at the round's scale: the drawing's round still has its bullet.</summary>
    RigPart AddSpentCase()
    {
        RigPart spent = Weapon.Guide("chambered-round", Trigger<TFamily>.CaseSprite);
        Box round = spent.Layer.Picture.About(spent.Layer.Pivot).Bounds;
        Picture picture = Model.Cartridge.CasePicture;
        Vector2 head = new(picture.Bounds.Min.X, picture.Bounds.Centre.Y), roundHead = new(round.Min.X, round.Centre.Y);
        spent.Object.Scale = round.Width;
        return spent.With(new Sprite(picture.About(head - (roundHead / round.Width))) { Enabled = false });
    }

    /// <summary>Also sets up the recoil and the muzzle's effects.</summary>
    /// <param name="voice">Left out, that of the kit's model.</param>
    public RigPart AddTrigger(string name, Trigger<TFamily> trigger, Voice? voice = null)
    {
        voice ??= Model.Voice;
        voice.Prepare();
        (trigger.GunShot, trigger.Shells_falls) = (voice.Shot, voice.CaseFall);
        RigPart blade = Weapon["trigger"].Named(name).Touchable().Sounding().With(trigger);
        float? again = trigger.PullsAgain == Repull.Never ? null : PulledAgainFrom;
        Weapon.Tools.scrFIRE = blade.WithClips(trigger.Pull.ClipsFor(blade, PullSeconds * trigger.Pull.Out, again: again)).Object;

        var (kick, turnsAfter) = trigger.Kick;
        Weapon.AddRecoilStroke(kick.Clip, Model.Recoil, turnsAfter * kick.Out);
        Weapon.AddFlash("eff_pucaj", Model.Flash);
        Weapon.AddParticles("Smoke", "muzzle", ShotParticles.MuzzleSmoke);
        Weapon.AddParticles("SmokeF", "muzzle", ShotParticles.BarrelSmoke);
        return blade;
    }
}

using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>
/// A weapon's objects, made from its drawing: the root, which tilts; below it "MasterParent", which recoils; below that the body,
/// with a part for every layer. It knows no scripts: a kit's rig names the parts, and gives them scripts, clips and effects.
/// </summary>
public sealed class WeaponRig
{
    public const string MasterName = "MasterParent";

    const float MasterDepth = -3;
    const float LayerGap = 0.01f;

    /// <summary>A long gun is moved left, by this much at most, until its muzzle leaves room for the flash.</summary>
    const float LongestShift = 1.2f;
    const float FarthestMuzzle = 5;

    readonly Dictionary<string, RigPart> parts = [];

    /// <param name="drawing">The file's name in <c>assets/weapons</c>.</param>
    /// <param name="tilt">What tilts the weapon under handling; left out, a <see cref="shakeRotate"/>.</param>
    public WeaponRig(SceneObject root, string drawing, Script? tilt = null)
    {
        Art = Artwork.Load($"weapons/{drawing}");
        Root = root.With(tilt ?? new shakeRotate());
        Master = root.AddChild(MasterName, depth: MasterDepth).With(new ClipPlayer { Finishes = true });
        float muzzle = (Art.TryAnchor("silenced-muzzle") ?? Art.Anchor("muzzle")).X;
        Body = Master.AddChild("weapon body", new(Math.Clamp(FarthestMuzzle - muzzle, -LongestShift, 0), 0));
        foreach (Layer layer in Art.Layers)
        {
            _ = this[layer.Name];
        }

        AddSkins();
        AddSilencer();
    }

    public Artwork Art { get; }

    public SceneObject Root { get; }

    public SceneObject Master { get; }

    /// <summary>Its local coordinates are the drawing's.</summary>
    public SceneObject Body { get; }

    /// <summary>Says which part each tool button drives. A weapon that never asks for it binds nothing.</summary>
    public _toolScript Tools => field ??= Root.Add(new _toolScript());

    /// <summary>The part of a layer. Its object bears the layer's name until it is given another.</summary>
    public RigPart this[string role] => parts.TryGetValue(role, out RigPart? part) ? part : parts[role] = Pictured(role, role);

    public RigPart? Optional(string role) => parts.GetValueOrDefault(role);

    /// <summary>One more picture of a layer, with a motion of its own.</summary>
    public RigPart Pictured(string role, string name)
    {
        RigPart part = Guide(role, name);
        return part.With(new Sprite(part.Layer.Picture.About(part.Layer.Pivot)) { Enabled = !part.Layer.Hidden });
    }

    /// <summary>An unseen part with a layer's place and motion, for when a picture follows more than one script.</summary>
    public RigPart Guide(string role, string name)
    {
        Layer layer = Art[role];
        RigPart? carrier = layer.With is { } with ? this[with] : null;
        Vector2 place = layer.Pivot - (carrier?.Layer.Pivot ?? Vector2.Zero);
        float depth = ((carrier?.Layer.Depth ?? 0) - layer.Depth) * LayerGap;
        return new RigPart(layer, (carrier?.Object ?? Body).AddChild($"{role} mount", place, depth), name);
    }

    /// <summary>An empty object at an anchor of the drawing, in front of every layer.</summary>
    public SceneObject At(string anchor, string name) => Body.AddChild(name, Art.Anchor(anchor), -(Art.Layers.Count + 1) * LayerGap);

    /// <summary>Keeps parts together: runs in every frame, after scripts and clips have moved theirs.</summary>
    /// <param name="on">For a part that comes and goes, the object that the link ends with.</param>
    public void Link(Action follow, SceneObject? on = null) => (on ?? Body).Add(new Linkage(follow));

    /// <summary>A trigger with two positions, which its script reaches by the clips "trigger_back" and "trigger_idle".</summary>
    public SceneObject AddPlainTrigger(Script script)
    {
        RigPart blade = this["trigger"].Touchable().Sounding();
        return blade.WithClips(blade.Stroke("trigger_back", 0.04f), blade.To("trigger_idle", 0, 0.09f)).With(script).Object;
    }

    /// <summary>Gives "MasterParent" a clip in which the weapon kicks back and climbs about its grip.</summary>
    public Clip AddRecoil(string name, Recoil recoil)
    {
        Clip clip = recoil.Clip(name, Master, Body.LocalPosition.Flat() + Art.Anchor("grip"));
        Master.Get<ClipPlayer>().Add(clip);
        return clip;
    }

    /// <summary>As <see cref="AddRecoil"/>, for a script that plays the clip forward at the shot and then backward.</summary>
    public void AddRecoilStroke(string name, Recoil recoil, float seconds) =>
        Master.Get<ClipPlayer>().Add(recoil.Stroke(name, seconds, Master, Body.LocalPosition.Flat() + Art.Anchor("grip")));

    /// <summary>As <see cref="AddRecoil"/>, for a clip that starts at the pull and raises the muzzle until the shot.</summary>
    public void AddLob(string name, Recoil recoil, float aiming, float speed) =>
        Master.Get<ClipPlayer>().Add(recoil.Lob(name, aiming, speed, Master, Body.LocalPosition.Flat() + Art.Anchor("grip")));

    void AddSkins()
    {
        const string Skin = "skin-";
        foreach (RigPart part in parts.Values.Where(part => part.Layer.Name.StartsWith(Skin, StringComparison.Ordinal)))
        {
            part.Object.Tag = $"ChangePartTag{part.Layer.Name[Skin.Length]}";
        }
    }

    void AddSilencer()
    {
        const float Seconds = 0.45f;
        if (Optional("silencer") is not { } silencer)
        {
            return;
        }

        SceneObject can = silencer.Object;
        (Root.Tag, silencer.Sprite.Enabled, can.Opacity) = ("silencerTag", true, 0);
        silencer.Named("silencerGun").Posed(1).Sounding(MechanismSounds.SilencerScrew).WithStates(
            silencer.To("silOn", 0, Seconds, Ease.Smooth).Fade(can, Ease.Out, (0, 0), (0.3f, 1)).At(0, can.Get<SoundSource>().Play),
            silencer.To("silOff", 1, Seconds, Ease.Smooth).Fade(can, Ease.In, (0.6f, 1), (1, 0)).At(0, can.Get<SoundSource>().Play));
    }

    sealed class Linkage(Action follow) : Script
    {
        protected override void LateFrame() => follow();
    }
}

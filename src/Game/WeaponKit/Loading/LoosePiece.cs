using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Loading;

/// <summary>
/// Something that lies beside the weapon and is dragged into a drop zone: a round, a cap, a powder flask.
/// <see cref="LoosePart"/> makes its object and its clips; the subclass says what a drop does.
/// </summary>
/// <param name="refusal">Left out, a dry click.</param>
public abstract class LoosePiece(SoundClip? refusal = null) : WeaponPart
{
    /// <summary>"Barrel": the tag of a loading port.</summary>
    public const string PortTag = "cev";

    /// <summary>The sound of a refusal.</summary>
    public SoundClip PatronOff = refusal ?? MechanismSounds.DryClick;

    /// <summary>The piece has been dragged since it was last loaded or refused.</summary>
    protected bool MousePress { get; set; }

    /// <summary>The piece touches its drop zone.</summary>
    protected bool entered => Scene.TryFindTagged(ZoneTag)?.Get<Collider>().Touches(Shape) ?? false;

    protected virtual string ZoneTag => PortTag;

    /// <summary>While this is false, as on the way into the weapon, the piece does not follow the pointer.</summary>
    protected virtual bool CanBeDragged => true;

    protected Collider Shape => field ??= Owner.Get<Collider>();

    /// <summary>Runs in every frame of a drag.</summary>
    protected abstract void Held();

    /// <summary>Sounds the refusal and sends the piece back to its place.</summary>
    protected void Refuse(string returnClip)
    {
        MousePress = false;
        Audio.PlayOnce(PatronOff);
        Clips.Play(returnClip, from: 0);
    }

    protected sealed override void Dragged()
    {
        if (CanBeDragged)
        {
            MousePress = true;
            Clips.Stop();
            Owner.Opacity = 1;
            Owner.Position += (Pointer.World - Shape.Bounds.Centre).AtDepth();
        }

        Held();
    }
}

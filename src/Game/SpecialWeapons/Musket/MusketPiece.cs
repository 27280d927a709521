using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Loading;

namespace Kestrova.Game.SpecialWeapons.Musket;

/// <summary>Powder, ball or cap: dragged to its place on the musket, or sent there by a tool button. Refused, it flies back.</summary>
/// <param name="targetTag">The tag of the collider that it must be dropped on.</param>
/// <param name="idleClip">Takes it back to where it lay.</param>
/// <param name="helpDelay">Seconds from a refusal to its help pointer.</param>
public abstract class MusketPiece(string targetTag, string idleClip, float helpDelay) : LoosePiece(InterfaceSounds.Refuse)
{
    /// <summary>The piece goes in.</summary>
    public SoundClip grenadeIn = null!;

    /// <summary>What the piece hangs from while it lies beside the musket.</summary>
    public SceneObject RestingPlace = null!;

    public HelpPositions Help = null!;

    /// <summary>The class's own <c>prstDole</c>.</summary>
    protected abstract bool FingerDown { set; }

    protected override string ZoneTag => targetTag;

    Sprite Picture => Owner.Get<Sprite>();

    /// <summary>"The sound of the cartridge".</summary>
    public virtual void zvukPatrona() => Audio.PlayOnce(grenadeIn);

    public void Vanish() => Picture.Enabled = Shape.Enabled = false;

    /// <summary>Lays a new piece out in place of the one that was used.</summary>
    public void LayOut(string clip)
    {
        Owner.SetParent(RestingPlace);
        if (!Picture.Enabled)
        {
            (Owner.LocalPosition, Owner.Turn) = (Vector3.Zero, 0);
        }

        Picture.Enabled = Shape.Enabled = true;
        Clips.Play(clip, from: 0);
    }

    /// <summary>The piece has been let go.</summary>
    /// <param name="entered">It lies on its target.</param>
    protected abstract void Drop(bool entered);

    /// <summary>Where this piece's pointer goes, and the line that is logged with it.</summary>
    protected abstract (Vector2 Place, string? Line) HelpFor(LoadingStep step);

    protected override void Held() => (FingerDown, Picture.Order) = (true, 1);

    protected override void Released()
    {
        (FingerDown, Picture.Order) = (false, 0);
        Drop(entered);
        MousePress = false;
    }

    protected override void OverlapBegan(Collider other) => LogContact(other, entered: true);

    protected override void OverlapEnded(Collider other) => LogContact(other, entered: false);

    /// <summary>Plays the loading clip and its sound; after a drag, the short clip and the sound almost at once.</summary>
    protected void GoIn(string clip, float soundAfter)
    {
        Clips.Play(MousePress ? clip + "Short" : clip, from: 0);
        After(MousePress ? 0.1f : soundAfter, zvukPatrona);
    }

    /// <summary>From now on the piece moves with the musket, and cannot be picked up.</summary>
    protected void JoinMusket()
    {
        Owner.SetParent(Find(MusketRig.BodyName));
        (Picture.Enabled, Shape.Enabled) = (true, false);
    }

    protected void Reject(string? why = null)
    {
        Refuse(idleClip);
        if (why is not null)
        {
            Log.Line(why);
        }
    }

    /// <summary>Asks for a pointer, unless one is shown.</summary>
    protected void RequestHelp()
    {
        if (HelpPointer.IsShown)
        {
            Stop(NeedHelp);
        }
        else
        {
            Start(NeedHelp);
        }
    }

    protected Sequence NeedHelp()
    {
        if (!showTips.tipsOn)
        {
            yield break;
        }

        yield return Wait.Seconds(helpDelay);
        var (place, line) = HelpFor(Loading.NextStep(Help.RodIsDetached));
        Help.PointAt(place);
        if (line is not null)
        {
            Log.Line(line);
        }
    }

    void LogContact(Collider other, bool entered)
    {
        if (other.Owner.Tag == targetTag)
        {
            Log.Line($"entered je {entered}");
        }
    }
}

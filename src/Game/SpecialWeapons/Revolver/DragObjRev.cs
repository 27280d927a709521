using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Loading;

namespace Kestrova.Game.SpecialWeapons.Revolver;

/// <summary>The single round or the moon clip. It is dragged to the open cylinder, or loaded by its tool button.</summary>
public sealed class DragObjRev : LoosePiece
{
    public const string RoundName = "metakdummy", MoonClipName = "Clip moon_0";

    /// <summary>The seconds until a tool button's load reaches the cylinder, and until it is in.</summary>
    public const float Approach = 0.33f, LongLoad = 0.8f;

    /// <summary>The seconds after a drop until the piece has gone in and a new one is laid out.</summary>
    public const float ShortLoad = 0.36f;

    const string Closed = "burence nije spusteno", Full = "burence je puno";

    static readonly Timing Dropped = new(Signal: 0.1f, Sound: 0.09f, Jolt: 0.35f, Settle: ShortLoad);
    static readonly Timing ByButton = new(Signal: LongLoad, Sound: Approach, Jolt: 1.05f, Settle: 1.12f);

    /// <summary>A finger is on the round or the moon clip.</summary>
    public static bool prstDole;

    /// <summary>A load is under way.</summary>
    public static bool animRun;

    /// <summary>The sound of the piece going in.</summary>
    public SoundClip grenadeIn = MechanismSounds.RoundInsert;

    /// <summary>This is the moon clip; otherwise it is the single round.</summary>
    public bool moon;

    /// <summary>Its clips: back to its place, in from its place, and in from where it was dropped.</summary>
    public (string Idle, string Long, string Short) ClipNames =>
        moon ? ("mooniddle", "moonload", "moonloadShort") : ("metakIdle", "metakload", "metakloadShort");

    protected override bool CanBeDragged => !animRun;

    bool HasRoom => moon ? guncontrol.metakint <= 0 : guncontrol.metakint < guncontrol.bulletnumber;

    /// <summary>"Add a round": the press of the single round's tool button.</summary>
    public void DodajMetak() => Offer(HasRoom && !animRun);

    /// <summary>The press of the moon clip's tool button. While a round is on its way in, the cylinder counts as taken.</summary>
    public void DodajMoon()
    {
        if (Offer(HasRoom && !animRun))
        {
            Log.Line("MOON je ubacen na klik");
        }
    }

    /// <summary>"Finger up": the release of either button.</summary>
    public void PrstGore() => prstDole = false;

    /// <summary>"Cartridge sound".</summary>
    public void zvukPatrona() => Audio.PlayOnce(grenadeIn);

    protected override void ResetStatics() => prstDole = animRun = false;

    protected override void SwitchedOn()
    {
        prstDole = MousePress = false;
        Clips.Play(ClipNames.Idle, from: 0);
    }

    protected override void Pressed() => Held();

    protected override void Held() => prstDole = true;

    protected override void Released()
    {
        prstDole = false;
        if (entered)
        {
            Offer(HasRoom);
        }
        else
        {
            NeIdeAnim("anim NOT started");
        }
    }

    /// <summary>Loads or refuses, and says whether the cylinder would take the piece.</summary>
    bool Offer(bool fits)
    {
        if (!lockSC.locktrig || !fits)
        {
            NeIdeAnim(lockSC.locktrig ? Full : Closed);
            return false;
        }

        if (!animRun)
        {
            Load(MousePress ? Dropped : ByButton);
        }

        return true;
    }

    void Load(Timing timing)
    {
        animRun = true;
        Clips.Play(MousePress ? ClipNames.Short : ClipNames.Long, from: 0);
        if (moon)
        {
            guncontrol.metakint = guncontrol.bulletnumber;
            After(MousePress ? 0 : timing.Signal, () => guncontrol.moontrig = true);
        }
        else
        {
            guncontrol.metakplustrig = true;
            After(timing.Signal, () => guncontrol.metakplustrig = false);
        }

        After(timing.Sound, zvukPatrona);
        After(timing.Jolt, Shake);
        After(timing.Settle, AnimatorOff);
        MousePress = false;
    }

    /// <summary>The weapon dips as the piece is seated.</summary>
    void Shake()
    {
        Tilt(-1, factor: 0.09f);
        After(0.13f, () => Tilt(0, factor: 0.2f));
    }

    /// <summary>Lays out a new piece, which may be taken a moment later.</summary>
    void AnimatorOff()
    {
        Clips.Play(ClipNames.Idle, from: 0);
        After(0.2f, () => animRun = false);
    }

    /// <summary>"It does not go": the refusal.</summary>
    void NeIdeAnim(string reason)
    {
        Tune(moon ? 0.8f : 1.25f);
        if (animRun)
        {
            Audio.PlayOnce(PatronOff);
        }
        else
        {
            Refuse(ClipNames.Idle);
        }

        Log.Line("PROSAO ZVUK NeIdeAnim");
        Log.Line(reason);
    }

    /// <summary>The seconds from the start of a load to each of its steps.</summary>
    sealed record Timing(float Signal, float Sound, float Jolt, float Settle);
}

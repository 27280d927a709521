using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>The magazine, on "clip". It is out, half way in or seated; a move acts at once, and the flags follow a moment later.</summary>
public sealed class clip_script : RiflePart
{
    const float FlagDelay = 0.201f;
    const float SwipeBound = 0.7f;
    const string Hint = nameof(ShakeHints.ShakePhone) + Template.CopyMark;

    /// <summary>"Down", "middle", "up": the magazine is out, half way in, or seated.</summary>
    public static bool clipDole, clipSredina, clipGore;

    /// <summary>A finger rests on the magazine.</summary>
    public static bool prstDole;

    /// <summary>The legacy set's magazine is seated; this one never sets it.</summary>
    public static bool clip;

    /// <summary>Removing or seating the magazine frees <see cref="objToMove"/>, a slide that is held open.</summary>
    public bool releaseBolt;
    public SceneObject objToMove = null!;

    public SoundClip clip_in = MechanismSounds.RoundInsert, clip_in_full = null!, clip_out = null!;

    /// <summary>There is a release button, "clip_button".</summary>
    public bool clipButton;

    /// <summary>The magazine is transparent.</summary>
    public bool Transp;

    /// <summary>"Little plate": there is a port cover. Without one the port counts as open.</summary>
    public bool plocica;

    /// <summary>The round on top.</summary>
    public SceneObject? metakSarzer;

    /// <summary>"On a click": a press neither starts a swipe nor works the release button.</summary>
    public bool naKlik;

    /// <summary>"Has a shake": the magazine stops half way, until a shake or a second stroke seats it.</summary>
    public bool ImaShake;

    ShakeDetector shakes = null!;

    /// <summary>This press came as a message, and so is no swipe.</summary>
    bool OnClick;

    /// <summary>"Button click": this press has pushed the release button in.</summary>
    bool dugmeKlik;

    /// <summary>"Counter": the shake hints still to show.</summary>
    int brojac = 3;

    /// <summary>Makes the one move that comes next.</summary>
    public void SarzerF()
    {
        OnClick = true;
        clip_r();
        if (clipSredina)
        {
            SarzerDoKraja();
        }
        else if (clipDole)
        {
            SarzerGoreDoPola();
        }
        else
        {
            SarzerDole();
        }
    }

    public void CallMouseUp()
    {
        if (!OnClick)
        {
            Follow(EndSwipe());
        }

        prstDole = OnClick = false;
        clip_l();
    }

    /// <summary>Other parts ask for a vibration here. None is given.</summary>
    public void HapticsOn(int pattern) { }

    protected override void ResetStatics()
    {
        clipDole = true;
        clipSredina = clipGore = prstDole = clip = PanelUp.panelOpen = false;
    }

    protected override void SwitchedOn()
    {
        ClearHints();
        Counter.KeepOneRoundIfUnlimited();
    }

    protected override void FirstFrame()
    {
        shakes = new(threshold: orient.mobilePhone ? 2.1f : 1.1f, pause: 0.5f);
        Counter.KeepOneRoundIfUnlimited();
        PanelUp.panelOpen |= !plocica;
    }

    protected override void EveryFrame()
    {
        if (shakes.Shaken() && clipSredina)
        {
            SarzerDoKraja();
        }
    }

    protected override void Pressed()
    {
        if (!naKlik)
        {
            clip_r();
            BeginSwipe();
        }

        prstDole = true;
    }

    protected override void Released() => CallMouseUp();

    void Follow(Swipe swipe)
    {
        if (swipe.Up(SwipeBound) && clipDole)
        {
            SarzerGoreDoPola();
        }
        else if (swipe.Up(SwipeBound) && clipSredina)
        {
            SarzerDoKraja();
        }
        else if (swipe.Down(SwipeBound) && !clipDole)
        {
            SarzerDole();
        }
    }

    /// <summary>"Magazine up to half way".</summary>
    void SarzerGoreDoPola()
    {
        States.Play("clip_up");
        Audio.PlayOnce(clip_in);
        After(FlagDelay, () => (clipDole, clipSredina, clipGore) = (false, true, false));
        if (!ImaShake)
        {
            After(0.35f, SarzerDoKraja);
        }
        else if (brojac > 0)
        {
            brojac--;
            After(1, ShowHint);
        }
    }

    /// <summary>"Magazine to the end": seats it.</summary>
    void SarzerDoKraja()
    {
        ClearHints();
        if (!clipSredina)
        {
            return;
        }

        After(FlagDelay, () => (clipDole, clipSredina, clipGore) = (false, false, true));
        States.Play("clip_up_full");
        Audio.PlayOnce(clip_in_full);
        Start(Shake());
        Counter.Refill();
    }

    /// <summary>"Magazine down": takes it out.</summary>
    void SarzerDole()
    {
        // A magazine pulled out on its way in must not go on to seat itself.
        CancelCalls(SarzerDoKraja);
        ClearHints();
        After(FlagDelay, () => (clipDole, clipSredina, clipGore) = (true, false, false));
        if (Transp)
        {
            Trigger.BulletsOff();
            After(0.6f, Trigger.BulletsOn);
        }

        States.Play(clipSredina && ImaShake ? "clip_down_half" : "clip_down");
        FreeBolt();
        metakSarzer?.Active = true;
        PaceAds(ref mguntrigger.P, bulletsNo.max_bullets);
        Audio.PlayOnce(clip_out);
        gizmo.reloaded = false;
        KeepChamberedRound();
        RemoveHint();
    }

    void KeepChamberedRound()
    {
        // An open bolt may be cocked over an empty magazine.
        bool nothingStripped = Count == 0 || (Trigger.Thommy && (Count == bulletsNo.max_bullets || Count > bulletsNo.max_bullets + 1));
        Counter.set_bulets(gizmo.OnceReloaded && !nothingStripped ? 1 : 0);
        Counter.KeepOneRoundIfUnlimited();
        if (gizmo.OnceReloaded)
        {
            TryFind("MetakR2")?.Get<Sprite>().Enabled = true;
        }
    }

    /// <summary>The jolt of seating.</summary>
    Sequence Shake()
    {
        yield return Wait.Seconds(0.015f);
        FreeBolt();
        yield return Wait.Seconds(Trigger.stechkin ? 0.6f : 0.1f);
        Tilt(-1, factor: 0.05f);
        After(0.08f, () => Tilt(0, factor: 0.04f));
    }

    void FreeBolt()
    {
        if (releaseBolt)
        {
            objToMove.LocalPosition = Vector3.Zero;
            mguntrigger.zadnjiMetak = false;
            MoveSlideStop("slideDown");
        }
    }

    /// <summary>The release button goes in, if there is a magazine to release.</summary>
    void clip_r()
    {
        if (clipButton && clipGore)
        {
            dugmeKlik = true;
            Find<ClipPlayer>("clip_button").CrossFade("clipButAn", 1, from: 0);
        }
    }

    /// <summary>It comes back out.</summary>
    void clip_l()
    {
        if (dugmeKlik)
        {
            dugmeKlik = false;
            Find<ClipPlayer>("clip_button").CrossFade("clipButAn", -1, from: 1);
        }
    }

    void ShowHint() => ShakeHints.ShakePhone.Spawn(parent: Master);

    void ClearHints()
    {
        CancelCalls(ShowHint);
        After(0.35f, RemoveHint);
        After(0.85f, RemoveHint);
    }

    void RemoveHint() => TryFind(Hint)?.Destroy();
}

using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>
/// The charging handle, pistol slide or turning bolt, on "rel_button". It runs along its x axis, where smaller is further back.
/// This file has what its strokes share; the others have the stroke by hand and the stroke by button.
/// </summary>
public sealed partial class gizmo : RiflePart
{
    /// <summary>A finger holds the handle.</summary>
    public static bool prstDole;

    /// <summary>A round is chambered.</summary>
    public static bool OnceReloaded;

    /// <summary>A round has been stripped, and is chambered when the handle closes.</summary>
    public static bool reloaded;

    /// <summary>Reaching the rear stop will count.</summary>
    public static bool isOn;

    /// <summary>This stroke has come close to the rear stop.</summary>
    public static bool MaxLeftPos;

    /// <summary>The round on top of a pistol's magazine.</summary>
    public SceneObject? MetakSarzer;

    /// <summary>
    /// An open bolt: it stays where a stroke leaves it, and ejects nothing. Its "fwd" clips cock it, and its "back" clips let it down.
    /// </summary>
    public bool NoAnimOnMouseUp;

    /// <summary>Drawing the handle over a chambered round does not eject it.</summary>
    public bool NoBulletsOut;

    /// <summary>"Move the panel": the handle frees <see cref="objToMove"/>, a bolt that is held open apart from it.</summary>
    public bool pomeriPanel;
    public SceneObject objToMove = null!;

    /// <summary>The rest position and the rear stop.</summary>
    public float XlockMin, XlockMax;

    /// <summary>The chambered round, seen in the open port. Its object plays the clip "UbaciMetak".</summary>
    public Sprite metakCev = null!;

    /// <summary>"Handle": the lever of a turning bolt, which plays the clip "ruckaGore".</summary>
    public ClipPlayer rucka = null!;

    public SoundClip Gun_Reload_Back = null!, Gun_Reload_Fwd = null!, Shell_Fall = null!;
    public SoundClip Bull_Fall = MechanismSounds.RoundFall, SniperHandle = MechanismSounds.Selector;

    /// <summary>The magazine is transparent.</summary>
    public bool Transp;

    /// <summary>The handle is a slide, or a turning bolt.</summary>
    public bool pistol, sniper;

    /// <summary>A live round has been thrown out in this stroke.</summary>
    bool metakOut = true;

    /// <summary>A turning bolt has been left drawn back, and cannot fire.</summary>
    public bool StandsOpen => sniper && Owner.X < XlockMin - Ajar;

    bool Ejects => !NoAnimOnMouseUp && !NoBulletsOut;

    /// <summary>"The sound of the handle" running forward.</summary>
    public void ZvukRepetira() => PlayAtVolume(Gun_Reload_Fwd, 0.5f);

    /// <summary>Switches the state machine off, so that a finger or a clip may move the handle.</summary>
    public void HoldStill() => States.Enabled = false;

    protected override void ResetStatics() => prstDole = OnceReloaded = reloaded = isOn = MaxLeftPos = false;

    protected override void SwitchedOn() => zvukBio = false;

    protected override void FirstFrame()
    {
        const float StiffSlide = 1.73f;
        Skala = Trigger.stechkin ? StiffSlide : 1;
        metakCev.Enabled = false;
        Tune(1.1f);
    }

    protected override void EveryFrame() => Rail.KeepBetween(XlockMax, XlockMin);

    void cockHammer()
    {
        if (orozS.cocked || !Trigger.Oroz)
        {
            return;
        }

        Hammer.orozBack();
        orozS.cocked = true;
        if (!mguntrigger.zadnjiMetak)
        {
            Trigger.triggerDoPola();
        }
    }

    void DropSlideStop()
    {
        if (Trigger.slideRelease && mguntrigger.zadnjiMetak)
        {
            MoveSlideStop("slideDown");
            SoundSource lever = Find<SoundSource>("slideRel");
            lever.Pitch = 1.1f * PitchRule.Present;
            lever.Play();
        }
    }

    /// <summary>The slide is no longer held open.</summary>
    void FreeSlide()
    {
        mguntrigger.zadnjiMetak = false;
        MoveSlideStop("slideDown");
        ReturnPanel();
    }

    void ReturnPanel()
    {
        if (pomeriPanel)
        {
            objToMove.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>The top of a pistol's magazine is bare once its last round has left.</summary>
    void CheckTopRound(int atMost = 1)
    {
        if (pistol && Count <= atMost && clip_script.clipGore)
        {
            MetakSarzer?.Active = false;
        }
    }

    /// <summary>A turning bolt chambers the round that it has stripped, and only once: the next needs a whole stroke of its own.</summary>
    void CloseOnStrippedRound() => (OnceReloaded, reloaded) = (OnceReloaded || reloaded, false);

    void ShowRoundIf(bool condition) => metakCev.Enabled |= condition && Count > 0;

    /// <summary>Turns a bolt's lever up at a positive speed, and down at a negative one.</summary>
    void TurnBolt(float speed)
    {
        Sweep(rucka, "ruckaGore", speed);
        Audio.PlayOnce(SniperHandle);
    }

    void EjectLiveRound(bool seen = true)
    {
        metakOut = true;
        if (seen)
        {
            Start(MeciAnim());
        }

        After(0.7f, () => PlayAtVolume(Bull_Fall, 0.5f));
        Counter.dec_bulets();
    }

    /// <summary>A live round leaves the port.</summary>
    Sequence MeciAnim()
    {
        if (Transp)
        {
            Trigger.TakeRoundFromView();
        }

        yield return Wait.Seconds(0.01f);
        if (!PanelUp.panelOpen)
        {
            Cover.Show(open: true);
        }

        BulletsAnim();
        ClearPort();
        if (Count == 0)
        {
            reloaded = OnceReloaded = false;
        }
    }

    void ExtractCase()
    {
        if (sniper && mguntrigger.pucao)
        {
            Start(CaureAnim());
        }
    }

    /// <summary>A fired case leaves a bolt action.</summary>
    Sequence CaureAnim()
    {
        if (NaKlik)
        {
            yield return Wait.Seconds(0.17f);
        }

        yield return Wait.Seconds(0.02f);
        ClearPort();
        ShellsAnim();
        SmokeCAnim();
        yield return Wait.Seconds(0.1f);
        (mguntrigger.pucao, metakOut) = (false, true);
        yield return Wait.Seconds(0.75f);
        PlayAtVolume(Shell_Fall, 0.5f);
    }

    void ClearPort()
    {
        metakCev.Enabled = false;
        Show("Caura", false);
    }
}

using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Shotgun;

/// <summary>
/// The fore-end of a pump gun or the lever of a lever action, on "rel_button". It runs along its x axis, where smaller is further back.
/// This file has what its strokes share; the others have the stroke by hand and the whole strokes of button, shake and lever.
/// </summary>
public sealed partial class gizmoShotgun : ShotgunPart
{
    const float ShakeThreshold = 2.6f, ShakePause = 0.3f;
    const int Hints = 2, SmokePuffs = 18;

    /// <summary>A shell is chambered.</summary>
    public static bool OnceReloaded;

    /// <summary>A shell is on its way from the tube, and the action is not yet closed.</summary>
    public static bool reloaded;

    /// <summary>The action is open.</summary>
    public static bool MaxLeftPos;

    /// <summary>"Right": the fore-end is forward, so shells can be loaded.</summary>
    public static bool desno;

    /// <summary>A finger holds the fore-end.</summary>
    public static bool prstDole;

    /// <summary>Reaching the rear stop will count.</summary>
    public static bool isOn;

    /// <summary>A lever action stands open, so its hammer cannot be moved.</summary>
    public static bool leverOpen;

    /// <summary>"Counter": the shake hints still to show.</summary>
    public static int brojac;

    /// <summary>A rearward stroke throws out a chambered live shell.</summary>
    public bool gatling;

    /// <summary>"Shotgun": the fore-end stays where it is let go.</summary>
    public bool sacmara;

    /// <summary>A lever, which is swiped instead of dragged.</summary>
    public bool leverAction;

    /// <summary>The rest position and the rear stop.</summary>
    public float XlockMin, XlockMax;

    /// <summary>The chambered shell, seen in the open port. Its object plays the clip "UbaciMetak".</summary>
    public Sprite metakCev = null!;

    public SoundClip Gun_Reload_Back = MechanismSounds.PumpBack, Gun_Reload_Fwd = MechanismSounds.PumpForward;
    public SoundClip Bull_Fall = MechanismSounds.RoundFall, Shell_Fall = MechanismSounds.ShellFall;

    ShakeDetector shakes = null!;

    /// <summary>This stroke has cleared the port, so the shell that it brings up stays in.</summary>
    bool metakOut = true;

    int lastCount;

    bool HoldsLiveShell => Count > 0 && OnceReloaded;

    public void SmokeCAnim() => Emit("SmokeC", SmokePuffs);

    protected override void ResetStatics()
    {
        OnceReloaded = reloaded = MaxLeftPos = prstDole = isOn = leverOpen = false;
        (desno, brojac) = (true, Hints);
    }

    protected override void SwitchedOn()
    {
        prstDole = false;
        After(0.5f, DestroyShake);
    }

    protected override void FirstFrame()
    {
        shakes = new(ShakeThreshold, ShakePause);
        metakCev.Enabled = false;
        Tune(1.1f);
    }

    protected override void EveryFrame()
    {
        if (shakes.Shaken())
        {
            AnswerShake();
        }

        if (Count > lastCount)
        {
            ShowInTube(OnceReloaded ? Count - 1 : Count);
        }

        lastCount = Count;
        if (!leverAction)
        {
            CheckZones();
            Rail.KeepBetween(XlockMax, XlockMin);
        }
    }

    /// <summary>The action has opened fully: out goes what was in the chamber, and up comes the next shell.</summary>
    /// <param name="delay">Seconds until a live shell leaves.</param>
    void Cycle(bool ejects, float delay)
    {
        reloaded |= Count > 0;
        ShowInTube(Count > 2 ? Count - 1 : 0);
        if (ejects && gatling && HoldsLiveShell && !metakOut)
        {
            Counter.dec_bulets();
            After(delay + 0.01f, MeciAnim);
            After(delay + 0.65f, Bullets_Fall);
        }

        if (shotguntrigger.Shooted)
        {
            shotguntrigger.Shooted = false;
            Start(CaureAnim());
        }

        metakOut = true;
        OnceReloaded = reloaded &= Count > 0;
    }

    /// <summary>The action is shut on whatever the stroke has brought up. Only a whole forward stroke turns the next shake rearward.</summary>
    void Close()
    {
        desno = true;
        MaxLeftPos = reloaded = metakOut = false;
    }

    /// <summary>A live shell leaves the port.</summary>
    void MeciAnim()
    {
        BulletsAnim();
        metakCev.Enabled = false;
    }

    void Bullets_Fall() => PlayAtVolume(Bull_Fall, 0.5f);

    /// <summary>The fired case leaves the port.</summary>
    Sequence CaureAnim()
    {
        if (NaKlik)
        {
            yield return Wait.Seconds(0.17f);
        }

        yield return Wait.Seconds(0.02f);
        metakCev.Enabled = false;
        ShellsAnim();
        SmokeCAnim();
        yield return Wait.Seconds(0.7f);
        PlayAtVolume(Shell_Fall, 0.5f);
    }

    /// <summary>"Magazine advertisement": asks for an interstitial when one is due.</summary>
    static void SarzerReklama() => PaceAds(ref shotguntrigger.P, bulletsNo.max_bullets);

    /// <summary>Removes a hint that is left from before the weapon was switched off.</summary>
    static void DestroyShake() => PumpHint.Remove();

    /// <summary>Hints that a shake works the action.</summary>
    Sequence InstShakeAnim()
    {
        yield return Wait.Seconds(PumpHint.Delay);
        if (brojac > 0 && PumpHint.TryShow(Master))
        {
            brojac--;
        }
    }
}

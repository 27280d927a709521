using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>
/// The trigger of the rifles, submachine guns and pistols. This file decides when it is pulled; the others hold the pull, the shot,
/// the models' recoil and the transparent magazine.
/// </summary>
public sealed partial class mguntrigger : RiflePart
{
    /// <summary>How far in front of the rear stop a slide is held open.</summary>
    public const float CatchGap = 0.1f;

    /// <summary>"Last round": the slide or bolt is held open.</summary>
    public static bool zadnjiMetak;

    /// <summary>The shots since the last interstitial.</summary>
    public static int P;

    /// <summary>"Has fired": a bolt action still holds the case.</summary>
    public static bool pucao;

    /// <summary>"To put out": a round has just left the transparent magazine.</summary>
    public static bool gasiti;

    /// <summary>Where the slide is held open.</summary>
    public static Vector3 BoltPos;

    /// <summary>The present press has had its first frame.</summary>
    static bool pressed;

    /// <summary>The round on top of a pistol's magazine.</summary>
    public SceneObject? MetakSarzer;

    /// <summary>The slide or bolt that is held open.</summary>
    public SceneObject objToMove = null!;

    /// <summary>Seconds from one shot to the next.</summary>
    public float fireRate = 0.12f;

    /// <summary>There is no safety.</summary>
    public bool lockFree;

    /// <summary>The hammer is cocked for good.</summary>
    public bool OrozFree;

    /// <summary>There is a visible hammer.</summary>
    public bool Oroz;

    public bool Pistol, doubleAction, doubleActionOnly, fullAuto;

    /// <summary>The slide or bolt locks back on the last round.</summary>
    public bool BoltBack;

    /// <summary>A pistol's slide cycles by the clip of "rel_panel", not by those of the handle.</summary>
    public bool panelAnim;

    /// <summary>There is a slide stop lever.</summary>
    public bool slideRelease;

    /// <summary>The selector's first fire position is automatic, and its second single.</summary>
    public bool ak47_lock;

    /// <summary>"Sound effects": the pitch is checked once more, half a second after the weapon appears.</summary>
    public bool SndEfekti;

    /// <summary>There is a muzzle brake, "MuzzleGO", with jets of its own.</summary>
    public bool MuzzleEff;

    public SoundClip GunShot = null!, silencedShot = null!, Shells_falls = null!;
    public SoundClip boltCatch = MechanismSounds.SlideStop, Locked = MechanismSounds.DryClick, LockedReleased = MechanismSounds.Trigger;

    /// <summary>"Fired a single, fire no more": while this latch is set, a held press starts no pull.</summary>
    bool opalio_single_ne_pucaj_vise;

    /// <summary>"Finger down": the pull is the first of its press, and so moves the trigger.</summary>
    bool prstDole;

    /// <summary>The mode selector's automatic fire is running.</summary>
    bool rafal3;

    /// <summary>Counts the releases, so that a pull can tell whether its own press has ended.</summary>
    int releases;

    /// <summary>"Trigger to half way".</summary>
    public void triggerDoPola() => Clips.Play(nameof(triggerDoPola));

    /// <summary>"Trigger from half way", back to rest.</summary>
    public void triggerOdPola() => Clips.Play(nameof(triggerOdPola));

    /// <summary>"Trigger from half way to the end".</summary>
    public void triggerOdPolaDoKraja() => Clips.Play(nameof(triggerOdPolaDoKraja));

    /// <summary>"The whole trigger": pulled from rest to the end.</summary>
    public void triggerCeo() => Clips.Play("trigger_back");

    protected override void ResetStatics()
    {
        gasiti = zadnjiMetak = pucao = pressed = false;
        lock_script_kriss_2.two = lock_script_kriss_2.auto = false;
        orozS.cocked = false;
        (P, BoltPos) = (0, Vector3.Zero);
    }

    protected override void SwitchedOn()
    {
        Pitch.slowdown();
        if (SndEfekti)
        {
            After(0.5f, Pitch.slowdown);
        }

        caureZvukOn = true;
        if (lockFree)
        {
            swipeHoriz.locked = false;
        }
    }

    protected override void FirstFrame()
    {
        BoltPos = new(Handle.XlockMax + CatchGap, 0, 0);
        Show("Caura", false);
        if (M1911)
        {
            MoveHammer("orozBack");
            orozS.cocked = true;
        }

        if (OrozFree)
        {
            After(0.2f, () => orozS.cocked = true);
        }
    }

    protected override void HeldOver()
    {
        if (gizmo.prstDole || clip_script.prstDole || swipeHoriz.prstDole || !TakeFireStep(fireRate))
        {
            return;
        }

        bool startedString = !pressed && BeginPress();
        if (MayPull() && !startedString)
        {
            Start(PozPucanj());
        }
    }

    protected override void Released()
    {
        releases++;
        opalio_cekaj = rafal3 = pressed = gasiti = prstDole = opalio_single_ne_pucaj_vise = false;
        caureZvukOn = true;
        Audio.PlayOnce(LockedReleased);
        if (Oroz && gizmo.OnceReloaded)
        {
            Clips.Play(swipeHoriz.locked ? "trigger_idle" : "trigger_idle_half");
        }
        else
        {
            Clips.Play(Oroz && zadnjiMetak ? "trigger_lil_back" : "trigger_idle");
        }
    }

    /// <summary>Returns whether the mode selector has started a burst or automatic fire.</summary>
    bool BeginPress()
    {
        bool startsString = lock_script_kriss_2.two || lock_script_kriss_2.auto;
        bool cannotFire = !gizmo.OnceReloaded || Count == 0 || swipeHoriz.locked || Handle.StandsOpen;

        // With the magazine out, the round in the chamber still fires, and a press that fires makes no click.
        if (cannotFire || (!clip_script.clipGore && !HammerFalls(startsString)))
        {
            Audio.PlayOnce(Locked);
        }

        pressed = true;
        rafal3 = lock_script_kriss_2.auto;
        if (startsString)
        {
            // The automatic fire of the press before may not have seen its release yet, and would run alongside this one.
            Stop(rafal13);
            Start(rafal3 ? rafal13 : rafal2);
            triggerCeo();
        }

        prstDole = true;
        return startsString;
    }

    /// <summary>The first attempt of this press finds the hammer cocked, or the pull cocks it on the way.</summary>
    bool HammerFalls(bool startsString) =>
        orozS.cocked || (!startsString && Oroz && doubleAction && !zadnjiMetak && !Find<swipeHoriz>("lock").openPanel);

    /// <summary>Sets the single-shot latch, and tells whether it was open. An automatic pistol has none.</summary>
    bool MayPull()
    {
        if (Pistol && fullAuto)
        {
            return !opalio_cekaj;
        }

        bool wasOpen = !opalio_single_ne_pucaj_vise;
        opalio_single_ne_pucaj_vise = true;
        return wasOpen;
    }

    /// <summary>The two-round burst, which runs to its end even if the trigger is let go.</summary>
    Sequence rafal2()
    {
        Pucaj();
        yield return Wait.Seconds(fireRate);
        Pucaj();
    }

    /// <summary>The mode selector's automatic fire.</summary>
    Sequence rafal13()
    {
        while (rafal3)
        {
            Pucaj();
            yield return Wait.Seconds(fireRate);
        }
    }
}

using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.WeaponKit.BeltFed;

/// <summary>A machine gun's trigger. Held, it tries a shot at every fire interval, or just one with the lever on single shots.</summary>
public abstract class BeltFedTrigger : BeltFedPart
{
    /// <summary>The shots since the last interstitial.</summary>
    public static int P;

    /// <summary>The present press has had its first frame.</summary>
    static bool pressed;

    /// <summary>Seconds from one shot to the next.</summary>
    public float fireRate = 0.12f;

    public SoundClip GunShot = null!, Shells_falls = null!, Locked = MechanismSounds.DryClick;

    /// <summary>"Fired a single, fire no more": this press has had its one shot.</summary>
    bool opalio_single_ne_pucaj_vise;

    /// <summary>The model's clip on "MasterParent", and the pitch that its shot is played at.</summary>
    public abstract (string Clip, float Pitch) Kick { get; }

    /// <summary>A finger is on some other part.</summary>
    protected virtual bool HandsBusy =>
        gizmoBMG.prstDole || reload_scriptBMG.prstDole || clip_scriptBMG.prstDole || kalasLock.prstDole || _drag.prstDole;

    protected virtual bool Automatic => swipeHorizBMG.auto || kalasLock.auto;

    /// <summary>Every shot pulls the trigger's blade again, so that it twitches in automatic fire.</summary>
    protected virtual bool PullsAtShot => false;

    /// <summary>Each shot's recoil glides in from wherever the one before left the gun, rather than starting at its first key.</summary>
    protected virtual bool KickFadesIn => false;

    /// <summary>A round is chambered, and the safety is off.</summary>
    protected abstract bool Armed { get; }

    /// <summary>What stops this weapon's shot. Each of these that holds gives a click as a press that cannot fire begins.</summary>
    protected abstract bool[] Hindrances { get; }

    /// <summary>What follows the bang: the action cycles and the next round is fed. The fired round still counts.</summary>
    protected abstract void Cycle();

    protected override void ResetStatics() => (P, pressed) = (0, false);

    protected override void HeldOver()
    {
        if (HandsBusy || !TakeFireStep(fireRate))
        {
            return;
        }

        bool mayFire = kalasLock.semi ? !opalio_single_ne_pucaj_vise : Automatic;
        bool fires = mayFire && Armed && Count >= 1;
        if (!pressed)
        {
            pressed = true;
            Clips.Play("trigger_back");
            if (!fires)
            {
                PlayForEach(Locked, Hindrances);
            }
        }

        opalio_single_ne_pucaj_vise |= kalasLock.semi;
        if (fires)
        {
            Pucaj();
        }
    }

    protected override void Released()
    {
        pressed = opalio_single_ne_pucaj_vise = false;
        Clips.Play("trigger_idle");
    }

    /// <summary>"Fire": one shot.</summary>
    void Pucaj()
    {
        if (PullsAtShot)
        {
            Clips.Play("trigger_back");
        }

        Tune(Kick.Pitch);
        Audio.PlayOnce(GunShot);
        PlayEffect("eff_pucaj");
        Emit("Smoke");
        P++;
        if (KickFadesIn)
        {
            FadeInRecoil(Kick.Clip);
        }
        else
        {
            PlayRecoil(Kick.Clip);
        }
        ShotFeedback();
        After(1.3f, Shells);
        Cycle();
        Counter.dec_bulets();
    }

    /// <summary>The case reaches the floor.</summary>
    void Shells() => Audio.PlayOnce(Shells_falls);
}

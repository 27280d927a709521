using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Loading;
using Kestrova.Game.WeaponKit.Rifle;

namespace Kestrova.Game.SpecialWeapons.BreakOpenPistol;

/// <summary>The tip-up pistol's trigger. It fires a pistol that is loaded, closed and cocked.</summary>
public sealed class triggerS : SingleShotTrigger
{
    public const string RecoilClip = "FlareP_Recoil";

    /// <summary>The trigger's states.</summary>
    public const string Pulled = "Okidac_back", LetGo = "Okidac_fwd";

    /// <summary>A spent case is in the barrel.</summary>
    public static bool fired;

    /// <summary>A shot is under way.</summary>
    public static bool animRun;

    /// <summary>Shots since the last interstitial.</summary>
    public static int P;

    /// <summary>The shot.</summary>
    public SoundClip Grenade_Launch = Voices.Rimfire.Shot;

    /// <summary>The trigger going forward again.</summary>
    public SoundClip LockedRelease = MechanismSounds.Trigger;

    int shotsUnderWay;

    protected override bool HoldsRound => DragObject.grIn;

    orozS Hammer => field ??= Find<orozS>("Oroz");

    public void SmokeEndAnim() => Emit("Smoke", 40);

    public void RainRotation() => Rain.SuitRecoil();

    protected override void ResetStatics() => (P, fired, animRun) = (0, false, false);

    protected override void FireStep()
    {
        if (pressed || DragObject.prstDole)
        {
            return;
        }

        pressed = true;
        if (!main_init._unlimitAmmo)
        {
            Pucaj();
            Log.Line("OBICAN PUCAJ 1");
        }
        else if (!barrelS.barOpened)
        {
            CockAndFire();
        }

        if (!animRun)
        {
            PullDry();
        }
    }

    protected override void Released()
    {
        pressed = false;
        States.Play(LetGo);
        if (!animRun)
        {
            Audio.PlayOnce(LockedRelease);
        }
    }

    /// <summary>The hammer counts as down from the end of this frame.</summary>
    static Sequence changeBool()
    {
        yield return Wait.EndOfFrame;
        orozS.cocked = false;
    }

    /// <summary>"Fire", if the pistol can.</summary>
    void Pucaj()
    {
        if (!barrelS.barOpened && DragObject.grIn && orozS.cocked && !animRun)
        {
            Log.Line("OBICAN PUCAJ2");
            WaitAnim();
        }
    }

    void CockAndFire()
    {
        if (!orozS.cocked)
        {
            Hammer.orozBack();
            orozS.cocked = true;
        }

        WaitAnim();
        Log.Line("UNLIMITED PUCAJ");
    }

    void PullDry()
    {
        Audio.PlayOnce(Locked);
        States.Play(Pulled);
        if (orozS.cocked)
        {
            DropHammer();
            Start(changeBool());
        }
    }

    void DropHammer() => Hammer.Owner.Get<StateMachine>().Play("orozFwd");

    /// <summary>The shot: a slow squeeze, the discharge, the report, and the pistol coming to rest.</summary>
    void WaitAnim()
    {
        animRun = true;
        shotsUnderWay++;
        Start(changeBool());
        After(0.18f, Discharge);
        After(0.192f, () =>
        {
            PlayRecoil(RecoilClip);
            Audio.PlayOnce(Grenade_Launch);
        });
        After(0.432f, Settle);
    }

    void Discharge()
    {
        PlayEffect("eff_pucaj");
        ShotFeedback();
        P++;
        DropHammer();
        States.Play(Pulled);
        Show(barrelS.RoundName, false);
        Show(barrelS.CaseName, true);
        DragObject.grIn = orozS.cocked = false;
    }

    void Settle()
    {
        (fired, animRun) = (true, --shotsUnderWay > 0);
        Rain.Suit(open: false);
        if (!pressed)
        {
            States.Play(LetGo);
            Audio.PlayOnce(LockedRelease);
            Log.Line("Pusten okidac");
        }
    }
}

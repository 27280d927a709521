using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.SpecialWeapons.FlintlockPistol;

/// <summary>The flintlock's trigger. It fires a pistol that is loaded, rammed and cocked, and lays out the next ball.</summary>
public sealed class trigger_script_f : SingleShotTrigger
{
    public const string RecoilClip = "Flintlock_recoil";

    /// <summary>From the flash in the pan to the report.</summary>
    public const float HangFire = 0.14f;

    const int ShotsBetweenAds = 4;

    /// <summary>Shots since the last interstitial.</summary>
    public static int P;

    /// <summary>The ball.</summary>
    public Template bullet_f = null!;

    public SoundClip GUN_FIRE = Voices.Flintlock.Shot;

    /// <summary>A shot with unlimited ammunition is under way.</summary>
    bool shootWait;

    /// <summary>How many of the four things that a shot needs are missing.</summary>
    static int Lacks => new[] { backtrigger_f.backtrig, bullet_in_f.kugla_ulazi, rod_f.napunjen, !rod_f.anim_run }.Count(met => !met);

    protected override bool HoldsRound => bullet_in_f.HasArrived;

    /// <summary>The flash in the pan.</summary>
    public void Eff1() => PlayEffect("eff_pucaj");

    /// <summary>The blast at the muzzle.</summary>
    public void Eff2() => PlayEffect("eff_pucaj_2");

    protected override void ResetStatics() => P = 0;

    protected override void FirstFrame() => Search();

    protected override void FireStep()
    {
        if (!pressed)
        {
            pressed = true;
            Clips.CrossFade("trigger_back", from: 0);
            for (int clicks = Lacks; clicks > 0; clicks--)
            {
                Audio.PlayOnce(Locked);
            }
        }

        Pucaj();
    }

    protected override void Released()
    {
        pressed = false;
        Clips.CrossFade("trigger_back", speed: -1, from: 1);
    }

    /// <summary>"Fire", if the pistol can. Every try pulls the blade again, whether or not it fires.</summary>
    void Pucaj()
    {
        Clips.Play("trigger_back");
        if (!main_init._unlimitAmmo && Lacks == 0)
        {
            P++;
            Opali();
            ShotFeedback();
        }
        else if (main_init._unlimitAmmo && !rod_f.anim_run && !bullet_in_f.anim_run && !shootWait)
        {
            P++;
            CekajHammer();
        }
    }

    /// <summary>"Wait for the hammer": with unlimited ammunition it cocks itself.</summary>
    void CekajHammer()
    {
        const float Pause = 1.5f;
        float wait = backtrigger_f.backtrig ? 0.001f : 0.1f;
        if (!backtrigger_f.backtrig)
        {
            Find(backtrigger_f.ObjectName).Send(nameof(backtrigger_f.Backtrig_back));
        }

        shootWait = true;
        After(wait, Opali);
        After(wait + Pause, () => shootWait = false);
    }

    /// <summary>"Let it off".</summary>
    void Opali()
    {
        if (bullet_in_f.kugla_ulazi)
        {
            bullet_in_f.Ball?.Destroy();
        }

        bullet_in_f.kugla_ulazi = rod_f.napunjen = backtrigger_f.backtrig = false;
        Find(backtrigger_f.ObjectName).Send(nameof(backtrigger_f.Backtrig_fwd));
        Eff1();
        Eff2();
        Start(WaitAnim());
        After(0.5f, Search);
    }

    Sequence WaitAnim()
    {
        yield return Wait.Seconds(HangFire);
        Audio.PlayOnce(GUN_FIRE);
        PlayRecoil(RecoilClip, speed: 3.9f);
        yield return Wait.Seconds(0.09f);
        Master.Get<ClipPlayer>().Play(RecoilClip, speed: -2, from: 1);
        if (P >= ShotsBetweenAds)
        {
            yield return Wait.Seconds(0.85f);
            PaceAds(ref P, capacity: 1);
        }
    }

    /// <summary>Lays out a ball below the pistol, unless there is one.</summary>
    void Search()
    {
        if (bullet_in_f.Ball is null)
        {
            SceneObject pistol = Master.Parent!;
            Vector2 offset = btn_Zoom.IsWideScreen ? new(2.83f, 1.82f) : new(1.8f, 1);
            bullet_f.Spawn(parent: pistol).Position = (pistol.Position.Flat() - offset).AtDepth();
        }
    }
}

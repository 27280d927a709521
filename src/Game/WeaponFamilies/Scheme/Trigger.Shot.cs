namespace Kestrova.Game.WeaponFamilies.Scheme;

// The shot. What follows it comes by delayed calls, so that hiding the weapon leaves nothing half way.
public abstract partial class Trigger<TFamily>
{
    public const string CaseSprite = "Caura11";

    const int MuzzlePuffs = 5;
    const int PortPuffs = 3;

    public SoundClip GunShot = null!, Shells_falls = null!;

    /// <summary>The shots since the barrel last smoked.</summary>
    public int bFired { get; private set; }

    /// <summary>The clip of "MasterParent", and after how long it turns back.</summary>
    public required (Motion Motion, float TurnsAfter) Kick { get; init; }

    /// <summary>From the shot until its case leaves the port and the bolt closes.</summary>
    public required float CaseDelay { get; init; }

    /// <summary>From the shot until its case is heard on the floor.</summary>
    public float CaseFallDelay { get; init; } = 1.3f;

    /// <summary>Every shot leaves smoke at the muzzle and the port.</summary>
    public bool Smokes { get; init; }

    /// <summary>The last round leaves the barrel smoking after more shots than this; null if it never does.</summary>
    public int? BarrelSmokesAfter { get; init; } = 22;

    /// <summary>A shot rings on under the next one, instead of being cut off by it.</summary>
    public bool ShotsOverlap { get; init; }

    /// <summary>The range of a shot's pitch, which then stays for the trigger's other sounds.</summary>
    public (float Least, float Most)? ShotPitch { get; init; }

    protected virtual bool CanFire => Mode != FireMode.Safe && OnceReloaded && Bullets > 0;

    /// <summary>"Shoot": fires one round, if the weapon can.</summary>
    public void Pucaj()
    {
        if (PullsAgain == Repull.AtEveryTry)
        {
            PullAgain();
        }

        if (!CanFire)
        {
            return;
        }

        if (PullsAgain == Repull.AtEveryShot)
        {
            PullAgain();
        }

        PlayEffect("eff_pucaj");
        ShotFeedback();
        P++;
        Smoke();
        SoundShot();
        WaitAnim();
        CycleAction();
        Counter.dec_bulets();
    }

    /// <summary>A spent case flies out.</summary>
    public virtual void ShellsAnim()
    {
        Show(CaseSprite, false);
        Emit("Caure");
    }

    /// <summary>Takes the fired case out of the chamber. The round is still counted.</summary>
    protected virtual void CycleAction()
    {
        ShowRound(false);
        Show(CaseSprite, true);
        After(CaseFallDelay, Shells);
        OpenBolt();
    }

    protected virtual void OpenBolt()
    {
        Handle.rel_part_backX4();
        After(CaseDelay, WaitShells);
    }

    /// <summary>The case leaves, and the bolt closes.</summary>
    protected virtual void WaitShells()
    {
        ShellsAnim();
        Handle.CloseAfterShot();
    }

    /// <summary>The case reaches the floor.</summary>
    void Shells() => Audio.PlayOnce(Shells_falls);

    void Smoke()
    {
        if (++bFired > BarrelSmokesAfter && Bullets == 1)
        {
            PlayEffect("SmokeF");
            bFired = 0;
        }

        if (Smokes)
        {
            Emit("Smoke", MuzzlePuffs);
            Emit("SmokeC", PortPuffs);
        }
    }

    void SoundShot()
    {
        if (ShotPitch is var (least, most))
        {
            Tune(Dice.Between(least, most));
        }

        if (ShotsOverlap)
        {
            Audio.PlayOnce(GunShot);
        }
        else
        {
            Audio.Clip = GunShot;
            Audio.Play();
        }
    }

    /// <summary>The recoil.</summary>
    void WaitAnim()
    {
        PlayRecoil(Kick.Motion.Clip, Kick.Motion.Out);
        CancelCalls(Recover);
        After(Kick.TurnsAfter, Recover);
    }

    void Recover() => Master.Get<ClipPlayer>().Play(Kick.Motion.Clip, -Kick.Motion.Back, from: 1);
}

using Kestrova.Game.GunView;

namespace Kestrova.Game.WeaponKit.Rifle;

// The shot, and all that follows from it.
public sealed partial class mguntrigger
{
    /// <summary>The particles in one puff of smoke.</summary>
    public const int SmokePuffs = 15;

    /// <summary>"Fired, wait": an attempt is running, and no other may start inside it.</summary>
    bool opalio_cekaj;

    /// <summary>"Cases' sound on": the next case is heard falling. Only every other one is.</summary>
    bool caureZvukOn;

    /// <summary>The shots since the barrel last smoked.</summary>
    int bulFired;

    public void SmokeAnim() => Emit("Smoke", SmokePuffs);

    public void SmokeAnimSil() => Emit("SmokeSil", SmokePuffs);

    /// <summary>"Fire": one attempt at a shot.</summary>
    /// <param name="pressHeld">The press that made the attempt still goes on. Once it has ended, the single-shot latch is left alone.</param>
    void Pucaj(bool pressHeld = true)
    {
        if (!opalio_cekaj)
        {
            opalio_cekaj = true;
            if (pressHeld)
            {
                SetLatchBySelector();
            }

            if (gizmo.OnceReloaded && Count >= 1 && !swipeHoriz.locked && orozS.cocked && !Handle.StandsOpen)
            {
                Shoot();
            }
            else if (Oroz && !M1911 && !zadnjiMetak)
            {
                DropHammer();
            }
        }

        prstDole = opalio_cekaj = false;
    }

    void SetLatchBySelector()
    {
        if (M93)
        {
            opalio_single_ne_pucaj_vise = true;
        }
        else if (swipeHoriz.fAutob)
        {
            opalio_single_ne_pucaj_vise &= ak47_lock;
        }
        else if (swipeHoriz.auto)
        {
            opalio_single_ne_pucaj_vise = !ak47_lock;
        }
    }

    void Shoot()
    {
        Handle.HoldStill();
        DropHammer();
        ZvukPucnja();
        pucao = true;
        P++;
        Show("Metak", false);
        if (!PanelUp.panelOpen)
        {
            Cover.Show(open: true);
            Log.Line("  OTVOREN PANEL  ");
        }

        PlayRecoil(RecoilClip.Name, RecoilClip.Speed);
        ShotFeedback();
        if (M93)
        {
            gizmo.OnceReloaded = false;
        }
        else
        {
            SmokeCAnim();
            After(0.6f, Shells);
            Start(WaitShells());
            Show("Caura", false);
        }

        ThrowSlideBack();
        HeatBarrel();
        SpendRound();
    }

    /// <summary>"The sound of the shot", and its flash and smoke.</summary>
    void ZvukPucnja()
    {
        if (main_init.silOnBool)
        {
            Audio.PlayOnce(silencedShot);
            PlayEffect("eff_pucaj_Sil");
            SmokeAnimSil();
            return;
        }

        if (MuzzleEff)
        {
            Find<StateMachine>("MuzzleGO").Play("muzzleEffA");
        }

        Audio.PlayOnce(GunShot);
        PlayEffect("eff_pucaj");
        SmokeAnim();
    }

    void ThrowSlideBack()
    {
        if (BoltBack && Count == 1 && !main_init._unlimitAmmo)
        {
            LockBack();
        }
        else if (BoltBack && Pistol)
        {
            MovePistolSlide(1.3f, "rel_part_back2");
        }
        else if (BoltBack || !M93)
        {
            MoveSlide(3.3f);
        }
    }

    void LockBack()
    {
        CatchSlide();
        if (slideRelease)
        {
            Find<SoundSource>("slideRel").Pitch = 1;
            Audio.PlayOnce(boltCatch);
        }

        Start(lastBullet());
        if (clip_script.clipGore)
        {
            MetakSarzer?.Active = false;
        }
    }

    /// <summary>A closed bolt stays back after the last round; an open bolt stays forward.</summary>
    void CatchSlide()
    {
        // The return from the shot before may still be playing, and would close the slide again.
        objToMove.Get<ClipPlayer>().Stop();
        objToMove.LocalPosition = Handle.NoAnimOnMouseUp ? Vector3.Zero : BoltPos;
        MoveSlideStop("slideUp");
        zadnjiMetak = true;
    }

    void HeatBarrel()
    {
        bulFired++;
        if (Count == 1 && bulFired > bulletsNo.max_bullets / 1.5f && !main_init.silOnBool)
        {
            bulFired = 0;
            PlayEffect("smoke");
            if (Webley)
            {
                PlayEffect("smoke2");
            }
        }
    }

    void SpendRound()
    {
        if (Transp && Count == 1 && !clip_script.clipGore)
        {
            BulletsOn();
        }

        TakeRoundFromView();
        if (Count <= 1 && !main_init._unlimitAmmo)
        {
            gizmo.OnceReloaded = false;
        }

        Counter.dec_bulets();
    }

    /// <summary>The case flies out, the hammer is cocked again and the slide closes.</summary>
    Sequence WaitShells()
    {
        if (fullAuto)
        {
            // The held press comes before sequences in a frame, so the latch must open a frame ahead of the next shot.
            yield return Wait.Seconds(fireRate - Clock.Delta);
            opalio_single_ne_pucaj_vise = false;
        }

        yield return Wait.Seconds(0.024f);
        ShellsAnim();
        if (Oroz && (!doubleActionOnly || Count == 0))
        {
            Hammer.orozBack();
            orozS.cocked = true;
        }

        if (!BoltBack)
        {
            yield return Wait.Seconds(0.028f);
            MoveSlide(-2.5f);
            Show("Metak", Count > 0);
        }
        else if (Count > 0)
        {
            yield return Wait.For(FeedNextRound());
        }
    }

    Sequence FeedNextRound()
    {
        yield return Wait.Seconds(0.008f);
        Show("Metak", true);
        if (Pistol)
        {
            Handle.ZvukRepetira();
        }

        yield return Wait.Seconds(0.008f);
        if (Pistol)
        {
            MovePistolSlide(-1, "rel_part_fwd2");
        }
        else
        {
            MoveSlide(-2.5f);
        }
    }

    Sequence lastBullet()
    {
        yield return Wait.Seconds(0.06f);
        if (Handle.NoAnimOnMouseUp)
        {
            yield return Wait.Seconds(0.02f);
            Handle.ZvukRepetira();
        }

        // A quick hand may have cocked an open bolt again by now.
        if (!gizmo.OnceReloaded)
        {
            CatchSlide();
        }

        yield return Wait.Seconds(0.025f);
        Show("Metak", false);
    }

    /// <summary>The case reaches the floor.</summary>
    void Shells()
    {
        if (caureZvukOn)
        {
            Audio.PlayOnce(Shells_falls);
        }

        caureZvukOn = !caureZvukOn;
    }

    /// <summary>Back at a positive speed, forward at a negative one.</summary>
    void MoveSlide(float speed) => Sweep(Find<ClipPlayer>("rel_panel"), "rel_panel", speed);

    void MovePistolSlide(float speed, string handleClip)
    {
        if (panelAnim)
        {
            MoveSlide(speed);
        }
        else
        {
            MoveHandle(handleClip);
        }
    }
}

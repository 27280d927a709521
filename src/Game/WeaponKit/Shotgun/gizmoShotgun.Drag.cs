using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Shotgun;

// The stroke by hand: the press, the drag and the release.
public sealed partial class gizmoShotgun
{
    /// <summary>The longest step of a drag, as a fraction of the travel: shorter than any band, so that a flick skips none.</summary>
    const float LongestStep = 0.05f;

    const float RearStopVolume = 0.7f;

    Zone zone = Zone.RearStop;

    /// <summary>The chambered shell's clip has been started in this stroke.</summary>
    bool animRun;

    /// <summary>"There was a sound on the left": the rearward stroke has been heard.</summary>
    bool bioZvukLevo;

    Rail Rail => field ??= new(Owner);

    protected override void Pressed()
    {
        prstDole = true;
        Tilt(0.25f, 0.05f);
        if (leverAction)
        {
            BeginSwipe();
            return;
        }

        (zone, isOn) = (Zone.Near, true);
        CancelCalls(ShowClosing);
        Clips.Stop();
        Rail.Grab();
    }

    protected override void Dragged()
    {
        prstDole = true;
        if (leverAction)
        {
            return;
        }

        float goal = Rail.Reach;
        do
        {
            Owner.X = Calc.Approach(Owner.X, goal, LongestStep * XlockMax);
            Pass(Owner.X);
        }
        while (Math.Abs(goal - Owner.X) > 0.001f && Owner.X > XlockMax && Owner.X <= XlockMin);
    }

    protected override void Released()
    {
        prstDole = false;
        SarzerReklama();
        if (leverAction)
        {
            LeverActioReload();
        }
        else
        {
            LetGo();
        }

        Start(InstShakeAnim());
    }

    void CheckZones()
    {
        float x = Owner.X;
        if (isOn && x > XlockMax / 2.61f && x < XlockMin - 0.05f)
        {
            (zone, isOn) = (Zone.Near, false);
        }

        if (!isOn && x > XlockMax && x < XlockMax / 1.28f)
        {
            (zone, isOn) = (Zone.Far, true);
        }
    }

    void Pass(float x)
    {
        DrawShell(x);
        PassBands(x);
        if (isOn && x <= XlockMax)
        {
            ReachRearStop();
        }

        if (x > XlockMin)
        {
            ReachForwardStop();
        }
    }

    void DrawShell(float x)
    {
        if (x <= 0.9f * XlockMax && !MaxLeftPos)
        {
            (MaxLeftPos, animRun, desno) = (true, false, false);
        }

        if (x <= 0.2f * XlockMax && !MaxLeftPos && !animRun && HoldsLiveShell)
        {
            metakCev.Enabled = animRun = true;
            Sweep(metakCev.Owner.Get<ClipPlayer>(), "UbaciMetak", -1.5f);
        }
    }

    void PassBands(float x)
    {
        if (x > 0.31f * XlockMax && x < XlockMin - 0.1f)
        {
            (zone, isOn, metakOut) = (Zone.Near, false, false);
        }

        if (x >= 0.55f * XlockMax && x < 0.33f * XlockMax)
        {
            isOn = bioZvukLevo = false;
            Tilt(0.52f, 0.016f);
        }

        if (x >= 0.77f * XlockMax && x <= 0.63f * XlockMax)
        {
            (zone, isOn) = (Zone.Far, true);
            metakCev.Enabled |= HoldsLiveShell;
            Tilt(0.88f, 0.016f);
        }
    }

    void ReachRearStop()
    {
        (zone, MaxLeftPos, isOn) = (Zone.RearStop, true, false);
        Audio.Volume = RearStopVolume;
        if (!bioZvukLevo)
        {
            Audio.PlayOnce(Gun_Reload_Back);
            bioZvukLevo = true;
        }

        Tilt(1.1f, 0.03f);
        Cycle(ejects: true, delay: 0);
    }

    void ReachForwardStop()
    {
        Tilt(0, 0.03f);
        if (!isOn)
        {
            PlayAtVolume(Gun_Reload_Fwd, 0.45f);
            bioZvukLevo = false;
        }

        (zone, isOn, animRun) = (Zone.Far, true, false);
        Close();
    }

    void LetGo()
    {
        isOn &= Owner.X >= XlockMin - 0.12f;
        reloaded = false;
        if (!isOn)
        {
            Audio.Volume = zone.ClosingVolume(RearStopVolume);
        }

        if (!sacmara)
        {
            SpringForward();
        }

        Tilt(0, 0.055f);
        Start(MetakCevRot());
    }

    /// <summary>However far it was drawn, a fore-end that runs forward by itself closes the action.</summary>
    void SpringForward()
    {
        metakCev.Enabled |= HoldsLiveShell;
        Clips.Play(ForwardClip, from: 0);
        Close();
        if (!isOn)
        {
            Audio.PlayOnce(Gun_Reload_Fwd);
        }
    }

    /// <summary>After a release: an empty chamber shows no shell, and the shell's clip may play again.</summary>
    Sequence MetakCevRot()
    {
        metakCev.Enabled &= Count > 0 || shotguntrigger.Shooted;
        yield return Wait.Seconds(0.4f);
        animRun = false;
    }
}

using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>The safety or fire selector, on "lock": safe and one fire position, or two.</summary>
public sealed partial class swipeHoriz : RiflePart, IZoomingSelector
{
    const float SettleSeconds = 0.07f;

    /// <summary>The lever is on safe, in the first fire position, or in the second.</summary>
    public static bool locked, auto, fAutob;

    /// <summary>A finger rests on this selector or on the mode selector.</summary>
    public static bool prstDole;

    /// <summary>The lever moves; it moves off safe; it refuses.</summary>
    public SoundClip on = MechanismSounds.Selector, off = MechanismSounds.Selector, lockedsnd = MechanismSounds.Trigger;

    /// <summary>There is no safety.</summary>
    public bool lockFree;

    public bool threeStates;

    /// <summary>The port cover stands open in the first fire position, and only there.</summary>
    public bool openPanel;

    /// <summary>Taking the safety off zooms in, on a place for wide screens or one for narrow ones.</summary>
    public bool zoomLock;
    public Vector3 movePosOnZoom, movePosOnZoom43;

    /// <summary>The lever has settled in the first fire position.</summary>
    bool done;

    /// <summary>This press came from the tool button, and so is no swipe.</summary>
    bool OnClick;

    public bool LocksZoom => zoomLock;

    bool HammerBlocks => Trigger.M1911 && !orozS.cocked;

    /// <summary>Moves the lever on by one position.</summary>
    public void LockState()
    {
        OnClick = true;
        if (locked)
        {
            lockedOff();
        }
        else if (!threeStates)
        {
            LockedOn();
        }
        else if (auto)
        {
            FullAuto();
            Haptics();
        }
        else if (!done)
        {
            Clips.Play("fullauto_locked");
            Arrive(on, (true, false, false));
        }
    }

    protected override void ResetStatics() => (locked, auto, fAutob, prstDole) = (!lockFree, lockFree, lockFree, false);

    protected override void FirstFrame() => ResetStatics();

    /// <summary>From safe to the first fire position.</summary>
    void lockedOff()
    {
        if (HammerBlocks)
        {
            Refuse();
        }
        else if (!done)
        {
            Clips.CrossFade("locked_auto", 1, from: 0);
            Arrive(off, (false, true, fAutob));
            MoveCover(open: true);
            Settle(inFirst: true);
            if (zoomLock)
            {
                After(0.15f, () => btn_Zoom.CloseInOn(movePosOnZoom, movePosOnZoom43));
            }
        }
    }

    /// <summary>From the first fire position to safe.</summary>
    void LockedOn()
    {
        if (HammerBlocks)
        {
            Refuse();
        }
        else if (done)
        {
            Clips.CrossFade("locked_auto", -1, from: 1);
            Arrive(on, (true, false, fAutob));
            Decock();
            MoveCover(open: false);
            Settle(inFirst: false);
        }
    }

    void FullAuto()
    {
        if (!Trigger.M1911 && done)
        {
            ToSecond();
            MoveCover(open: false);
        }
    }

    void ToSecond()
    {
        Clips.Play("semi_auto");
        Arrive(on, (false, false, true));
        Settle(inFirst: false);
    }

    void BackToFirst()
    {
        Clips.Play("fullauto_semi");
        Arrive(on, (false, true, false));
        Settle(inFirst: true);
    }

    void Arrive(SoundClip sound, (bool Safe, bool First, bool Second) position)
    {
        (locked, auto, fAutob) = position;
        Audio.PlayOnce(sound);
        Haptics();
    }

    void Refuse() => Audio.PlayOnce(lockedsnd);

    void Settle(bool inFirst) => After(SettleSeconds, () =>
    {
        done = inFirst;
        MoveCover(open: inFirst);
    });

    void MoveCover(bool open)
    {
        if (openPanel)
        {
            Cover.Show(open);
        }
    }

    void Decock()
    {
        if (!Trigger.M1911 && Trigger.Oroz && orozS.cocked && !threeStates)
        {
            Hammer.orozFwdSlow();
            Trigger.triggerOdPola();
            orozS.cocked = false;
        }
    }
}

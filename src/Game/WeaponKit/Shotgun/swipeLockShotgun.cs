using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Shotgun;

/// <summary>The safety of the shotgun kit, on "lock". It is swiped, or moved by its tool button.</summary>
public sealed class swipeLockShotgun : WeaponPart, IZoomingSelector
{
    const float SettleSeconds = 0.1f;
    const float UprightBound = 0.94f;

    /// <summary>The safety is on, or off.</summary>
    public static bool locked, auto;

    /// <summary>A finger rests on the safety.</summary>
    public static bool prstDole;

    /// <summary>A move and a refusal.</summary>
    public SoundClip on = MechanismSounds.Selector, off = MechanismSounds.Trigger;

    /// <summary>There is no safety.</summary>
    public bool lockFree;

    /// <summary>Taking the safety off by its button zooms in, on a place for wide screens or one for narrow ones.</summary>
    public bool zoomLock;
    public Vector3 movePosOnZoom, movePosOnZoom43;

    /// <summary>Left and down lead to fire. A safety that is not <see cref="vertical"/> takes this from the view.</summary>
    public bool invert;
    public bool vertical;

    /// <summary>The safety has settled off.</summary>
    bool done;

    /// <summary>This press came from the tool button, and so is no swipe.</summary>
    bool OnClick;

    public bool LocksZoom => zoomLock;

    public void LockState()
    {
        OnClick = true;
        if (locked == done)
        {
            return;
        }

        Move(toFire: locked);
        if (zoomLock && auto)
        {
            After(0.15f, () => btn_Zoom.CloseInOn(movePosOnZoom, movePosOnZoom43));
        }
    }

    protected override void ResetStatics() => (locked, auto, prstDole) = (!lockFree, lockFree, false);

    protected override void SwitchedOn() => prstDole = OnClick = false;

    protected override void Pressed()
    {
        BeginSwipe();
        (prstDole, OnClick) = (true, false);
    }

    protected override void Released()
    {
        if (!OnClick)
        {
            invert = vertical ? invert : !mirror.mirorBool;
            Swipe swipe = EndSwipe();
            Push(swipe.Right(), towardFire: !invert);
            Push(swipe.Left(), towardFire: invert);
            Push(swipe.Up(UprightBound), towardFire: !invert);
            Push(swipe.Down(UprightBound), towardFire: invert);
        }

        prstDole = OnClick = false;
    }

    void Push(bool swiped, bool towardFire)
    {
        if (swiped && towardFire == done)
        {
            Audio.PlayOnce(off);
        }
        else if (swiped)
        {
            Move(towardFire);
        }
    }

    void Move(bool toFire)
    {
        Sweep(Clips, "locked_auto", toFire ? 1 : -1);
        Audio.PlayOnce(on);
        (locked, auto) = (!toFire, toFire);
        After(SettleSeconds, () => done = toFire);
    }
}

using Kestrova.Game.GunView;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Shotgun;

/// <summary>The safety of the shotgun kit, on "lock". It is swiped, or moved by its tool button.</summary>
public sealed class swipeLockShotgun() : SafetyLever(settleSeconds: 0.1f), IZoomingSelector
{
    const float UprightBound = 0.94f;

    /// <summary>The safety is on, or off.</summary>
    public static bool locked, auto;

    /// <summary>A finger rests on the safety.</summary>
    public static bool prstDole;

    /// <summary>Taking the safety off by its button zooms in, on a place for wide screens or one for narrow ones.</summary>
    public bool zoomLock;
    public Vector3 movePosOnZoom, movePosOnZoom43;

    /// <summary>Left and down lead to fire. A safety that is not <see cref="vertical"/> takes this from the view.</summary>
    public bool invert;
    public bool vertical;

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

    protected override void Arrive(bool onFire) => (locked, auto) = (!onFire, onFire);

    protected override void ResetStatics() => (locked, auto, prstDole) = (!lockFree, lockFree, false);

    protected override void SwitchedOn() => prstDole = OnClick = false;

    protected override void Pressed()
    {
        if (OnClick)
        {
            LockState();
        }
        else
        {
            BeginSwipe();
        }

        prstDole = true;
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
}

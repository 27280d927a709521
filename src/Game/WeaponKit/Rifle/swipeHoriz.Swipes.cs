using Kestrova.Game.GunView;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

// What a swipe on the lever does. A slanting one may pass two tests, and each sees the lever where the one before left it.
public sealed partial class swipeHoriz
{
    const float UprightBound = 0.88f;

    /// <summary>The three positions run the other way round.</summary>
    public bool xm8;

    /// <summary>A two-position lever that takes upward and downward swipes only.</summary>
    public bool vertical;

    /// <summary>Down and left lead to fire. A lever that is not vertical takes this from the view.</summary>
    public bool invert;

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
        if (!OnClick && threeStates)
        {
            MoveAmongThree(EndSwipe());
        }
        else if (!OnClick)
        {
            MoveBetweenTwo(EndSwipe());
        }

        prstDole = OnClick = false;
    }

    void MoveBetweenTwo(Swipe swipe)
    {
        // Asked at each swipe, since a weapon is made before the view's settings are applied.
        invert = vertical ? invert : !mirror.mirorBool;
        Push(swipe.Right() && !vertical, towardFire: !invert);
        Push(swipe.Up(UprightBound), towardFire: !invert);
        Push(swipe.Left() && !vertical, towardFire: invert);
        Push(swipe.Down(UprightBound), towardFire: invert);
    }

    void Push(bool swiped, bool towardFire) =>
        Step(swiped, towardFire == done ? Refuse : towardFire ? lockedOff : LockedOn);

    void MoveAmongThree(Swipe swipe)
    {
        if (xm8)
        {
            Step(swipe.Right(), ByPosition(lockedOff, ToSecond, Refuse));
            Step(swipe.Up(UprightBound), ByPosition(Refuse, LockedOn, BackToFirst));
            Step(swipe.Left(), ByPosition(Refuse, LockedOn, BackToFirst));
            Step(swipe.Down(UprightBound), ByPosition(lockedOff, ToSecond, Refuse));
        }
        else
        {
            Step(swipe.Right(), ByPosition(Refuse, LockedOn, BackToFirst));
            Step(swipe.Up(UprightBound), ByPosition(Refuse, LockedOn, Refuse));
            Step(swipe.Left(), ByPosition(lockedOff, ToSecond, Refuse));
            Step(swipe.Down(UprightBound), ByPosition(lockedOff, null, BackToFirst));
        }
    }

    static Action? ByPosition(Action onSafe, Action? inFirst, Action inSecond) => locked ? onSafe : auto ? inFirst : inSecond;

    static void Step(bool swiped, Action? move)
    {
        if (swiped)
        {
            move?.Invoke();
        }
    }
}

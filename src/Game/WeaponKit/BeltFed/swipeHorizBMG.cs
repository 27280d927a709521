using Kestrova.Game.GunView;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.BeltFed;

/// <summary>The machine guns' safety, on "lock": safe or automatic. Up is fire, and so is a swipe toward the butt.</summary>
public sealed class swipeHorizBMG() : SafetyLever(settleSeconds: 0.2f)
{
    const float UprightBound = 0.85f;

    /// <summary>The lever is on safe, or on automatic.</summary>
    public static bool locked, auto;

    /// <summary>A finger rests on the lever.</summary>
    public static bool prstDole;

    /// <summary>In the mirrored view, sideways swipes do not move the lever.</summary>
    public bool vertical;

    /// <summary>Left leads to fire.</summary>
    static bool invert => !mirror.mirorBool;

    protected override void Arrive(bool onFire) => (locked, auto) = (!onFire, onFire);

    protected override void ResetStatics()
    {
        (locked, auto, prstDole) = (!lockFree, lockFree, false);
        (kalasLock.locked, kalasLock.semi, kalasLock.auto) = (!lockFree, false, false);
    }

    protected override void Pressed()
    {
        BeginSwipe();
        prstDole = true;
    }

    protected override void Released()
    {
        prstDole = false;
        Swipe swipe = EndSwipe();
        bool up = swipe.Up(UprightBound), down = swipe.Down(UprightBound);
        if (up || down)
        {
            Log.Line(up ? "swipe right" : "swipe left");
        }

        Push(swipe.Right() || swipe.Left(), towardFire: swipe.Left() == invert, moves: invert || !vertical);
        Push(up || down, towardFire: up);
    }
}

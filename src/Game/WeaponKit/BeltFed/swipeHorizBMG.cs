using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.BeltFed;

/// <summary>The machine guns' safety, on "lock": safe or automatic. Up is fire, and so is a swipe toward the butt.</summary>
public sealed class swipeHorizBMG : BeltFedPart
{
    const float SettleSeconds = 0.2f;
    const float UprightBound = 0.85f;

    /// <summary>The lever is on safe, or on automatic.</summary>
    public static bool locked, auto;

    /// <summary>A finger rests on the lever.</summary>
    public static bool prstDole;

    /// <summary>The lever moves; it refuses.</summary>
    public SoundClip on = MechanismSounds.Selector, off = MechanismSounds.Trigger;

    /// <summary>There is no safety.</summary>
    public bool lockFree;

    /// <summary>In the mirrored view, sideways swipes do not move the lever.</summary>
    public bool vertical;

    /// <summary>The lever has settled off safe.</summary>
    bool done;

    /// <summary>Left leads to fire.</summary>
    static bool invert => !mirror.mirorBool;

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
        if (swipe.Right() || swipe.Left())
        {
            Push(towardFire: swipe.Left() == invert, moves: invert || !vertical);
        }
        else if (swipe.Up(UprightBound))
        {
            Log.Line("swipe right");
            Push(towardFire: true);
        }
        else if (swipe.Down(UprightBound))
        {
            Log.Line("swipe left");
            Push(towardFire: false);
        }
    }

    void Push(bool towardFire, bool moves = true)
    {
        if (towardFire == done)
        {
            Audio.PlayOnce(off);
        }
        else if (moves)
        {
            Sweep(Clips, "locked_auto", towardFire ? 1 : -1);
            Audio.PlayOnce(on);
            (locked, auto) = (!towardFire, towardFire);
            After(SettleSeconds, () => done = towardFire);
        }
    }
}

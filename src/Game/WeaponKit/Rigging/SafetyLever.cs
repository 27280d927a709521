using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>A lever with two positions, safe and fire. It must have settled in one before it can be pushed to the other.</summary>
/// <param name="settleSeconds">How long that takes.</param>
public abstract class SafetyLever(float settleSeconds) : WeaponPart
{
    /// <summary>A move and a refusal.</summary>
    public SoundClip on = MechanismSounds.Selector, off = MechanismSounds.Trigger;

    /// <summary>There is no safety.</summary>
    public bool lockFree;

    /// <summary>The lever has settled off safe.</summary>
    protected bool done;

    /// <summary>Tells the kit where the lever now stands.</summary>
    protected abstract void Arrive(bool onFire);

    /// <summary>A swipe moves the lever, or is refused if the lever is there already.</summary>
    /// <param name="moves">False for a swipe that can only be refused.</param>
    protected void Push(bool swiped, bool towardFire, bool moves = true)
    {
        if (swiped && towardFire == done)
        {
            Audio.PlayOnce(off);
        }
        else if (swiped && moves)
        {
            Move(towardFire);
        }
    }

    protected void Move(bool toFire)
    {
        Sweep(Clips, "locked_auto", toFire ? 1 : -1);
        Audio.PlayOnce(on);
        Arrive(toFire);
        After(settleSeconds, () => done = toFire);
    }
}

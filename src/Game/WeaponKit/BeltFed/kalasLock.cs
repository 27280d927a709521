using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.BeltFed;

/// <summary>The three-position lever, on "lock". Each swipe down takes it a step from safe through automatic to single shots.</summary>
public sealed class kalasLock : BeltFedPart
{
    const float LeverSpeed = 0.7f;

    /// <summary>The lever is on safe, on single shots, or on automatic.</summary>
    public static bool locked, semi, auto;

    /// <summary>A press is waiting for its one step.</summary>
    public static bool down;

    /// <summary>A finger rests on the lever.</summary>
    public static bool prstDole;

    /// <summary>There is no safety.</summary>
    public bool lockFree;

    /// <summary>The lever steps; it is at its end stop.</summary>
    public SoundClip on = MechanismSounds.Selector, off = MechanismSounds.Trigger;

    enum Position
    {
        Safe,
        Automatic,
        Single,
    }

    protected override void ResetStatics()
    {
        (locked, semi, auto, down, prstDole) = (!lockFree, false, lockFree, false, false);
        (swipeHorizBMG.locked, swipeHorizBMG.auto) = (true, false);
    }

    protected override void Pressed()
    {
        BeginSwipe();
        down = prstDole = true;
    }

    protected override void Released()
    {
        prstDole = false;
        if (!down)
        {
            return;
        }

        Log.Line($"{down}");
        Swipe swipe = EndSwipe();
        if (swipe.Up())
        {
            StepUp();
        }
        else if (swipe.Down())
        {
            StepDown();
        }
    }

    static void EndStep(string what)
    {
        down = false;
        Log.Line(what);
        Log.Line($"down = {down}");
    }

    void StepUp()
    {
        if (locked)
        {
            MeetEndStop("up swipe");
        }
        else
        {
            Move(semi ? "semi_auto" : "auto_locked", semi ? Position.Automatic : Position.Safe);
        }
    }

    void StepDown()
    {
        if (semi)
        {
            MeetEndStop("swipe down");
        }
        else
        {
            Move(locked ? "locked_auto" : "auto_semi", locked ? Position.Automatic : Position.Single);
        }
    }

    void Move(string state, Position to)
    {
        StateMachine lever = Find<StateMachine>("Kocnica");
        lever.Speed = LeverSpeed;
        lever.Play(state);
        Audio.PlayOnce(on);
        (locked, auto, semi) = (to == Position.Safe, to == Position.Automatic, to == Position.Single);
        EndStep(state);
    }

    void MeetEndStop(string what)
    {
        Audio.PlayOnce(off);
        EndStep(what);
    }
}

/*
 * Ends a stroke by hand. Released settles the chamber flags from where the handle was let go, then
 * sends it home by kind: an open bolt stays cocked or let down, a sprung action runs forward, and
 * a turning bolt stays where it is. MetakCevRot then plays the sound of closing, hides the round
 * and switches the state machine off again.
 */
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

// The end of a stroke by hand.
public sealed partial class gizmo
{
    protected override void Released()
    {
        float x = Owner.X;
        // Stays true only for a handle let go close to its rest. With XlockMin at 0, -0.05 keeps
        // it and -0.5 clears it, and MetakCevRot sounds the closing only when it is cleared.
        isOn &= x >= XlockMin - 0.12f;
        prstDole = MaxLeftPos = false;
        if (Count > 0 && reloaded && !sniper)
        {
            (OnceReloaded, reloaded) = (true, false);
        }

        metakOut = x >= XlockMax + 0.02f;
        if (!metakOut)
        {
            LeaveRearStop();
        }

        Tilt(0, 0.055f);
        if (NoAnimOnMouseUp)
        {
            OnceReloaded = x < XlockMin;
            Settle(OnceReloaded ? "rel_part_fwd" : "rel_part_back");
        }
        else if (!sniper)
        {
            SpringForward();
        }

        Start(MetakCevRot());
    }

    void LeaveRearStop()
    {
        OnceReloaded |= !sniper;
        ShowRoundIf(OnceReloaded);
        if (!NoAnimOnMouseUp && !sniper)
        {
            Clips.Play("rel_part_fwd2");
        }

        // This clears zadnjiMetak, so SpringForward then lets the slide run instead of holding it
        // open.
        FreeSlide();
        CheckTopRound();
        animRun = true;
    }

    /// <summary>The spring closes the action, unless it is still held open on an empty chamber.</summary>
    void SpringForward()
    {
        if (mguntrigger.zadnjiMetak && !OnceReloaded)
        {
            Trigger.objToMove.LocalPosition = mguntrigger.BoltPos;
            MoveSlideStop("slideUp");
            if (Trigger.objToMove == Owner)
            {
                // The slide itself is what is held, so the rest state must not be played, or it
                // would pull it forward.
                return;
            }
        }
        else
        {
            FreeSlide();
        }

        Settle("rel_part_rest");
    }

    void Settle(string state)
    {
        States.Enabled = true;
        States.Play(state);
    }

    /// <summary>The action is heard closing, and the chambered round goes out of sight.</summary>
    Sequence MetakCevRot()
    {
        if (sniper && Owner.X >= XlockMin)
        {
            CloseOnStrippedRound();
            yield return Wait.EndOfFrame;
            TurnBolt(-1);
        }

        if (!isOn && !NoAnimOnMouseUp)
        {
            SoundClosing();
        }

        if (zone != Zone.RearStop)
        {
            if (zone == Zone.Far)
            {
                yield return Wait.Seconds(0.05f);
            }

            metakCev.Enabled = false;
        }

        yield return Wait.Seconds(0.4f);
        metakCev.Enabled &= sniper;
        animRun = false;
        yield return Wait.Seconds(0.3f);
        // By now at least 0.7 seconds have passed, which leaves the state started by Settle time
        // to play.
        HoldStill();
    }

    void SoundClosing()
    {
        Audio.Volume = zone.ClosingVolume(fromRearStop: 1);
        if (!sniper || !zvukBio)
        {
            Audio.PlayOnce(Gun_Reload_Fwd);
        }

        zvukBio |= !sniper;
    }
}

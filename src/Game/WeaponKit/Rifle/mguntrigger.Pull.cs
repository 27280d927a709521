namespace Kestrova.Game.WeaponKit.Rifle;

// One pull: what the trigger and the hammer do on the way to a shot.
public sealed partial class mguntrigger
{
    /// <summary>"Call the shot".</summary>
    Sequence PozPucanj()
    {
        int press = releases;
        Handle.HoldStill();
        bool opensCover = Find<swipeHoriz>("lock").openPanel;
        if (!Oroz)
        {
            Pucaj();
            triggerCeo();
            if (!opensCover && (Thommy || mp40))
            {
                DropEmptyBolt();
            }
        }
        else if (orozS.cocked)
        {
            if (!opensCover)
            {
                ShowPull(nameof(triggerOdPolaDoKraja));
            }

            Pucaj();
        }
        else if (opensCover || doubleAction)
        {
            ShowPull("trigger_back");
            if (!zadnjiMetak && (opensCover || prstDole))
            {
                yield return Wait.For(opensCover ? FlickHammer() : RaiseHammer());
            }

            // A click shorter than the pull is let go before the hammer falls. The shot still comes, but the latch
            // belongs to a press that has ended, and must not hold up the next.
            Pucaj(pressHeld: releases == press);
        }
        else
        {
            Log.Line("PLEASE COCK IT");
            triggerOdPolaDoKraja();
        }

        prstDole = false;
    }

    void ShowPull(string clip)
    {
        if (prstDole)
        {
            Clips.Play(zadnjiMetak ? "trigger_lil" : clip);
        }
    }

    /// <summary>An open bolt runs forward on an empty chamber.</summary>
    void DropEmptyBolt()
    {
        if (gizmo.OnceReloaded && Count == 0)
        {
            gizmo.OnceReloaded = false;
            MoveHandle("rel_part_back2");
            Handle.ZvukRepetira();
        }
    }

    /// <summary>The hammer starts back but falls before it is cocked.</summary>
    Sequence FlickHammer()
    {
        yield return Wait.Seconds(0.02f);
        Hammer.orozBackSlow();
        yield return Wait.Seconds(0.02f);
        DropHammer();
    }

    /// <summary>The long first half of a double-action pull. The attempt that follows lets the hammer fall.</summary>
    Sequence RaiseHammer()
    {
        yield return Wait.Seconds(0.02f);
        Hammer.orozBackSlow();
        (orozS.cocked, prstDole) = (true, false);
        yield return Wait.Seconds(0.13f);
    }

    void DropHammer()
    {
        if (Oroz)
        {
            MoveHammer("orozFwd");
        }

        if (!OrozFree)
        {
            orozS.cocked = false;
        }
    }

    void MoveHammer(string state) => Hammer.Owner.Get<StateMachine>().Play(state);

    void MoveHandle(string clip) => Handle.Owner.Get<ClipPlayer>().Play(clip);
}

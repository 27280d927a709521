/*
 * Follows a finger on the handle: Pressed takes hold, and Dragged moves the handle and turns its
 * position into events. DrawRound and PassBands handle the positions between the stops, while
 * ReachRearStop ejects and strips, and ReachForwardStop closes the action. The flags isOn,
 * zvukBio, animRun and metakOut keep an event from repeating in each frame, and the bands in
 * between set them ready again, so one drag may hold several strokes. What zone and the flags hold
 * at the end decides how the release plays out.
 */
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

// The stroke by hand: the press and the drag.
public sealed partial class gizmo
{
    /// <summary>How far behind its rest the handle must be to count as opened.</summary>
    const float Ajar = 0.1f;

    /// <summary>"Scale": what the drag is divided by.</summary>
    float Skala = 1;

    /// <summary>
    /// The last band or stop that was passed. The release takes from it the volume of closing and
    /// the moment to hide the round.
    /// </summary>
    Zone zone = Zone.RearStop;

    /// <summary>The chambered round's clip has been started in this stroke.</summary>
    bool animRun;

    /// <summary>"There was a sound": this passage has been heard.</summary>
    bool zvukBio;

    Rail Rail => field ??= new(Owner);

    protected override void Pressed()
    {
        Tilt(0.25f, 0.05f);
        if (sniper && Owner.X > XlockMin - Ajar)
        {
            TurnBolt(2);
            ShowRoundIf(MaxLeftPos);
        }

        zone = Zone.Near;
        isOn = prstDole = true;
        // The state machine must be off before the drag sets Owner.X, or the two would compete for
        // the position.
        HoldStill();
        Rail.Grab();
    }

    protected override void Dragged()
    {
        prstDole = true;
        // x takes the value assigned, not one read back, so it can lie past a stop although
        // EveryFrame keeps the handle between them.
        float x = Owner.X = mguntrigger.zadnjiMetak ? Rail.Reach * 1.1f : Rail.Reach / Skala;
        DrawRound(x);
        PassBands(x);
        if (isOn && x <= XlockMax)
        {
            ReachRearStop();
        }

        if (x > XlockMin)
        {
            ReachForwardStop();
        }
    }

    void DrawRound(float x)
    {
        // Clearing animRun here lets a pistol start the clip that pushes the next round in on the
        // way forward.
        if (x <= 0.9f * XlockMax && !MaxLeftPos)
        {
            (MaxLeftPos, animRun) = (true, false);
        }

        if (x <= 0.2f * XlockMax && !MaxLeftPos && !animRun && OnceReloaded && Count > 0)
        {
            metakCev.Enabled = true;
            MoveRound(-1);
        }

        ShowRoundIf(sniper && MaxLeftPos);
    }

    /// <summary>
    /// XlockMax must be negative for these ranges to hold anything. With XlockMax at -1 and
    /// XlockMin at 0, -0.3 is in the near band, -0.45 in the middle one and -0.7 in the far one.
    /// </summary>
    void PassBands(float x)
    {
        if (x >= 0.36f * XlockMax && x < XlockMin - Ajar)
        {
            zone = Zone.Near;
            metakOut = zvukBio = false;
        }

        if (x >= 0.92f * XlockMax && x <= 0.5f * XlockMax)
        {
            (zone, isOn, zvukBio) = (Zone.Far, true, false);
            CheckTopRound();
            if (MaxLeftPos && !animRun && pistol)
            {
                MoveRound(1.5f);
            }

            ShowRoundIf(OnceReloaded);
            Tilt(0.88f, 0.016f);
        }

        if (x >= 0.5f * XlockMax && x < 0.36f * XlockMax)
        {
            zvukBio = false;
            Tilt(0.52f, 0.016f);
        }
    }

    /// <summary>Pushes the round in at a positive speed, and draws it out at a negative one.</summary>
    void MoveRound(float speed)
    {
        Sweep(metakCev.Owner.Get<ClipPlayer>(), "UbaciMetak", speed);
        animRun = true;
    }

    void ReachRearStop()
    {
        if (pistol)
        {
            cockHammer();
        }

        DropSlideStop();
        ExtractCase();
        (zone, MaxLeftPos, isOn) = (Zone.RearStop, true, false);
        Audio.Volume = 1;
        if (sniper)
        {
            SoundPassage(Gun_Reload_Back);
        }
        else
        {
            Audio.PlayOnce(Gun_Reload_Back);
        }

        ReturnPanel();
        Tilt(1.1f, 0.03f);
        StripRound();
    }

    void StripRound()
    {
        if (Count == mguntrigger.VisibleRounds && !reloaded)
        {
            reloaded = metakCev.Enabled = true;
            // With a round in the chamber, this is left to MeciAnim when that round is ejected.
            if (Transp && !OnceReloaded)
            {
                Trigger.TakeRoundFromView();
            }
        }

        if (Count > 0 && OnceReloaded && !metakOut)
        {
            if (Ejects)
            {
                EjectLiveRound(seen: !(sniper && mguntrigger.pucao));
            }

            OnceReloaded = false;
        }

        // Count is tested again because the ejection may have used the last round; the chamber
        // then stays empty. Otherwise a turning bolt only notes the round as stripped and chambers
        // it on closing, while other actions count it as chambered already.
        if (Count > 0)
        {
            ShowRoundIf(!reloaded);
            reloaded = true;
            OnceReloaded |= !sniper;
        }
    }

    void ReachForwardStop()
    {
        Tilt(0, 0.03f);
        (zone, isOn) = (Zone.Far, true);
        metakOut = MaxLeftPos = animRun = false;
        if (sniper)
        {
            CloseOnStrippedRound();
        }
        else
        {
            (Audio.Volume, reloaded) = (0.45f, false);
        }

        SoundPassage(Gun_Reload_Fwd);
        FreeSlide();
        CheckTopRound(atMost: 0);
    }

    void SoundPassage(SoundClip sound)
    {
        if (!zvukBio)
        {
            Audio.PlayOnce(sound);
            zvukBio = true;
        }
    }
}

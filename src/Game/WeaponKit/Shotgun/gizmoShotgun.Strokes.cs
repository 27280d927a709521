using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Shotgun;

// Whole strokes: by the tool button, by a shake, and by a swipe over a lever.
public sealed partial class gizmoShotgun
{
    public const string BackClip = "rel_part_back2", ForwardClip = "rel_part_fwd2";
    public const string LeverName = "Repertir", LeverClosing = "repetirDesno";

    /// <summary>However short a click is, the port is seen open for this many seconds, which lets the case out.</summary>
    const float LeastOpen = 0.23f;

    /// <summary>A lever that ignores swipes, unless it is inverted.</summary>
    public bool vertical;

    /// <summary>The lever opens to the left and closes to the right.</summary>
    public bool invert;

    /// <summary>The last stroke was rearward, so the next shake closes the action.</summary>
    bool moved;

    /// <summary>"On a click": this stroke came from the tool button.</summary>
    bool NaKlik;

    /// <summary>The lever has settled open.</summary>
    bool done;

    float openedAt = -LeastOpen;

    /// <summary>"Jerk on": the device has just been shaken.</summary>
    bool trzajOn => shakes.IsPausing;

    /// <summary>The press of the tool button.</summary>
    public void ReloadBack()
    {
        NaKlik = true;
        if (sacmara && MaxLeftPos)
        {
            ReloadFwdReflect();
        }
        else
        {
            ReloadBackReflect();
            MaxLeftPos |= sacmara;
        }
    }

    /// <summary>The release of the tool button.</summary>
    public void ReloadFwd()
    {
        SarzerReklama();
        NaKlik = false;
        if (!sacmara || MaxLeftPos)
        {
            ReloadFwdReflect();
        }
    }

    /// <summary>The rearward stroke.</summary>
    public void ReloadBackReflect()
    {
        CancelCalls(ShowClosing);
        metakCev.Enabled |= HoldsLiveShell;
        Clips.Play(BackClip);
        Audio.PlayOnce(Gun_Reload_Back);
        Tilt(0.88f, 0.016f);
        (desno, moved, leverOpen, openedAt) = (false, true, leverAction, Clock.Now);
        Cycle(ejects: !MaxLeftPos, delay: 0.025f);
        if (!trzajOn)
        {
            Start(InstShakeAnim());
        }
    }

    /// <summary>The forward stroke.</summary>
    public void ReloadFwdReflect()
    {
        Close();
        (moved, leverOpen) = (false, false);
        After(Math.Max(openedAt + LeastOpen - Clock.Now, 0), ShowClosing);
    }

    void ShowClosing()
    {
        Clips.Play(ForwardClip);
        if (leverAction)
        {
            Find<StateMachine>(LeverName).Play(LeverClosing);
        }

        Audio.PlayOnce(Gun_Reload_Fwd);
        Tilt(0, 0.055f);
        metakCev.Enabled |= Count > 0;
    }

    void AnswerShake()
    {
        if (moved)
        {
            ReloadFwdReflect();
        }
        else
        {
            ReloadBackReflect();
        }
    }

    /// <summary>A swipe one way opens the lever, and one the other way closes it.</summary>
    void LeverActioReload()
    {
        const float Steepest = 0.9f, SettleSeconds = 0.1f;
        Swipe swipe = EndSwipe();
        bool right = swipe.Right(Steepest);
        bool opens = right != invert;
        if (!(right || swipe.Left(Steepest)) || (vertical && !invert) || opens == done)
        {
            Tilt(0, 0.055f);
            return;
        }

        if (opens)
        {
            Log.Line(invert ? "INVERTswipe left" : "swipe right");
            ReloadBackReflect();
        }
        else
        {
            if (!invert)
            {
                Log.Line("swipe left");
            }

            ReloadFwdReflect();
        }

        After(SettleSeconds, opens ? DoneTrue : DoneFalse);
    }

    void DoneTrue() => done = true;

    void DoneFalse() => done = false;
}

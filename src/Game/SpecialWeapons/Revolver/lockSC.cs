using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Revolver;

/// <summary>The latch, which opens the cylinder and closes it again. A model sets one of its three styles.</summary>
public sealed class lockSC : WeaponPart
{
    /// <summary>"Opener", and the crane that carries the cylinder.</summary>
    public const string ObjectName = "otvarac", CraneName = "chamber";

    const float HelpDelay = 0.5f;
    const int MostPointers = 3;

    static readonly Style Catch = new("chamberstart", "lockcolt", "chamberBack", "lockcoltidle", " INVERSE ANIM ");
    static readonly Style Gate = new("chamberstop", "lockstart", null, "lockstop", "lockstop lockstop lockstop  2");
    static readonly Style Lever = new("chamberstart", "lockrotate", "chamberstop", "lockrotatestop", "Burence podignuto");

    /// <summary>The cylinder is open.</summary>
    public static bool locktrig;

    /// <summary>A finger is on the latch.</summary>
    public static bool prstDole;

    /// <summary>A catch that frees the crane.</summary>
    public bool lockColt;

    /// <summary>A gate that opens while the cylinder stays in the frame.</summary>
    public bool lockSlide;

    /// <summary>A lever that stays turned while the crane is out.</summary>
    public bool lockRotate;

    /// <summary>Where the help pointer stands on the ejector.</summary>
    public Vector2 helpPosition;

    /// <summary>"The cylinder opens".</summary>
    public SoundClip BurenceOtv = MechanismSounds.CylinderOpen;

    /// <summary>"The cylinder closes".</summary>
    public SoundClip BurenceZat = MechanismSounds.CylinderClose;

    /// <summary>How many help pointers have been shown.</summary>
    int P;

    Style? Chosen => lockColt ? Catch : lockSlide ? Gate : lockRotate ? Lever : null;

    StateMachine Crane => Find<StateMachine>(CraneName);

    /// <summary>The press of its tool button.</summary>
    public void LockState()
    {
        prstDole = true;
        if (locktrig)
        {
            Stop(NeedHelp);
            Close(Chosen!.CraneShut);
            Log.Line(Chosen.Remark);
        }
        else
        {
            Open();
        }
    }

    /// <summary>The cylinder itself is pushed back into the frame.</summary>
    public void CloseByHand() => Close("chamberBack");

    protected override void ResetStatics() => locktrig = prstDole = false;

    protected override void FirstFrame() => Audio.PlayOnce(BurenceZat);

    protected override void SwitchedOff() => prstDole = false;

    protected override void Pressed() => LockState();

    protected override void Released() => prstDole = false;

    void Open()
    {
        Start(NeedHelp);
        Audio.PlayOnce(BurenceOtv);
        guncontrol.metakid = Math.Max(guncontrol.metakid - guncontrol.Step, guncontrol.Step);
        if (Chosen is { } style)
        {
            locktrig = true;
            Crane.Play(style.CraneOpen);
            States.Play(style.LatchOpen);
        }
    }

    void Close(string? craneState)
    {
        locktrig = false;
        Audio.PlayOnce(BurenceZat);
        guncontrol.StepForward();
        States.Play(Chosen!.LatchShut);
        if (craneState is not null)
        {
            Crane.Play(craneState);
        }
    }

    /// <summary>Points at the ejector, the first few times that there is something to eject.</summary>
    Sequence NeedHelp()
    {
        if (guncontrol.metakint > 0 && P < MostPointers)
        {
            yield return Wait.Seconds(HelpDelay);
            HelpPointer.HelpMe.Spawn(helpPosition.AtDepth(), Find(gunempty.ObjectName));
            P++;
        }
    }

    /// <summary>The states that the crane and the latch play, and the debug line of a closing.</summary>
    sealed record Style(string CraneOpen, string LatchOpen, string? CraneShut, string LatchShut, string Remark);
}

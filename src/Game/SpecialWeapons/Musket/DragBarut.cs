namespace Kestrova.Game.SpecialWeapons.Musket;

/// <summary>The powder flask. It pours only into a musket that is turned up, and also answers the other parts' calls for help.</summary>
public sealed class DragBarut() : MusketPiece(MusketRig.MuzzleTag, "barutIdle", helpDelay: 0.5f)
{
    public const string ObjectName = "Barut";
    public const float PourSeconds = 5;

    /// <summary>Powder is in the barrel; a finger is on the flask; it is pouring.</summary>
    public static bool powdered, prstDole, animRun;

    protected override bool FingerDown { set => prstDole = value; }

    /// <summary>"Add powder": its tool button.</summary>
    public void DodajBarut()
    {
        if (powdered)
        {
            Audio.PlayOnce(PatronOff);
            PozHelp();
        }
        else
        {
            Drop(entered: true);
        }
    }

    /// <summary>"Call for help": points at the next step.</summary>
    public void PozHelp() => Restart(NeedHelp);

    public void SetTrigerHelp()
    {
        if (showTips.tipsOn && !HelpPointer.IsShown)
        {
            Help.PointAt(Help.setTrigPos);
        }
    }

    protected override void ResetStatics() => powdered = prstDole = animRun = false;

    protected override void Drop(bool entered)
    {
        if (entered && rifleRotate.musketRot)
        {
            Pour();
            return;
        }

        Reject(entered ? "NIJE ROTIRANA FALSE" : "ENTERED FALSE");
        if (!entered && Loading.IsCharged && DragCap.capOn)
        {
            Start(NeedHelp);
        }
        else
        {
            RequestHelp();
        }
    }

    protected override (Vector2, string?) HelpFor(LoadingStep step) =>
        step == LoadingStep.Powder ? (Help.helpPositionCev, HelpLines.Straighten) : (Help.Of(step), HelpLines.Of(step));

    void Pour()
    {
        if (animRun || sipkaFlint.animRun)
        {
            Reject("  ANIM RUN !!!");
            return;
        }

        GoIn("barutIn", soundAfter: 1);
        Log.Line($"pokrenuta anim  je {Clips.Playing}");
        powdered = animRun = true;
        After(PourSeconds, () => animRun = false);
    }
}

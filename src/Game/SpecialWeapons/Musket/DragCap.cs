namespace Kestrova.Game.SpecialWeapons.Musket;

/// <summary>The percussion cap. It goes onto the nipple once the hammer is raised.</summary>
public sealed class DragCap() : MusketPiece(MusketRig.NippleTag, "capIdle", helpDelay: 0.5f)
{
    public const string ObjectName = "Kapisla";

    /// <summary>A cap sits on the nipple; a finger is on it; it is on its way there.</summary>
    public static bool capOn, prstDole, animRun;

    protected override bool FingerDown { set => prstDole = value; }

    /// <summary>"Put the cap on": its tool button.</summary>
    public void StaviKapislu()
    {
        if (capOn)
        {
            Audio.PlayOnce(PatronOff);
        }
        else
        {
            Drop(entered: true);
        }
    }

    public override void zvukPatrona()
    {
        Tune(1.35f);
        base.zvukPatrona();
    }

    protected override void ResetStatics() => capOn = prstDole = animRun = false;

    protected override void Drop(bool entered)
    {
        if (!entered || !orozFlint.IsRaised)
        {
            Reject(entered ? "NIJE ROTIRANA FALSE" : "ENTERED FALSE");
            RequestHelp();
        }
        else if (animRun)
        {
            Reject();
        }
        else
        {
            JoinMusket();
            GoIn("capIn", soundAfter: 0.5f);
            capOn = animRun = true;
            After(1.4f, () => animRun = false);
        }
    }

    protected override (Vector2, string?) HelpFor(LoadingStep step) =>
        rifleRotate.musketRot ? (Help.Of(step), HelpLines.Of(step))
        : (Help.helpPosDecocked, orozFlint.halfCocked ? "        ENTER FALSE HELP   " : HelpLines.First);
}

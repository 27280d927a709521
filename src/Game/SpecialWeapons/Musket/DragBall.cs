namespace Kestrova.Game.SpecialWeapons.Musket;

/// <summary>The ball. It goes in after the powder, and sticks in the muzzle until it is rammed.</summary>
public sealed class DragBall() : MusketPiece(MusketRig.MuzzleTag, "zrnoSpawn", helpDelay: 0.25f)
{
    public const string ObjectName = "Zrno";

    /// <summary>The ball is in the barrel; a finger is on it or on its button; it is on its way in.</summary>
    public static bool zrnoIn, prstDole, animRun;

    protected override bool FingerDown { set => prstDole = value; }

    /// <summary>"Add a round": its tool button goes down.</summary>
    public void DodajMetak()
    {
        if (zrnoIn)
        {
            prstDole = true;
            Audio.PlayOnce(PatronOff);
            Restart(NeedHelp);
        }
        else
        {
            Drop(entered: true);
        }
    }

    /// <summary>"Finger up": its tool button is let go.</summary>
    public void PrstGore() => prstDole = false;

    public override void zvukPatrona()
    {
        base.zvukPatrona();
        Log.Line("PATRONA USLA");
    }

    protected override void ResetStatics() => zrnoIn = prstDole = animRun = false;

    protected override void Drop(bool entered)
    {
        if (!entered)
        {
            Reject("ENTERED FALSE");
            if (rifleRotate.musketRot || !Loading.IsCharged || !DragCap.capOn)
            {
                RequestHelp();
            }
        }
        else if (DragBarut.powdered && !zrnoIn)
        {
            Load();
        }
        else
        {
            Reject(zrnoIn ? "!!! NAPUNJEN !!" : "NIJE UBACEN BARUT !!");
            if (!HelpPointer.IsShown)
            {
                Start(NeedHelp);
            }
        }
    }

    protected override (Vector2, string?) HelpFor(LoadingStep step) => step switch
    {
        LoadingStep.TurnUp => (Help.helpPositionRot, "       helpPosBarut       !!!!!"),
        LoadingStep.Ball => (Help.helpPositionCev, "        helpPositionCev       !!!!!"),
        LoadingStep.Ram when rifleRotate.musketRot => (Help.helpIspraviPusku, HelpLines.Straighten),
        _ => (Help.Of(step), HelpLines.Of(step)),
    };

    void Load()
    {
        if (Loading.MuzzleIsBusy)
        {
            Reject();
            return;
        }

        JoinMusket();
        GoIn("zrnoIn", soundAfter: 0.5f);
        zrnoIn = animRun = true;
        After(1, () => animRun = false);
    }
}

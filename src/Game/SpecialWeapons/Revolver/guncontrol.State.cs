namespace Kestrova.Game.SpecialWeapons.Revolver;

// What the chambers hold, which of them is under the hammer, and the requests of the other parts.
public sealed partial class guncontrol
{
    /// <summary>What <see cref="metakid"/> grows by from one chamber to the next, however many there are.</summary>
    public const int Step = 60;

    /// <summary>The chambers of the largest cylinder.</summary>
    const int MostChambers = 6;

    /// <summary>Each is one of the states of a <see cref="Chamber"/>.</summary>
    public static int bullet1State, bullet2State, bullet3State, bullet4State, bullet5State, bullet6State;

    /// <summary>The chamber under the hammer: its number, from 1, times <see cref="Step"/>.</summary>
    public static int metakid = Step;

    /// <summary>How many chambers are occupied, by live rounds or by cases.</summary>
    public static int metakint;

    /// <summary>How many chambers the cylinder has.</summary>
    public static int bulletnumber;

    /// <summary>The next pass fires; otherwise it loads.</summary>
    public static bool fire = true;

    /// <summary>A single round is going in. It arrives when the flag drops.</summary>
    public static bool metakplustrig;

    /// <summary>The trigger asks for a shot.</summary>
    public static bool metakminustrig;

    /// <summary>A moon clip is to be filled in.</summary>
    public static bool moontrig;

    /// <summary>The ejector is pushing. The cartridges begin to fall when the flag drops.</summary>
    public static bool emptytrig;

    /// <summary>The chamber under the hammer, from 0. With five chambers an index of 360 is the first again.</summary>
    public static int UnderHammer => ((metakid / Step) - 1) % bulletnumber;

    /// <summary>By how many degrees the cylinder is turned when it has come to rest.</summary>
    public static float RestingTurn => UnderHammer * 360f / bulletnumber;

    /// <param name="chamber">From 0.</param>
    public static ref int StateOf(int chamber)
    {
        switch (chamber)
        {
            case 0: return ref bullet1State;
            case 1: return ref bullet2State;
            case 2: return ref bullet3State;
            case 3: return ref bullet4State;
            case 4: return ref bullet5State;
            default: return ref bullet6State;
        }
    }

    public static int CountOf(int state) => Enumerable.Range(0, bulletnumber).Count(chamber => StateOf(chamber) == state);

    /// <summary>The way that loading turns the cylinder.</summary>
    public static void StepForward() => metakid = metakid >= bulletnumber * Step ? Step : metakid + Step;

    /// <summary>The way that a pull turns it, so the round loaded last is fired first.</summary>
    public static void StepBack() => metakid = metakid <= Step ? bulletnumber * Step : metakid - Step;

    /// <summary>
    /// The way that cocking and a spin turn it: from the first chamber on to the index of a sixth, whatever the count. With
    /// five chambers that is the first again, so the cylinder stays put for that one step.
    /// </summary>
    public static void StepBackAsSix() => metakid = metakid <= Step ? MostChambers * Step : metakid - Step;

    protected override void ResetStatics()
    {
        bullet1State = bullet2State = bullet3State = bullet4State = bullet5State = bullet6State = Chamber.Empty;
        (metakid, metakint, bulletnumber, fire) = (Step, 0, bulletnumberInt, true);
        metakplustrig = metakminustrig = moontrig = emptytrig = false;
    }
}

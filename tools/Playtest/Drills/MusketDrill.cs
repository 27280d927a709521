/*
 * Takes a musket through its loading steps by gestures. Steps lists the LoadingStep values in the
 * order of their numbers, without the pull and without the set trigger where the gun has none.
 * Begin turns one step into a tap or a drop, and Settle waits for the muzzle to be free before the
 * next step begins. MakeReady runs that pair over the whole list.
 */
using Kestrova.Game.SpecialWeapons.Musket;

namespace Kestrova.Playtest;

/// <summary>Turned up, charged, levelled, capped, cocked and set.</summary>
public sealed class MusketDrill : IDrill
{
    public bool Fits => Scene.TryFind(Trigger)?.TryGet<triggerFlint>() is not null;

    public string Trigger => triggerFlint.ObjectName;

    /// <summary>The steps before the pull.</summary>
    public static IEnumerable<LoadingStep> Steps =>
        Enum.GetValues<LoadingStep>().Where(step => step != LoadingStep.Pull && (step != LoadingStep.Set || HasSetTrigger));

    static bool HasSetTrigger => Scene.TryFind("set-trigger") is not null;

    /// <summary>Begins a step on the parts themselves.</summary>
    public static Rig Begin(Rig game, LoadingStep step) => step switch
    {
        LoadingStep.TurnUp or LoadingStep.TurnBack => game.Tap("rifle"),
        LoadingStep.Powder => game.Drop(DragBarut.ObjectName, "cev"),
        LoadingStep.Ball => game.Drop(DragBall.ObjectName, "cev"),
        LoadingStep.Ram => game.Tap(sipkaFlint.ObjectName),
        LoadingStep.Cap => game.Drop(DragCap.ObjectName, "cap"),
        LoadingStep.Set => game.Tap("set-trigger"),
        LoadingStep.Pull => game.Tap(triggerFlint.ObjectName),
        _ => game.Tap(orozFlint.ObjectName),
    };

    /// <summary>Waits until the musket takes the next step.</summary>
    public static Rig Settle(Rig game) => game.Until(() => !Loading.MuzzleIsBusy, 6 / Clock.Scale, "a free muzzle").WaitGameTime(0.5f);

    public void MakeReady(Rig game)
    {
        // Steps is lazy, so the set trigger is looked for in the scene only when the loop comes to
        // that step.
        foreach (LoadingStep step in Steps)
        {
            Settle(Begin(game, step));
        }
    }

    /// <summary>
    /// Only the turn-up is settled; the powder gets a bare 0.8 seconds and no wait for a free
    /// muzzle.
    /// </summary>
    public void Open(Rig game) => Begin(Settle(Begin(game, LoadingStep.TurnUp)), LoadingStep.Powder).WaitGameTime(0.8f);
}

/*
 * Readies and opens weapons whose trigger carries a BeltFedTrigger, choosing the gestures by the
 * components found on the handle and the lock.
 */
using Kestrova.Game.WeaponKit.BeltFed;

namespace Kestrova.Playtest;

/// <summary>Box on, handle worked, lever to automatic.</summary>
sealed class BeltFedDrill : IDrill
{
    const float Stroke = 2.2f;

    public bool Fits => Scene.TryFind("trigger")?.TryGet<BeltFedTrigger>() is not null;

    static bool HandleIsTapped => Scene.Find("rel_button").TryGet<reload_scriptBMG>() is not null;

    public void MakeReady(Rig game)
    {
        DrawHandle(game.Tap("clip").WaitGameTime(0.7f)).Release().WaitGameTime(0.2f);
        if (HandleIsTapped)
        {
            game.Tap("rel_button").WaitGameTime(0.2f);
        }

        // The lever is swiped only while it is locked and automatic is not yet set; the way to
        // swipe depends on whether the lock carries a kalasLock.
        if (!swipeHorizBMG.auto && kalasLock.locked)
        {
            game.Swipe("lock", Scene.Find("lock").TryGet<kalasLock>() is null ? Direction.Up : Direction.Down).WaitGameTime(0.3f);
        }
    }

    public void Open(Rig game) => DrawHandle(game.Tap("clip").WaitGameTime(0.8f));

    /// <summary>
    /// Leaves the pointer down in both cases: Open ends in that held pose, while MakeReady has to
    /// release it.
    /// </summary>
    static Rig DrawHandle(Rig game) =>
        HandleIsTapped ? game.Press("rel_button").WaitGameTime(0.2f) : game.Press("rel_button").MoveBy(-Stroke, 0);
}

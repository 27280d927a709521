/*
 * Photographs one revolver in a single run: loaded round by round, cocked, fired twice, emptied
 * and given a moon clip.
 */
using Kestrova.Game.SpecialWeapons.Revolver;
using Kestrova.Game.Weapons;

namespace Kestrova.Playtest.Pages;

/// <summary>The revolver through a load, a shot and an ejection.</summary>
sealed class RevolverPage : ISheetPage
{
    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        using var game = Rig.OpenWeapon(Revolvers.RhinoRow, arguments);
        shoot(game.Tap(lockSC.ObjectName).Wait(0.4f), "revolver-1-open");
        shoot(game.Tap("btn_gun_meny_5").Wait(0.5f), "revolver-2-round-going-in");
        for (int round = 0; round < 3; round++)
        {
            // The wait comes first, to give the round before it time to go in. With the one from
            // the menu button, these drops make four.
            game.Wait(0.9f).Drop(DragObjRev.RoundName, "cev");
        }

        shoot(game.Wait(0.6f).Tap("drum").Wait(0.3f).Tap(backtriger.ObjectName).Frames(3), "revolver-3-cocking");
        shoot(game.Wait(0.3f).PullUntilShot(), "revolver-4-firing");
        // This second shot leaves two of the four rounds live, so the open cylinder shows fired,
        // live and empty chambers together.
        shoot(game.Release().Wait(0.4f).Fire().Tap(lockSC.ObjectName).Wait(0.9f), "revolver-5-empty-live-and-fired");
        shoot(game.Wait(2.5f).Tap(gunempty.ObjectName).Wait(0.25f), "revolver-6-ejecting");
        shoot(game.Wait(0.3f), "revolver-7-cases-falling");
        shoot(game.Wait(1.2f).Tap("btn_gun_meny_6").Wait(0.55f), "revolver-8-moon-clip-going-in");
    }
}

/*
 * Photographs the muskets of rows 8 and 33 through the steps of MusketDrill, then the flintlock
 * pistol that row 8 holds with the families models. ShootSmoke ends both parts.
 */
using Kestrova.Game.SpecialWeapons.Musket;

namespace Kestrova.Playtest.Pages;

/// <summary>The muzzle-loaders step by step, and the smoke of their shots.</summary>
sealed class MuzzleLoadersPage : ISheetPage
{
    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        foreach (int row in new[] { 8, 33 })
        {
            using var game = Rig.OpenWeapon(row, arguments);
            shoot(game.Wait(0.5f).Tap(showTips.ToggleName).Tap(DragBall.ObjectName).Wait(0.7f), $"musket-{row:00}-0-help");
            game.Wait(2.5f);
            foreach (LoadingStep step in MusketDrill.Steps)
            {
                // Taken 0.55 seconds into the step, before Settle waits it out. The 1 added keeps
                // a step of value 0 apart from the help picture's number.
                shoot(MusketDrill.Begin(game, step).Wait(0.55f), $"musket-{row:00}-{(int)step + 1}-{step}");
                MusketDrill.Settle(game);
            }

            ShootSmoke(game, $"musket-{row:00}-shot");
        }

        using var pistol = Rig.OpenWeapon(8, [.. arguments, "--models", "families"]);
        shoot(pistol, "flintlock-0-at-rest");
        shoot(pistol.MakeReady(), "flintlock-1-ready");
        shoot(pistol.Tap("trigger"), "flintlock-2-pan");
        shoot(pistol.Wait(2).OpenAction(), "flintlock-3-ramming");
        // The ramming stroke is still under way, so it gets 3 seconds to end before the pistol is
        // cocked.
        ShootSmoke(pistol.Wait(3).Tap("backtrigger").Wait(0.3f), "flintlock-shot");

        void ShootSmoke(Rig game, string name)
        {
            shoot(game.PullUntilShot().Release(), $"{name}-1");
            // The waits add up: pictures 2 to 4 come 0.15, 0.65 and 1.85 seconds after the first.
            shoot(game.Wait(0.15f), $"{name}-2");
            shoot(game.Wait(0.5f), $"{name}-3");
            shoot(game.Wait(1.2f), $"{name}-4");
        }
    }
}

/*
 * Films a pistol and a grenade launcher through opening, loading, closing, a shot and the
 * ejection. Each call makes its gestures and hands the rig to Film, which takes one picture after
 * each pause. The weapon is not reset between calls, so their order matters.
 */
namespace Kestrova.Playtest.Pages;

/// <summary>The tip-up pistol and the grenade launcher through one whole cycle, a few moments of each step.</summary>
sealed class BreechLoadersPage : ISheetPage
{
    const string Barrel = "btn_gun_meny_2", Round = "btn_gun_meny_5";

    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        // The block disposes the pistol's rig before the launcher's is opened.
        using (var pistol = Rig.OpenWeapon(30, arguments))
        {
            Film(pistol.Tap(Barrel), "tip-up-1-opening", 0.15f, 0.3f);
            Film(pistol.Tap(Round), "tip-up-2-loading", 0.3f, 0.2f, 0.4f);
            Film(pistol.Tap(Barrel).Tap("Oroz"), "tip-up-3-closing", 0.3f, 1);
            Film(pistol.PullUntilShot(), "tip-up-4-shot", 0.02f, 0.08f, 0.4f);
            Film(pistol.Release().Tap(Barrel), "tip-up-5-ejecting", 0.6f, 0.45f, 0.2f, 0.3f, 1);
        }

        using var launcher = Rig.OpenWeapon(10, arguments);
        Film(launcher.Tap(Barrel).Tap("btn_gun_meny_7"), "launcher-1-open", 0.5f);
        Film(launcher.Tap(Round), "launcher-2-loading", 0.22f, 0.12f, 0.4f);
        Film(launcher.Tap(Barrel).Wait(0.5f).PullUntilShot(), "launcher-3-shot", 0.02f, 0.07f, 0.3f);
        Film(launcher.Release(), "launcher-4-explosion", 0.78f, 0.15f, 0.3f, 0.5f, 0.9f);
        Film(launcher.Tap(Barrel), "launcher-5-ejecting", 0.3f, 0.25f, 0.25f);

        void Film(Rig game, string name, params float[] pauses)
        {
            foreach (var (index, pause) in pauses.Index())
            {
                // The pauses add up: 0.15 and 0.3 give picture 1 at 0.15 seconds after the gesture
                // and picture 2 at 0.45.
                shoot(game.Wait(pause), $"{name}-{index + 1}");
            }
        }
    }
}

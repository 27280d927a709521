namespace Kestrova.Playtest.Pages;

/// <summary>Every weapon at rest, firing, opened up and, where it has any, with its fittings.</summary>
sealed class WeaponsPage : ISheetPage
{
    const int Rows = 35;

    /// <summary>The environment variable ROWS, such as "12,17", narrows the page while a weapon is being worked on.</summary>
    static IEnumerable<int> Chosen => Environment.GetEnvironmentVariable("ROWS")?.Split(',').Select(int.Parse) ?? Enumerable.Range(0, Rows);

    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        foreach (int row in Chosen)
        {
            using var game = Rig.OpenWeapon(row, arguments);
            if (Drills.AnyFits)
            {
                shoot(game, $"weapon-{row:00}-at-rest");
                shoot(game.MakeReady().PullUntilShot(), $"weapon-{row:00}-firing");
                shoot(game.Release().Wait(0.15f), $"weapon-{row:00}-recoiling");
                shoot(game.Wait(1).OpenAction(), $"weapon-{row:00}-worked");
                if (game.IsShown("silencerBtn") || game.IsShown("btn_skins") || game.IsShown("kundak"))
                {
                    shoot(Dress(game.Release().SwitchWeapon(row), row).MakeReady().PullUntilShot(), $"weapon-{row:00}-dressed");
                }
            }
        }
    }

    /// <summary>Fits the silencer, folds the stock and gives each skin group a finish, a different one from row to row.</summary>
    static Rig Dress(Rig game, int row)
    {
        game.Wait(1.2f);
        string[] skins = [.. Enumerable.Range(1, 3).SelectMany(group => Enumerable.Repeat($"btn_skin_{group}", 1 + ((row + group) % 6)))];
        foreach (string button in skins.Append("silencerBtn").Append("btn_gun_meny_7").Where(game.IsShown))
        {
            game.Tap(button);
        }

        return game.Wait(0.6f);
    }
}

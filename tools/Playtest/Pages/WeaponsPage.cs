namespace Kestrova.Playtest.Pages;

/// <summary>Every weapon at rest, firing and opened up.</summary>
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
            }
        }
    }
}

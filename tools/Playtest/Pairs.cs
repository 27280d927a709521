using Kestrova.Game.App;

namespace Kestrova.Playtest;

/// <summary>
/// Leaves one weapon in the middle of an action and opens another, which must still reach its first shot.
/// Whatever one weapon leaves behind in a static, a sequence or a held pointer would show in the next.
/// </summary>
public static class Pairs
{
    public const int Rows = 35;

    /// <summary>The ways to walk out of a weapon: with its action held open, in the frame of a shot, or loaded and at rest.</summary>
    public enum Leaving
    {
        ActionHeld,
        Firing,
        Ready,
    }

    /// <summary>Every first weapon followed by every second, left in every way.</summary>
    public static IEnumerable<(int First, int Second, Leaving How)> All =>
        from first in Enumerable.Range(0, Rows)
        from second in Enumerable.Range(0, Rows)
        where first != second
        from how in Enum.GetValues<Leaving>()
        select (first, second, how);

    /// <summary>Every pair once, each left in one way, the ways taking turns.</summary>
    public static IEnumerable<(int First, int Second, Leaving How)> EachPairOnce =>
        All.Where(pair => (int)pair.How == (pair.First + pair.Second) % 3);

    /// <summary>Runs pairs in one game, and names the pairs that failed with what went wrong.</summary>
    public static List<string> Run(IEnumerable<(int First, int Second, Leaving How)> pairs, params string[] arguments)
    {
        List<string> failures = [];
        Rig? game = null;
        foreach ((int first, int second, Leaving how) in pairs)
        {
            try
            {
                game ??= new Rig(arguments).Start();
                Follow(game, first, second, how);
            }
            catch (PlaytestException failure)
            {
                failures.Add($"{first} left {how}, then {second}: {failure.Message.Split('\n')[0]}");
                game?.Dispose();
                game = null;
            }
        }

        game?.Dispose();
        return failures;
    }

    /// <summary>From the main menu, through both weapons, and back to the main menu.</summary>
    public static void Follow(Rig game, int first, int second, Leaving how)
    {
        game.ChooseWeapon(first).MakeReady();
        _ = how switch
        {
            Leaving.ActionHeld => game.OpenAction(),
            Leaving.Firing => game.PullUntilShot(),
            _ => game,
        };

        // Esc with the pointer still down, and the release lands in the weapon menu.
        game.Key(Keys.Back).Release().Wait(0.4f).Key(Keys.Back).Wait(0.4f);
        game.ChooseWeapon(second).MakeReady().PullUntilShot().Release().Wait(0.3f);
        game.Key(Keys.Back).Wait(0.4f).Key(Keys.Back).Wait(0.4f);
        game.Until(() => Scene.Index == SceneIndex.Main, 3, "the main menu");
    }
}

namespace Kestrova.Game.MiniGames;

/// <summary>The arcade's games.</summary>
public static class Arcade
{
    /// <summary>By id: 1 gap walker, 2 ball shoot, 3 square sprint, 4 ball jump, 5 snake climb, 6 food sorting.</summary>
    public static IReadOnlyList<MiniGame> Games =>
    [
        GapWalker.GapWalkerScene.Game,
        BallShoot.BallShootScene.Game,
        SquareSprint.SquareSprintScene.Game,
        BallJump.BallJumpScene.Game,
        SnakeClimb.SnakeClimbScene.Game,
        FoodSorting.FoodSortingScene.Game,
    ];
}

/// <summary>The keys of the store that the games share with their panel.</summary>
public static class ArcadeKeys
{
    /// <summary>"Ad counter": the starts of a game that reloads its scene, since its last interstitial.</summary>
    public const string Starts = "brojacReklama";

    /// <summary>The games entered since the last interstitial on the way home.</summary>
    public const string Visits = "interstCounter";

    /// <summary>"Switch the mini-games on": 1 opens the panel when the menu comes up.</summary>
    public const string OpenPanel = "upaliMGames";

    /// <summary>"First entry": 1 from the panel's start of ball shoot until that game has greeted the player.</summary>
    public const string FirstEntry = "prviUlazStanje";

    /// <summary>Despite their names, anything but 0 silences the music or the effects.</summary>
    public const string MusicOff = "musicOn", EffectsOff = "effectsOn";

    /// <summary>Stores a number and saves at once.</summary>
    public static void Save(string key, int value)
    {
        Device.Store.SetInt(key, value);
        Device.Store.Save();
    }
}

using Kestrova.Game.MiniGames;
using Kestrova.Game.Range;
using Kestrova.Game.Services;
using Kestrova.Game.Workshop;

namespace Kestrova.Game.App;

/// <summary>The game as a whole: its scenes, and what it was started with.</summary>
public static class Armory
{
    public const string Title = "Kestrova Armory";

    public static IReadOnlyList<SceneDefinition> Scenes =>
    [
        LoadingScenes.Splash,

        MainScene.Definition,
        .. Arcade.Games.Select(game => game.Definition),
        RangeScene.Definition,
        WorkshopScene.Definition,
        LoadingScenes.WayBack,
    ];

    public static GameOptions Options { get; private set; } = new();

    /// <summary>Starts the game on the running stage.</summary>
    public static void Launch(GameOptions options, IBridge bridge)
    {
        Options = options;
        Bridge.Connect(bridge);
        Scene.Load(SceneIndex.Splash);
    }
}

/// <summary>The scenes' build indices.</summary>
public static class SceneIndex
{
    public const int Splash = 0;
    public const int Main = 1;

    /// <summary>The six arcade games follow one another from here.</summary>
    public const int FirstMiniGame = 2;
    public const int Range = 8;
    public const int Workshop = 18;

    /// <summary>The second loading screen, between the workshop and the menu.</summary>
    public const int Loading = 19;
}

using Kestrova.Game.GunView;
using Kestrova.Game.MiniGames.Menu;
using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>The groups of the main scene, to which each of its screens adds its objects.</summary>
/// <param name="Camera">"Main Camera".</param>
/// <param name="Init1">The menus' canvas. A panel added to it covers both menus.</param>
/// <param name="InitMenu">Holds the menus' scripts; on and off together with the canvas.</param>
/// <param name="InitMain">The gun view's group, off until a weapon is chosen.</param>
/// <param name="InitMenuMain">The gun view's companion group, which comes on a moment earlier.</param>
public sealed record MainGroups(Camera Camera, SceneObject Init1, SceneObject InitMenu, SceneObject InitMain, SceneObject InitMenuMain);

/// <summary>Assembles the scene that holds the menus and the gun view.</summary>
public static class MainScene
{
    public const string Name = "main";

    public static SceneDefinition Definition => new(SceneIndex.Main, Name, Build)
    {
        Artwork = ["ui/workshop", "ui/icons", "ui/bench", "weapons/kalash", "ui/options"],
    };

    static void Build()
    {
        var groups = new MainGroups(
            new SceneObject("Main Camera") { LocalPosition = new(0, 0, -10) }.Add(new Camera()),
            Canvas.Create("Init1"),
            new SceneObject("InitMenu"),
            new SceneObject("InitMain") { Active = false },
            new SceneObject("InitMenuMain") { Active = false });

        MainMenu menu = MainMenuBuilder.Build(groups);

        GunViewParts gunView = GunViewBuilder.Build(groups, menu);
        PromotionPanel.Build(menu.Controller, gunView.Controller);
        WeaponMenuBuilder.Build(groups, menu);
        MiniGamesPanel.Build(groups, menu);
        ServicesBuilder.Build(menu, gunView.Globals);
    }
}

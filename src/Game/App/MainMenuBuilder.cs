using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>The pieces of the main menu that other screens build on.</summary>
/// <param name="Panel">The menu itself, as large as the screen. Its right-hand corners are free.</param>
/// <param name="MiniGamesButton">The third entry, which opens the mini-games panel.</param>
/// <param name="ButtonRow">The row of round buttons.</param>
/// <param name="ExitAdSlot">The exit panel's frame for a native ad.</param>
public sealed record MainMenu(start_init Controller, SceneObject Panel, Button MiniGamesButton, SceneObject ButtonRow, SceneObject ExitAdSlot)
{
    const float ButtonSize = 76;
    const float ButtonPitch = 96;

    /// <summary>Adds a round button at the right end of the row.</summary>
    public Button AddRoundButton(string name, Picture icon, Action? clicked) =>
        ButtonRow.AddIconButton(name, icon, Place.Left(ButtonRow.Children.Count * ButtonPitch, 0, ButtonSize, ButtonSize), clicked);
}

/// <summary>Assembles the main menu and its panels.</summary>
public static class MainMenuBuilder
{
    public static MainMenu Build(MainGroups groups)
    {
        start_init controller = new SceneObject(BridgeReceiver.MainMenu, groups.InitMenu)
            .With(new SoundSource { Clip = Music.Menu, Loops = true })
            .Add(new start_init());
        groups.Init1.AddWall();
        SceneObject panel = groups.Init1.AddChild("Panel_main-menu1", Place.Fill());
        controller.PanelMenu2 = groups.Init1.AddChild("Panel_main-menu2", Place.Fill());
        controller.PanelMenu2.Active = false;
        controller.Video = panel.Add(new ClipPlayer(new Clip(start_init.IntroClip, 1)));
        panel.AddWordmark(Place.TopLeft(120, 140, 570, 160));

        AddEntry(panel, 0, "btn_weapons", "Weapons", "pistol", () => controller.PanelMenu2.Active = true);
        AddEntry(panel, 1, "btn_range", "Shooting range", "target", start_init.LoadMiniGames);
        Button miniGames = AddEntry(panel, 2, "btn_minigames", "Mini-games", "games", null);

        SettingsPanels settings = SettingsPanels.AddTo(groups.Init1, controller.AskForCameraPremission);
        (controller.PanelSettings, controller.PanelMediaMenu) = (settings.Settings, settings.Media);
        controller.check1 = controller.check2 = settings.FlashCheck;
        Dialog exit = groups.Init1.AddDialog("PanelEXIT", "Leave?", new(900, 600), null);
        exit.Body.AddButton("btn_quit", "Quit", Place.Bottom(0, 0, 300, 88), start_init.exitApp);
        controller.CloseWithBackKey(controller.PanelEXIT = exit.Root, start_init.StayInGame);

        SceneObject row = panel.AddChild("round buttons", Place.BottomLeft(118, 102, 1000, 76));
        var menu = new MainMenu(controller, panel, miniGames, row, exit.Body.AddChild("exit ad slot", Place.Top(0, 0, 800, 260)));
        menu.AddRoundButton("btn_settings", Theme.Icon("settings"), () => controller.PanelSettings.Active = true);
        return menu;
    }

    static Button AddEntry(SceneObject panel, int index, string name, string text, string icon, Action? clicked)
    {
        ButtonStyle style = index == 0 ? ButtonStyle.Primary : ButtonStyle.Plain;
        return panel.AddButton(name, text, Place.Left(120, 84 - (index * 136), 562, 114), clicked, style, Theme.Icon(icon));
    }
}

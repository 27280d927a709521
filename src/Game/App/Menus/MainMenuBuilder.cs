/*
 * Builds the main menu around one start_init controller, which is made first because the buttons
 * and panels are given its methods as their actions. Build adds the showpiece, the entries, the
 * dialogs and the round buttons in turn, and fills the controller's fields on the way. Actions
 * that open a panel read the controller's field when clicked, so an entry may be added before its
 * panel exists. The returned MainMenu lets later builders extend the menu, as MainScene does when
 * it passes it on.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>The pieces of the main menu that other screens build on.</summary>
/// <param name="Panel">The menu itself, as large as the screen. Its right-hand corners are free.</param>
/// <param name="MiniGamesButton">The third entry, which opens the mini-games panel.</param>
/// <param name="ButtonRow">The row of round buttons.</param>
public sealed record MainMenu(start_init Controller, SceneObject Panel, Button MiniGamesButton, SceneObject ButtonRow)
{
    const float ButtonSize = 76;
    /// <summary>
    /// Leaves 20 units between buttons. A new button's place is the row's child count times this
    /// pitch, so only round buttons may be added to the row: after the six made here the next
    /// stands at 6 × 96 = 576. The 1000-wide row holds ten, the tenth ending at 940.
    /// </summary>
    const float ButtonPitch = 96;

    /// <summary>Adds a round button at the right end of the row.</summary>
    public Button AddRoundButton(string name, Picture icon, Action? clicked) =>
        ButtonRow.AddIconButton(name, icon, Place.Left(ButtonRow.Children.Count * ButtonPitch, 0, ButtonSize, ButtonSize), clicked);
}

/// <summary>Assembles the main menu and its panels.</summary>
public static class MainMenuBuilder
{
    /// <summary>The gap between the screen's left edge and the column of entries.</summary>
    const float Indent = 120;

    public static MainMenu Build(MainGroups groups)
    {
        start_init controller = new SceneObject(BridgeReceiver.MainMenu, groups.InitMenu)
            .With(new SoundSource { Clip = Music.Menu, Loops = true })
            .Add(new start_init());
        groups.Init1.AddWall();
        SceneObject panel = groups.Init1.AddChild("Panel_main-menu1", Place.Fill()).With(new Entrance());
        controller.PanelMenu2 = groups.Init1.AddChild("Panel_main-menu2", Place.Fill());
        // Stays off until the weapons entry opens it.
        controller.PanelMenu2.Active = false;

        controller.raysPart = MenuEffects.AddRays(panel);

        // Outside the menu's groups, so that the intro comes to its end whatever is opened meanwhile.
        controller.Video = new SceneObject("Video").Add(new ClipPlayer(MenuShowpiece.AddTo(panel)) { InRealTime = true });
        // Lies over the rifle to make the picture clickable. It is given no sound, like the
        // buttons that go through controller.Open.
        panel.AddBlankButton("btn_showpiece", Place.Centre(330, 50, 760, 340), controller.pustiVideoBACK, null).Sounding(null);
        panel.AddWordmark(Place.Left(Indent, 316, 570, 160));

        AddEntry(panel, 0, "btn_weapons", "Weapons", "pistol", () => controller.Open(controller.PanelMenu2)).Sounding(null);
        AddEntry(panel, 1, "btn_range", "Shooting range", "target", start_init.LoadMiniGames);
        // Gets no action here; the button travels on in MainMenu, which MainScene hands to
        // MiniGamesPanel.Build.
        Button miniGames = AddEntry(panel, 2, "btn_minigames", "Mini-games", "games", null);
        MenuEffects.AddPromoIcons(panel, controller);
        var menu = new MainMenu(controller, panel, miniGames, panel.AddChild("round buttons", Place.Left(Indent, -400, 1000, 76)));
        AddPanels(groups.Init1, controller);
        AddRoundButtons(menu, controller);
        return menu;
    }

    static Button AddEntry(SceneObject panel, int index, string name, string text, string icon, Action? clicked)
    {
        ButtonStyle style = index == 0 ? ButtonStyle.Primary : ButtonStyle.Plain;
        // The three entries stand at 84, -52 and -188 from the middle, with 136 − 114 = 22 units
        // between them.
        Button entry = panel.AddButton(name, text, Place.Left(Indent, 84 - (index * 136), 562, 114), clicked, style, Theme.Icon(icon));
        entry.Face().AddIcon(Theme.Icon("right"), Place.Right(32, 0, 34, 34), index == 0 ? Theme.Ink : Theme.Muted);
        entry.Owner.LocaliseLabels();
        return entry;
    }

    static void AddPanels(SceneObject canvas, start_init controller)
    {
        controller.PanelINFO = InformationPanel.AddTo(canvas);
        controller.PanelPiano = PianoBuilder.AddTo(canvas, controller.PozReklamu);
        SettingsPanels settings = SettingsPanels.AddTo(canvas, controller.AskForCameraPremission);
        (controller.PanelSettings, controller.PanelMediaMenu) = (settings.Settings, settings.Media);
        controller.check1 = settings.FlashCheck;
        controller.PanelEXIT = ExitPanel.AddTo(canvas, controller.StayInGame);
        // The panels must exist by now, since these calls take the panel itself and not the field.
        // The piano and the exit panel get the same action here as they were built with, so that
        // both ways out run the same code.
        controller.CloseWithBackKey(controller.PanelINFO);
        controller.CloseWithBackKey(controller.PanelPiano, controller.PozReklamu);
        controller.CloseWithBackKey(controller.PanelEXIT, controller.StayInGame);
    }

    static void AddRoundButtons(MainMenu menu, start_init controller)
    {
        // The order of these calls is the order in the row, from left to right, because each place
        // depends on how many buttons are there already.
        menu.AddRoundButton("btn_settings", Theme.Icon("settings"), () => controller.Open(controller.PanelSettings)).Sounding(null);
        menu.AddRoundButton("btn_media", Theme.Icon("media"), () => controller.Open(controller.PanelMediaMenu)).Sounding(null);
        menu.AddRoundButton("btn_piano", Theme.Icon("piano"), controller.Brojac);
        menu.AddRoundButton("btn_info", Theme.Icon("info"), () => controller.Open(controller.PanelINFO)).Sounding(null);
        menu.AddRoundButton("btn_share", Theme.Icon("share"), start_init.share_Adroid);
        menu.AddRoundButton("btn_rate", Theme.Icon("rate"), start_init.rate_Adroid);
    }
}

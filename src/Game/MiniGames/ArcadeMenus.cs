/*
 * Builds the menus of one mini-game in code and hands them to its controller. Build makes the
 * sheet, then adds the curtain and the menus in a fixed order. Each step stores its menu and
 * changing labels in the controller's fields, and ties the buttons to the controller's methods.
 * The menus start inactive, so nothing but the curtain shows until one is activated. The helpers
 * that make cards, buttons and headings are in the other part of this class.
 */
namespace Kestrova.Game.MiniGames;

/// <summary>
/// Assembles a game's start menu, in-game display, pause and game-over menus in its palette.
/// They are laid out for a screen 1920 units high, and shrunk as a whole onto a landscape one.
/// </summary>
public sealed partial class ArcadeMenus
{
    public const float Margin = 48;
    public const float RoundButtonSize = 132;

    const float LandscapeScale = 0.6f;
    const float WideButtonHeight = 168;
    const int CanvasOrder = 10;

    readonly MiniGameController controller;

    ArcadeMenus(MiniGameController controller)
    {
        // Must come first, because Game and Palette read through this field.
        this.controller = controller;
        SceneObject canvas = Canvas.Create("Menus", order: CanvasOrder);
        float scale = Game.Orientation == Orientation.Landscape ? LandscapeScale : 1;
        // Dividing by the scale that is then applied keeps the sheet as large as the canvas: a
        // landscape canvas 1152 units high gives a sheet of 1920, shrunk by 0.6 to 1152 again.
        Vector2 size = canvas.Frame!.Area.Size / scale;
        Sheet = canvas.AddChild("sheet", Place.Centre(0, 0, size.X, size.Y));
        Sheet.Scale = scale;
    }

    /// <summary>The frame of the whole screen, which holds the menus.</summary>
    public SceneObject Sheet { get; }

    MiniGame Game => controller.Game;

    Palette Palette => Game.Palette;

    /// <summary>
    /// The controller must already know its game, whose orientation, palette and options are read
    /// while building.
    /// </summary>
    public static ArcadeMenus Build(MiniGameController controller)
    {
        var menus = new ArcadeMenus(controller);
        // Added first, so that it lies behind the menus and covers only the scene.
        menus.AddCurtain();
        menus.AddGameMenu();
        menus.AddStartMenu();
        menus.AddGameOverMenu();
        // Comes last to lie on top. AddCard raises the pause menu again whenever a game adds a
        // card of its own later.
        menus.AddPauseMenu();
        return menus;
    }

    /// <summary>"The background": hides the scene while it is laid out, and then fades.</summary>
    void AddCurtain()
    {
        SceneObject curtain = Sheet.AddPlate("Pozadina", Place.Fill(-Bleed), Palette.Deep).Owner;
        // Keys are fractions of the clip: it stays opaque for 0.16 seconds and is gone at 0.4.
        curtain.Add(ClipPlayer.Of(new Clip("lift", 0.4f).Fade(curtain, Ease.Smooth, (0.4f, 1), (1, 0)), inRealTime: true));
    }

    void AddStartMenu()
    {
        SceneObject menu = controller.startMenu = AddMenu("startMenu").With(Control.Shield()).With(new Entrance());
        AddRoundButton(menu, "btn_home", "home", Place.TopLeft(Margin, Margin, RoundButtonSize, RoundButtonSize), controller.GoHome);
        var across = Place.Top(0, 240, Sheet.Frame!.Area.Width - (3 * Margin), 200);
        SceneObject title = AddHeading(menu, "title", Game.Title.ToUpperInvariant(), across, 170, Colour.White).Owner;
        // The last angle equals the first, so the loop has no jump; the pulse of the play button
        // follows the same rule.
        title.Add(ClipPlayer.Of(new Clip("sway", 4) { Loops = true }.Turn(title, Ease.Smooth, (0, 1.5f), (0.5f, -1.5f), (1, 1.5f))));
        AddLine(menu, "howToPlay", Game.HowToPlay, Place.Top(0, 460, 980, 104), 44);

        SceneObject play =
            AddWideButton(menu, "btn_play", "Play", "play", Place.Bottom(0, 150, 560, 184), controller.StartGame, main: true);
        play.Add(ClipPlayer.Of(new Clip("pulse", 1.4f) { Loops = true }.Scale(play, Ease.Smooth, (0, 1), (0.5f, 1.04f), (1, 1))));
    }

    void AddGameMenu()
    {
        SceneObject menu = controller.gameMenu = AddMenu("gameMenu");
        controller.scoreDisplay = AddHeading(menu, "scoreDisplay", "0", Place.Top(0, Margin - 20, 400, 172), 148, Colour.White);
        controller.scoreDisplay.Owner.Add(new PopOnChange());
        AddRoundButton(menu, "btn_pause", "pause", Place.TopRight(Margin, Margin, RoundButtonSize, RoundButtonSize), controller.PauseGame);
        // For a game without diamonds the controller's diamondDisplay is not set here, and row 0
        // stays free.
        if (Game.ShowsDiamonds)
        {
            controller.diamondDisplay = AddCounter("diamondDisplay", ArcadeArt.Diamond, row: 0);
        }
    }

    void AddPauseMenu()
    {
        (controller.exitMenu, SceneObject card) = AddCard("exitMenu", "PAUSED", 720);
        controller.exitMenu.Add(new Entrance(card));
        // Stands 36 units above the lower button, whose top is at 76 + 168 = 244.
        AddWideButton(card, "btn_resume", "Resume", "play", Place.Bottom(0, 280, 680, WideButtonHeight), controller.ResumeGame, main: true);
        AddWideButton(card, "btn_home", "Home", "home", Place.Bottom(0, 76, 680, WideButtonHeight), controller.GoHome);
    }

    void AddGameOverMenu()
    {
        (controller.gameOverMenu, SceneObject card) = AddCard("gameOverMenu", "GAME OVER", 1010);
        SceneObject well = card.AddPlate("well", Place.Top(0, 220, 680, 470), Palette.Deep.Faded(0.6f), 44).Owner;
        well.AddLabel("caption", "SCORE", Place.Top(0, 36, 400, 56), 42, Weight.Bold, Palette.Lighter(Palette.Card, 0.65f)).Tracking = 0.2f;
        controller.gameOverCoindDispay =
            well.AddLabel("gameOverCoindDispay", "0", Place.Top(0, 84, 600, 240), 210, Weight.Heavy, Palette.Accent);
        controller.gameOverCoindDispay.Owner.Add(new PopOnChange());
        well.AddPicture("diamond", ArcadeArt.Diamond, Place.Bottom(-56, 40, 92, 92));
        controller.gameOverDiamondDispay =
            well.AddLabel("gameOverDiamondDispay", "0", Place.Bottom(130, 40, 240, 92), 76, Weight.Bold, Colour.White, Align.Left);

        AddRoundButton(card, "btn_home", "home", Place.BottomLeft(80, 76, WideButtonHeight, WideButtonHeight), controller.GoHome);
        // The card's 840 units hold 80 + 168 + 480 + 80, which leaves 32 between the two buttons.
        var besideHome = Place.BottomRight(80, 76, 480, WideButtonHeight);
        AddWideButton(card, "btn_replay", "Again", "replay", besideHome, controller.Replay, main: true);
        if (Game.OffersDoubling)
        {
            AddVideoOffer(card);
        }

        // Called after everything is on the card, so that the guard it adds lies over the buttons.
        HoldBack(controller.gameOverMenu, card);
    }

    void AddVideoOffer(SceneObject card)
    {
        // Shifts the card to make room for the offer, which hangs up to 316 units below its lower
        // edge.
        card.Y = 110;
        controller.watchVideoButton =
            AddWideButton(card, "watchVideoButton", "Double it", "media", Place.Bottom(0, -200, 600, 150), controller.WatchVideo);
        // This is the whole strip and not just its label, so switching it off hides both. It is no
        // child of the button and must be switched separately.
        controller.watchVideoText =
            AddLine(card, "watchVideoText", "Watch a video for twice the reward", Place.Bottom(0, -316, 800, 84), 40);
    }

    /// <summary>Lets the crash be seen before the card comes, and keeps the round's last hasty taps from its buttons.</summary>
    static void HoldBack(SceneObject menu, SceneObject card)
    {
        Control guard = menu.AddChild("guard", Place.Fill()).Add(Control.Shield());
        // Of the 0.7 seconds, the menu is invisible for 0.35 and fully opaque at 0.56. The guard
        // takes presses until 0.95 of the clip, about 0.67 seconds, when the card has nearly
        // reached full size. Without that last key the buttons would stay blocked.
        menu.Add(ClipPlayer.Of(
            new Clip("enter", 0.7f)
                .Fade(menu, Ease.Out, (0.5f, 0), (0.8f, 1))
                .Scale(card, Ease.Overshoot, (0.5f, 0.7f), (1, 1))
                .Value(() => 0, guarding => guard.Enabled = guarding > 0, Ease.Step, (0, 1), (0.95f, 0)),
            inRealTime: true));
    }
}

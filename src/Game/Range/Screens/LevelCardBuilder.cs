/*
 * Builds the menu that describes the chosen level, with its level texts and pictures left empty.
 * The NotificationMenuScript put on the screen holds those labels and sprites and fills them each
 * time the screen is switched on, so Build itself reads no level. The range and the UI script keep
 * the vibration switch, and the play button hands control back to the range.
 */
namespace Kestrova.Game.Range.Screens;

/// <summary>Lays out the level card: the level's landscape, its four figures and the play button.</summary>
public static class LevelCardBuilder
{
    const float Width = 1240, ViewHeight = 380, FigureWidth = 290;

    public static void Build(ScreenFrames frames, LevelManagerScript range, UIScript ui)
    {
        SceneObject screen = range.notificationMenu = frames.AddMenu("notificationMenu", "PRECISION");
        range.vibrationToggle = screen.AddSwitch("vibrationToggle", "Vibration", Theme.Icon("vibrate"), Place.Top(410, 54, 330, 72));
        // The new value is dropped, so VibrationOnOff is called in the same way whether the switch
        // goes on or off.
        range.vibrationToggle.Sounding(null).Changed += _ => ui.VibrationOnOff();
        ui.vibrateToggle = range.vibrationToggle.Owner;

        SceneObject card = screen.AddPanel("card", Place.Centre(0, -50, Width, 780));
        SceneObject view = card.AddChild("view", Place.Top(0, 10, 0, ViewHeight).FullWidth(10));
        (view.Frame!.Clips, view.Frame.ClipRadius) = (true, Theme.CornerRadius);
        // The picture is 520 high in a view of 380, and the clipping set above cuts off the rest.
        Sprite scenery = view.AddPicture("scenery", null, Place.Top(0, 0, Width, 520), Fit.Cover);
        view.AddChild("veil", Place.Fill())
            .Add(new Plate { Face = Gradient.Of(Colour.Clear, Theme.Background.Faded(0.1f), Theme.Background.Faded(0.9f)) });

        // The script looks for UIScript on its owner's parent, so it belongs on the screen, a
        // child of the canvas, and not on the card.
        screen.Add(new NotificationMenuScript
        {
            scenery = scenery,
            levelID = view.AddLabel("levelID", "", Place.BottomLeft(44, 24, 500, 110), Theme.TitleSize, Weight.Bold, align: Align.Left),
            weaponPicture = card.AddPicture("weaponPicture", null, Place.BottomLeft(54, 56, 340, 120)),
            weaponName = card.AddLabel("weaponName", "", Place.BottomLeft(420, 60, 360, 90), Theme.SecondarySize, align: Align.Left),
            ammoDisplay = AddFigure(card, 0, "ammoDisplay", "ROUNDS"),
            distanceDisplay = AddFigure(card, 1, "distanceDisplay", "DISTANCE"),
            reqScoreDisplay = AddFigure(card, 2, "reqScoreDisplay", "REQUIRED"),
            timeDisplay = AddFigure(card, 3, "timeDisplay", "TIME"),
            defaultColor = Theme.Text,
        });
        card.AddPlate("rule", Place.Bottom(0, 206, 0, 2).FullWidth(48), Theme.Line);
        card.AddButton("btn_play", "Play", Place.BottomRight(48, 50, 380, 110), range.PassLevelNotification, ButtonStyle.Primary)
            .Sounding(null);
    }

    static Label AddFigure(SceneObject card, int column, string name, string caption)
    {
        // Columns lie evenly about the middle: 0 to 3 give -435, -145, 145 and 435, so four
        // figures take 1160 of the card's 1240.
        SceneObject figure = card.AddChild("figure", Place.Top((column - 1.5f) * FigureWidth, ViewHeight + 42, FigureWidth, 120));
        figure.AddCaption("caption", caption, Place.Top(0, 0, FigureWidth, 36));
        if (column > 0)
        {
            figure.AddPlate("divider", Place.Left(0, 0, 2, 100), Theme.Line);
        }

        return figure.AddLabel(name, "", Place.Bottom(0, 0, FigureWidth - 30, 76), 60, Weight.Bold);
    }
}

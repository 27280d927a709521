namespace Kestrova.Game.Range.Screens;

/// <summary>Makes the range's screens with what they share: a back button and, on the menus, a heading and the leaderboard.</summary>
public sealed class ScreenFrames(SceneObject canvas, LevelManagerScript range, UIScript ui)
{
    /// <summary>A screen starts switched off.</summary>
    public SceneObject AddScreen(string name)
    {
        SceneObject screen = canvas.AddChild(name, Place.Fill());
        screen.Active = false;
        return screen;
    }

    public SceneObject AddMenu(string name, string heading)
    {
        SceneObject menu = AddScreen(name).With(new Entrance());
        menu.AddCaption("heading", heading, Place.Top(0, Theme.Margin, 600, Theme.IconButtonSize)).Size = Theme.SecondarySize;
        AddBackButton(menu);
        Place corner = Place.TopRight(0, Theme.Margin, Theme.IconButtonSize, Theme.IconButtonSize);
        Button board = menu.AddIconButton("btn_leaderboard", Theme.Icon("trophy"), corner, range.LeaderBoardUI);
        ui.leaderboardButtons.Add(board.Sounding(null).Owner);
        return menu;
    }

    public void AddBackButton(SceneObject screen) =>
        ui.backButtons.Add(screen.AddBackButton("btn_back", range.BackButton).Sounding(null).Owner);
}

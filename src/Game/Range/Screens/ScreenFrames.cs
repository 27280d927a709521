namespace Kestrova.Game.Range.Screens;

/// <summary>Makes the range's screens with what they all have: a back button and, on the menus, a heading and the leaderboard's button.</summary>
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
        ui.leaderboardButtons.Add(menu.AddIconButton("btn_leaderboard", Theme.Icon("trophy"), corner, range.LeaderBoardUI).Sounding(null).Owner);
        return menu;
    }

    public void AddBackButton(SceneObject screen) => ui.backButtons.Add(screen.AddBackButton("btn_back", range.BackButton).Sounding(null).Owner);
}

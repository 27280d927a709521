/*
 * Builds the level screen with as many tiles as the largest level group needs, and leaves their
 * distances and best scores blank. The finished LevelList goes to the range: its ShowWaiting puts
 * the loading caption in place of the grid, and its Show brings the grid back, fills a tile for
 * each level of the chosen weapon and switches off the rest. A pressed tile passes its own index
 * to the range.
 */
using Kestrova.Game.Range.Levels;

namespace Kestrova.Game.Range.Screens;

/// <summary>Lays out the level list: the chosen weapon on the left, and a scrolling grid of levels on the right.</summary>
public static class LevelListBuilder
{
    const int Columns = 5;
    const float TileWidth = 158, TileHeight = 142, ColumnStep = 172, RowStep = 156;

    public static void Build(ScreenFrames frames, LevelManagerScript range)
    {
        SceneObject screen = range.selectPrecisionLevels = frames.AddMenu("selectPrecisionLevels", "CHOOSE A LEVEL");
        SceneObject side = screen.AddChild("weapon", Place.Centre(-500, -30, 680, 620));
        Place room = Place.Centre(410, 0, LevelList.Width + 20, 0).FullHeight(110);
        room = room with { Position = room.Position with { Y = -60 } };
        ScrollView view = screen.AddScrollView("levels", room, contentHeight: 0);
        // With no stretch, the Size that LevelList.Show sets later is the whole size of the
        // content.
        view.Content.Frame!.Stretch = Vector2.Zero;

        int mostLevels = LevelGroup.All.Max(group => group.Count);
        // The order must stay that of the levels, as LevelList.Show matches tiles to levels by
        // index.
        LevelRow[] rows = [.. Enumerable.Range(0, mostLevels).Select(level => AddRow(view.Content, range, level))];
        range.levelList = new(view, rows)
        {
            Waiting = screen.AddCaption("levelsWaiting", "LOADING LEVELS", room).Owner,
            WeaponPicture = side.AddPicture("picture", null, Place.Top(0, 0, 680, 340)),
            WeaponName = side.AddLabel("name", "", Place.Top(0, 390, 680, 90), 64, Weight.Bold),
            TallyBar = side.AddBar("tally bar", Place.Top(0, 510, 420, 10)),
            Tally = side.AddLabel("tally", "", Place.Top(0, 540, 680, 50), Theme.SecondarySize, colour: Theme.Muted),
        };
    }

    static LevelRow AddRow(SceneObject grid, LevelManagerScript range, int level)
    {
        // Level 7 falls in column 2 of row 1, at 352 across and 164 down. Ten rows end at 8 + 9 *
        // 156 + 142 = 1554, within the 1565 that LevelList gives a long list, so a larger RowStep
        // needs a larger height there.
        Place place = Place.TopLeft(8 + (level % Columns * ColumnStep), 8 + (level / Columns * RowStep), TileWidth, TileHeight);
        Button button = grid.AddBlankButton(
            $"level_{level + 1}", place, () => range.SelectPrecisionLevel(level), ButtonStyle.Plain, Theme.CornerRadius);
        SceneObject face = button.Sounding(null).Face();
        face.AddLabel("number", $"{level + 1}", Place.Top(0, 12, 140, 56), Theme.NameSize, Weight.Bold);

        // The invitation's icon, the lock and the best score share the foot of the tile;
        // LevelList.Fill shows at most one of them.
        SceneObject invitation = face.AddChild("invitation", Place.Fill());
        var glow = Gradient.Of(Theme.Brass.Faded(0.14f));
        invitation.Add(new Plate { Face = glow, Edge = Theme.Accent, EdgeWidth = 3, CornerRadius = Theme.CornerRadius });
        invitation.AddIcon(Theme.Icon("play"), Place.Bottom(0, 10, 32, 32), Theme.Brass);
        return new(
            button,
            face.AddLabel($"best_{level + 1}", "", Place.Bottom(0, 10, 140, 32), Theme.SecondarySize, Weight.SemiBold, Theme.Brass),
            face.AddLabel($"distance_{level + 1}", "", Place.Top(0, 68, 140, 28), Theme.LabelSize, colour: Theme.Muted),
            face.AddIcon(Theme.Icon("lock"), Place.Bottom(0, 10, 32, 32), Theme.Muted).Owner,
            invitation);
    }
}

/*
 * Builds the menu where the mode of play is chosen. Build makes the precision tile first and then
 * one for each entry of TargetModes.All, both through AddTile, which ties a mode's number to its
 * button. A press passes that number to GameModeSelection and then to the range. The range must
 * have its targetGraphics before Build runs, since the first of them is drawn on the precision
 * tile.
 */
using Kestrova.Game.App;
using Kestrova.Game.Range.Round;
using Kestrova.Game.Range.Targets;

namespace Kestrova.Game.Range.Screens;

/// <summary>Lays out the mode menu: a tall tile for the precision levels, and beside it one for each target mode.</summary>
public static class ModeMenuBuilder
{
    const int Columns = 3;
    const float TileWidth = 380, TileHeight = 360, Gap = 28, PrecisionWidth = 500, TitleHeight = 84;

    public static void Build(ScreenFrames frames, LevelManagerScript range, UIScript ui)
    {
        SceneObject menu = range.modeMenu = frames.AddMenu("modeMenu", "SHOOTING RANGE");
        // The block is 500 + 3 * 408 = 1724 across and 748 down. That is room for two rows of
        // three, so a seventh mode would fall below it.
        Place block = Place.Centre(0, -4, PrecisionWidth + (Columns * (TileWidth + Gap)), (2 * TileHeight) + Gap);
        SceneObject tiles = menu.AddChild("tiles", block);

        Place tall = Place.Left(0, 0, PrecisionWidth, 0).FullHeight();
        Picture meadow = Landscape.For(level: 0).Page;
        SceneObject view = AddTile(tiles, range, GameModeSelection.PrecisionMode, "Precision", meadow, tall, ButtonStyle.Primary);
        // AddTile returns the picture inside the tile's window, so the target lies within the
        // frame that clips it.
        SceneObject target = view.AddChild("target", new(0, 10));
        target.Scale = 108;
        target.With(new Sprite(Artwork.Load(FieldBuilder.Faces, "stand"))).Add(new Sprite(range.targetGraphics[0]));

        foreach (var (index, mode) in TargetModes.All.Index())
        {
            // Index 4 falls in column 1 of row 1: 528 + 408 = 936 across and 388 down.
            float x = PrecisionWidth + Gap + (index % Columns * (TileWidth + Gap));
            Place place = Place.TopLeft(x, index / Columns * (TileHeight + Gap), TileWidth, TileHeight);
            AddTile(tiles, range, mode.Number, mode.Title, mode.Tile(), place, ButtonStyle.Plain);
        }

        menu.AddButton("btn_rate", "Rate", Place.Bottom(-164, 48, 300, 72), ui.Rate, icon: Theme.Icon("rate"));
        menu.AddButton("btn_more_games", "More games", Place.Bottom(164, 48, 300, 72), ui.MoreGames, icon: Theme.Icon("games"));
    }

    /// <summary>Returns the tile's picture.</summary>
    static SceneObject AddTile(
        SceneObject tiles, LevelManagerScript range, int mode, string title, Picture picture, Place place, ButtonStyle style)
    {
        SceneObject face = tiles.AddBlankButton($"btn_mode_{mode}", place, Choose, style, Theme.CornerRadius).Face();
        face.AddLabel(
            "label", title, Place.Bottom(0, 0, 0, TitleHeight).FullWidth(24), Theme.BodySize, Weight.SemiBold, style.Text, Align.Left);
        face.AddIcon(Theme.Icon("right"), Place.BottomRight(20, 24, 36, 36), style.Icon);
        // The window leaves a strip of TitleHeight free at the foot for the label and the arrow.
        SceneObject window = face.AddChild("window", Place.Fill(8, 8, 8, TitleHeight));
        (window.Frame!.Clips, window.Frame.ClipRadius) = (true, Theme.CornerRadius - 6);
        return window.AddPicture("picture", picture, Place.Fill(), Fit.Cover).Owner;

        // GameModeSelection is told before the range, and is passed over if it has no instance;
        // the range is told in either case.
        void Choose()
        {
            GameModeSelection.Instance?.SetGameMode(mode);
            range.SelectGameMode(mode);
        }
    }
}

/*
 * Builds the panel hidden and wires it to the main menu, whose button shows it. Build makes the
 * script object first, then the panel with its header, a tile for each game, a button for each
 * promotion, and last a set of empty anchors. PlaceOf gives the positions of tiles, products and
 * anchors alike, so a button and the anchor of its number coincide. Clicks lead back into the
 * MiniGameSceneScript, which loads the scenes and opens the links.
 */
using Kestrova.Game.App;
using Kestrova.Game.Services;

namespace Kestrova.Game.MiniGames.Menu;

/// <summary>Assembles the mini-games panel: a tile for each game, and below them a row for the maker's other products.</summary>
public static class MiniGamesPanel
{
    /// <summary>
    /// Twelve anchors make two rows of six numbers: in each row three tiles, then three products.
    /// </summary>
    const int Columns = 3, Anchors = 12;
    const float TileRadius = 26, NameHeight = 68, Gap = 32;
    const float GridLift = 20, ProductRowY = -448;

    static readonly Vector2 TileSize = new(464, 348);
    static readonly Vector2 ProductSize = new(226, 100);

    /// <summary>The sparkles and the ring on a chosen button.</summary>
    public static Template Burst => new("Circle_Emitter", root =>
    {
        root.Scale = 130;
        root.Add(new Emitter(ArcadeArt.Ripple(Colour.White, 4) with { Attached = true }) { PlaysAtOnce = true });
        root.Add(new Emitter(ArcadeArt.Burst(Theme.Brass, Colour.White) with { Attached = true, Burst = 44 }) { PlaysAtOnce = true });
    });

    public static MiniGameSceneScript Build(MainGroups groups, MainMenu menu)
    {
        // The script stands outside the menus' groups: coming back from the gun view must not open the panel.
        var holder = new SceneObject(nameof(MiniGameSceneScript));
        // The header, tiles and products hand their clicks to this script, and the tiles are
        // stored in it, so it has to exist before them.
        MiniGameSceneScript script = holder.Add(new MiniGameSceneScript { audSrc = holder.Add(new SoundSource()) });

        SceneObject panel = script.MiniGames1 = groups.Init1.AddChild("MiniGames1", Place.Fill());
        panel.With(Control.Shield()).With(new Entrance()).Active = false;
        panel.AddWall();
        AddHeader(panel, script);
        foreach (MiniGame game in Arcade.Games)
        {
            script.buttons.Add(AddTile(panel, game, () => script.LoadScene(game.Id)));
        }

        foreach ((string key, int anchor, SisterGame game) in MiniGameSceneScript.Promotions)
        {
            AddProduct(panel.AddBlankButton(key, PlaceOf(anchor), () => script.openLink(key), ButtonStyle.Plain, Theme.CornerRadius), game);
        }

        // The anchors are added in the order of their numbers, so a child's index is the number
        // that PlaceOf takes.
        script.holdGO = panel.AddChild("holdGO", Place.Fill());
        for (int anchor = 0; anchor < Anchors; anchor++)
        {
            script.holdGO.AddChild("anchor", PlaceOf(anchor).Position);
        }

        menu.MiniGamesButton.Clicked += () => panel.Active = true;
        menu.Controller.PanelMiniGames = panel;
        // The back key gets the callback that the header's back button also runs, so both ways out
        // of the panel tell the script.
        menu.Controller.CloseWithBackKey(panel, script.SetujMGnaNulu);
        return script;
    }

    /// <summary>The place on the panel of the button that belongs to a child of <see cref="MiniGameSceneScript.holdGO"/>.</summary>
    public static Place PlaceOf(int anchor)
    {
        // Anchor 7 gives row 1, column 1: a tile at x 0, y -0.5 * 380 + 20 = -170. Anchor 9 gives
        // row 1, column 3: a product.
        var (row, column) = Math.DivRem(anchor, 2 * Columns);
        if (column < Columns)
        {
            Vector2 at = new Vector2(column - 1, 0.5f - row) * (TileSize + new Vector2(Gap));
            return Place.Centre(at.X, at.Y + GridLift, TileSize.X, TileSize.Y);
        }

        // Joins the products of both rows into one line of six, centred on 0: anchor 3 gives -2.5
        // and so x -615, anchor 9 gives 0.5 and x 123, anchor 11 gives 2.5 and x 615.
        float fromMiddle = (row * Columns) + column - Columns - 2.5f;
        return Place.Centre(fromMiddle * (ProductSize.X + 20), ProductRowY, ProductSize.X, ProductSize.Y);
    }

    static void AddHeader(SceneObject panel, MiniGameSceneScript script)
    {
        panel.AddBackButton("btn_minigames_back", () =>
        {
            panel.Active = false;
            script.SetujMGnaNulu();
        });
        panel.AddCaption("heading", "MINI-GAMES", Place.Top(0, Theme.Margin, 500, Theme.IconButtonSize)).Size = Theme.SecondarySize;
        panel.AddChild("btn_secret", Place.TopRight(0, 0, 180, 180)).Add(new Button(script.LoadCubeJump));
    }

    static void AddProduct(Button button, SisterGame game)
    {
        SceneObject face = button.Sounding(null).Face();
        face.AddPoster("icon", game.Poster, Place.Left(12, 0, 76, 76), 14);
        face.AddLabel("label", game.Name, Place.Left(100, 14, 116, 32), 25, Weight.SemiBold, align: Align.Left);
        face.AddStars("stars", Place.Left(100, -18, 96, 17));
    }

    static Button AddTile(SceneObject panel, MiniGame game, Action clicked)
    {
        Place place = PlaceOf(MiniGameSceneScript.AnchorOf(game.Id));
        Button tile = panel.AddBlankButton("btn_" + game.Name, place, clicked, null).Sounding(null);
        // Built deaf to clicks; Build puts the tile into script.buttons, through which it can be
        // switched on.
        tile.Interactive = false;
        SceneObject window = tile.Face().AddChild("window", Place.Fill());
        (window.Frame!.Clips, window.Frame.ClipRadius) = (true, TileRadius);
        window.AddPicture("tile", game.Picture("tile"), Place.Fill(), Fit.Cover);

        SceneObject strip = window.AddPlate("strip", Place.Bottom(0, 0, 0, NameHeight).FullWidth(), game.Palette.Deep.Faded(0.86f)).Owner;
        strip.AddLabel("label", game.Title, Place.Fill(26, 4, 80, 4), Theme.BodySize, Weight.Bold, Colour.White, Align.Left);
        strip.AddIcon(Theme.Icon("play"), Place.Right(22, 0, 36, 36), game.Palette.Accent);
        // A child of the face and not of the window, whose clipping would cut into this edge.
        tile.Face().AddChild("rim", Place.Fill(-1)).Add(new Plate
        {
            Face = Gradient.Of(Colour.Clear),
            Edge = Gradient.Of(Colour.White.Faded(0.5f), Colour.White.Faded(0.14f)),
            EdgeWidth = 3,
            CornerRadius = TileRadius,
        });
        return tile;
    }
}

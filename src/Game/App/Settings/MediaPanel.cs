/*
 * Builds the media panel's dialog, which the settings panel shows by setting its root active. The
 * root carries a settings script, and its dictionary of switches is handed to both halves of the
 * layout, which file each new switch under its index from Switches. The upper half lays five
 * preview cards in a scrolling row and wires the two background switches to exclude each other.
 * The lower half spreads the sound tiles over the body's width. Labels are localised last, once
 * both halves have added theirs.
 */
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.App;

/// <summary>Assembles the media panel: a carousel of weather and backgrounds, each with a preview, above a row of sounds.</summary>
static class MediaPanel
{
    const float Gap = 20, HeadingHeight = 64, ArrowSize = 64;
    const float CardWidth = 330, CardHeight = 330, SwitchHeight = 84;
    const float TileHeight = 148;

    /// <summary>Canvas units to one unit of the weather's particles.</summary>
    const float PreviewScale = 50;

    /// <summary>
    /// The order must match Switches.AmbientLoops, since a tile's column indexes both. Each text in
    /// small letters also names the tile's icon.
    /// </summary>
    static readonly string[] Sounds = ["Battle", "Helicopter", "Rain", "Wind", "Forest"];

    public static SceneObject AddTo(SceneObject canvas)
    {
        Dialog dialog = canvas.AddDialog("PanelMediaMenu", "Media", new(1496, 840), () => canvas.Child("PanelMediaMenu").Active = false);
        Dictionary<int, Toggle> switches = dialog.Root.Add(new save_load_GlobalSettings()).checkKontrole;
        AddScenery(dialog.Body, switches);
        AddSounds(dialog.Body, switches);
        dialog.Root.LocaliseLabels();
        return dialog.Root;
    }

    static void AddScenery(SceneObject body, Dictionary<int, Toggle> switches)
    {
        body.AddCaption("heading", "WEATHER AND BACKGROUND", Place.TopLeft(0, 0, 800, ArrowSize - 16), Align.Left);
        // Three whole cards stand in sight, with the arrows at either side of them.
        const float WindowWidth = 3 * CardWidth + 2 * Gap;
        SceneObject window = body.AddChild("media carousel", Place.Top(0, HeadingHeight, WindowWidth, CardHeight + Gap));
        SceneObject row = window.AddChild("cards", Place.Fill());
        AddWeather(Card(Switches.ParticleGroups[0], "Snow"), ScreenParticles.Snow, Colour.Hex(0x33506e));
        AddWeather(Card(Switches.ParticleGroups[1], "Leaves"), ScreenParticles.Leaves, Colour.Hex(0x46451f));
        AddWeather(Card(Switches.ParticleGroups[2], "Embers"), ScreenParticles.Embers, Colour.Hex(0x6a240e));
        Card(Switches.FirstBackground, "Scenery").Add(new Sprite(GunViewArt.Background("blur")) { Fit = Fit.Cover });
        Card(Switches.SecondBackground, "Night").Add(new Sprite(GunViewArt.Background("blur2")) { Fit = Fit.Cover });

        // Both entries exist only once the cards above have been made, so this lookup has to
        // follow them.
        var (first, second) = (switches[Switches.FirstBackground], switches[Switches.SecondBackground]);
        // Turning one background on clears the other, as IsOn &= false. Turning it off leaves the
        // other as it was, so both may be off together.
        first.Changed += on => second.IsOn &= !on;
        second.Changed += on => first.IsOn &= !on;

        window.Add(new ScrollView(row) { Horizontal = true, Glides = false });
        ScrollRectSnap_CS carousel = window.Add(new ScrollRectSnap_CS(row, row.Children));
        (float arrowX, float arrowY) = ((WindowWidth + ArrowSize) / 2 + Gap, HeadingHeight + (CardHeight - ArrowSize) / 2);
        AddArrow(body, "left", Place.Top(-arrowX, arrowY, ArrowSize, ArrowSize), carousel.levo);
        AddArrow(body, "right", Place.Top(arrowX, arrowY, ArrowSize, ArrowSize), carousel.desno);

        SceneObject Card(int index, string text)
        {
            const int MiddleCard = 2;
            // The count is read before the switch joins the row, so it is the new card's own
            // position: cards 0 to 4 stand at -700, -350, 0, 350 and 700, with the third in the
            // middle.
            Place place = Place.Centre((row.Children.Count - MiddleCard) * (CardWidth + Gap), 0, CardWidth, CardHeight);
            return AddPreview(switches[index] = AddSwitch(row, text, place));
        }
    }

    static void AddArrow(SceneObject body, string side, Place place, Action step) =>
        body.AddIconButton("media " + side, Theme.Icon(side), place, step)
            .Sounding(InterfaceSounds.Step);

    /// <summary>Moves a switch's pieces to its foot, and returns the frame above them.</summary>
    static SceneObject AddPreview(Toggle card)
    {
        const float Inset = 10;
        SceneObject face = card.Face();
        foreach (SceneObject piece in face.Children)
        {
            // Centres the pieces in the bottom strip: (84 - 330) / 2 = -123 from the card's
            // middle. This runs before the preview is added, which would otherwise be moved too.
            piece.Y = (SwitchHeight - CardHeight) / 2;
        }

        SceneObject preview = face.AddChild("preview", Place.Fill(Inset, Inset, Inset, SwitchHeight));
        (preview.Frame!.Clips, preview.Frame.ClipRadius) = (true, Inset);
        return preview.AddChild("picture", Place.Fill());
    }

    static void AddWeather(SceneObject preview, ParticleStyle weather, Colour haze)
    {
        preview.Add(new Plate { Face = Gradient.Of(Theme.Background, haze) });
        // The picture measures 310 by 236 canvas units, so 6.2 by 4.72 in the particles' units.
        // The source's scale of 50 turns them back.
        Vector2 size = preview.Frame!.Area.Size / PreviewScale;
        ParticleStyle style = weather with
        {
            Attached = true,
            Area = size with { Y = 0 } * 1.3f,
            Size = (weather.Size.Min * 1.5f, weather.Size.Max * 1.5f),
            Life = 4,
        };
        // Particles that head upwards start below the picture, others above it. At 0.6 of the
        // height from the middle, the source lies just outside the clipped frame.
        bool rises = weather.Heading.Min > 0;
        SceneObject source = preview.AddChild("weather", new(0, size.Y * PreviewScale * (rises ? -0.6f : 0.6f)));
        source.Scale = PreviewScale;
        source.With(new Emitter(style) { PlaysAtOnce = true, InRealTime = true }).Add(new AlreadyUnderWay());
    }

    static void AddSounds(SceneObject body, Dictionary<int, Toggle> switches)
    {
        body.AddCaption("heading", "SOUNDS ROUND THE WEAPON", Place.BottomLeft(0, TileHeight + Gap, 800, 32), Align.Left);
        // Adding one gap to the width lets the last tile end flush with the edge: a width of 1400
        // gives a pitch of 284 and tiles of 264, and 4 * 284 + 264 = 1400.
        float pitch = (body.Frame!.Area.Width + Gap) / Sounds.Length;
        foreach ((int column, string text) in Sounds.Index())
        {
            Toggle tile = AddSwitch(body, text, Place.BottomLeft(column * pitch, 0, pitch - Gap, TileHeight));
            tile.Face().Child("icon").Y = tile.Face().Child("track").Y = 26;
            tile.Face().Child("label").MoveTo(Place.Bottom(0, 18, 0, 44).FullWidth(24));
            switches[Switches.AmbientLoops[column]] = tile;
        }
    }

    /// <summary>The switch has the name and the icon of its text in small letters.</summary>
    static Toggle AddSwitch(SceneObject parent, string text, Place place)
    {
        string name = text.ToLowerInvariant();
        return parent.AddSwitch("switch_" + name, text, SettingsPanels.Icon(name), place);
    }
}

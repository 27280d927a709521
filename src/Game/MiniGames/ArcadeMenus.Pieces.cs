namespace Kestrova.Game.MiniGames;

// The pieces that the menus are made of, for a game's own additions too.
public sealed partial class ArcadeMenus
{
    const float CardWidth = 840;
    const float CardRadius = 72;
    const float StripOpacity = 0.85f;

    /// <summary>How far a veil reaches beyond the screen, whose edge may lie between two pixels.</summary>
    const float Bleed = 8;

    /// <summary>Heavy text with a dark rim, which reads on any scenery.</summary>
    public Label AddHeading(SceneObject parent, string name, string text, Place place, float size, Colour colour)
    {
        Label label = parent.AddLabel(name, text, place, size, Weight.Heavy, colour);
        label.Outline = Palette.Deep;
        return label;
    }

    /// <summary>A picture and a number in the in-game display's upper left corner. The diamonds, if shown, have row 0.</summary>
    public Label AddCounter(string name, Picture picture, int row)
    {
        var place = Place.TopLeft(Margin, Margin + 12 + (row * 124), 250, 108);
        SceneObject pill = controller.gameMenu.AddPlate(name + " pill", place, Palette.Deep.Faded(StripOpacity), Plate.Round).Owner;
        pill.AddPicture("picture", picture, Place.Left(24, 0, 72, 72));
        Label number = pill.AddLabel(name, "0", Place.Fill(104, 8, 24, 8), 64, Weight.Bold, Colour.White);
        number.Owner.Add(new PopOnChange());
        return number;
    }

    /// <summary>
    /// Darkens the top of the screen behind the in-game display, down to this far below its edge, so that the counters
    /// stand out from scenery as busy as they are: a game's rows of numbered blocks pass under them.
    /// </summary>
    public void ShadeCounters(float depth)
    {
        SceneObject menu = controller.gameMenu;
        SceneObject[] counters = [.. menu.Children];
        Colour shade = Palette.Deep;
        menu.AddChild("countersShade", Place.Top(0, -Bleed, 0, depth + Bleed).FullWidth(-Bleed)).Add(new Plate
        {
            Face = Gradient.Of(shade.Faded(0.9f), shade.Faded(0.75f), shade.Faded(0.35f), shade.Faded(0)),
        });
        Array.ForEach(counters, static counter => counter.BringToFront());
    }

    /// <summary>A closed menu: a titled card, 840 units wide, on a veil that takes every press.</summary>
    public (SceneObject Menu, SceneObject Card) AddCard(string name, string title, float height)
    {
        SceneObject menu = AddMenu(name).With(Control.Shield());
        menu.AddPlate("veil", Place.Fill(-Bleed), Palette.Deep.Faded(0.7f));
        SceneObject card = menu.AddChild("card", Place.Centre(0, 0, CardWidth, height));
        card.AddPlate("shadow", Place.Fill(0, 22, 0, -22), Colour.Black.Faded(0.3f), CardRadius);
        card.AddChild("plate", Place.Fill()).Add(new Plate
        {
            Face = Gradient.Of(Palette.Card, Colour.Mix(Palette.Card, Palette.Deep, 0.65f)),
            Edge = Gradient.Of(Palette.Lighter(Palette.Card, 0.5f), Palette.Card),
            EdgeWidth = 6,
            CornerRadius = CardRadius,
        });
        AddHeading(card, "title", title, Place.Top(0, 56, 720, 130), 104, Colour.White);

        // The pause covers whatever else is open.
        controller.exitMenu?.BringToFront();
        return (menu, card);
    }

    /// <param name="icon">A layer of the interface's icons.</param>
    /// <param name="main">It has the accent colour.</param>
    public SceneObject AddWideButton(
        SceneObject parent, string name, string text, string icon, Place place, Action clicked, bool main = false)
    {
        ButtonStyle style = main ? Palette.Primary : Palette.Plain;
        Button button = AddButton(parent, name, place, clicked, style);
        float height = place.Size.Y;
        button.Face().AddIcon(Theme.Icon(icon), Place.Left(height * 0.34f, 0, height * 0.5f, height * 0.5f), style.Icon);
        button.Face().AddLabel("label", text, Place.Fill(height * 0.85f, 8, height * 0.4f, 8), height * 0.42f, Weight.Heavy, style.Text);
        return button.Owner;
    }

    /// <summary>A line of text on a dark strip, which keeps the scenery from showing through it.</summary>
    SceneObject AddLine(SceneObject parent, string name, string text, Place place, float size)
    {
        SceneObject strip = parent.AddPlate(name + " strip", place, Palette.Deep.Faded(StripOpacity), Plate.Round).Owner;
        strip.AddLabel(name, text, Place.Fill(40, 8, 40, 8), size, Weight.SemiBold, Colour.White);
        return strip;
    }

    void AddRoundButton(SceneObject parent, string name, string icon, Place place, Action clicked) =>
        AddButton(parent, name, place, clicked, Palette.Plain).Face()
            .AddIcon(Theme.Icon(icon), Place.Fill(place.Size.Y * 0.22f), Colour.White);

    Button AddButton(SceneObject parent, string name, Place place, Action clicked, ButtonStyle style)
    {
        Button button = parent.AddChild(name, place).Add(new Button(controller.PlayClickSound + clicked));
        button.Owner.AddPlate("shadow", Place.Fill(0, 12, 0, -12), Palette.Deep.Faded(0.55f), Plate.Round);
        button.AddFace(style, Plate.Round).Get<Plate>().EdgeWidth = 5;
        return button.Sounding(null);
    }

    SceneObject AddMenu(string name)
    {
        SceneObject menu = Sheet.AddChild(name, Place.Fill());
        menu.Active = false;
        return menu;
    }
}

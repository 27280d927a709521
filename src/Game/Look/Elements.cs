namespace Kestrova.Game.Look;

/// <summary>The still pieces of the interface, in the game's look. Each is added as a framed child.</summary>
public static class Elements
{
    public static Label AddLabel(
        this SceneObject parent, string name, string text, Place place,
        float size = Theme.BodySize, Weight weight = Weight.Medium, Colour? colour = null, Align align = Align.Centre) =>
        parent.AddChild(name, place).Add(new Label(text, size) { Weight = weight, Colour = colour ?? Theme.Text, Align = align });

    /// <summary>Running text that wraps.</summary>
    public static Label AddParagraph(this SceneObject parent, string name, string text, Place place, Align align = Align.Centre) =>
        parent.AddChild(name, place).Add(new Label(text, Theme.SecondarySize) { Weight = Weight.Regular, Colour = Theme.Muted, Align = align, Wraps = true });

    /// <summary>Small, widely spaced capitals.</summary>
    public static Label AddCaption(this SceneObject parent, string name, string text, Place place, Align align = Align.Centre) =>
        parent.AddChild(name, place).Add(new Label(text, Theme.LabelSize) { Weight = Weight.SemiBold, Colour = Theme.Muted, Align = align, Tracking = 0.16f });

    public static Sprite AddPicture(this SceneObject parent, string name, Picture? picture, Place place, Fit fit = Fit.Contain) =>
        parent.AddChild(name, place).Add(new Sprite(picture) { Fit = fit });

    public static Sprite AddIcon(this SceneObject parent, Picture icon, Place place, Colour? colour = null) =>
        parent.AddChild("icon", place).Add(new Sprite(icon) { Colour = colour ?? Theme.Text });

    /// <summary>A patch of one colour: a rule, a dot, a veil.</summary>
    public static Plate AddPlate(this SceneObject parent, string name, Place place, Colour colour, float cornerRadius = 0) =>
        parent.AddChild(name, place).Add(new Plate { Colour = colour, CornerRadius = cornerRadius });

    /// <summary>A raised surface that keeps the pointer from what lies behind it.</summary>
    public static SceneObject AddPanel(this SceneObject parent, string name, Place place) =>
        parent.AddChild(name, place)
            .With(new Plate { Face = Theme.Raised, Edge = Theme.RaisedEdge, CornerRadius = Theme.CornerRadius * 1.5f })
            .With(Control.Shield());

    /// <summary>A sunken track with a brass bar in it. Returns the bar, whose fill the caller sets.</summary>
    public static Plate AddBar(this SceneObject parent, string name, Place place) =>
        parent.AddPlate(name + " track", place, Theme.Line, Plate.Round).Owner
            .AddChild(name, Place.Fill()).Add(new Plate { Face = Theme.Accent, CornerRadius = Plate.Round, Fill = 0 });

    /// <summary>A dark strip along the parent's lower edge, under a brass line.</summary>
    public static SceneObject AddBand(this SceneObject parent, float height)
    {
        SceneObject band = parent.AddChild("band", Place.Bottom(0, 0, 0, height).FullWidth());
        band.Add(new Plate { Face = Gradient.Of(Colour.Hex(0x15171b), Theme.Background) });
        var glint = Gradient.Of(Theme.Brass.Faded(0.05f), Theme.Brass.Faded(0.7f), Theme.Brass.Faded(0.05f));
        band.AddChild("rule", Place.Top(0, 0, 0, 2).FullWidth()).Add(new Plate { Face = glint, Sideways = true });
        return band;
    }

    /// <summary>The workshop's pegboard wall, filling the parent.</summary>
    public static Sprite AddWall(this SceneObject parent) => parent.AddPicture("wall", Artwork.Load("ui/workshop", "wall"), Place.Fill(), Fit.Cover);

    /// <summary>The game's name as it is set on every screen. The place should measure 570 by 160.</summary>
    public static SceneObject AddWordmark(this SceneObject parent, Place place)
    {
        SceneObject mark = parent.AddChild("wordmark", place);
        mark.AddLabel("name", "KESTROVA", Place.TopLeft(0, 0, 570, 90), Theme.TitleSize, Weight.Heavy, align: Align.Left).Tracking = 0.04f;
        mark.AddLabel("subtitle", "ARMORY", Place.BottomLeft(4, 0, 360, 56), Theme.NameSize, Weight.Medium, Theme.Brass, Align.Left).Tracking = 0.55f;
        mark.AddPlate("rule", Place.BottomRight(6, 27, 186, 2), Theme.Brass.Faded(0.7f));
        return mark;
    }
}

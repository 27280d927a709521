namespace Kestrova.Game.Look;

/// <summary>The colours and type sizes of the whole interface. Sizes are canvas units.</summary>
public static class Theme
{
    public const float TitleSize = 96;
    public const float NameSize = 48;
    public const float EntrySize = 40;
    public const float BodySize = 32;
    public const float SecondarySize = 28;
    public const float LabelSize = 22;

    public const float CornerRadius = 18;

    /// <summary>The diameter of a round button.</summary>
    public const float IconButtonSize = 84;

    /// <summary>The gap between the screen's edge and the controls in its corners.</summary>
    public const float Margin = 48;

    public static readonly Colour Background = Colour.Hex(0x0b0c0e);
    public static readonly Colour Line = Colour.Hex(0x343941);
    public static readonly Colour Text = Colour.Hex(0xf1ede4);
    public static readonly Colour Muted = Colour.Hex(0x9aa0a8);
    public static readonly Colour Brass = Colour.Hex(0xd9a648);
    public static readonly Colour Danger = Colour.Hex(0xe0583f);

    /// <summary>Text and icons on brass.</summary>
    public static readonly Colour Ink = Colour.Hex(0x17130a);

    public static readonly Gradient Raised = Gradient.Of(Colour.Hex(0x262a31), Colour.Hex(0x16181c));
    public static readonly Gradient RaisedEdge = Gradient.Of(Colour.Hex(0x555c66), Colour.Hex(0x262a31));
    public static readonly Gradient Sunken = Gradient.Of(Colour.Hex(0x0b0c0e), Colour.Hex(0x131519));
    public static readonly Gradient SunkenEdge = Gradient.Of(Line);
    public static readonly Gradient Accent = new((0, Colour.Hex(0xf3d48a)), (0.45f, Brass), (1, Colour.Hex(0xb5842c)));
    public static readonly Gradient AccentEdge = Gradient.Of(Colour.Hex(0xfbe9b8), Colour.Hex(0x8f6720));

    /// <summary>A white icon of <c>assets/ui/icons.svg</c>, to be tinted.</summary>
    public static Picture Icon(string name) => Artwork.Load("ui/icons", name);
}

/// <summary>The colours of a button.</summary>
public sealed record ButtonStyle(Gradient Face, Gradient Edge, Colour Text, Colour Icon)
{
    public static readonly ButtonStyle Plain = new(Theme.Raised, Theme.RaisedEdge, Theme.Text, Theme.Brass);

    /// <summary>For the one thing that a screen is about.</summary>
    public static readonly ButtonStyle Primary = new(Theme.Accent, Theme.AccentEdge, Theme.Ink, Theme.Ink);
}

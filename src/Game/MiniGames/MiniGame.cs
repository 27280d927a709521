using Kestrova.Game.App;

namespace Kestrova.Game.MiniGames;

/// <summary>What the panel, the shared menus and the scene list know of an arcade game.</summary>
/// <param name="Id">From 1 to 6; the game's build index is one more.</param>
/// <param name="Name">As the analytics spell it.</param>
/// <param name="Drawing">The game's SVG. Its layer "tile" (4:3) is for the panel, and "surround" fills the window beside it.</param>
/// <param name="Build">Assembles the scene, beginning with <see cref="ArcadeScene.Begin"/>.</param>
public sealed record MiniGame(int Id, string Name, string Title, string Drawing, Action Build)
{
    /// <summary>The one line on the start menu.</summary>
    public required string HowToPlay { get; init; }

    public required Palette Palette { get; init; }

    public required SoundClip Music { get; init; }

    public Orientation Orientation { get; init; } = Orientation.Portrait;

    /// <summary>Playing again loads the scene anew, so the starts are counted in the store. Otherwise a round starts in place.</summary>
    public bool ReloadsToReplay { get; init; }

    /// <summary>The game-over menu offers a video that doubles score and diamonds.</summary>
    public bool OffersDoubling { get; init; }

    /// <summary>The in-game display counts diamonds.</summary>
    public bool ShowsDiamonds { get; init; }

    public int BuildIndex => SceneIndex.FirstMiniGame + Id - 1;

    public SceneDefinition Definition => new(BuildIndex, Name, Build, Orientation) { Artwork = [Drawing, ArcadeArt.Drawing] };

    public Picture Picture(string layer) => Artwork.Load(Drawing, layer);
}

/// <summary>The colours of a game's menus.</summary>
/// <param name="Deep">Dark: the outlines of text, the veil and the foot of a card.</param>
/// <param name="Card">The head of a card and the plain buttons. White text must read on it.</param>
/// <param name="Accent">Bright: the main button and the score.</param>
public sealed record Palette(Colour Deep, Colour Card, Colour Accent)
{
    public Palette(uint deep, uint card, uint accent) : this(Colour.Hex(deep), Colour.Hex(card), Colour.Hex(accent)) { }

    public ButtonStyle Primary => Glossy(Accent, Deep);

    public ButtonStyle Plain => Glossy(Lighter(Card, 0.08f), Colour.White);

    public static Colour Lighter(Colour colour, float by) => Colour.Mix(colour, Colour.White, by);

    ButtonStyle Glossy(Colour face, Colour text) => new(
        Gradient.Of(Lighter(face, 0.3f), face, Colour.Mix(face, Deep, 0.18f)),
        Gradient.Of(Lighter(face, 0.65f), Colour.Mix(face, Deep, 0.4f)),
        text,
        text);
}

namespace Kestrova.Game.Range.Targets;

/// <summary>The particles of a kill.</summary>
static class Debris
{
    public const string Drawing = "range/targets/debris";

    /// <summary>A target dies in the colour of its last hit point.</summary>
    public static readonly Colour LastPaint = Colour.Hex(0xffe204);

    static readonly Gradient Lingering = new((0, Colour.White), (0.75f, Colour.White), (1, Colour.White.Faded(0)));
    static readonly Gradient Fading = Gradient.Of(Colour.White.Faded(0.85f), Colour.White.Faded(0));

    /// <summary>What every kill shows: a ring, a puff and a few stars.</summary>
    public static ParticleStyle[] Burst =>
    [
        new(Piece("ring")) { Burst = 1, Life = 0.22f, Size = 0.6f, Growth = 4, Colours = Fading },
        new(Piece("puff")) { Burst = 6, Life = (0.3f, 0.5f), Size = 0.7f, Speed = (1, 2), Drag = 4, Growth = 2, Colours = Fading },
        Thrown("star", 7, Colour.Hex(0xfff2b0), Colour.Hex(0xffc23a)) with { Life = (0.4f, 0.7f), Pull = default, Drag = 4, Growth = 0.4f },
    ];

    public static ParticleStyle Feathers => Thrown("feather", 14, Colour.White, Colour.Hex(0x9a7c58)) with
    {
        Life = (0.9f, 1.2f),
        Size = (0.3f, 0.5f),
        Spin = (-160, 160),
        Pull = new(0, -3),
        Drag = 3.5f,
        Flutter = 0.25f,
    };

    /// <summary>Small pieces, flung all round.</summary>
    public static ParticleStyle Thrown(string piece, int count, params Colour[] colours) => new(Piece(piece))
    {
        Burst = count,
        Life = (0.6f, 1.1f),
        Size = (0.16f, 0.4f),
        Speed = (2.5f, 6.5f),
        Angle = (0, 360),
        Spin = (-600, 600),
        Pull = new(0, -11),
        Drag = 1.2f,
        Colours = Lingering,
        Palette = Gradient.Of(colours),
    };

    /// <summary>One large piece, which jumps and tumbles down.</summary>
    public static ParticleStyle Tossed(Picture picture, float width, float speed) => new(picture.Centred)
    {
        Burst = 1,
        Life = 1.1f,
        Size = width,
        Speed = speed,
        Heading = (65, 115),
        Spin = (220, 420),
        Pull = new(0, -15),
        Colours = Lingering,
    };

    public static Picture Piece(string name) => Artwork.Load(Drawing, name);
}

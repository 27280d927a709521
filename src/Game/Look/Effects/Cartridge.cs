namespace Kestrova.Game.Look.Effects;

/// <summary>A kind of ammunition, as it tumbles out of a port. Every size is the length of the live round.</summary>
public sealed class Cartridge
{
    public const string Drawing = "effects/ammunition";

    public static readonly Cartridge Rimfire = new("rimfire");
    public static readonly Cartridge Pistol = new("pistol");
    public static readonly Cartridge Rifle = new("rifle");
    public static readonly Cartridge Shell = new("shell");
    public static readonly Cartridge Grenade = new("grenade");

    readonly string kind;

    Cartridge(string kind) => this.kind = kind;

    /// <summary>The spent case of a round of length 1.</summary>
    public Picture CasePicture => Artwork.Load(Drawing, $"{kind}-case").Centred;

    /// <summary>A belt's links, which hop forward, clear of the belt and of the cases.</summary>
    public static ParticleStyle Links(float size) => Tumbling("link", size) with { Speed = (6.5f, 9.5f), Heading = (52, 76) };

    /// <summary>Spent cases, thrown up and back.</summary>
    public ParticleStyle Cases(float size) => Tumbling($"{kind}-case", size);

    /// <summary>Live rounds, which the hand throws out more gently than a shot would.</summary>
    public ParticleStyle Rounds(float size) => Tumbling($"{kind}-round", size) with { Speed = (6.5f, 8), Spin = (260, 520) };

    static ParticleStyle Tumbling(string layer, float size)
    {
        Picture picture = Artwork.Load(Drawing, layer);
        return new(picture)
        {
            Size = picture.Bounds.Width * size,
            Life = 1.5f,
            Speed = (8.5f, 11),
            Heading = (106, 130),
            Angle = (0, 15),
            Spin = (600, 1300),
            Pull = new(0, -27),
            Limit = 40,
        };
    }
}

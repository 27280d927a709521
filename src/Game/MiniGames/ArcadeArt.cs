namespace Kestrova.Game.MiniGames;

/// <summary>The pictures and particles that the games share. Each picture is a unit wide, and all but the diamond are white.</summary>
public static class ArcadeArt
{
    public const string Drawing = "arcade/shared";

    public static Picture Diamond => Artwork.Load(Drawing, "diamond");

    public static Picture Dot => Artwork.Load(Drawing, "dot");

    public static Picture Glow => Artwork.Load(Drawing, "glow");

    public static Picture Ring => Artwork.Load(Drawing, "ring");

    public static Picture Sparkle => Artwork.Load(Drawing, "sparkle");

    /// <summary>Sparkles that fly apart, slow down and fade, in these colours.</summary>
    public static ParticleStyle Burst(params Colour[] colours) => new(Sparkle)
    {
        Burst = 24,
        Life = (0.4f, 0.9f),
        Speed = (1.5f, 6),
        Size = (0.2f, 0.5f),
        Growth = 0.3f,
        Spin = (-200, 200),
        Drag = 3.5f,
        Palette = Gradient.Of(colours),
        Colours = Gradient.Of(Colour.White, Colour.White, Colour.White.Faded(0)),
    };

    /// <summary>Petals, snow or the like, which fade in somewhere in an area, drift and fade out.</summary>
    public static ParticleStyle Airborne(Picture picture, Vector2 area, float perSecond) => new(picture)
    {
        Rate = perSecond,
        Area = area,
        Life = (2, 4),
        Spin = (-120, 120),
        Flutter = 0.25f,
        Colours = Gradient.Of(Colour.White.Faded(0), Colour.White, Colour.White, Colour.White.Faded(0)),
    };

    /// <summary>One ring that widens to this size as it fades.</summary>
    public static ParticleStyle Ripple(Colour colour, float size) => new(Ring)
    {
        Burst = 1,
        Life = 0.4f,
        Size = size / 4,
        Growth = 4,
        Colours = Gradient.Of(colour, colour.Faded(0)),
    };
}

namespace Kestrova.Game.Look.Effects;

/// <summary>The sparks and the smoke of a shot. All of them leave along the emitter's x axis, unless they rise.</summary>
public static class ShotParticles
{
    public const string Drawing = "effects/shot";

    public static ParticleStyle Sparks => new(Artwork.Load(Drawing, "spark"))
    {
        Burst = 14,
        Life = (0.08f, 0.26f),
        Speed = (14, 34),
        Heading = (-24, 24),
        Size = (0.35f, 0.75f),
        Growth = 0.4f,
        Drag = 5,
        Pull = new(0, -7),
        FacesFlight = true,
        Additive = true,
        Colours = Gradient.Of(Colour.White, Colour.Hex(0xffc070), Colour.Hex(0xff6a20, 0)),
    };

    /// <summary>Thin smoke at a muzzle, for a dozen or more particles a shot. In automatic fire the later shots add to one plume.</summary>
    public static ParticleStyle MuzzleSmoke => Smoke(0.12f) with
    {
        Crowd = 30,
        Life = (0.5f, 1.2f),
        Speed = (1, 13),
        Heading = (-18, 24),
        Size = (0.35f, 0.75f),
        Growth = 3,
        Drag = 4,
        Pull = new(-0.4f, 3.4f),
    };

    /// <summary>One particle that stands for the whole smoke of a shot.</summary>
    public static ParticleStyle MuzzleCloud =>
        MuzzleSmoke with { Speed = (4, 8), Size = (0.7f, 1), Life = (0.9f, 1.3f), Colours = Haze(0.45f) };

    /// <summary>As <see cref="MuzzleCloud"/>, but thinner, because in automatic fire a dozen of them pile up.</summary>
    public static ParticleStyle BurstCloud => MuzzleCloud with { Speed = (2, 9), Colours = Haze(0.26f) };

    public static ParticleStyle SilencedSmoke => MuzzleSmoke with { Speed = (0.5f, 6), Heading = (-7, 9), Size = (0.16f, 0.34f) };

    /// <summary>The bank of smoke that black powder leaves, for one play.</summary>
    public static ParticleStyle PowderSmoke =>
        MuzzleSmoke with { Burst = 36, Life = (1.2f, 2.8f), Speed = (1, 13), Size = (0.5f, 1), Pull = new(-0.5f, 2), Colours = Haze(0.5f) };

    /// <summary>What curls out of an ejection port.</summary>
    public static ParticleStyle PortSmoke => Smoke(0.11f) with
    {
        Life = (0.35f, 0.9f),
        Speed = (0.3f, 2.8f),
        Heading = (75, 125),
        Size = (0.14f, 0.28f),
        Growth = 3,
        Drag = 3,
        Pull = new(-0.3f, 1.6f),
    };

    /// <summary>The thread that rises from a hot barrel for a few seconds after one play.</summary>
    public static ParticleStyle BarrelSmoke => Smoke(0.2f) with
    {
        Rate = 30,
        Duration = 2.6f,
        Life = (1.4f, 2),
        Speed = (0.6f, 0.8f),
        Heading = (78, 92),
        Size = (0.14f, 0.2f),
        Growth = 4.5f,
        Pull = new(-0.12f, 0.5f),
        Flutter = 0.06f,
    };

    static ParticleStyle Smoke(float density) =>
        new(Artwork.Load(Drawing, "smoke")) { Angle = (0, 360), Spin = (-50, 50), Colours = Haze(density), Limit = 120 };

    static Gradient Haze(float density)
    {
        Colour grey = Colour.Hex(0xc9ccd2);
        return new((0, grey.Faded(0)), (0.08f, grey.Faded(density)), (0.45f, grey.Faded(density * 0.55f)), (1, grey.Faded(0)));
    }
}

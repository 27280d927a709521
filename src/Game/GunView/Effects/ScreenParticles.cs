namespace Kestrova.Game.GunView;

/// <summary>Assembles the particles that fill the gun view's screen, and the promo icon's sparkle.</summary>
static class ScreenParticles
{
    /// <summary>Wider than any screen at zoom level 0.</summary>
    const float Width = 28;

    /// <summary>Just beyond the screen's upper or lower edge.</summary>
    const float Edge = 5.8f;

    /// <summary>Sorting orders behind and in front of every weapon.</summary>
    const int Behind = -1000, InFront = 1000;

    static readonly Gradient FadeInAndOut = Gradient.Of(Colour.White.Faded(0), Colour.White, Colour.White.Faded(0));

    public static ParticleStyle Snow =>
        Falling("flake", speed: (0.9f, 1.9f), size: (0.07f, 0.2f), rate: 16) with { Heading = (-105, -85), Flutter = 0.3f };

    public static ParticleStyle Leaves => Falling("leaf", speed: (1.1f, 2), size: (0.36f, 0.58f), rate: 4) with
    {
        Heading = (-112, -88),
        Spin = (-130, 130),
        Flutter = 0.7f,
        Palette = Gradient.Of(Colour.Hex(0xc8401c), Colour.Hex(0xf08a24), Colour.Hex(0xf2c440), Colour.Hex(0x9aa83a)),
    };

    public static ParticleStyle Embers => new(GunViewArt.Particle("ember"))
    {
        Area = new(Width, 0),
        Heading = (60, 105),
        Speed = (1.2f, 3.2f),
        Life = (2.5f, 5.5f),
        Size = (0.16f, 0.42f),
        Growth = 0.5f,
        Rate = 26,
        Flutter = 0.35f,
        FacesFlight = true,
        Additive = true,
        Colours = new((0, Colour.Hex(0xffe2a0)), (0.55f, Colour.Hex(0xff8a2a)), (1, Colour.Hex(0xc2280c, 0))),
    };

    static ParticleStyle Cases =>
        Falling("case", speed: (3.5f, 5.5f), size: (0.5f, 0.7f), rate: 7) with { Spin = (-420, 420) };

    static ParticleStyle Money =>
        Falling("banknote", speed: (1.4f, 2.4f), size: (0.85f, 1.15f), rate: 3) with { Spin = (-110, 110), Flutter = 0.6f };

    /// <summary>The five groups, switched off, in the order in which the controller counts them.</summary>
    public static SceneObject[] AddGroups(SceneObject parent) =>
    [
        AddGroup(parent, "snow", Snow, Edge),
        AddGroup(parent, "leaves", Leaves, Edge),
        AddGroup(parent, "embers", Embers, -Edge),
        AddGroup(parent, "falling cases", Cases, Edge),
        AddGroup(parent, "falling money", Money, Edge),
    ];

    /// <param name="drop">How far below that point the icon's middle lies, as a fraction of the camera's size.</param>
    public static SceneObject AddSparkle(SceneObject parent, string name, Vector2 at, float drop)
    {
        var glow = new ParticleStyle(GunViewArt.Particle("flake"))
        {
            Life = 2.4f,
            Rate = 0.9f,
            Growth = 1.2f,
            Attached = true,
            Additive = true,
            Colours = FadeInAndOut,
            Palette = Gradient.Of(Theme.Brass.Faded(0.08f)),
        };
        ParticleStyle stars = glow with
        {
            Picture = GunViewArt.Particle("star"),
            Life = 1.3f,
            Rate = 2,
            Growth = 0.5f,
            Speed = (0.5f, 0.65f),
            Palette = Gradient.Of(Theme.Brass, Theme.Text),
        };
        ParticleStyle rays = glow with { Picture = stars.Picture, Spin = 18, Palette = Gradient.Of(Theme.Brass.Faded(0.2f)) };

        SceneObject sparkle = parent.AddChild(name, at).With(Playing(glow, InFront));
        SceneObject middle = sparkle.AddChild("middle").With(Playing(stars, InFront)).With(Playing(rays, InFront));
        middle.Add(new Follower(() => Camera.Main.Size, size => middle.Y = -drop * size));
        sparkle.Active = false;
        return sparkle;
    }

    /// <summary>Particles that live just long enough for the slowest to cross the screen.</summary>
    static ParticleStyle Falling(string picture, Spread speed, Spread size, float rate) => new(GunViewArt.Particle(picture))
    {
        Area = new(Width, 0),
        Heading = (-96, -84),
        Angle = (0, 360),
        Speed = speed,
        Life = 2 * Edge / speed.Min,
        Size = size,
        Rate = rate,
    };

    /// <summary>Two sheets, for depth: a dim one behind the weapon, and a thinner, nearer one in front.</summary>
    static SceneObject AddGroup(SceneObject parent, string name, ParticleStyle style, float height)
    {
        SceneObject group = parent.AddChild(name, new(0, height));
        group.Active = false;
        group.Add(Playing(style, Behind)).Colour = new(0.72f, 0.72f, 0.72f);
        group.Add(Playing(style with { Rate = style.Rate / 4, Size = (style.Size.Max, style.Size.Max * 1.35f) }, InFront));
        return group.With(new AlreadyUnderWay());
    }

    static Emitter Playing(ParticleStyle style, int order) => new(style) { PlaysAtOnce = true, Order = order };
}

/// <summary>Has weather in full swing as soon as its object is switched on.</summary>
sealed class AlreadyUnderWay : Script
{
    protected override void SwitchedOn()
    {
        foreach (Emitter emitter in Owner.GetAll<Emitter>())
        {
            emitter.Skip(emitter.Style.Life.Max);
        }
    }
}

using Kestrova.Game.Look.Effects;

namespace Kestrova.Game.SpecialWeapons.GrenadeLauncher;

/// <summary>A grenade landing far off: the sky lights up behind a wooded ridge, earth is thrown up, and a cloud of smoke climbs.</summary>
sealed class DistantBlast : Effect
{
    public const string ObjectName = "distant blast";

    const string Drawing = "effects/explosion";

    /// <summary>The size of the view that it is drawn for.</summary>
    static readonly Vector2 UsualView = new(17.8f, 10);

    static readonly Colour Hot = Colour.Hex(0xfff2c0), Flame = Colour.Hex(0xff9a30), Ember = Colour.Hex(0xb8481a);
    static readonly Colour Soot = Colour.Hex(0x57504c), Ash = Colour.Hex(0x77767a);

    static ParticleStyle Sky => Still("sky", 1.7f) with
    {
        Additive = true,
        Colours = new((0, Colour.White), (0.1f, Hot.Faded(0.8f)), (0.4f, Flame.Faded(0.4f)), (1, Ember.Faded(0))),
    };

    static ParticleStyle Ridge => Still("ridge", 3.4f) with
    {
        Colours = new((0, Colour.White), (0.4f, Colour.Hex(0x6a6a78)), (0.75f, Colour.Hex(0x50505c)), (1, Colour.Black.Faded(0))),
    };

    static ParticleStyle Flash =>
        Still("flash", 0.22f) with { Additive = true, Growth = 1.4f, Colours = Gradient.Of(Colour.White, Hot, Flame.Faded(0)) };

    static ParticleStyle Smoke => new(Artwork.Load(ShotParticles.Drawing, "puff"))
    {
        Burst = 34,
        Life = (2, 3.3f),
        Speed = (0.4f, 5.4f),
        Heading = (66, 114),
        Size = (0.45f, 0.85f),
        Growth = 2.3f,
        Drag = 3.2f,
        Angle = (0, 360),
        Spin = (-25, 25),
        Pull = new(-0.35f, 1),
        Palette = Gradient.Of(Colour.Hex(0x8a8480), Colour.White),
        Colours = new((0, Hot), (0.07f, Flame), (0.18f, Ember), (0.36f, Soot.Faded(0.85f)), (1, Ash.Faded(0))),
    };

    /// <summary>What rolls away along the ground, to one side.</summary>
    static ParticleStyle Dust(float heading) =>
        Smoke with { Burst = 9, Heading = (heading - 7, heading + 7), Size = (0.3f, 0.5f), Pull = new(0, 0.25f), Life = (1.4f, 2.4f) };

    static ParticleStyle Fire => new(Artwork.Load(Drawing, "fire"))
    {
        Burst = 18,
        Life = (0.35f, 0.85f),
        Speed = (0.5f, 5.5f),
        Heading = (50, 130),
        Size = (0.45f, 0.85f),
        Growth = 1.5f,
        Drag = 4.5f,
        Angle = (0, 360),
        Spin = (-70, 70),
        Pull = new(0, 2),
        Additive = true,
        Colours = new((0, Colour.White), (0.3f, Hot.Faded(0.6f)), (0.65f, Flame.Faded(0.35f)), (1, Ember.Faded(0))),
    };

    static ParticleStyle Fragments => ShotParticles.Sparks with
    {
        Burst = 40,
        Life = (0.5f, 1.3f),
        Speed = (3, 8.5f),
        Heading = (30, 150),
        Size = (0.12f, 0.3f),
        Drag = 1.8f,
        Pull = new(0, -4.5f),
    };

    static ParticleStyle Earth => Fragments with
    {
        Picture = Artwork.Load(ShotParticles.Drawing, "grain"),
        Size = (0.03f, 0.08f),
        Growth = 1,
        Additive = false,
        Colours = Gradient.Of(Flame, Soot, Soot.Faded(0)),
    };

    /// <summary>Adds the blast behind everything else below an object.</summary>
    public static void AddTo(SceneObject weapon)
    {
        const float Gap = 0.01f;
        SceneObject blast = weapon.AddChild(ObjectName, depth: 1);
        ParticleStyle[] backToFront = [Sky, Earth, Smoke, Dust(10), Dust(170), Fire, Fragments, Flash, Ridge];
        foreach (var (index, style) in backToFront.Index())
        {
            // A particle is drawn about its middle, so one that stands still is born where that is in the drawing.
            Vector2 place = style.Speed == default ? style.Picture.Bounds.Centre : Vector2.Zero;
            blast.AddChild("particles", place, depth: -index * Gap).Add(new Emitter(style));
        }

        blast.Add(new DistantBlast());
    }

    /// <summary>Being far off, it keeps to its corner of the view however the weapon is tilted, panned or zoomed.</summary>
    public override void Play()
    {
        Box view = Camera.Main.View;
        Vector2 zoom = view.Size / UsualView;
        Owner.Position = view.At(new(Dice.Between(0.82f, 0.86f), 0.12f)).AtDepth(Owner.Position.Z);
        Owner.WorldTurn = 0;
        Owner.Scale = Math.Min(zoom.X, zoom.Y) / Owner.Parent!.WorldScale.X;
        base.Play();
    }

    /// <summary>One picture that stands as it is drawn.</summary>
    static ParticleStyle Still(string layer, float seconds)
    {
        Picture picture = Artwork.Load(Drawing, layer);
        return new(picture) { Burst = 1, Life = seconds, Size = picture.Bounds.Width };
    }
}

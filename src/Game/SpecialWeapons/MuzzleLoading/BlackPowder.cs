using Kestrova.Game.Look.Effects;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.MuzzleLoading;

/// <summary>What black powder looks like: poured, flashing in a lock, and leaving a muzzle.</summary>
static class BlackPowder
{
    static readonly Colour Flame = Colour.Hex(0xffdcb0).Faded(0.7f), Ash = Colour.Hex(0xd0d3d9);

    /// <summary>A stream that falls about 0.8 units.</summary>
    public static ParticleStyle Grains => new(Artwork.Load(ShotParticles.Drawing, "grain"))
    {
        Rate = 800,
        Life = (0.27f, 0.33f),
        Speed = (0.3f, 0.9f),
        Heading = (165, 215),
        Area = new(0.05f),
        Size = (0.025f, 0.055f),
        Angle = (0, 360),
        Pull = new(0, -12),
        Palette = Gradient.Of(Colour.Hex(0x70727a), Colour.White),
    };

    /// <summary>The bank that hangs before the muzzle and drifts back over the gun.</summary>
    public static ParticleStyle Cloud => new(Artwork.Load(ShotParticles.Drawing, "puff"))
    {
        Life = (1.8f, 4.4f),
        Speed = (0.5f, 10),
        Heading = (-30, 38),
        Size = (0.4f, 1.15f),
        Growth = 3.4f,
        Drag = 2.6f,
        Angle = (-35, 35),
        Spin = (-14, 20),
        Flutter = 0.12f,
        Pull = new(-3.2f, 0.9f),
        Colours = new(
            (0, Flame.Faded(0)), (0.015f, Flame), (0.07f, Colour.White.Faded(0.66f)), (0.45f, Ash.Faded(0.34f)), (1, Ash.Faded(0))),
        Palette = Gradient.Of(Colour.Hex(0x85848a), Colour.Hex(0xd8d8dc), Colour.Hex(0xfff9ee)),
        Limit = 80,
    };

    /// <summary>Burning grains, which fly further and longer than a modern load's sparks.</summary>
    static ParticleStyle Embers =>
        ShotParticles.Sparks with { Burst = 34, Life = (0.25f, 0.9f), Speed = (3, 16), Size = (0.1f, 0.3f), Drag = 3, Pull = new(0, -5) };

    /// <summary>The flame at the muzzle, with its jet of smoke and the thread that follows.</summary>
    public static SceneObject AddBlast(this WeaponRig rig, string name, float size)
    {
        SceneObject blast = rig.AddFlash(name, size);
        ParticleStyle jet = ShotParticles.PowderSmoke with { Burst = 16, Life = (0.6f, 1.4f), Heading = (-9, 11), Size = (0.25f, 0.6f) };
        ParticleStyle thread = ShotParticles.BarrelSmoke with { Duration = 3.5f, Size = (0.08f, 0.13f) };
        foreach (ParticleStyle style in new[] { jet, thread, Embers })
        {
            blast.AddChild("powder", depth: 0.003f).Add(new Emitter(style));
        }

        return blast;
    }

    /// <summary>The flame, sparks and puff of a cap or a pan, pointing up and forward.</summary>
    public static SceneObject AddLockFlash(this WeaponRig rig, string name, float size)
    {
        SceneObject flash = rig.AddFlash(name, size, "port");
        flash.Turn = 70;
        ParticleStyle puff = ShotParticles.PowderSmoke with { Burst = 12, Life = (0.7f, 1.7f), Speed = (2, 14), Pull = new(-1, 7) };
        flash.AddChild("puff", depth: 0.001f).Add(new Emitter(puff));
        flash.AddChild("embers").Add(new Emitter(Embers with { Burst = 18, Heading = (-75, 60), Size = (0.4f, 0.8f), Pull = new(0, -22) }));
        return flash;
    }
}

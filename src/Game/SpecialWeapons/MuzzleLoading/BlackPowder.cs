using Kestrova.Game.Look.Effects;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.MuzzleLoading;

/// <summary>What black powder looks like: poured, flashing in a lock, and leaving a muzzle.</summary>
static class BlackPowder
{
    /// <summary>A stream that falls about 0.8 units.</summary>
    public static ParticleStyle Grains => new(Artwork.Load(ShotParticles.Drawing, "grain"))
    {
        Rate = 420,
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
    public static ParticleStyle Cloud => ShotParticles.PowderSmoke with
    {
        Life = (2.2f, 4.4f),
        Speed = (1, 9),
        Heading = (-32, 42),
        Size = (0.7f, 1.3f),
        Growth = 3.4f,
        Drag = 2.4f,
        Spin = (-22, 22),
        Pull = new(-1.5f, 1),
        Palette = Gradient.Of(Colour.Hex(0x8e8c8a), Colour.White, Colour.Hex(0xfff6e6)),
    };

    /// <summary>Burning grains, which fly further and longer than a modern load's sparks.</summary>
    static ParticleStyle Embers =>
        ShotParticles.Sparks with { Burst = 34, Life = (0.25f, 0.9f), Speed = (3, 16), Size = (0.1f, 0.3f), Drag = 3, Pull = new(0, -5) };

    /// <summary>The flame at the muzzle, with its jet of smoke and the thread that follows.</summary>
    public static SceneObject AddBlast(this WeaponRig rig, string name, float size)
    {
        SceneObject blast = rig.AddFlash(name, size);
        ParticleStyle jet = ShotParticles.PowderSmoke with { Burst = 26, Life = (0.8f, 2), Heading = (-9, 11), Size = (0.25f, 0.6f) };
        ParticleStyle thread = ShotParticles.BarrelSmoke with { Duration = 3.5f, Size = (0.08f, 0.13f) };
        foreach (ParticleStyle style in new[] { jet, thread, Embers })
        {
            blast.AddChild("powder", depth: 0.001f).Add(new Emitter(style));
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

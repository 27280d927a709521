using Kestrova.Game.Look.Effects;

namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>Puts the effects of a shot at a drawing's anchors, under the names that a weapon's scripts look for.</summary>
public static class RigEffects
{
    /// <summary>A flash for <see cref="WeaponPart.PlayEffect"/>. Size 1 is an assault rifle's.</summary>
    public static SceneObject AddFlash(this WeaponRig rig, string name, float size = 1, string anchor = "muzzle")
    {
        SceneObject flash = MuzzleFlash.AddTo(rig.At(anchor, name));
        flash.Scale = size;
        return flash;
    }

    /// <summary>Particles for <see cref="WeaponPart.Emit"/> or, with a burst or a stream, for <see cref="WeaponPart.PlayEffect"/>.</summary>
    public static SceneObject AddParticles(this WeaponRig rig, string name, string anchor, ParticleStyle style) =>
        rig.At(anchor, name).With(new Emitter(style)).With(new Effect());

    /// <summary>The flash and the smoke of a shot, and the thread of smoke from a hot barrel.</summary>
    /// <param name="suffix">Tells a second barrel's effects from the first's.</param>
    public static void AddMuzzleEffects(this WeaponRig rig, float flash, ParticleStyle smoke, float smokeSize = 1, string suffix = "")
    {
        string anchor = suffix == "" ? "muzzle" : "muzzle-2";
        rig.AddParticles($"Smoke{suffix}", anchor, smoke).Scale = smokeSize;
        rig.AddParticles($"smoke{suffix}", anchor, ShotParticles.BarrelSmoke).Scale = smokeSize;
        rig.AddFlash($"eff_pucaj{suffix}", flash, anchor);
    }

    public static SceneObject AddCases(this WeaponRig rig, string name, Cartridge cartridge) =>
        rig.AddParticles(name, "port", cartridge.Cases(rig.RoundLength()));

    public static SceneObject AddLiveRounds(this WeaponRig rig, string name, Cartridge cartridge) =>
        rig.AddParticles(name, "port", cartridge.Rounds(rig.RoundLength()));

    /// <summary>Smoke, cases and live rounds. A pistol's port is in its slide, which is back whenever anything leaves it.</summary>
    public static void AddPortEffects(this WeaponRig rig, Cartridge cartridge)
    {
        float shift = (rig.Art.TryLayer("slide")?.Travel.X ?? 0) * 0.8f;
        rig.AddParticles("SmokeC", "port", ShotParticles.PortSmoke).X += shift;
        rig.AddCases("Caure", cartridge).X += shift;
        rig.AddLiveRounds("Meci", cartridge).X += shift;
    }

    public static SceneObject AddLinks(this WeaponRig rig, string name) =>
        rig.AddParticles(name, "links", Cartridge.Links(rig.RoundLength()));

    /// <summary>What flies out is as large as the round that the drawing shows.</summary>
    public static float RoundLength(this WeaponRig rig) =>
        (rig.Art.TryLayer("chambered-round") ?? rig.Art.TryLayer("loose-round")) is { } round ? round.Picture.Bounds.Width : 0.8f;
}

namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>The track of a charging handle, a slide or a fore-end: its own x axis, where smaller is further back.</summary>
public sealed class Rail(SceneObject handle)
{
    /// <summary>The handle's x less the pointer's, when it was grabbed.</summary>
    float offset;

    /// <summary>Where the pointer would have the handle, which may be beyond a stop.</summary>
    public float Reach => PointerX + offset;

    /// <summary>In the weapon's own units, so that the handle stays under the pointer however small a screen shows the weapon.</summary>
    float PointerX => Pointer.World.X / handle.WorldScale.X;

    public void Grab() => offset = handle.X - PointerX;

    public void KeepBetween(float rearStop, float rest) => handle.LocalPosition = new(Math.Clamp(handle.X, rearStop, rest), 0, 0);
}

/// <summary>The last stretch of its <see cref="Rail"/> that a handle has reached.</summary>
public enum Zone
{
    RearStop,
    Near,

    /// <summary>The forward stop counts as this too.</summary>
    Far,
}

public static class Zones
{
    /// <summary>The further back a handle was, the louder it closes.</summary>
    public static float ClosingVolume(this Zone zone, float fromRearStop) =>
        zone switch { Zone.Near => 0.2f, Zone.Far => 0.45f, _ => fromRearStop };
}

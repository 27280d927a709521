namespace Kestrova.Game.Range.Weapons;

/// <summary>
/// Carries the picture of a weapon along with the aim marker, even while it reloads. Open sights stay below the marker, so as not to hide
/// the targets; a scope, whose crosshair would mislead anywhere else, lies right on it.
/// </summary>
public sealed class MarkerHold(bool scoped) : Script
{
    /// <summary>How much of the marker's height open sights follow.</summary>
    const float Lean = 0.15f;

    /// <summary>Below about this height the marker pushes them down.</summary>
    const float DuckHeight = -1;

    protected override void LateFrame()
    {
        LevelManagerScript range = LevelManagerScript.Instance;
        GunScript gun = range.gunScript;
        Vector3 toMarker = range.aim.Position - gun.gunBarrel.Position;
        float lowered = gun.reloading ? gun.Owner.Y - gun.defaultPos.Y : 0;
        Owner.X = toMarker.X;
        Owner.Y = scoped ? toMarker.Y + lowered : Math.Min(range.aim.Y * Lean, range.aim.Y - DuckHeight);
    }
}

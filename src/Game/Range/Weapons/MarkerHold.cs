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

    /// <summary>How far the widest weapon and its hands reach to the right of the sights, as low as the controls beside them stand.</summary>
    const float Reach = 1.75f;

    /// <summary>The room left between the weapon and those controls.</summary>
    const float Clearance = 0.15f;

    protected override void LateFrame()
    {
        LevelManagerScript range = LevelManagerScript.Instance;
        GunScript gun = range.gunScript;
        Vector3 toMarker = range.aim.Position - gun.gunBarrel.Position;
        float lowered = gun.reloading ? gun.Owner.Y - gun.defaultPos.Y : 0;
        Owner.X = scoped ? toMarker.X : Math.Min(toMarker.X, SightsStop(range) - gun.gunBarrel.Position.X);
        Owner.Y = scoped ? toMarker.Y + lowered : Math.Min(range.aim.Y * Lean, range.aim.Y - DuckHeight);
    }

    /// <summary>
    /// Open sights stop where the weapon would slide under the fire control, the reload button and the rest of their group, and let the
    /// marker go on alone. A scope stays on the marker, as its crosshair must.
    /// </summary>
    static float SightsStop(LevelManagerScript range)
    {
        float left = float.MaxValue;
        foreach (SceneObject control in range.weaponControls)
        {
            if (control.IsActive)
            {
                left = Math.Min(left, control.Frame!.OnScreen.Min.X);
            }
        }

        return left == float.MaxValue ? float.MaxValue : Camera.Main.ScreenToWorld(new(left, 0)).X - Reach - Clearance;
    }
}

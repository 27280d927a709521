namespace Kestrova.Game.Range.Weapons;

/// <summary>Keeps the picture of a weapon under the aim marker, even while it reloads, and ducks it when the marker comes low.</summary>
public sealed class LowHold : Script
{
    /// <summary>How much of the marker's height the weapon follows.</summary>
    const float Lean = 0.15f;

    /// <summary>Below about this height the marker pushes the weapon down.</summary>
    const float DuckHeight = -1;

    protected override void LateFrame()
    {
        SceneObject aim = LevelManagerScript.Instance.aim;
        Owner.X = aim.X - Owner.Parent!.Position.X;
        Owner.Y = Math.Min(aim.Y * Lean, aim.Y - DuckHeight);
    }
}

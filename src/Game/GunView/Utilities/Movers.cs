namespace Kestrova.Game.GunView;

/// <summary>Turns its object about its upright axis.</summary>
public sealed class _rotate : Script
{
    /// <summary>Degrees per second.</summary>
    public float RotationSpeed = 60;

    protected override void LateFrame() => Owner.LocalAngles += Vector3.UnitY * RotationSpeed * Clock.Delta;
}

/// <summary>Turns its object for as long as the device leans to one side.</summary>
public sealed class Accelerometer : Script
{
    const float DegreesPerG = -3;

    protected override void EveryFrame() => Owner.Turn += DegreesPerG * Device.Acceleration.X;
}

/// <summary>Glides to a point on the viewer's side of one of two targets, as a camera would.</summary>
public sealed class smoothdump : Script
{
    const float Distance = 20;

    /// <summary>Follow <see cref="targetB"/> in place of <see cref="targetA"/>.</summary>
    public static bool bodyMove;

    public required SceneObject targetA, targetB;
    public float smoothTime = 0.3f;

    Vector3 velocity;

    protected override void FirstFrame() => bodyMove = false;

    protected override void EveryFrame()
    {
        SceneObject target = bodyMove ? targetB : targetA;
        Vector3 goal = target.Position - (Vector3.UnitZ * Distance * target.WorldScale.Z);
        Owner.LocalPosition = Calc.Damp(Owner.LocalPosition, goal, ref velocity, smoothTime);
    }
}

/// <summary>Slides the tiles of its sprite.</summary>
public sealed class ScrollUV : Script
{
    /// <summary>Tiles per second.</summary>
    public Vector2 uvAnimationRate = Vector2.UnitX;

    Vector2 uvOffset;

    protected override void LateFrame()
    {
        uvOffset += uvAnimationRate * Clock.Delta;
        if (Owner.Get<Sprite>() is { Enabled: true, Picture: { } picture } sprite)
        {
            sprite.TileShift = -uvOffset * (sprite.Finish ?? picture).Bounds.Size;
        }
    }
}

namespace Kestrova.Game.Range.Targets;

/// <summary>Keeps a target from being shot while the scenery hides all of it.</summary>
/// <param name="open">The part of the world that nothing hides.</param>
sealed class Cover(Box open, Collider shape) : Script
{
    protected override void LateFrame() => shape.Enabled = shape.Bounds.Overlaps(open);
}

/// <summary>Cuts off what is underground, from a picture and from its collider.</summary>
/// <param name="ground">The height of the cut in the world.</param>
sealed class Burrow(float ground, Sprite sprite, Collider shape) : Script
{
    protected override void LateFrame()
    {
        Box whole = sprite.Area;
        float cut = Math.Clamp(ground - Owner.Position.Y, whole.Min.Y, whole.Max.Y);
        sprite.Fill = (whole.Max.Y - cut) / whole.Height;
        shape.Reshape(whole with { Min = new(whole.Min.X, cut) });
    }
}

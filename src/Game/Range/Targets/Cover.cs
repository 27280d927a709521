namespace Kestrova.Game.Range.Targets;

/// <summary>Keeps a target from being shot while the scenery hides all of it.</summary>
/// <param name="open">The part of the world that nothing hides.</param>
sealed class Cover(Box open, Collider shape) : Script
{
    /// <summary>Judges the target where it stands now: one just let out has no late hook until the next frame.</summary>
    public void Refresh() => shape.Enabled = shape.Bounds.Overlaps(open);

    protected override void LateFrame() => Refresh();
}

/// <summary>Cuts off what is underground, from a picture and from its collider.</summary>
/// <param name="ground">The height of the cut, in the space of the target's parent, so that it holds wherever the gallery stands.</param>
sealed class Burrow(float ground, Sprite sprite, Collider shape) : Script
{
    public void Refresh()
    {
        Box whole = sprite.Area;
        float cut = Math.Clamp(ground - Owner.LocalPosition.Y, whole.Min.Y, whole.Max.Y);
        sprite.Fill = (whole.Max.Y - cut) / whole.Height;
        shape.Reshape(whole with { Min = new(whole.Min.X, cut) });
    }

    protected override void LateFrame() => Refresh();
}

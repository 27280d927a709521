namespace Kestrova.Game.Range.Targets;

/// <summary>
/// The root of a target mode, with the scenery and the markers of its drawing. A layer's <c>data-order</c> brings it before the targets,
/// its <c>data-travel</c> rocks it, and the backdrop's <c>data-open</c> is the part in which targets can be seen.
/// </summary>
sealed class Gallery(Artwork art) : Component
{
    const int BackdropOrder = -10;
    const float RockingSeconds = 3.4f;

    public static Gallery Set(SceneObject root, Artwork art)
    {
        foreach (Layer layer in art.Layers)
        {
            SceneObject part = root.AddChild(layer.Name);
            part.Add(new Sprite(layer.Picture) { Order = int.TryParse(layer.Data("order"), out int order) ? order : BackdropOrder });
            if (layer.Travel != Vector2.Zero)
            {
                var rocking = new Clip("Rock", RockingSeconds) { Loops = true };
                part.Add(ClipPlayer.Of(rocking.Move(part, Ease.Smooth, (0, -layer.Travel), (0.5f, layer.Travel), (1, -layer.Travel))));
            }
        }

        return root.Add(new Gallery(art));
    }

    /// <summary>The anchors "name-1", "name-2" and so on.</summary>
    public Vector2[] Markers(string name) =>
        [.. Enumerable.InfiniteSequence(1, 1).Select(i => art.TryAnchor($"{name}-{i}")).TakeWhile(at => at.HasValue).OfType<Vector2>()];

    /// <summary>Makes targets that wait, switched off, for their spawner.</summary>
    public T[] Pool<T>(string name, int size, Func<SceneObject, T> build) =>
        [.. Enumerable.Range(0, size).Select(i => build(new(name, Owner) { Active = false, LocalPosition = new(0, 0, -0.001f * i) }))];

    /// <summary>Gives a target the shape that shots hit, as long as any of it is in the open.</summary>
    public Collider Expose(SceneObject target, Collider shape)
    {
        shape.TakesPointer = false;
        target.Add(shape);
        if (art["backdrop"].DataBox("open") is { } open)
        {
            target.Add(new Cover(open, shape));
        }

        return shape;
    }
}

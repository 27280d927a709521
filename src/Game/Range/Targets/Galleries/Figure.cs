namespace Kestrova.Game.Range.Targets.Galleries;

/// <summary>A target's drawing as objects: one for each layer, standing on its pivot.</summary>
sealed class Figure
{
    readonly List<(Layer Layer, Sprite Sprite)> parts = [];

    /// <param name="wears">Picks the layers; all of them if left out.</param>
    public Figure(SceneObject target, Artwork art, int order = 1, Func<Layer, bool>? wears = null)
    {
        Root = target.AddChild("figure");
        foreach (Layer layer in art.Layers.Where(wears ?? (_ => true)))
        {
            parts.Add((layer, Root.AddChild(layer.Name, layer.Pivot).Add(new Sprite(layer.Picture.About(layer.Pivot)) { Order = order })));
        }
    }

    public SceneObject Root { get; }

    /// <summary>The pictures that take the colour of the hit points.</summary>
    public Sprite[] Paint => [.. parts.Where(part => part.Layer.Data("tinted") == "true").Select(part => part.Sprite)];

    /// <summary>A convex shape round an upright oval.</summary>
    public static Collider Oval(Box box) => Collider.Polygon(
        [.. Enumerable.Range(0, 12).Select(corner => box.Centre + (Calc.Direction((corner + 0.5f) * 30) * box.Size * 0.52f))]);

    /// <summary>Starts a loop in which every layer that turns swings to both sides. More tracks may be added to it.</summary>
    public Clip Loop(float seconds)
    {
        var loop = new Clip("Loop", seconds) { Loops = true };
        foreach (var (layer, sprite) in parts.Where(part => part.Layer.Turn != 0))
        {
            Swing(loop, sprite.Owner, layer.Turn);
        }

        Root.Add(ClipPlayer.Of(loop));
        return loop;
    }

    public static void Swing(Clip loop, SceneObject part, float degrees) =>
        loop.Turn(part, Ease.Smooth, (0, degrees), (0.5f, -degrees), (1, degrees));
}

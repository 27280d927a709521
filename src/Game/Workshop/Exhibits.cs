namespace Kestrova.Game.Workshop;

/// <summary>The pieces that the workshop's exhibits are made of.</summary>
static class Exhibits
{
    /// <summary>Adds a layer as an object of its name, standing at its pivot. The pointer finds it where the drawing says.</summary>
    public static SceneObject AddLayer(this SceneObject parent, Layer layer, int order = 0)
    {
        SceneObject item = parent.AddChild(layer.Name, layer.Pivot).With(new Sprite(layer.Picture.About(layer.Pivot)) { Order = order });
        return layer.Touch is { } touch ? item.With(Collider.Of(touch.Moved(-layer.Pivot))) : item;
    }

    /// <summary>Adds a framed child that covers an area of the drawing.</summary>
    public static SceneObject AddWindow(this SceneObject parent, string name, Box area) =>
        parent.AddChild(name, Place.Centre(area.Centre.X, area.Centre.Y, area.Width, area.Height));

    public static void AddPlaque(this SceneObject parent, Vector2 at, string title, string hint)
    {
        SceneObject plaque = parent.AddChild("plaque", at).With(new Sprite(Artwork.Load(WallExhibits.Drawing, "plaque")));
        plaque.AddChild("title", new(0, 0.1f)).Add(new Label(title, 0.2f) { Weight = Weight.Bold, Colour = Theme.Brass });
        plaque.AddChild("hint", new(0, -0.12f)).Add(new Label(hint, 0.165f) { Colour = Theme.Text });
    }

    public static SceneObject WhenPressed(this SceneObject item, Action action) => item.With(new Pressable(action));

    sealed class Pressable(Action action) : Script
    {
        protected override void Pressed() => action();
    }
}

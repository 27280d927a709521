namespace Kestrova.Platform.Ui;

/// <summary>
/// Where a frame stands in its parent's. From an edge, an offset is the gap between that edge and the frame's own;
/// from the middle, it is the shift of the frame's centre, to the right and up.
/// </summary>
public readonly record struct Place(Vector2 Anchor, Vector2 Position, Vector2 Size, Vector2 Stretch = default)
{
    public static Place Centre(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1, 0.5f, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 1, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(0, 1, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1, 1, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1, 0, x, y, width, height);

    /// <summary>The parent's whole frame, less a margin.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(new(0.5f), new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom), Vector2.One);

    /// <summary>As wide as the parent, less a margin on both sides.</summary>
    public Place FullWidth(float margin = 0) => new(Anchor with { X = 0.5f }, Position with { X = 0 }, Size with { X = -2 * margin }, Stretch with { X = 1 });

    /// <summary>As high as the parent, less a margin above and below.</summary>
    public Place FullHeight(float margin = 0) => new(Anchor with { Y = 0.5f }, Position with { Y = 0 }, Size with { Y = -2 * margin }, Stretch with { Y = 1 });

    static Place At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(Inward(anchorX, x, width), Inward(anchorY, y, height)), new(width, height));

    static float Inward(float anchor, float offset, float length) => anchor == 0.5f ? offset : (1 - (2 * anchor)) * (offset + (length / 2));
}

public static class Placing
{
    /// <summary>Makes a child with a frame.</summary>
    public static SceneObject AddChild(this SceneObject parent, string name, Place place) =>
        parent.AddChild(name, place.Position).With(new Frame { Anchor = place.Anchor, Size = place.Size, Stretch = place.Stretch });

    /// <summary>Gives a framed object another place.</summary>
    public static void MoveTo(this SceneObject item, Place place) =>
        (item.X, item.Y, item.Frame!.Anchor, item.Frame.Size, item.Frame.Stretch) =
        (place.Position.X, place.Position.Y, place.Anchor, place.Size, place.Stretch);
}

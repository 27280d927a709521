namespace Kestrova.Game.Services;

/// <summary>The pieces that every ad is made of.</summary>
public static class Posters
{
    public const string Badges = "promotion/badges";

    /// <summary>A picture that fills a rounded, outlined frame. The frame is the sprite's parent.</summary>
    public static Sprite AddPoster(
        this SceneObject parent, string name, Picture? picture, Place place, float cornerRadius = Theme.CornerRadius)
    {
        SceneObject window = parent.AddChild(name, place);
        (window.Frame!.Clips, window.Frame.ClipRadius) = (true, cornerRadius);
        Sprite sprite = window.AddPicture("picture", picture, Place.Fill(), Fit.Cover);
        window.AddChild("rim", Place.Fill()).Add(new Plate
        {
            Face = Gradient.Of(Colour.Clear),
            Edge = Gradient.Of(Colour.White.Faded(0.35f), Colour.White.Faded(0.08f)),
            CornerRadius = cornerRadius,
        });
        return sprite;
    }

    public static Sprite AddStars(this SceneObject parent, string name, Place place) =>
        parent.AddPicture(name, Artwork.Load(Badges, "stars"), place);
}

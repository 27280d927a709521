using Kestrova.Game.GunView;

namespace Kestrova.Game.App;

/// <summary>The weapon menu's picture, name and description of one weapon row.</summary>
/// <param name="pictures">The picture and its shadow.</param>
/// <param name="slides">Has the clips <see cref="FromRight"/> and <see cref="FromLeft"/>.</param>
public sealed class WeaponCard(Sprite[] pictures, Label name, Label description, ClipPlayer slides)
{
    public const string FromRight = "from right";
    public const string FromLeft = "from left";

    /// <param name="neighbours">The drawings that a step may ask for next; those still loading in the background are left to it.</param>
    public void Show(int row, IEnumerable<string> neighbours)
    {
        (name.Text, description.Text) = (main_init.oruzja_podaci[row, 0], WeaponCardLines.For(row));
        Array.ForEach(pictures, sprite => sprite.Picture = Menu_Oruzja(row));
        pictures[0].Upcoming = [.. neighbours.Select(Artwork.TryLoaded).OfType<Artwork>().Select(art => art.Whole)];
    }

    public void SlideIn(int side) => slides.Play(side > 0 ? FromRight : FromLeft, from: 0);

    /// <summary>"The menu's weapons": the picture of a row.</summary>
    static Picture? Menu_Oruzja(int row) => WeaponTable.Rows[row].ArtworkName is { } drawing ? Artwork.Load(drawing).Whole : null;
}

/// <summary>Reports the end of every press that began on its object, so that a swipe may end anywhere.</summary>
public sealed class StrokeEnd(Action ended) : Script
{
    protected override void Released() => ended();
}

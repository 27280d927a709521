namespace Kestrova.Game.App;

/// <summary>A row of dots, of which the shown page's is a brass dash.</summary>
public sealed class PageIndicator
{
    const float Dot = 14, Dash = 38, Pitch = 40;

    /// <summary>The dot that is lit, from 0.</summary>
    int selectedPage;

    public PageIndicator(SceneObject row, int count)
    {
        foreach (int page in Enumerable.Range(0, count))
        {
            Place place = Place.Centre((page - ((count - 1) / 2f)) * Pitch, 0, Dot, Dot);
            Plate dot = row.AddPlate($"page dot {page + 1}", place, Theme.Muted, Plate.Round);
            dot.Owner.Add(new Follower(() => page == selectedPage ? 1 : 0, lit =>
            {
                dot.Colour = Colour.Mix(Theme.Muted.Faded(0.5f), Theme.Brass, lit);
                dot.Owner.Frame!.Size = new(Calc.Mix(Dot, Dash, lit), Dot);
            }));
        }
    }

    public void Select(int page) => selectedPage = page;
}

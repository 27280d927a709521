namespace Kestrova.Game.Range.Screens;

/// <summary>The round-over panel's list of shots. It grows a row for each, as second chances may add any number.</summary>
public sealed class ResultsList(ScrollView view)
{
    public const float Width = 332, RowHeight = 49;

    /// <param name="bonusShots">So many rows at the end take <paramref name="bonusColour"/>.</param>
    public void Show(float[] values, string?[] marks, int bonusShots, Colour bonusColour)
    {
        view.Content.DestroyChildren();
        view.Content.Frame!.Size = new(Width, RowHeight * values.Length);
        for (int i = 0; i < values.Length; i++)
        {
            string text = $"{i + 1:00}\t-\t{values[i]:0.00}\t\t-\t{marks[i]}";
            Colour colour = i >= values.Length - bonusShots ? bonusColour : Theme.Text;
            Place row = Place.Top(0, i * RowHeight, Width, RowHeight);
            view.Content.AddLabel($"shot_{i + 1}", text, row, size: 26, colour: colour, align: Align.Left);
        }

        view.Progress = 0;
    }
}

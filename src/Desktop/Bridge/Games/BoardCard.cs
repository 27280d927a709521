/*
 * Shows one leaderboard at a time on a card that pauses the game. Open creates the card and Show
 * fills it; each tab calls Show again on the same body with its own board, so a switch rebuilds
 * the contents while the card and the pause stay. Every Show reads the entries from the board
 * afresh.
 */
using Kestrova.Game.Look;

namespace Kestrova.Desktop.Bridge;

/// <summary>Assembles the card that shows the leaderboards, with a tab for each.</summary>
static class BoardCard
{
    const float TabHeight = 76;
    /// <summary>
    /// From the top of one row to the next, with a gap of 12 included, so a row is 84 high. Rank 3
    /// starts at 104 + 2 * 96 = 296.
    /// </summary>
    const float RowPitch = 96;
    const float RowsTop = TabHeight + 28;

    public static void Open(Overlay overlay, Board board) =>
        Show(overlay.OpenCard("leaderboard", "Leaderboards", new(1000, 840), new PausingCard()).Body, board);

    static void Show(SceneObject body, Board board)
    {
        // Without this, each change of tab would pile new buttons and rows on the old ones.
        body.DestroyChildren();
        foreach (Board tab in Board.All)
        {
            ButtonStyle style = tab == board ? ButtonStyle.Primary : ButtonStyle.Plain;
            // The board's number is also its column: 0 sits at the left edge and 1 at 460, which
            // leaves a gap of 16 between tabs.
            Place place = Place.TopLeft(tab.Number * 460, 0, 444, TabHeight);
            body.AddButton($"board {tab.Number}", tab.Title, place, () => Show(body, tab), style);
        }

        IReadOnlyList<Board.Entry> entries = board.Entries;
        for (int rank = 1; rank <= Board.Places; rank++)
        {
            // Ranks beyond the entries get null: with two entries, rows 3 to 5 are drawn as
            // vacant.
            AddRow(body, board, rank, entries.ElementAtOrDefault(rank - 1));
        }

        string note = entries.Count == 0 ? board.Hint : "Your best days, kept on this computer.";
        body.AddParagraph("note", note, Place.Bottom(0, 0, 0, 44).FullWidth());
    }

    static void AddRow(SceneObject body, Board board, int rank, Board.Entry? entry)
    {
        // On an empty board the first row is vacant too, and is not highlighted.
        bool leads = rank == 1 && entry is not null;
        SceneObject row = body.AddChild($"rank {rank}", Place.Top(0, RowsTop + ((rank - 1) * RowPitch), 0, RowPitch - 12).FullWidth())
            .With(new Plate { Face = Theme.Sunken, Edge = leads ? Theme.AccentEdge : Theme.SunkenEdge, CornerRadius = Theme.CornerRadius });
        Colour ink = leads ? Theme.Brass : Theme.Text;
        string score = entry is null ? "–" : board.Format(entry.Score);
        row.AddLabel("score", score, Place.Right(32, 0, 300, 56), Theme.EntrySize, Weight.Bold, ink, Align.Right);
        row.AddLabel("place", $"{rank}", Place.Left(20, 0, 52, 52), Theme.BodySize, Weight.Bold, ink);
        if (entry is null)
        {
            row.AddPlate("vacant", Place.Left(88, 0, 60, 60), Theme.Line, Plate.Round);
            row.Opacity = 0.45f;
            return;
        }

        row.AddPicture("icon", GamesService.Icon, Place.Left(88, 0, 60, 60));
        row.AddLabel(
            "name", GamesService.PlayerName, Place.Left(168, 14, 380, 36), Theme.SecondarySize, Weight.SemiBold, align: Align.Left);
        row.AddParagraph("day", $"{entry.Day:d MMMM yyyy}", Place.Left(168, -18, 380, 30), Align.Left).Size = Theme.LabelSize;
    }
}

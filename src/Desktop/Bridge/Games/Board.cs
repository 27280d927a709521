using System.Globalization;
using Kestrova.Game.Services;

namespace Kestrova.Desktop.Bridge;

/// <summary>A local leaderboard: the player's best days, one score for each, kept in the settings store.</summary>
/// <param name="Decimals">How many of a posted score's last digits are a fraction.</param>
/// <param name="Hint">How to get on the board.</param>
sealed record Board(int Number, string Title, int Decimals, string Hint)
{
    public const int Places = 5;

    const string DayFormat = "yyyy-MM-dd";

    public static IReadOnlyList<Board> All { get; } =
    [
        new(LeaderBoard.ShotsBoard, "Shots fired", Decimals: 0, "Sign in and fire any weapon to get on this board."),
        new(LeaderBoard.RangeBoard, "Range score", Decimals: 2, "Finish a precision level to get on this board."),
    ];

    /// <summary>Best first. An entry that cannot be read is left out.</summary>
    public IReadOnlyList<Entry> Entries => [.. Device.Store.GetString(Key).Split(' ').Select(Parse).OfType<Entry>().Take(Places)];

    string Key => $"bridge.board{Number}";

    public static Board? Find(string number) => All.FirstOrDefault(board => $"{board.Number}" == number);

    public string Format(long score) => (score / (decimal)Math.Pow(10, Decimals)).ToString($"N{Decimals}", CultureInfo.InvariantCulture);

    /// <summary>A score that is on the board already keeps the day on which it was first reached.</summary>
    public void Add(long score)
    {
        if (score > 0)
        {
            IEnumerable<Entry> best = Entries.Append(new(DateOnly.FromDateTime(Clock.Date), score))
                .DistinctBy(entry => entry.Score).OrderByDescending(entry => entry.Score).DistinctBy(entry => entry.Day).Take(Places);
            Device.Store.SetString(Key, string.Join(' ', best.Select(entry => $"{entry.Day.ToString(DayFormat)}:{entry.Score}")));
            Device.Store.Save();
        }
    }

    static Entry? Parse(string text) =>
        text.Split(':') is [var date, var digits] && DateOnly.TryParseExact(date, DayFormat, out DateOnly day)
            && long.TryParse(digits, out long score) ? new(day, score) : null;

    public sealed record Entry(DateOnly Day, long Score);
}

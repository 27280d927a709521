namespace Kestrova.Desktop.Bridge;

/// <summary>Stands in for an analytics service: one line per event in the data folder. A full file replaces the one before it.</summary>
sealed class AnalyticsLog(string folder)
{
    const int MostBytes = 64 * 1024;
    const int LongestEvent = 300;

    readonly string path = Path.Combine(folder, "analytics.log");

    public void Write(string text)
    {
        string oneLine = text[..Math.Min(text.Length, LongestEvent)].ReplaceLineEndings(" ");
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MostBytes } full)
            {
                full.MoveTo(Path.ChangeExtension(path, "old.log"), overwrite: true);
            }

            Directory.CreateDirectory(folder);
            File.AppendAllBytes(path, System.Text.Encoding.UTF8.GetBytes($"{Clock.Date:s} {oneLine}\n"));
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // The settings store already warns of a folder that cannot be written.
            Log.Line($"An analytics event was dropped: {refusal.Message}");
        }
    }
}

namespace Kestrova.Game.App;

/// <summary>Reads a language file: entries of a <c>msgid "key"</c> line, a <c>msgstr "text"</c> line and a separating line.</summary>
public sealed class LanguageFile
{
    const string KeyPrefix = "msgid \"";
    const string TextPrefix = "msgstr \"";

    readonly Dictionary<string, string> table = [];
    string? currentKey;
    string? pendingKey;
    string? currentText;

    LanguageFile() { }

    /// <summary>A malformed line is logged and skipped.</summary>
    public static Dictionary<string, string> Parse(string file)
    {
        var reader = new LanguageFile();
        using var lines = new StringReader(file);
        for (int number = 1; lines.ReadLine() is { } line; number++)
        {
            if (!reader.Take(line))
            {
                Log.Warning($"Skipped line {number} of the language file: {line}");
            }
        }

        if (reader is { pendingKey: not null, currentText: not null } && !reader.StorePending())
        {
            Log.Warning("Skipped the last entry of the language file: its key occurs twice.");
        }

        return reader.table;
    }

    /// <summary>The line without its prefix and its last character.</summary>
    static string? Quoted(string line, string prefix) => line.Length > prefix.Length ? line[prefix.Length..^1] : null;

    bool Take(string line)
    {
        if (line.StartsWith(KeyPrefix, StringComparison.Ordinal))
        {
            (currentKey, currentText) = (pendingKey = Quoted(line, KeyPrefix), null);
            return currentKey is not null;
        }

        if (line.StartsWith(TextPrefix, StringComparison.Ordinal))
        {
            return (currentText = Quoted(line, TextPrefix)) is not null;
        }

        if (pendingKey is not null && currentText is not null)
        {
            return StorePending();
        }

        if (currentKey is null)
        {
            return false;
        }

        // Further lines after an entry replace its text, and then add to it.
        table[currentKey] = currentText = currentText is null ? line : $"{currentText}\n{line}";
        return true;
    }

    bool StorePending()
    {
        bool isNew = table.TryAdd(pendingKey!, currentText!);
        pendingKey = currentText = null;
        return isNew;
    }
}

namespace Kestrova.Platform.Storage;

/// <summary>The settings on disk, with a spare copy to fall back on. A file that cannot be read is never overwritten.</summary>
sealed class SettingsFile(string folder, Action<string> warn)
{
    readonly string main = Path.Combine(folder, "settings.json");
    readonly string spare = Path.Combine(folder, "settings.last-good.json");

    /// <summary>An unreadable file could not be moved out of the way, so nothing may be written.</summary>
    bool blocked;
    bool warnedOfWriting;

    /// <summary>The settings came from the spare copy, and the main file wants writing again.</summary>
    public bool Recovered { get; private set; }

    public Dictionary<string, Setting> Load()
    {
        if (Read(main) is { } settings)
        {
            return settings;
        }

        var lastGood = Read(spare);
        Recovered = lastGood is not null;
        return lastGood ?? [];
    }

    public bool TryWrite(byte[] bytes)
    {
        if (blocked)
        {
            return false;
        }

        try
        {
            Disk.WriteAtomically(main, bytes);
            Disk.WriteAtomically(spare, bytes);
            return true;
        }
        catch (Exception e) when (Disk.Refused(e))
        {
            if (!warnedOfWriting)
            {
                warnedOfWriting = true;
                warn($"Settings and progress cannot be saved in {folder}: {e.Message}");
            }

            return false;
        }
    }

    Dictionary<string, Setting>? Read(string path)
    {
        try
        {
            return File.Exists(path) ? SettingsFormat.Read(File.ReadAllText(path)) : null;
        }
        catch (Exception e) when (e is InvalidDataException || Disk.Refused(e))
        {
            SetAside(path);
            return null;
        }
    }

    void SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            warn($"{path} cannot be read and was set aside as {Path.GetFileName(aside)}. The last good copy is used, if there is one.");
        }
        catch (Exception e) when (Disk.Refused(e))
        {
            blocked = true;
            warn($"{path} can be neither read nor set aside, so settings and progress will not be saved: {e.Message}");
        }
    }
}

namespace Kestrova.Platform.Storage;

/// <summary>
/// Whole numbers, floats and texts by key, kept between runs in one readable file. A key holds one value of one type;
/// asking for another type gives the fallback. Safe on any thread.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    readonly SettingsFile file;
    readonly Dictionary<string, Setting> values;

    // The game only ever takes the first lock, which is never held while the disk works.
    readonly Lock valuesGate = new();
    readonly Lock diskGate = new();
    bool changed;
    bool lastWriteFailed;
    int saveQueued;

    /// <param name="folder">Where the file lies. It is created on the first save.</param>
    /// <param name="warn">Told of trouble with the disk, possibly on a background thread.</param>
    public SettingsStore(string folder, Action<string> warn)
    {
        file = new SettingsFile(folder, warn);
        values = file.Load();
        changed = file.Recovered;
    }

    /// <summary>A snapshot of the keys.</summary>
    public IReadOnlyCollection<string> Keys
    {
        get
        {
            lock (valuesGate)
            {
                return [.. values.Keys];
            }
        }
    }

    public int GetInt(string key, int fallback = 0) => Find(key)?.Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key)?.Float ?? fallback;

    public string GetString(string key, string fallback = "") => Find(key)?.Text ?? fallback;

    public bool HasKey(string key) => Find(key).HasValue;

    /// <summary>The value as invariant text whatever its type, or null when there is none.</summary>
    public string? Describe(string key) => Find(key)?.ToString();

    public void SetInt(string key, int value) => Set(key, new(Int: value));

    public void SetFloat(string key, float value) => Set(key, new(Float: value));

    public void SetString(string key, string value) => Set(key, new(Text: value));

    public void DeleteKey(string key)
    {
        lock (valuesGate)
        {
            changed |= values.Remove(key);
        }
    }

    public void DeleteAll()
    {
        lock (valuesGate)
        {
            changed |= values.Count > 0;
            values.Clear();
        }
    }

    /// <summary>Writes in the background. Calls that come faster than the disk are merged into one.</summary>
    public void Save()
    {
        if (Interlocked.Exchange(ref saveQueued, 1) == 0)
        {
            _ = Task.Run(Flush);
        }
    }

    /// <summary>Writes what has changed, and returns once it is on the disk.</summary>
    public void Flush()
    {
        lock (diskGate)
        {
            Volatile.Write(ref saveQueued, 0);
            if (TakeUnsaved() is { } snapshot)
            {
                lastWriteFailed = !file.TryWrite(SettingsFormat.Write(snapshot));
            }
        }
    }

    public void Dispose() => Flush();

    KeyValuePair<string, Setting>[]? TakeUnsaved()
    {
        lock (valuesGate)
        {
            bool unsaved = changed || lastWriteFailed;
            changed = false;
            return unsaved ? [.. values] : null;
        }
    }

    Setting? Find(string key)
    {
        lock (valuesGate)
        {
            return values.TryGetValue(key, out Setting setting) ? setting : null;
        }
    }

    void Set(string key, Setting setting)
    {
        lock (valuesGate)
        {
            changed |= !values.TryGetValue(key, out Setting old) || old != setting;
            values[key] = setting;
        }
    }
}

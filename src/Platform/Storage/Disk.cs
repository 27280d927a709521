namespace Kestrova.Platform.Storage;

/// <summary>What the settings file and the data folder share.</summary>
static class Disk
{
    /// <summary>Whether the file system refused, as opposed to a fault in the program.</summary>
    public static bool Refused(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>Writes so that a crash at any moment leaves either the old contents or the new.</summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}

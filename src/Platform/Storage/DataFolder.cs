using Paths = System.IO.Path;

namespace Kestrova.Platform.Storage;

/// <summary>
/// The game's own files, by names relative to one folder. Nothing here throws: a name that leads out of the folder,
/// like a disk that refuses, gives null or false.
/// </summary>
public sealed class DataFolder(string path)
{
    public string Path { get; } = Paths.TrimEndingDirectorySeparator(Paths.GetFullPath(path));

    public bool Exists(string name) => File.Exists(Resolve(name));

    public bool FolderExists(string name) => Directory.Exists(Resolve(name));

    public bool CreateFolder(string name) => Try(name, full => Directory.CreateDirectory(full));

    public byte[]? ReadBytes(string name)
    {
        byte[]? bytes = null;
        Try(name, full => bytes = File.ReadAllBytes(full));
        return bytes;
    }

    /// <summary>Replaces the file atomically, creating the folders on the way to it.</summary>
    public bool WriteBytes(string name, byte[] bytes) => !FolderExists(name) && Try(name, full => Disk.WriteAtomically(full, bytes));

    /// <summary>Deletes a file; false when there was none.</summary>
    public bool Delete(string name) => Exists(name) && Try(name, File.Delete);

    bool Try(string name, Action<string> work)
    {
        if (Resolve(name) is not { } full)
        {
            return false;
        }

        try
        {
            work(full);
            return true;
        }
        catch (Exception e) when (Disk.Refused(e))
        {
            return false;
        }
    }

    /// <summary>The full path, or null unless it lies inside the folder.</summary>
    string? Resolve(string name)
    {
        if (name.Contains('\0') || Paths.IsPathRooted(name))
        {
            return null;
        }

        string full = Paths.GetFullPath(Paths.Combine(Path, name));
        return full.StartsWith(Path + Paths.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}

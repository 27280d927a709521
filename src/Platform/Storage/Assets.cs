namespace Kestrova.Platform.Storage;

/// <summary>The files that ship with the game, by their path below the assets folder.</summary>
public static class Assets
{
    static readonly DataFolder Folder = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    /// <summary>The file's text, or null when there is no such file.</summary>
    public static string? ReadText(string name) => Folder.ReadBytes(name) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;
}

using System.Diagnostics;

namespace Kestrova.Playtest;

/// <summary>Kills a process again and again while it saves, and checks each time that the store holds all that was saved.</summary>
public static class Kills
{
    public const string SaverCommand = "keep-saving";

    /// <summary>The keys that every save changes together, so that a torn file would show.</summary>
    static readonly string[] Names = [.. Enumerable.Range(0, 200).Select(i => $"key {i}")];

    public static void Run(int count)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("kestrova-");
        for (int kill = 1; kill <= count; kill++)
        {
            int saved = KillWhileSaving(folder.FullName, afterMilliseconds: kill % 20);
            var store = new SettingsStore(folder.FullName, warning => throw new PlaytestException($"expected a sound file, saw: {warning}"));
            if (Names.Select(name => store.GetInt(name)).Distinct().ToArray() is not [var found] || found < saved)
            {
                throw new PlaytestException($"expected save {saved} or a later one after kill {kill}, saw a loss");
            }
        }

        folder.Delete(recursive: true);
    }

    /// <summary>The victim: saves without end, and prints the number of each save once it is on the disk.</summary>
    public static int KeepSaving(string folder)
    {
        var store = new SettingsStore(folder, Console.Error.WriteLine);
        for (int save = store.GetInt(Names[0]) + 1; ; save++)
        {
            Array.ForEach(Names, name => store.SetInt(name, save));
            store.Flush();
            Console.WriteLine(save);
        }
    }

    static int KillWhileSaving(string folder, int afterMilliseconds)
    {
        string[] arguments = [typeof(Kills).Assembly.Location, SaverCommand, folder];
        using Process saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string first = saver.StandardOutput.ReadLine() ?? throw new PlaytestException("expected a first save, saw none");
        Thread.Sleep(afterMilliseconds);
        saver.Kill();
        saver.WaitForExit();
        return $"{first}\n{saver.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
    }
}

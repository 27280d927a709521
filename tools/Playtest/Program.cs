using System.CommandLine;

namespace Kestrova.Playtest;

static class Program
{
    static int Main(string[] arguments) =>
        new RootCommand("Drives the game from outside.") { PlayCommand(), SheetCommand() }.Parse(arguments).Invoke();

    static Command PlayCommand()
    {
        var files = new Argument<FileInfo[]>("FILE") { Arity = ArgumentArity.OneOrMore }.AcceptExistingOnly();
        var command = new Command("play", "Runs scripts, each on a fresh game") { files };
        command.SetAction(result =>
        {
            string[] failures = [.. result.GetRequiredValue(files).Select(file => PlayScript.Run($"{file}", File.ReadLines(file.FullName))).OfType<string>()];
            Array.ForEach(failures, Console.WriteLine);
            return failures.Length == 0 ? 0 : 1;
        });
        return command;
    }

    static Command SheetCommand()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Only the pages whose name contains this" };
        Argument<string[]> launch = LaunchOptions();
        var command = new Command("sheet", "Writes a PNG of every screen and of every weapon") { folder, only, launch };
        command.SetAction(result => Sheet.Write(result.GetRequiredValue(folder), result.GetValue(only) ?? "", result.GetValue(launch) ?? []));
        return command;
    }

    static Argument<string[]> LaunchOptions() => new("GAME-OPTION") { Description = "The game's own options, such as --screen 1024x768" };
}

/*
 * Turns the command line into one run of a test tool and an exit code. Main first tries two word
 * patterns of its own, then leaves the rest to the parser, whose tree Commands builds from one
 * factory method per command. Each factory sets an action that calls the class doing the work,
 * after reading back any arguments it declared. Failures reach Main as exceptions, or come back as
 * lists that the action prints, and both end in exit code 1.
 */
using System.CommandLine;
using Kestrova.Desktop;
using Kestrova.Desktop.Windowing;

namespace Kestrova.Playtest;

static class Program
{
    static int Main(string[] arguments)
    {
        NativeHeap.KeepCompact();
        try
        {
            // The first two patterns are matched before parsing, so the parser's help does not
            // list them. Its own exception handler is off, or it would take the failures that the
            // catch below reports.
            return arguments switch
            {
                [Bench.BareWindowCommand] => Bench.ShowBareWindow(),
                [Kills.SaverCommand, var folder] => Kills.KeepSaving(folder),
                _ => Commands().Parse(arguments).Invoke(new() { EnableDefaultExceptionHandler = false }),
            };
        }
        catch (Exception failure) when (failure is PlaytestException or NoWindowException or ArgumentException)
        {
            // Only the message is printed for these three kinds; another exception escapes with
            // its stack trace.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static RootCommand Commands() =>
        new("Drives the game from outside.") { PlayCommand(), SheetCommand(), MonkeyCommand(), KillsCommand(), PairsCommand(), BenchCommand() };

    static Command PlayCommand()
    {
        var files = new Argument<FileInfo[]>("FILE") { Arity = ArgumentArity.OneOrMore }.AcceptExistingOnly();
        var command = new Command("play", "Runs scripts, each on a fresh game") { files };
        command.SetAction(result =>
        {
            // The array is filled before anything is printed, and a failing script does not stop
            // the ones after it. Run gives null for a script that passed, and OfType drops it.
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

    static Command MonkeyCommand()
    {
        var minutes = new Option<float>("--minutes") { Description = "Game minutes", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "For the game and the monkey alike", DefaultValueFactory = _ => 1 };
        Argument<string[]> launch = LaunchOptions();
        var command = new Command("monkey", "Plays at random through every scene") { minutes, seed, launch };
        command.SetAction(result =>
        {
            // One --seed sets both the game, as an option, and the monkey, as a number. If the run
            // throws, neither summary line is printed.
            using var game = new Rig(["--seed", $"{result.GetValue(seed)}", .. result.GetValue(launch) ?? []]);
            var monkey = new Monkey(game, result.GetValue(seed));
            monkey.Run(result.GetValue(minutes));
            Console.WriteLine($"No fault in scenes {string.Join(", ", monkey.Visited)}.");
            Console.WriteLine($"At most {monkey.Peak.Objects} objects and {monkey.Peak.Tasks} sequences and delayed calls at once; "
                + $"{monkey.LateGrowthBytes / 1024} KiB of memory growth in the second half.");
        });
        return command;
    }

    static Command KillsCommand()
    {
        var count = new Argument<int>("N");
        var command = new Command("kills", "Kills a process in the middle of its saves, and checks that nothing saved is lost") { count };
        command.SetAction(result =>
        {
            Kills.Run(result.GetRequiredValue(count));
            Console.WriteLine("Nothing was lost.");
        });
        return command;
    }

    static Command PairsCommand()
    {
        // Nullable, so that row 0 can be told from no option at all.
        var only = new Option<int?>("--first") { Description = "Only the pairs that begin with this row" };
        Argument<string[]> launch = LaunchOptions();
        var command = new Command("pairs", "Leaves every weapon in the middle of an action and opens every other") { only, launch };
        command.SetAction(result =>
        {
            int? first = result.GetValue(only);
            // With 35 rows and 3 ways of leaving, all pairs make 35 × 34 × 3 = 3570, and one first
            // row makes 102. The query is run once into a list, which both the run and the count
            // below use.
            var pairs = Pairs.All.Where(pair => first is null || pair.First == first).ToList();
            List<string> failures = Pairs.Run(pairs, result.GetValue(launch) ?? []);
            failures.ForEach(Console.WriteLine);
            Console.WriteLine($"{pairs.Count - failures.Count} of {pairs.Count} pairs reached the second weapon's first shot.");
            return failures.Count == 0 ? 0 : 1;
        });
        return command;
    }

    static Command BenchCommand()
    {
        var command = new Command("bench", "Measures speed and memory in a real window");
        command.SetAction(_ => Bench.Run());
        return command;
    }

    static Argument<string[]> LaunchOptions() => new("GAME-OPTION") { Description = "The game's own options, such as --screen 1024x768" };
}

using Kestrova.Desktop;
using Kestrova.Game.App;
using Kestrova.Game.Services;

namespace Kestrova.Playtest;

public sealed class PlaytestException(string message) : Exception(message);

/// <summary>
/// The real game without a window, on a manual clock, with a fresh data folder and the desktop bridge.
/// Only one exists at a time. An error in the game's log fails the step in which it was written.
/// </summary>
public sealed partial class Rig : IDisposable
{
    static readonly DateTime Date = new(2026, 3, 14, 12, 0, 0);
    static readonly Renderer Photographer = new(waitForSharp: true);

    readonly string scratch = Directory.CreateTempSubdirectory("kestrova-").FullName;
    readonly Queue<LogEntry> errors = [];
    readonly List<string> expectedErrors = [];
    readonly Options options;
    RunningGame game = null!;

    /// <summary>Makes a game that has not run a frame yet, so that its store can still be filled.</summary>
    /// <param name="arguments">As on the command line, such as "--screen", "1024x768".</param>
    public Rig(params string[] arguments)
    {
        Options parsed = CommandLine.Parse(arguments);
        options = parsed with { Seed = parsed.Seed ?? 1, Data = arguments.Contains("--data") ? parsed.Data : scratch };
        Launch(Date);
    }

    public Stage Stage => game.Stage;

    public SettingsStore Store => Stage.Host.Store;

    public List<LogEntry> Logged { get; } = [];

    /// <summary>The sounds played so far.</summary>
    public List<SoundClip> Sounds { get; } = [];

    public List<(BridgeMethod Method, string Text)> BridgeCalls { get; } = [];

    /// <summary>The addresses handed to the browser.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>What the game has put on the clipboard.</summary>
    public string Clipboard { get; private set; } = "";

    public Action? BeforeFrame { get; set; }

    /// <summary>Runs after every frame; a benchmark draws here.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>A game that stands in its main menu.</summary>
    public static Rig OpenMenu(params string[] arguments) => new Rig(arguments).Start();

    public static Rig OpenScene(int index, params string[] arguments) => new Rig(arguments).StartScene(index);

    /// <summary>An empty scene with a camera, in which a test builds its own objects.</summary>
    public static Rig OpenEmpty(params string[] arguments)
    {
        Rig rig = new Rig(arguments).Frames(1);
        Scene.Find(BridgeReceiver.LoadingScreen).Destroy();
        return rig;
    }

    /// <summary>Goes through the loading screen, and waits for the menu to settle, with what the bridge prepares for it.</summary>
    public Rig Start() => Until(() => Scene.Index == SceneIndex.Main, 5, "the main scene").AwaitWork().Wait(0.5f);

    public Rig StartScene(int index)
    {
        Start();
        Scene.Load(index);
        return Wait(0.5f);
    }

    /// <summary>Quits, and makes a new game on the same data folder, so many days after the first.</summary>
    public Rig Restart(int daysLater = 0)
    {
        game.Dispose();
        Launch(Date.AddDays(daysLater));
        return this;
    }

    public Rig Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            BeforeFrame?.Invoke();
            Stage.RunFrame();
            AfterFrame?.Invoke();
            FailOnErrors();
        }

        return this;
    }

    /// <summary>Real seconds, whatever the time scale.</summary>
    public Rig Wait(float seconds) => Frames(FramesIn(seconds));

    public Rig Until(Func<bool> condition, float mostSeconds = 5, string? what = null)
    {
        for (int left = FramesIn(mostSeconds); !condition(); left--)
        {
            _ = left > 0 ? Frames(1) : throw new PlaytestException($"expected {what ?? "the condition"} within {mostSeconds} s, saw nothing");
        }

        return this;
    }

    /// <summary>Lets the downloads and the background work under way finish, and hands them to the game.</summary>
    public Rig AwaitDownloads()
    {
        Stage.Host.Web.WaitForAll();
        return AwaitWork();
    }

    /// <summary>Lets the work under way in the background, such as the bridge's files, finish, and hands it to the game.</summary>
    public Rig AwaitWork()
    {
        Stage.Host.Background.WaitForAll();
        return Frames(1);
    }

    /// <summary>From now on, errors whose text contains this do not fail the run.</summary>
    public Rig ExpectError(string text)
    {
        expectedErrors.Add(text);
        return this;
    }

    public int Calls(BridgeMethod method) => BridgeCalls.Count(call => call.Method == method);

    /// <summary>Writes a PNG, by default at the screen's own size.</summary>
    public Rig Shot(string file, int? width = null, int? height = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Photographer.Screenshot(width ?? (int)options.Screen.X, height ?? (int)options.Screen.Y));
        FailOnErrors();
        return this;
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(scratch, recursive: true);
        FailOnErrors();
    }

    static int FramesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds / Clock.FrameLength));

    void Launch(DateTime date)
    {
        Statics.Reset();
        game = new RunningGame(options, date, mixer: null, warn: _ => { });
        game.Bridge.Called += (method, text) => BridgeCalls.Add((method, text));
        game.Bridge.Browser = OpenedLinks.Add;
        game.Bridge.Clipboard = text => Clipboard = text;
        Stage.SoundPlayed += Sounds.Add;
        Stage.Logged += entry =>
        {
            Logged.Add(entry);
            if (entry.Kind == LogKind.Error && !expectedErrors.Exists(entry.Text.Contains))
            {
                errors.Enqueue(entry);
            }
        };
    }

    void FailOnErrors()
    {
        if (errors.TryDequeue(out LogEntry error))
        {
            errors.Clear();
            throw new PlaytestException($"expected no error, saw {error.Text}\n{string.Join('\n', error.StackTrace.Split('\n').Take(12))}");
        }
    }
}

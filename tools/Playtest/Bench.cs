using System.Diagnostics;
using Kestrova.Desktop.Windowing;
using Kestrova.Game.Look;

namespace Kestrova.Playtest;

/// <summary>Measures the game in a real window. Frame times are given over that of one full-screen picture, so that machines compare.</summary>
sealed partial class Bench : IDisposable
{
    public const string BareWindowCommand = "bare-window";

    const int Samples = 240;

    static readonly Vector2 Screen = new(1280, 720);

    readonly GameWindow window = new(Screen);
    readonly Renderer renderer = new();
    readonly List<double> frameTimes = [];

    /// <summary>How often the measured frames of the last scene waited for a picture to be made.</summary>
    int pictureWaits;

    Bench() => window.IgnoreRefreshRate();

    public static void Run()
    {
        Print("start_ratio", StartRatio());
        using var bench = new Bench();
        Print("floor_ms", bench.Floor());
        bench.MeasureScenes();
    }

    /// <summary>What the game's start is compared with: a window, and one cleared frame.</summary>
    public static int ShowBareWindow()
    {
        using var window = new GameWindow(Screen);
        window.BeginFrame().Clear();
        window.Present();
        return 0;
    }

    public void Dispose() => window.Dispose();

    static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double StartRatio()
    {
        static double Launch(string program, params string[] arguments) => Milliseconds(() =>
        {
            using var process = Process.Start("dotnet", [Path.Combine(AppContext.BaseDirectory, program), .. arguments]);
            process.WaitForExit();
            _ = process.ExitCode == 0 ? 0 : throw new PlaytestException($"expected {program} to start, saw exit code {process.ExitCode}");
        });

        DirectoryInfo data = Directory.CreateTempSubdirectory("kestrova-");
        double ratio = Median(Enumerable.Range(0, 5).Select(_ =>
            Launch("kestrova-armory.dll", "--frames", "1", "--data", data.FullName) / Launch("playtest.dll", BareWindowCommand)));
        data.Delete(recursive: true);
        return ratio;
    }

    /// <summary>A scene's median frame over the floor, which is measured just before and after, since the load of a shared machine drifts.</summary>
    double OverFloor(Func<double> scene)
    {
        double before = Floor();
        double frame = scene();
        return frame / ((before + Floor()) / 2);
    }

    double Floor()
    {
        using Rig game = Rig.OpenEmpty();
        Canvas.Create("floor").AddWall();
        return MedianFrame(Shown(game));
    }

    /// <summary>From now on every frame of the game is drawn in the window, and timed.</summary>
    /// <param name="paced">Frames come no faster than in play, which leaves the background work its usual time.</param>
    Rig Shown(Rig game, bool paced = false)
    {
        long started = 0;
        game.BeforeFrame = () => started = Stopwatch.GetTimestamp();
        game.AfterFrame = () =>
        {
            renderer.Draw(window.BeginFrame(), window.Size);
            window.Present();
            frameTimes.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            Thread.Sleep(paced ? Math.Max(0, 16 - (int)frameTimes[^1]) : 0);
        };
        return game;
    }

    double[] FrameTimes(Action play)
    {
        frameTimes.Clear();
        play();
        return [.. frameTimes];
    }

    double MedianFrame(Rig game)
    {
        game.Frames(Samples / 2);
        int waited = renderer.PictureWaits;
        double median = Median(FrameTimes(() => game.Frames(Samples)));
        pictureWaits = renderer.PictureWaits - waited;
        return median;
    }
}

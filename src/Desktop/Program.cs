/*
 * Starts the desktop game and turns the outcome into an exit code. Main tunes the native heap,
 * then hands Play to the command line as the callback that receives the options.
 */
using System.Runtime.InteropServices;
using Kestrova.Desktop.Windowing;

namespace Kestrova.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        NativeHeap.KeepCompact();
        return CommandLine.Run(arguments, Play);
    }

    static int Play(Options options)
    {
        try
        {
            // Disposal runs in reverse: signal handlers, the loop with its audio, the game, and
            // last the window, whose Dispose calls SDL_Quit.
            using var window = new GameWindow(options.Screen);
            var mixer = new Mixer();
            using var game = new RunningGame(options, DateTime.Now, mixer, Console.Error.WriteLine);
            game.Stage.Logged += Report;
            using var loop = new GameLoop(window, game, mixer);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
            loop.Run(options.Frames);
            return 0;

            void QuitInGoodOrder(PosixSignalContext signal)
            {
                // Cancelling the default action keeps the process alive, so the loop ends at its
                // next check and the usings are disposed.
                signal.Cancel = true;
                loop.Quit();
            }
        }
        catch (NoWindowException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    static void Report(LogEntry entry)
    {
        if (entry.Kind != LogKind.Line)
        {
            Console.Error.WriteLine($"{entry.Kind}: {entry.Text}\n{entry.StackTrace}".TrimEnd());
        }
    }
}

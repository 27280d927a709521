using Kestrova.Desktop.Bridge;
using Kestrova.Game.App;

namespace Kestrova.Desktop;

/// <summary>The game, its stage and the desktop bridge, wired together. It needs no window.</summary>
public sealed class RunningGame : IDisposable
{
    /// <param name="warn">Told of trouble with the data folder, possibly on another thread.</param>
    public RunningGame(Options options, DateTime date, Mixer? mixer, Action<string> warn)
    {
        var host = new Host
        {
            Store = new SettingsStore(options.Data, warn),
            Data = new DataFolder(options.Data),
            Screen = options.Screen,
            Seed = options.Seed ?? Random.Shared.Next(),
            StartDate = date,
            Mixer = mixer,
        };
        Stage = new Stage(host, Armory.Scenes);
        Bridge = new DesktopBridge(Stage, options);
        Armory.Launch(options.Game, Bridge);
    }

    public Stage Stage { get; }

    public DesktopBridge Bridge { get; }

    public void Dispose() => Stage.Dispose();
}

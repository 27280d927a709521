using Kestrova.Game.Services;

namespace Kestrova.Playtest;

// The ways to the ads, and what the services have been told.
public sealed partial class Rig
{
    /// <summary>The texts that a method of the bridge has been called with.</summary>
    public IEnumerable<string> Sent(BridgeMethod method) => BridgeCalls.Where(call => call.Method == method).Select(call => call.Text);

    public bool Warned(string text) => Logged.Exists(entry => entry.Kind == LogKind.Warning && entry.Text.Contains(text));

    /// <summary>Plays on until a chain of downloads, each of which may start the next, has come to its end.</summary>
    public Rig FinishDownloads()
    {
        for (int quietFrames = 0; quietFrames < FramesIn(0.25f); AwaitDownloads())
        {
            quietFrames = Stage.Host.Web.Pending + Stage.Host.Background.Pending > 0 ? 0 : quietFrames + 1;
        }

        return this;
    }

    /// <summary>From the main menu to the weapon menu's last position, which holds an ad.</summary>
    public Rig OpenWeaponMenuAd() => Tap("btn_weapons").Wait(0.4f).Tap("btn_previous").Wait(0.4f).Tap("btn_previous").Wait(0.4f);
}

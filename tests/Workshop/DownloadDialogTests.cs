/*
 * Opens the workshop's download dialog under a chosen kind of connection, and checks its texts,
 * its buttons and what pressing them does. Open prepares the network and the stored flags, and
 * both theories start from the dialog that it shows.
 */
using Kestrova.Game.App;

namespace Kestrova.Tests.Workshop;

public class DownloadDialogTests
{
    static readonly string[] Buttons = ["okButton", "downloadButton", "dontDownloadButton"];

    /// <summary>
    /// Network and flags are set before the tap, so that they are in place when the dialog opens.
    /// </summary>
    static Rig Open(Network network, int errorOccurred = 0)
    {
        Rig game = Rig.OpenScene(SceneIndex.Workshop);
        game.Stage.Host.Network = () => network;
        game.Store.SetInt("ErrorOccured", errorOccurred);
        game.Store.SetInt("ImagesDownloaded", 1);
        return game.Tap("btn_assets").Wait(0.2f);
    }

    [Theory]
    [InlineData(Network.Local, 0, "Wi-Fi", "Download, Not Now")]
    [InlineData(Network.MobileData, 0, "Carrier Data", "Download, Not Now")]
    [InlineData(Network.None, 0, "Not Connected", "Ok")]
    [InlineData(Network.None, 1, "Not Connected", "Redownload, Ok")]
    public void The_dialog_offers_what_the_connection_allows(Network network, int errorOccurred, string connection, string offered)
    {
        using Rig game = Open(network, errorOccurred);
        Assert.Equal(connection, game.Text("connectionTypeText"));
        Assert.Equal(offered, string.Join(", ", Buttons.Where(game.IsShown).Select(game.Text)));
        Assert.StartsWith(errorOccurred == 1 ? "Error occurred" : "Internet connection", game.Text("statusText"));
        // The flag starts at 1 and must be cleared only after an error: 1 - 1 gives 0, 1 - 0
        // leaves 1.
        Assert.Equal(1 - errorOccurred, game.Store.GetInt("ImagesDownloaded"));
        // The last button shown is the one that declines, so the array's order matters.
        Assert.False(game.Tap(Buttons.Last(game.IsShown)).IsShown("download dialog"));
    }

    [Theory]
    [InlineData(Network.Local, 1)]
    [InlineData(Network.MobileData, 2)]
    public void Agreeing_restarts_the_game_but_mobile_data_takes_two_presses(Network network, int presses)
    {
        using Rig game = Open(network);
        // On mobile data the first press only changes the caption to "Download Anyway"; the second
        // restarts.
        for (int press = 0; press < presses; press++)
        {
            Assert.Equal(press == 0 ? "Download" : "Download Anyway", game.Text("downloadButton"));
            game.Tap("downloadButton").Wait(1.2f);
        }

        Assert.Equal(SceneIndex.Splash, Scene.Index);
        game.Start();
    }
}

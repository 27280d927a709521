/*
 * Picks the dialog's texts and buttons each time it is switched on, from the kind of network and a
 * stored error flag. A press of the download button then goes through NotifiedAboutDownload, which
 * starts at once on Wi-Fi but asks for a second press on mobile data. Both ways end in
 * RestartGame, a sequence that waits and then loads the splash scene; nothing is downloaded here.
 */
using Kestrova.Game.App;

namespace Kestrova.Game.Workshop;

/// <summary>The download dialog. It names the connection, warns of mobile data, and restarts the game when the player agrees.</summary>
public sealed class NetworkConnectionScript : Script
{
    const string downloadRequired =
        "Internet connection is required in order to download assets! We recommend using Wi-Fi! Total file size is around 15 MB.";
    const string downloadStartingOverWifi = "Your download will begin shortly.";
    const string downloadOverCarrier = "This may cause charge fees depending on your mobile carrier.";
    const string errorWhileDownloading =
        "Error occurred during download, re downloading assets will fix this problem, no progress will be lost.";

    static readonly Colour Green = Colour.Hex(0x5fc878);

    /// <summary>
    /// Whoever builds the dialog must fill these and the buttons below before it is switched on,
    /// because SwitchedOn writes to them without a null check.
    /// </summary>
    public Label connectionTypeText = null!, statusText = null!;
    public SceneObject okButton = null!, downloadButton = null!, dontDownloadButton = null!;

    /// <summary>The presses of the download button on mobile data.</summary>
    int control;

    /// <summary>The download button.</summary>
    public void NotifiedAboutDownload()
    {
        if (Device.Network == Network.Local)
        {
            StartDownloading();
            statusText.Text = downloadStartingOverWifi;
            okButton.Active = downloadButton.Active = dontDownloadButton.Active = false;
        }
        else if (Device.Network == Network.MobileData)
        {
            statusText.Text = downloadOverCarrier;
            SetLabel(downloadButton, "Download Anyway");
            // The count rises before the test: the first press makes it 1 and only warns, the
            // second makes it 2 and starts. Later presses pass 2, so they start no second restart.
            if (++control == 2)
            {
                StartDownloading();
            }
        }
    }

    /// <summary>Closing the dialog in the second before the restart calls it off.</summary>
    public void StartDownloading() => Start(RestartGame());

    protected override void SwitchedOn()
    {
        // Without this, a single press before closing would count toward the next opening and skip
        // its warning.
        control = 0;
        Network network = Device.Network;
        (connectionTypeText.Text, connectionTypeText.Colour) = network switch
        {
            Network.Local => ("Wi-Fi", Green),
            Network.MobileData => ("Carrier Data", Theme.Danger),
            _ => ("Not Connected", Theme.Danger),
        };

        bool failedBefore = Device.Store.GetInt("ErrorOccured") == 1;
        statusText.Text = failedBefore ? errorWhileDownloading : downloadRequired;
        // OK stands alone only without a network and without a recorded error. Every other case
        // shows the other two buttons instead.
        okButton.Active = network == Network.None && !failedBefore;
        downloadButton.Active = dontDownloadButton.Active = !okButton.Active;
        SetLabel(downloadButton, failedBefore ? "Redownload" : "Download");
        SetLabel(dontDownloadButton, failedBefore ? "Ok" : "Not Now");
        if (failedBefore)
        {
            // Reset and saved as the dialog opens, whichever button the player then chooses.
            Device.Store.SetInt("ImagesDownloaded", 0);
            Device.Store.Save();
        }
    }

    static void SetLabel(SceneObject button, string text) => button.Child("label").Get<Label>().Text = text;

    static Sequence RestartGame()
    {
        yield return Wait.Seconds(1);
        Scene.Load(SceneIndex.Splash);
    }
}

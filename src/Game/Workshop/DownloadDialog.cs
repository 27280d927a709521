/*
 * Builds the download dialog and wires it to a NetworkConnectionScript, which receives the labels
 * and buttons through its fields and handles the download click.
 */
namespace Kestrova.Game.Workshop;

/// <summary>Assembles the download dialog.</summary>
static class DownloadDialog
{
    public const string Name = "download dialog";

    const float ButtonWidth = 420, ButtonHeight = 92;

    /// <summary>
    /// The dialog is given no close action of its own, so the buttons wired to Close are the way
    /// out that this code provides.
    /// </summary>
    public static SceneObject AddTo(SceneObject canvas)
    {
        Dialog dialog = canvas.AddDialog(Name, "Download assets", new(960, 540), close: null);
        SceneObject body = dialog.Body;
        // Created early because the download button needs its method, but attached to the root
        // last, when all its label and button fields are filled.
        var script = new NetworkConnectionScript();
        SceneObject strip = body.AddChild("connection", Place.Top(0, 0, 0, 80).FullWidth())
            .With(new Plate { Face = Theme.Sunken, Edge = Theme.SunkenEdge, CornerRadius = Theme.CornerRadius });
        strip.AddCaption("caption", "CONNECTION", Place.Left(28, 0, 300, 40), Align.Left);
        script.connectionTypeText =
            strip.AddLabel("connectionTypeText", "", Place.Right(28, 0, 400, 56), weight: Weight.Bold, align: Align.Right);
        script.statusText = body.AddParagraph("statusText", "", Place.Top(0, 100, 0, 136).FullWidth(), Align.Left);
        script.okButton = AddButton("okButton", "Ok", Place.Bottom, Close, ButtonStyle.Primary);
        script.downloadButton = AddButton("downloadButton", "", Place.BottomLeft, script.NotifiedAboutDownload, ButtonStyle.Primary);
        script.dontDownloadButton = AddButton("dontDownloadButton", "", Place.BottomRight, Close, ButtonStyle.Plain);
        return dialog.Root.With(script);

        // Hides the dialog without destroying it, so the same root can be activated again.
        void Close() => dialog.Root.Active = false;

        // The corner is passed as a Place method, so the buttons share one size and differ just in
        // where they are anchored.
        SceneObject AddButton(string name, string text, Func<float, float, float, float, Place> corner, Action clicked, ButtonStyle look) =>
            body.AddButton(name, text, corner(0, 0, ButtonWidth, ButtonHeight), clicked, look).Owner;
    }
}

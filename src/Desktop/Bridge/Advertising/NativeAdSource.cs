using Kestrova.Game.Services;

namespace Kestrova.Desktop.Bridge;

/// <summary>Loads the ads that the game draws itself: a picture in a folder, and three texts.</summary>
/// <param name="samples">Without them no ad ever loads, and the game shows its house ads.</param>
/// <param name="background">Draws, packs and writes the pictures, which takes longer than a frame, and deletes them in turn.</param>
sealed class NativeAdSource(bool samples, BackgroundWork background)
{
    const int PictureWidth = 1080;

    DataFolder? folder;
    SisterGame? loaded;
    int loads;

    /// <summary>An ad dropped while its picture was being made stays dropped.</summary>
    int drops;

    public bool IsLoaded => loaded is not null;

    public void SetFolder(string path)
    {
        folder = new DataFolder(path);
        Answer.Send(BridgeReceiver.NativeAds, nameof(NativeADControl.SetNativeAdsPath), folder.Path);
    }

    /// <summary>Answers once the picture is written.</summary>
    public void Load()
    {
        // From the end of the list, so that the banner and the native ad differ.
        SisterGame game = SisterGame.All[^(1 + (loads++ % SisterGame.All.Count))];
        if (samples && folder is { } into)
        {
            int dropsBefore = drops;
            background.Run(() => into.WriteBytes(NativeADControl.PictureFile, game.Poster.ToPng(PictureWidth)), written =>
            {
                if (written && drops == dropsBefore)
                {
                    loaded = game;
                    string content = string.Join(NativeADControl.splitChars, game.Name, game.Blurb, "Install");
                    Answer.Send(BridgeReceiver.NativeAds, nameof(NativeADControl.GetNativeAdContent), content);
                }
            });
        }
    }

    /// <summary>Follows the ad's link, and loads the next ad.</summary>
    public void Open()
    {
        loaded?.OpenInStore();
        Drop();
        Load();
    }

    public void Drop()
    {
        loaded = null;
        drops++;
        if (folder is { } from)
        {
            background.Run(() => from.Delete(NativeADControl.PictureFile));
        }
    }
}

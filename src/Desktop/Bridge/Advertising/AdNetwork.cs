/*
 * Decides when an ad appears and which of the studio's games it shows, and leaves the layout to
 * AdCards. Without samples, banner and interstitial requests do nothing and the exit request is
 * answered with NoExitPanelAd, while a rewarded video runs either way. Results return to the game
 * as messages through Answer, a frame later, and not from the call itself.
 */
using Kestrova.Game.App;
using Kestrova.Game.Services;

namespace Kestrova.Desktop.Bridge;

/// <summary>Stands in for an ad network, with the studio's own games as its ads. A rewarded video is always ready.</summary>
/// <param name="samples">Banners, interstitials and the exit card are shown too.</param>
sealed class AdNetwork(Overlay overlay, bool samples)
{
    /// <summary>
    /// One count for all kinds of ad, so a banner followed by a video shows two neighbours in the
    /// list.
    /// </summary>
    int shown;

    public static void ReportVideoReady()
    {
        Answer.Send(BridgeReceiver.Ads, nameof(Ads.SetVideoTrue));
        Answer.Send(BridgeReceiver.AdManager, nameof(AdManager.IzAS_statusRewardVideo));
        Answer.Send(BridgeReceiver.Globals, nameof(GameModeSelection.IzAS_statusRewardVideo), Game.Services.Bridge.VideoIsReady);
    }

    public void ShowBanner()
    {
        // A strip that is already filled keeps its ad, so repeated calls neither stack banners nor
        // use up a turn in NextGame.
        if (samples && overlay.BannerStrip.Children.Count == 0)
        {
            AdCards.AddBanner(overlay.BannerStrip, NextGame());
        }
    }

    public void HideBanner() => overlay.BannerStrip.DestroyChildren();

    public void ShowInterstitial()
    {
        if (samples && !overlay.ShowsCard)
        {
            AdCards.OpenInterstitial(overlay, NextGame());
        }
    }

    public void ShowExitPanel()
    {
        if (samples)
        {
            AdCards.OpenExit(overlay, NextGame());
        }
        else
        {
            Answer.Send(BridgeReceiver.Ads, nameof(Ads.NoExitPanelAd));
        }
    }

    public void ShowVideo(string name) => AdCards.OpenVideo(overlay, NextGame(), watched: () =>
    {
        // Answer drops a message whose receiver is not in the running scene, so the news goes to
        // each place that may be waiting for it.
        Answer.Send(BridgeReceiver.Ads, nameof(Ads.VideoEndedGood), name);
        Answer.Send(BridgeReceiver.AdManager, nameof(AdManager.VideoEndedGood), name);
        Answer.Send(BridgeReceiver.AdManager, nameof(AdManager.IzAS_OdgledaoVideo));
        Answer.Send(BridgeReceiver.Globals, nameof(GameModeSelection.IzAS_OdgledaoVideo));
    });

    SisterGame NextGame() => SisterGame.All[shown++ % SisterGame.All.Count];
}

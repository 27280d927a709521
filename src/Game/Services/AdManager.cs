namespace Kestrova.Game.Services;

/// <summary>The ad requests of the arcade games and their menu. A scene that wants the answers carries one.</summary>
public sealed class AdManager : Script
{
    public static bool isVideoAvailable;
    public static bool didFinishWatchingVideo;

    public static void ShowInterstitial() => Ads.ShowInterstitial();

    public static void ShowFirstStartInterstitial() => Ads.ShowStartInterstital();

    public static void ShowBanner(string position) => Ads.ShowBanner(position);

    /// <summary>Leaves the banner where it is: the arcade games keep it.</summary>
    public static void HideBanner() { }

    /// <summary>Sends an analytics event of one text.</summary>
    public static void FlurrySingle(string text) => Ads.FlurryCall(text);

    /// <summary>Sends an analytics event of a name and a value.</summary>
    public static void FlurryStackedEvent(string name, string value) => Bridge.Call(BridgeMethod.FlurryCall2, $"{name}***{value}");

    public static void CheckIfVideoAvailable() => Bridge.Call(BridgeMethod.HaveWW);

    public static void ShowRewardVideo()
    {
        isVideoAvailable = didFinishWatchingVideo = false;
        Bridge.Call(BridgeMethod.ShowVideo);
    }

    /// <summary>From the bridge: a rewarded video is ready.</summary>
    public void IzAS_statusRewardVideo() => isVideoAvailable = true;

    /// <summary>From the bridge: the video was watched to its end.</summary>
    public void VideoEndedGood() => didFinishWatchingVideo = true;

    /// <inheritdoc cref="VideoEndedGood"/>
    public void IzAS_OdgledaoVideo() => didFinishWatchingVideo = true;
}

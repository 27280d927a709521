using Kestrova.Game.App;

namespace Kestrova.Game.Services;

/// <summary>The ad requests of the menus, the gun view and the range. Its one object survives scene loads, to take the answers.</summary>
public sealed class Ads : Script
{
    const float PollSeconds = 10;

    /// <summary>A rewarded video is ready.</summary>
    public static bool IHaveWW;

    /// <summary>The last rewarded video was watched to its end.</summary>
    public static bool VideoEnded;

    public static void ShowBanner(string position) => Bridge.Call(BridgeMethod.ShowBanner, position);

    public static void HideBanner() => Bridge.Call(BridgeMethod.HideBanner);

    public static void ShowInterstitial() => Bridge.Call(BridgeMethod.ShowInterstitial);

    public static void ShowStartInterstital() => Bridge.Call(BridgeMethod.ShowStartInterstital);

    /// <summary>The interstitial at a weapon's reload.</summary>
    public static void ShowInterstitial_NoAdmob() => Bridge.Call(BridgeMethod.ShowInterstitial_NoAdmob);

    /// <summary>Asks whether a rewarded video is ready. Until the answer comes, none is.</summary>
    public static void HaveWW()
    {
        IHaveWW = false;
        Bridge.Call(BridgeMethod.HaveWW);
    }

    public static void ShowVideo(string name)
    {
        IHaveWW = VideoEnded = false;
        Bridge.Call(BridgeMethod.ShowVideo, name);
    }

    /// <summary>Sends an analytics event.</summary>
    public static void FlurryCall(string text) => Bridge.Call(BridgeMethod.FlurryCall, text);

    public static void ShowExitPanel() => Bridge.Call(BridgeMethod.ShowExitPanel);

    public static void Share() => Bridge.Call(BridgeMethod.Share);

    public static void MoreGames() => Bridge.Call(BridgeMethod.MoreGames);

    public static void Rate() => Bridge.Call(BridgeMethod.Rate);

    /// <summary>From the bridge: it has no exit dialog to show, so the menu shows its own.</summary>
    public void NoExitPanelAd() => start_init.Instance?.OfferExit();

    /// <summary>From the bridge: a rewarded video is ready.</summary>
    public void SetVideoTrue() => IHaveWW = true;

    /// <summary>From the bridge: the video was watched to its end.</summary>
    public void VideoEndedGood(string name)
    {
        (IHaveWW, VideoEnded) = (false, true);
        Log.Line("The rewarded video was watched to its end.");
        FlurryCall("Video: " + name);
    }

    /// <summary>From the bridge: the device's language, kept unless the player has chosen one.</summary>
    public void SetLanguage(string language)
    {
        if (Device.Store.GetInt("IsSelectLang") == 0)
        {
            Device.Store.SetString("Language", language);
            Device.Store.Save();
        }
    }

    protected override void Created() => Owner.KeptAcrossLoads = true;

    protected override void FirstFrame() => Start(PollForVideo());

    static Sequence PollForVideo()
    {
        while (true)
        {
            HaveWW();
            yield return Wait.RealSeconds(PollSeconds);
        }
    }
}

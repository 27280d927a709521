using Kestrova.Game.App;

namespace Kestrova.Game.Services;

/// <summary>Asks the bridge for a native ad once per run, keeps its texts and picture, and shows and hides the three units.</summary>
public sealed class NativeADControl : Script
{
    /// <summary>The file that the bridge writes the ad's picture to.</summary>
    public const string PictureFile = "mainImageNativeAd.png";

    /// <summary>Stands between the headline, the body and the call to action.</summary>
    public const char splitChars = '*';

    const string Folder = "NativeAds";

    public static NativeADUnit? weaponsMenuAd, interstPanelAd, exitPanelAd;

    /// <summary>The loaded ad's picture.</summary>
    public static Picture? nativeAdTexture;

    /// <summary>The loaded ad's texts; empty while there is none.</summary>
    public static string headlineContent = "", bodyContent = "", callToActionContent = "";

    /// <summary>The run's first ad has been asked for.</summary>
    static bool isInited;

    string nativeAdsPath = "";

    /// <summary>An ad whose texts could not be read does not count.</summary>
    public static bool IsNativeAdLoaded() => Bridge.Ask(BridgeMethod.IsNativeAdLoaded) && headlineContent != "";

    public static SceneObject ShowWeaponMenuNativeAD()
    {
        weaponsMenuAd!.ShowAd();
        return weaponsMenuAd.Owner;
    }

    public static void ShowInterstitialNativeAD() => interstPanelAd?.ShowAd();

    public static void ShowExitPanelNativeAD() => exitPanelAd?.ShowAd();

    public static void HideWeaponNativeAD() => weaponsMenuAd?.DeactivateAd();

    public static void HideInterstitialNativeAD() => interstPanelAd?.DeactivateAd();

    public static void HideExitPanelNativeAD() => exitPanelAd?.DeactivateAd();

    /// <summary>Opens the loaded ad, which uses it up.</summary>
    public static void ClickOnNativeAd()
    {
        Log.Line("The native ad was clicked.");
        Bridge.Call(BridgeMethod.prikaziNativeP);
        HideWeaponNativeAD();
        HideInterstitialNativeAD();
        HideExitPanelNativeAD();
    }

    public static void PopulateAdOnRequest(Sprite image, Label headline, Label body, Label action) =>
        (image.Picture, headline.Text, body.Text, action.Text) = (nativeAdTexture, headlineContent, bodyContent, callToActionContent);

    public static void AdInfo() => Device.OpenLink(Armory.Options.AdInfoUrl);

    public void RefreshAd() => Bridge.Call(BridgeMethod.refresh_Native_AdMob);

    public void DeleteNativeAdContentFromMemory() => Bridge.Call(BridgeMethod.DeleteNativeAdsContent);

    /// <summary>From the bridge: the folder in which it puts the ad's picture.</summary>
    public void SetNativeAdsPath(string folder) => nativeAdsPath = folder;

    /// <summary>From the bridge: an ad is loaded, and these are its three texts.</summary>
    public void GetNativeAdContent(string content)
    {
        if (content.Split(splitChars, StringSplitOptions.RemoveEmptyEntries) is not [var headline, var body, var action, ..])
        {
            Log.Warning($"Ignored a native ad of fewer than three parts: {content}");
            headlineContent = bodyContent = callToActionContent = "";
            return;
        }

        (headlineContent, bodyContent, callToActionContent) = (headline, body, action);
        nativeAdTexture = BridgePictures.Read(nativeAdsPath, PictureFile) ?? nativeAdTexture;
    }

    protected override void Created()
    {
        if (!Device.Data.FolderExists(Folder))
        {
            Log.Line("folderNotFound");
        }

        nativeAdsPath = BridgePictures.MakeFolder(Folder);
        Bridge.Call(BridgeMethod.SetNativeAdsPath, nativeAdsPath);
        if (!isInited)
        {
            isInited = true;
            RefreshAd();
        }
    }
}

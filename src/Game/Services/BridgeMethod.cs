namespace Kestrova.Game.Services;

/// <summary>What the game may ask of the bridge. The spellings are part of the contract.</summary>
public enum BridgeMethod
{
    ShowBanner,
    HideBanner,
    ShowInterstitial,
    ShowStartInterstital,

    /// <summary>The interstitial at a weapon's reload.</summary>
    ShowInterstitial_NoAdmob,

    /// <summary>Is a rewarded video ready? Answered by a callback.</summary>
    HaveWW,
    ShowVideo,

    /// <summary>An analytics event of one text.</summary>
    FlurryCall,

    /// <inheritdoc cref="FlurryCall"/>
    callFlurry_single,

    /// <summary>An analytics event of a name, "***" and a value.</summary>
    FlurryCall2,

    /// <inheritdoc cref="FlurryCall2"/>
    callFlurry,

    /// <summary>The analytics event of a renamed weapon.</summary>
    callFlurry_2,
    ShowExitPanel,
    Share,
    MoreGames,
    Rate,
    LogIn,
    LogOut,
    SetIconPath,
    LeaderboardOpen,

    /// <summary>Takes the score, "_" and the board's number.</summary>
    AddScore,
    SetNotification,
    SetNativeAdsPath,

    /// <summary>Loads a native ad, writes its picture and calls back.</summary>
    refresh_Native_AdMob,
    IsNativeAdLoaded,

    /// <summary>Opens the loaded native ad.</summary>
    prikaziNativeP,
    DeleteNativeAdsContent,
    Vibrate,

    /// <summary>One flash of the camera light.</summary>
    Flash,
    HasCameraaPremission,
    RequestCameraPremission,

    /// <summary>The loading screen is ready to go on.</summary>
    prikaziContinue,
}

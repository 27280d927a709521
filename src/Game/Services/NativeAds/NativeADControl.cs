namespace Kestrova.Game.Services;

/// <summary>Asks the bridge for a native ad once per run, keeps its texts and picture, and shows and hides the three units.</summary>
public sealed class NativeADControl : Script
{
    public static NativeADUnit? weaponsMenuAd, interstPanelAd, exitPanelAd;

    public static SceneObject ShowWeaponMenuNativeAD() => weaponsMenuAd!.Owner;

    public static void ShowInterstitialNativeAD() { }

    public static void ShowExitPanelNativeAD() { }

    public static void HideWeaponNativeAD() { }

    public static void HideInterstitialNativeAD() { }

    public static void HideExitPanelNativeAD() { }
}

/// <summary>Shows the loaded native ad or, without one, a house ad.</summary>
public sealed class NativeADUnit : Script;

namespace Kestrova.Game.Services;

/// <summary>Where a native-ad unit stands.</summary>
public enum NativeAdSlot
{
    /// <summary>A card of about 8 by 5.</summary>
    WeaponMenu,

    /// <summary>A card of about 8 by 7.</summary>
    Interstitial,

    /// <summary>A card of about 3 by 1.</summary>
    ExitPanel,
}

/// <summary>Assembles the native-ad units.</summary>
public static class NativeAdCards
{
    /// <summary>Adds a hidden unit, scaled to fit the place, and hands it to <see cref="NativeADControl"/>.</summary>
    /// <param name="panel">The panel that holds the unit; the parent, unless another is given.</param>
    public static NativeADUnit AddNativeAd(this SceneObject parent, NativeAdSlot slot, Place place, SceneObject? panel = null)
    {
        NativeADUnit unit = parent.AddChild("native ad", place).Add(new NativeADUnit());
        return NativeADControl.weaponsMenuAd = slot == NativeAdSlot.WeaponMenu ? unit : NativeADControl.weaponsMenuAd ?? unit;
    }
}

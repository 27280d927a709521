/*
 * Covers the native ad units: the house ad shown when nothing is loaded, the change to the next ad
 * after a click, and the removal of a loaded ad. Most tests open the weapon menu's unit, tap its
 * install button and read the texts, the opened links and the calls that reached the bridge.
 * NativeADControl keeps the loaded ad in static members, while its picture is made by background
 * work, so tests await that work before they judge the result.
 */
using Kestrova.Game.App;
using Kestrova.Game.Services;

namespace Kestrova.Tests.Services;

public class NativeAdTests
{
    const string Shop = "https://shop.test";

    [Fact]
    public void Without_a_loaded_ad_a_unit_shows_its_house_ad_and_opens_that()
    {
        using Rig game = Rig.OpenMenu("--store-url", Shop).OpenWeaponMenuAd().Tap("WeaponMenu installBtn");
        Assert.Equal(("Morduin", false), (game.Text("TitleTxt"), game.IsShown("InfoBtn")));
        Assert.Equal($"{Shop}/store/apps/details?id=com.Kestrova.morduin", Assert.Single(game.OpenedLinks).AbsoluteUri);
        // The analytics event carries the market address, while the link that was opened is built
        // on the store address given to the rig.
        Assert.Equal(["NativeAdWeaponMenu***market://details?id=com.Kestrova.morduin"], game.Sent(BridgeMethod.FlurryCall2));
        Assert.Equal(0, game.Calls(BridgeMethod.prikaziNativeP));
    }

    [Fact]
    public void A_click_uses_a_loaded_ad_up_and_the_next_takes_its_place()
    {
        using Rig game = Rig.OpenMenu("--ads", "sample", "--store-url", Shop, "--ad-info-url", "https://info.test").OpenWeaponMenuAd();
        // Kept from before the click, to show later that the picture was really replaced and not
        // just the text.
        Picture? first = NativeADControl.nativeAdTexture;
        Assert.Equal(("Zandorf", false), (game.Text("headlineContent"), game.IsShown("TitleTxt")));

        // After 1.8 seconds the unit is still hidden, although the next ad's work is done. It
        // returns within the following 0.4 seconds, so these waits depend on the length of that
        // gap.
        game.Tap("InfoBtn").Tap("WeaponMenu installBtn").AwaitWork().Wait(1.8f);
        Assert.Equal(
            ["https://info.test/", $"{Shop}/store/apps/details?id=com.Kestrova.zandorf"], game.OpenedLinks.Select(link => $"{link}"));
        Assert.False(game.IsShown("WeaponMenu ad"));
        Assert.Equal("Pelliqua", game.Wait(0.4f).Text("headlineContent"));
        Assert.NotSame(first, NativeADControl.nativeAdTexture);

        Scene.Load(SceneIndex.Main);
        // Two frames let the new scene start before the loaded ad is deleted.
        game.Frames(2).Call("NativeADControl.DeleteNativeAdContentFromMemory");
        Assert.Equal((2, 1), (game.Calls(BridgeMethod.SetNativeAdsPath), game.Calls(BridgeMethod.refresh_Native_AdMob)));
        Assert.False(NativeADControl.IsNativeAdLoaded());
    }

    [Fact]
    public void An_ad_dropped_while_its_picture_is_being_made_stays_dropped()
    {
        using Rig game = Rig.OpenMenu("--ads", "sample").OpenWeaponMenuAd().Tap("WeaponMenu installBtn")
            .Call("NativeADControl.DeleteNativeAdContentFromMemory").AwaitWork().Wait(2.5f);
        // The deletion came after the click but before the background work was awaited. The
        // finished work must neither mark an ad as loaded nor leave a picture file behind, and the
        // headline stays that of the clicked ad.
        Assert.Equal(("Zandorf", false), (NativeADControl.headlineContent, NativeADControl.IsNativeAdLoaded()));
        Assert.False(game.Stage.Host.Data.Exists($"NativeAds/{NativeADControl.PictureFile}"));
    }

    [Fact]
    public void The_gun_views_promotion_panel_has_a_unit_of_its_own()
    {
        using Rig game = Rig.OpenWeapon(0, "--store-url", Shop).Wait(1).Tap("zombieBtn").Wait(0.3f).Tap("Interstitial installBtn");
        Assert.Equal("?id=com.Kestrova.tolvane", Assert.Single(game.OpenedLinks).Query);
    }

    /// <summary>
    /// The first text has three parts and its headline is shown. The second has only two, so it is
    /// refused with a warning and the unit shows another headline.
    /// </summary>
    [Theory]
    [InlineData("Head**Body***Go", "Head", false)]
    [InlineData("Head**Body", "Forge a blade of your own", true)]
    public void An_ad_needs_three_texts(string content, string headline, bool warns)
    {
        using Rig game = Rig.OpenMenu("--ads", "sample").Call("NativeADControl.GetNativeAdContent", content).OpenWeaponMenuAd();
        Assert.Equal((headline, warns), (game.Text("headlineContent"), game.Warned("fewer than three")));
    }

    [Fact]
    public void The_exit_panels_unit_cycles_only_while_the_panel_is_open()
    {
        using Rig game = Rig.OpenMenu().Key(Keys.Back).Wait(0.1f);
        // The object is looked up while the panel is open and then kept, so that its state can
        // still be read while it is inactive.
        SceneObject unit = Scene.Find("ExitPanel ad");
        // The unit must disappear within 31 seconds, return within one and disappear again, which
        // proves a cycle rather than a single change.
        game.Until(() => !unit.Active, 31).Until(() => unit.Active, 1).Until(() => !unit.Active, 31);
        game.Tap("btn_stay").Wait(1);
        // The wait is as long as the limit allowed above for a return, so a cycle still running
        // would have shown the unit again.
        Assert.False(unit.Active);
    }
}

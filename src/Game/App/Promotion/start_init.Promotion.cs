using Kestrova.Game.GunView;
using Kestrova.Game.Services;

namespace Kestrova.Game.App;

// The two promo icons, which appear once a weapon has been handled, the panel that they open, and the menu's effects.
public sealed partial class start_init
{
    /// <summary>The numbers of the two promo icons, which are also their pages in the panel.</summary>
    public static int randomIcon, randomIcon2;

    /// <summary>The promo icons on the left and on the right, by their numbers.</summary>
    public readonly Dictionary<int, SceneObject> zombieBtn = [], zombieBtn2 = [];

    /// <summary>"Effects": the sparkles behind the two icons.</summary>
    public SceneObject efekti = null!, efekti2 = null!;

    /// <summary>The rays of the lamp over the bench.</summary>
    public SceneObject raysPart = null!;

    /// <summary>The promotion panel, which the gun view shares.</summary>
    public SceneObject ZombiePanel = null!;

    /// <summary>The icons that were chosen last.</summary>
    SceneObject? zombiIkona, zombiIkona2;

    /// <summary>What reports a click on each of the panel's five pages.</summary>
    public static Action[] PageReports =>
        [InterstitialZombiFun1, InterstitialZombiFun2, InterstitialZombiFun3, InterstitialZombiFun4, InterstitialZombiFun5];

    public static void ShowIntersNative() => NativeADControl.ShowInterstitialNativeAD();

    public static void HideIntersNative() => NativeADControl.HideInterstitialNativeAD();

    public static void InterstitialZombiFun1() => Report("interstitial_click 01");

    public static void InterstitialZombiFun2() => Report("interstitial_click 28");

    public static void InterstitialZombiFun3() => Report("interstitial_click 27");

    public static void InterstitialZombiFun4() => Report("interstitial_click 31");

    public static void InterstitialZombiFun5() => Report("interstitial_click 34");

    /// <summary>A tap on the left promo icon.</summary>
    public void ClickZombiFun1() => PromotionPanel.Open(ZombiePanel, nameof(ScrollSnapRect.PozStr), randomIcon);

    /// <summary>A tap on the right promo icon.</summary>
    public void ClickZombiFun2() => PromotionPanel.Open(ZombiePanel, nameof(ScrollSnapRect.PozStr2), randomIcon2);

    public void ClosePromotion()
    {
        HideIntersNative();
        PromotionPanel.FadeOut(ZombiePanel);
        ShowBanner();
        Start(CheckMusic());
    }

    /// <summary>From the weapon menu, when the gun view opens.</summary>
    public void destroyIkon()
    {
        raysPart.Active = false;
        HidePromoIcons();
    }

    /// <summary>From the weapon menu: places the sparkles for the screen's shape.</summary>
    public void repositParticles()
    {
        if (EffectPlaces.Sparkles(Display.Aspect) is var (first, second))
        {
            first.Arrange(efekti);
            second.Arrange(efekti2);
        }
    }

    static void Report(string text) => Bridge.Call(BridgeMethod.callFlurry_single, text);

    void HidePromoIcons() => zombiIkona?.Active = zombiIkona2!.Active = efekti.Active = efekti2.Active = false;

    Sequence ChoosePromoIcons()
    {
        (randomIcon, randomIcon2) = (Dice.Roll(1, main_init.PromoIconCount), Dice.Roll(1, main_init.PromoIconCount));
        yield return Wait.Seconds(0.3f);
        HidePromoIcons();
        if (main_init.advOnStart)
        {
            (zombiIkona, zombiIkona2) = (zombieBtn[randomIcon], zombieBtn2[randomIcon2]);
            zombiIkona.Active = zombiIkona2.Active = true;
        }
    }

    Sequence PlaceRays()
    {
        raysPart.Active = true;
        yield return Wait.Seconds(0.15f);
        if (EffectPlaces.Rays(Display.Aspect) is var (at, size))
        {
            Emitter rays = raysPart.Get<Emitter>();
            (raysPart.LocalPosition, rays.Style) = (at, rays.Style with { Size = size });
        }
    }
}

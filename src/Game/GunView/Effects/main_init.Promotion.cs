using Kestrova.Game.App;
using Kestrova.Game.Services;

namespace Kestrova.Game.GunView;

// The promo icon, its sparkle and the panel that it opens.
public sealed partial class main_init
{
    public const int PromoIconCount = 3;

    /// <summary>The promotion panel.</summary>
    public SceneObject ZombiePanel = null!;

    /// <summary>The promo icons, by <see cref="randomIcon"/>.</summary>
    public readonly Dictionary<int, SceneObject> zombieBtn = [];

    /// <summary>"Effects 3": the sparkle behind the promo icon, three emitters.</summary>
    public SceneObject efekti3 = null!;

    /// <summary>This visit's promo icon.</summary>
    SceneObject? zombiIkona;

    public static void ShowIntersNative() => NativeADControl.ShowInterstitialNativeAD();

    public static void HideIntersNative() => NativeADControl.HideInterstitialNativeAD();

    /// <summary>A tap on the promo icon: opens the panel at the icon's page.</summary>
    public void ClickZombiFun3() => PromotionPanel.Open(ZombiePanel, nameof(ScrollSnapRect.PozStr3), randomIcon);

    public void ClosePromotion()
    {
        HideIntersNative();
        ZombiePanel.Active = false;
    }

    /// <summary>Keeps the sparkle behind the promo icon, whatever the zoom and the mirror do to the world.</summary>
    public void reposParticles()
    {
        if (SparkleSpot.For(Display.Aspect, Camera.Main.Size) is { } spot)
        {
            (spot with { X = mirror.mirorBool ? spot.X : -spot.X }).Arrange(efekti3);
        }
    }

    /// <summary>Places the sparkle once this frame has settled the camera.</summary>
    public void checkMirror() => Start(PlaceSparkleAfterFrame());

    Sequence PlaceSparkleAfterFrame()
    {
        yield return Wait.EndOfFrame;
        reposParticles();
    }

    /// <summary>Gets the native ad ready, and brings in a promo icon.</summary>
    Sequence HideBanner()
    {
        if (!advOnStart)
        {
            yield return Wait.Seconds(0.15f);
            advOnStart = true;
        }

        randomIcon = Dice.Roll(1, PromoIconCount);
        ShowIntersNative();
        yield return Wait.Seconds(1);
        zombiIkona = zombieBtn[randomIcon];
        zombiIkona.Active = efekti3.Active = true;
    }

    void HidePromoIcon() => zombiIkona?.Active = efekti3.Active = false;
}

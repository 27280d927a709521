using Kestrova.Game.Services;

namespace Kestrova.Game.GunView;

/// <summary>Assembles the promo icons beside the back button, and the panel that they open.</summary>
static class PromotionBuilder
{
    static readonly string[] Icons = ["gift", "games", "rate"];

    /// <returns>The panel's frame for the carousel.</returns>
    public static SceneObject Build(SceneObject canvas, main_init view)
    {
        // The icon stands where its sparkle does.
        float halfHeight = btn_Zoom.CameraSize(0);
        Vector2 spot = SparkleSpot.For(Display.Aspect, halfHeight) is { } listed
            ? new(-listed.X, listed.Y)
            : new Vector2(-0.73f * Display.Aspect, 0.88f) * halfHeight;
        float top = canvas.Frame!.Area.Max.Y;
        Vector2 onCanvas = spot / halfHeight * top;
        float iconHeight = top - Theme.Margin - (Theme.IconButtonSize / 2);
        view.efekti3 = ScreenParticles.AddSparkle(view.InitMain, spot, drop: (onCanvas.Y - iconHeight) / top);
        for (int number = 1; number <= main_init.PromoIconCount; number++)
        {
            Place place = Place.Top(onCanvas.X, Theme.Margin, Theme.IconButtonSize, Theme.IconButtonSize);
            SceneObject icon = canvas.AddIconButton("zombieBtn", GunViewArt.Icon(Icons[number - 1]), place, view.ClickZombiFun3).Owner;
            icon.Child("icon").Get<Sprite>().Colour = Theme.Brass;
            icon.With(new Entrance(icon)).Active = false;
            view.zombieBtn[number] = icon;
        }

        Dialog panel = canvas.AddDialog("ZombiePanel", "More to play", new(1640, 752), view.ClosePromotion);
        view.ZombiePanel = panel.Root;
        panel.Body.AddNativeAd(NativeAdSlot.Interstitial, Place.Right(0, 0, 640, 560), panel.Root);
        return panel.Body.AddChild("carousel slot", Place.Left(0, 0, 868, 560));
    }
}

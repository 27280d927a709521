/*
 * Builds the promo icons, all hidden and at one shared spot, together with a sparkle placed to
 * match, and stores them in the view.
 */
namespace Kestrova.Game.GunView;

/// <summary>Assembles the promo icons beside the back button.</summary>
static class PromotionBuilder
{
    static readonly string[] Icons = ["gift", "games", "rate"];

    public static void Build(SceneObject canvas, main_init view)
    {
        // The icon stands where its sparkle does.
        float halfHeight = btn_Zoom.CameraSize(0);
        Vector2 spot = SparkleSpot.For(Display.Aspect, halfHeight) is { } listed
            ? new(-listed.X, listed.Y)
            : new Vector2(-0.73f * Display.Aspect, 0.88f) * halfHeight;
        float top = canvas.Frame!.Area.Max.Y;
        // Turns camera units into canvas units: with the fallback spot and a top of 540, y is 0.88
        // × 540 = 475.2, whatever the camera size.
        Vector2 onCanvas = spot / halfHeight * top;
        float iconHeight = top - Theme.Margin - (Theme.IconButtonSize / 2);
        view.efekti3 = ScreenParticles.AddSparkle(view.InitMain, "efekti3", spot, drop: (onCanvas.Y - iconHeight) / top);
        // Numbers start at 1, so zombieBtn[0] is not set here, and Icons needs at least
        // PromoIconCount names.
        for (int number = 1; number <= main_init.PromoIconCount; number++)
        {
            Place place = Place.Top(onCanvas.X, Theme.Margin, Theme.IconButtonSize, Theme.IconButtonSize);
            SceneObject icon = canvas.AddIconButton("zombieBtn", GunViewArt.Icon(Icons[number - 1]), place, view.ClickZombiFun3).Owner;
            icon.Child("icon").Get<Sprite>().Colour = Theme.Brass;
            icon.With(new Entrance(icon)).Active = false;
            view.zombieBtn[number] = icon;
        }
    }
}

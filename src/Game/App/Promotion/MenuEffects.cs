using Kestrova.Game.GunView;
using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>Assembles the main menu's light rays, and its promo icons with their sparkles.</summary>
static class MenuEffects
{
    const double UsualAspect = 16.0 / 9;
    const float IconSize = Theme.IconButtonSize;

    /// <summary>Keeps the right icon clear of the sign-in button.</summary>
    const float RightIconShift = -190;

    static readonly string[] Symbols = ["games", "like", "effects"];

    public static SceneObject AddRays(SceneObject panel)
    {
        Colour light = Colour.Hex(0xffd9a0);
        var (at, size) = EffectPlaces.Rays(UsualAspect)!.Value;
        var shafts = new ParticleStyle(Artwork.Load("ui/bench", "rays"))
        {
            Burst = 1,
            Rate = 0.3f,
            Life = 7,
            Size = size,
            Angle = (-7, 7),
            Spin = (-0.8f, 0.8f),
            Colours = Gradient.Of(light.Faded(0), light.Faded(0.12f), light.Faded(0)),
            Additive = true,
            Attached = true,
        };
        SceneObject rays = AddWorldUnits(panel).AddChild("raysPart", at.Flat()).With(new Emitter(shafts) { PlaysAtOnce = true });
        rays.Scale = 3.6f;
        return rays;
    }

    public static void AddPromoIcons(SceneObject panel, start_init menu)
    {
        var (first, second) = EffectPlaces.Sparkles(Display.Aspect) ?? EffectPlaces.Sparkles(UsualAspect)!.Value;
        (menu.efekti, Place left) = AddSparkle(panel, "efekti", first, 0);
        (menu.efekti2, Place right) = AddSparkle(panel, "efekti2", second, RightIconShift);
        for (int number = 1; number <= main_init.PromoIconCount; number++)
        {
            Button poster = panel.AddBlankButton("promo icon 1", left, menu.ClickZombiFun1, null);
            poster.Face().AddPoster("poster", PromotionPanel.GameOn(number).Poster, Place.Fill(6), IconSize / 2);
            menu.zombieBtn[number] = Hidden(poster.Owner, menu.efekti);

            Button symbol = panel.AddIconButton("promo icon 2", Theme.Icon(Symbols[number - 1]), right, menu.ClickZombiFun2);
            symbol.Face().Child("icon").Get<Sprite>().Colour = Theme.Brass;
            menu.zombieBtn2[number] = Hidden(symbol.Owner, menu.efekti2);
        }
    }

    static SceneObject Hidden(SceneObject icon, SceneObject sparkle)
    {
        icon.With(new Entrance(icon)).With(new Lights(sparkle)).Active = false;
        return icon;
    }

    /// <summary>The menu's wall hides the world, so its effects stand on the canvas, in a child that has the world's units.</summary>
    static SceneObject AddWorldUnits(SceneObject panel)
    {
        SceneObject mount = panel.AddChild("world units");
        mount.Scale = panel.Frame!.Area.Max.Y / btn_Zoom.CameraSize(0);
        return mount;
    }

    /// <summary>A sparkle is lifted into the top row of buttons, where its icon stands over it.</summary>
    static (SceneObject Sparkle, Place Icon) AddSparkle(SceneObject panel, string name, SparkleSpot spot, float shift)
    {
        SceneObject mount = AddWorldUnits(panel);
        Box screen = panel.Frame!.Area;
        float x = (spot.X * mount.Scale) + shift;
        (mount.X, mount.Y) = (x - (spot.X * mount.Scale), screen.Max.Y - Theme.Margin - (IconSize / 2) - (spot.Y * mount.Scale));
        SceneObject sparkle = ScreenParticles.AddSparkle(mount, name, Vector2.Zero, drop: 0);
        spot.Arrange(sparkle);
        return (sparkle, Place.Top(x, Theme.Margin, IconSize, IconSize));
    }

    /// <summary>Switches an effect on whenever its own object comes into view.</summary>
    sealed class Lights(SceneObject effect) : Script
    {
        protected override void SwitchedOn() => effect.Active = true;
    }
}

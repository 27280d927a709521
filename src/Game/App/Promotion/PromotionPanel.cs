using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>The panel behind every promo icon: five of the studio's games to leaf through, beside a native ad.</summary>
static class PromotionPanel
{
    const string FadeOutClip = "FadeOutAnim";
    const float PageWidth = 868, PageHeight = 560, PosterHeight = 362, ArrowSize = 68;

    /// <summary>The first of the games is left to the native ad's house ad.</summary>
    public static SisterGame GameOn(int page) => SisterGame.All[page];

    /// <summary>Adds the panel, closed, on a canvas of its own in front of the menus' and the gun view's.</summary>
    public static void Build(start_init menu, main_init view)
    {
        SceneObject canvas = Canvas.Create("promotion panel", order: 1);
        Dialog panel = canvas.AddDialog("ZombiePanel", "More to play", new(1640, 752), Close);
        menu.ZombiePanel = view.ZombiePanel = panel.Root;
        menu.CloseWithBackKey(panel.Root, menu.ClosePromotion);
        panel.Body.AddNativeAd(NativeAdSlot.Interstitial, Place.Right(0, 0, 640, PageHeight), panel.Root);
        AddScroller(panel.Body.AddChild("games", Place.Left(0, 0, PageWidth, PageHeight)));

        SceneObject veil = canvas.AddPlate("veil", Place.Fill(), Colour.Black).Owner;
        veil.Opacity = 0;
        veil.Add(new ClipPlayer(new Clip(FadeOutClip, 0.2f).Fade(veil, Ease.Out, (0, 0.72f), (1, 0))));

        void Close() => (view.IsRunning ? (Action)view.ClosePromotion : menu.ClosePromotion)();
    }

    /// <summary>Opens the panel for a tap on a promo icon.</summary>
    /// <param name="turnPage">The scroller's message that turns to the icon's page.</param>
    public static void Open(SceneObject panel, string turnPage, int icon)
    {
        panel.Active = true;
        start_init.ShowIntersNative();
        panel.Child(ScrollSnapRect.ObjectName).Get<ScrollSnapRect>().SendSoon(turnPage);
        Bridge.Call(BridgeMethod.callFlurry_single, FormattableString.Invariant($"btn_icon_click {icon}"));
    }

    /// <summary>Closes the panel, and lets the dimmed screen brighten.</summary>
    public static void FadeOut(SceneObject panel)
    {
        panel.Active = false;
        panel.Parent!.Child("veil").Get<ClipPlayer>().Play(FadeOutClip, from: 0);
    }

    static void AddScroller(SceneObject slot)
    {
        SceneObject window = slot.AddChild(ScrollSnapRect.ObjectName, Place.Fill());
        SceneObject pages = window.AddChild("pages", Place.Fill());
        for (int page = 0; page <= ScrollSnapRect.LastPage + 1; page++)
        {
            AddPage(pages.AddChild("page", Place.Fill()), ScrollSnapRect.TwinOf(page));
        }

        window.Add(new ScrollView(pages) { Horizontal = true, Glides = false });
        var dots = new PageIndicator(slot.AddChild("pageSelectionIcons", Place.Bottom(0, 0, PageWidth, 24)), ScrollSnapRect.LastPage);
        ScrollSnapRect scroller = window.Add(new ScrollSnapRect(dots));
        float top = (PosterHeight - ArrowSize) / 2;
        slot.AddIconButton("prevButton", Theme.Icon("left"), Place.TopLeft(24, top, ArrowSize, ArrowSize), scroller.PreviousScreen)
            .Sounding(InterfaceSounds.Step);
        slot.AddIconButton("nextButton", Theme.Icon("right"), Place.TopRight(24, top, ArrowSize, ArrowSize), scroller.NextScreen)
            .Sounding(InterfaceSounds.Step);
    }

    static void AddPage(SceneObject page, int number)
    {
        const float Inset = 8, TextWidth = 590;
        SisterGame game = GameOn(number);
        page.AddPoster("poster", game.Poster, Place.Top(0, 0, 0, PosterHeight).FullWidth(Inset));
        page.AddLabel("name", game.Name, Place.BottomLeft(Inset, 112, TextWidth, 64), Theme.NameSize, Weight.Heavy, align: Align.Left);
        page.AddParagraph("blurb", game.Blurb, Place.BottomLeft(Inset, 62, TextWidth, 44), Align.Left);
        Action clicked = start_init.PageReports[number - ScrollSnapRect.FirstPage] + game.OpenInStore;
        page.AddButton("get " + game.Name, "Get the game", Place.BottomRight(Inset, 82, 240, 72), clicked, ButtonStyle.Primary);
    }
}

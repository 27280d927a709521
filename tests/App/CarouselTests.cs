/*
 * Drives the promotion pages and the media cards with taps, keys and drags. The page in view is
 * found by its "get" button: of the five, exactly one must be within the pointer's reach, or
 * Single throws. Expected pages come from the game's own random picks, so the tests hold for
 * whichever page opens first.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.Services;

namespace Kestrova.Tests.App;

public class CarouselTests
{
    /// <summary>The page whose button the pointer can reach.</summary>
    static int Page(Rig game) => Enumerable.Range(1, 5).Single(page => game.TryPointOn("get " + SisterGame.All[page].Name) is not null);

    /// <summary>
    /// The waits let the weapon and then the promotion come up before anything is measured.
    /// </summary>
    static Rig OpenPromotion(params string[] arguments) => Rig.OpenWeapon(12, arguments).Wait(1).Tap("zombieBtn").Wait(1.2f);

    [Theory]
    [InlineData("1280x720")]
    [InlineData("1024x768")]
    [InlineData("1600x720")]
    public void The_menus_promo_icons_come_after_a_weapon_and_open_their_pages(string screen)
    {
        using Rig game = Rig.OpenMenu("--screen", screen);
        // Before a weapon has been visited, neither the icon nor its effect may show.
        Assert.False(game.IsShown("promo icon 1") || game.IsShown("efekti"));

        game.ChooseWeapon(12).LeaveWeapon().Key(Keys.Back).Wait(1);
        Assert.True(game.IsShown("efekti") && game.IsShown("efekti2") && game.IsShown("raysPart"));
        Box icon = Scene.Find("promo icon 2").Frame!.OnScreen;
        Assert.False(icon.Overlaps(Scene.Find("btn_sign_in").Frame!.OnScreen));
        // The effect lives in scene coordinates, so its position is brought to the screen before
        // it is compared with the icon's box.
        Assert.True(icon.Contains(Vector2.Transform(Scene.Find("efekti2").Position.Flat(), Canvas.ToScreen)));

        Assert.Equal(start_init.randomIcon, Page(game.Tap("promo icon 1").Wait(1.2f)));
        Assert.Equal(start_init.randomIcon2, Page(game.Key(Keys.Back).Tap("promo icon 2").Wait(1.2f)));
        Assert.Equal($"btn_icon_click {start_init.randomIcon2}", game.Sent(BridgeMethod.callFlurry_single).Last());
        game.Tap("ZombiePanel close");
        Assert.Equal((false, BridgeMethod.ShowBanner), (game.IsShown("ZombiePanel"), game.BridgeCalls[^1].Method));
    }

    /// <summary>
    /// Four steps forward among five pages equal one step back: from page 1, (0 + 4) % 5 + 1 gives
    /// 5.
    /// </summary>
    [Theory]
    [InlineData("nextButton", 1)]
    [InlineData("prevButton", 4)]
    public void The_pages_go_round_for_ever(string arrow, int step)
    {
        using Rig game = OpenPromotion("--store-url", "https://shop.example");
        int page = main_init.randomIcon;
        // Five turns visit each page once; the sixth goes past the starting point.
        for (int turn = 0; turn < 6; turn++)
        {
            page = ((page - 1 + step) % 5) + 1;
            Assert.Equal(page, Page(game.Tap(arrow).Wait(1)));
            // The widest dot must be the one of the page in view.
            Assert.Equal(page, Enumerable.Range(1, 5).MaxBy(dot => Scene.Find($"page dot {dot}").Frame!.Size.X));
        }

        game.Tap("get " + SisterGame.All[page].Name);
        Assert.EndsWith(SisterGame.All[page].StoreId, game.OpenedLinks.Single().Query);
        Assert.StartsWith("interstitial_click", game.Sent(BridgeMethod.callFlurry_single).Last());
    }

    /// <summary>
    /// The same 150 pixels turn the page in 0.2 seconds but not in 0.4, and 40 quick pixels are too
    /// few. The last drag is slower than the first but much longer, and still turns it.
    /// </summary>
    [Theory]
    [InlineData(150, 0.2f, 1)]
    [InlineData(150, 0.4f, 0)]
    [InlineData(40, 0.1f, 0)]
    [InlineData(380, 0.6f, 1)]
    public void A_flick_or_a_long_drag_turns_the_page(float pixels, float seconds, int turned)
    {
        using Rig game = OpenPromotion();
        Vector2 start = game.PointOn("Scroll snap");
        game.PressAt(start).MoveTo(start - new Vector2(pixels, 0), seconds).Release().Wait(1);
        Assert.Equal(main_init.randomIcon + turned, Page(game));
    }

    [Fact]
    public void The_media_cards_go_round_by_arrow_and_by_drag()
    {
        using Rig game = Rig.OpenMenu().Tap("btn_media").Wait(0.3f);
        // The sixth tap must come back to the first card.
        foreach (string card in (string[])["scenery", "night", "snow", "leaves", "embers", "scenery"])
        {
            AssertInMiddle(game.Tap("media right"), card);
        }

        // Two steps back from "scenery" pass "embers" and reach "leaves".
        AssertInMiddle(game.Tap("media left").Tap("media left"), "leaves");
        game.Swipe("switch_leaves", Direction.Right);
        AssertInMiddle(game, "snow");
        game.Tap("switch_snow").Key(Keys.Back);
        Assert.Equal((true, false), (Switches.Load()[Switches.ParticleGroups[0]], Switches.Load()[Switches.ParticleGroups[1]]));

        static void AssertInMiddle(Rig game, string card) => Assert.Equal(640, game.Wait(0.6f).PointOn("switch_" + card).X, tolerance: 2f);
    }
}

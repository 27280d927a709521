using System.Diagnostics;
using Kestrova.Game.App;
using Kestrova.Game.MiniGames;
using Kestrova.Game.Services;
using Kestrova.Playtest.Bots;

namespace Kestrova.Playtest;

// The figures of the game's own screens.
sealed partial class Bench
{
    const int Kalash = 12;
    const int WeaponRows = 35;

    void MeasureScenes()
    {
        // First, while no weapon's drawing has been loaded yet.
        Print("open_weapon_ms", OpenEveryWeapon(out double menuStep));
        Print("menu_step_ms", menuStep);
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);

        // Before anything else packs a picture, as at the game's own first sign-in.
        double signIn = FirstSignIn();

        Print("frame_ratio", OverFloor(() => AutomaticFire(filter: 0)));
        Print("fire_picture_waits", pictureWaits);
        Print("filter_ratio", OverFloor(() => AutomaticFire(filter: 3)));
        Print("logic_speedup", LogicSpeedup());
        Print("idle_alloc_bytes", IdleAllocation());
        Print("range_ratio", OverFloor(PrecisionRound));
        Print("arcade_ratio", Arcade.Games.Max(arcade => OverFloor(() => ArcadeRound(arcade))));
        Print("promo_arrival_ms", PromotionArrival());
        Print("native_ad_ms", NativeAdArrival());
        Print("slide_change_ms", SlideChange());
        Print("sign_in_ms", signIn);
    }

    /// <summary>
    /// The longest frame of the menu, after its first, while its banners receive the largest pictures that they take, from this machine.
    /// </summary>
    double PromotionArrival()
    {
        byte[] Largest(int height) => Picture.FromPixels(Noise(Picture.MostPixels, height), Picture.MostPixels, height, Picture.MostPixels * 4).ToPng();
        using var server = new PromoServer();
        server.Put("tile-a.txt", "id=a").Put("tile-b.txt", "id=b").Put("wide.txt", "https://example.com");
        for (int number = 1; number <= 3; number++)
        {
            server.Put($"tile-a_{number}.png", Largest(1200)).Put($"tile-b_{number}.png", Largest(1200)).Put($"wide_{number}.png", Largest(1365));
        }

        using Rig game = Shown(new Rig("--promo-server", server.Address), paced: true);
        game.Until(() => Scene.Index == SceneIndex.Main).Frames(1);
        return FrameTimes(() => game.FinishDownloads().Wait(1)).Max();
    }

    /// <summary>The longest frame from a click on a loaded native ad until the next ad has taken its place.</summary>
    double NativeAdArrival()
    {
        using Rig game = Shown(Rig.OpenMenu("--ads", "sample"), paced: true).OpenWeaponMenuAd();
        string first = NativeADControl.headlineContent;
        return FrameTimes(() => game.Tap("WeaponMenu installBtn").Until(() => NativeADControl.headlineContent != first)).Max();
    }

    /// <summary>
    /// The longest frame of a change of the house banner's slide, to a picture of its shape at the largest size that is kept: the frame
    /// before the change, the change's own and those that first draw the new picture. The seconds of the slide before are left out.
    /// </summary>
    double SlideChange()
    {
        const int Drawing = 6;
        const int Width = PromoFiles.KeptPixels, Height = Width / 3;
        byte[] picture = Picture.FromPixels(Noise(Width, Height), Width, Height, Width * 4).ToPng();
        using PromoServer server = new PromoServer()
            .Put("wide.txt", "https://one.test/|https://two.test/").Put("wide_1.png", picture).Put("wide_2.png", picture);

        using Rig game = Shown(new Rig("--promo-server", server.Address), paced: true).Start().FinishDownloads();
        string shown = _banner.newcurrentUrl;
        double[] frames = FrameTimes(() => game.Until(() => _banner.newcurrentUrl != shown, 7, "the next slide").Frames(Drawing));
        return frames[^(Drawing + 2)..].Max();
    }

    /// <summary>The longest frame from the first tap on the sign-in button until the player's icon shows on it.</summary>
    double FirstSignIn()
    {
        using Rig game = Shown(Rig.OpenMenu(), paced: true).Wait(1);
        Sprite icon = Scene.Find<Sprite>("ImageForLeaderboard");
        Picture? signedOut = icon.Picture;
        return FrameTimes(() => game.Tap("btn_sign_in").Until(() => icon.Picture != signedOut, 5, "the player's icon").Wait(0.1f)).Max();
    }

    /// <summary>Pixels that pack no smaller than a photograph does.</summary>
    static byte[] Noise(int width, int height)
    {
        var dice = new Random(7);
        byte[] pixels = new byte[width * height * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = (byte)((i / 4 % width) + (dice.Next(24) * (i / width / 64 % 3)));
        }

        return pixels;
    }

    static Rig Firing(Rig game) => game.WithSwitches(Switches.UnlimitedAmmo).StartWeapon(Kalash).MakeReady().Press("trigger");

    static double LogicSpeedup()
    {
        const float Seconds = 60;
        using Rig game = Firing(new Rig());
        return Seconds * 1000 / Milliseconds(() => game.Wait(Seconds));
    }

    /// <summary>The median frame's, which leaves out the poll for a video every ten seconds.</summary>
    static double IdleAllocation()
    {
        using Rig game = Rig.OpenWeapon(Kalash).Wait(6);
        return Median(Enumerable.Range(0, Samples).Select(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Stage.RunFrame();
            return (double)(GC.GetAllocatedBytesForCurrentThread() - before);
        }));
    }

    /// <summary>Steps through the whole weapon menu, then opens every weapon. Returns the longest frame of each.</summary>
    double OpenEveryWeapon(out double menuStep)
    {
        using Rig game = Shown(new Rig(), paced: true).Start().Tap("btn_weapons").Wait(1);
        menuStep = Enumerable.Range(0, WeaponRows).Max(_ => FrameTimes(() => game.Tap("btn_next").Wait(0.3f)).Max());
        game.Key(Keys.Back).Wait(0.5f);
        return Enumerable.Range(0, WeaponRows).Max(row =>
        {
            double longest = FrameTimes(() => game.ChooseWeapon(row)).Max();
            game.LeaveWeapon().Key(Keys.Back).Wait(0.3f);
            return longest;
        });
    }

    double AutomaticFire(int filter)
    {
        using var game = new Rig();
        game.Store.SetInt("rampNo", filter);
        return MedianFrame(Shown(Firing(game)));
    }

    double PrecisionRound()
    {
        using Rig game = Rig.OpenPrecisionLevel(0, level: 7);
        return MedianFrame(Shown(game));
    }

    double ArcadeRound(MiniGame arcade)
    {
        using Rig game = Rig.OpenMiniGame(arcade).Tap("btn_play");
        ArcadeBot bot = ArcadeBot.For(arcade.Name);
        bot.Score(Shown(game), 3);
        return Median(FrameTimes(() => bot.Score(game, MiniGameController.score + 7)));
    }
}

/*
 * Photographs the offers, sign-in, leaderboard, ads and promotions. Each helper opens a rig of its
 * own with the options it needs and disposes it on return, so the helpers do not rely on each
 * other's state. Draw ends with the same panel under two settings for ads, so that only this
 * option differs between the two pictures.
 */
using Kestrova.Game.Services;

namespace Kestrova.Playtest.Pages;

sealed class ServicesPage : ISheetPage
{
    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        DrawProfile(shoot, arguments);
        DrawSampleAds(shoot, arguments);
        DrawPromotion(shoot, arguments);
        foreach (string ads in (string[])["off", "sample"])
        {
            using Rig game = Rig.OpenWeapon(0, [.. arguments, "--ads", ads]);
            shoot(game.Wait(1).Tap("zombieBtn").Wait(0.5f), $"services-panel-ads-{ads}");
        }
    }

    static void DrawProfile(Action<Rig, string> shoot, string[] arguments)
    {
        using var game = new Rig(arguments);
        // Both values go into the store before Start, so the game finds them when it comes up.
        game.Store.SetInt("totalStarts", 3);
        game.Store.SetString("bridge.board1", "2026-03-12:128450 2026-03-09:96025 2026-02-27:13575");
        shoot(game.Start().Wait(4).Tap("offers").Wait(0.4f), "services-offers");
        shoot(game.Tap("offers").Tap("rate later").Tap("btn_sign_in").Wait(0.5f), "services-signed-in");
        shoot(game.Wait(3).Tap("btn_leaderboard").Wait(0.4f), "services-board-empty");
        shoot(game.Tap("board 1").Wait(0.2f), "services-board");
        game.Key(Keys.Back).Wait(0.2f);
        Ads.ShowVideo("");
        shoot(game.Wait(1.6f), "services-video");
        shoot(game.Wait(2).Tap("btn_minigames").Wait(0.6f).Tap("MorduinW").Wait(0.2f), "services-cross-promotion");
    }

    static void DrawSampleAds(Action<Rig, string> shoot, string[] arguments)
    {
        using Rig game = Rig.OpenMenu([.. arguments, "--ads", "sample"]);
        // Back brings up the exit card, which is put away with its stay button before the
        // interstitial is asked for.
        shoot(game.Key(Keys.Back).Wait(0.4f), "services-sample-exit");
        game.Tap("exit card stay").Wait(0.2f);
        Ads.ShowInterstitial();
        shoot(game.Wait(0.4f), "services-sample-interstitial");
        shoot(game.Tap("interstitial continue").Wait(0.2f).OpenWeaponMenuAd(), "services-sample-native");
    }

    /// <summary>
    /// The server is declared before the rig, and using declarations are disposed in reverse order,
    /// so it is still there for as long as the game runs.
    /// </summary>
    static void DrawPromotion(Action<Rig, string> shoot, string[] arguments)
    {
        // A box of 3 by 3 cut from the poster gives a square tile.
        byte[] Tile(SisterGame sister) => sister.Poster.Cropped(Box.Sized(3, 3)).ToPng(300);
        using PromoServer server = new PromoServer()
            .Put("tile-a.txt", "id=a").Put("tile-a_1.png", Tile(SisterGame.Zandorf))
            .Put("tile-b.txt", "id=b").Put("tile-b_1.png", Tile(SisterGame.Pelliqua))
            .Put("wide.txt", "https://example.com").Put("wide_1.png", SisterGame.Kessrin.Poster.Cropped(Box.Sized(7.2f, 2.4f)).ToPng(1200));
        using Rig game = Rig.OpenMenu([.. arguments, "--promo-server", server.Address]);
        // The downloads are finished before the wait, so that the picture shows what the server
        // sent.
        shoot(game.FinishDownloads().Wait(3), "services-promotion");
    }
}

/*
 * Photographs the promotions, the piano and the media panel in one run, going back with the key
 * before the next one is opened.
 */
namespace Kestrova.Playtest.Pages;

sealed class ExtrasPage : ISheetPage
{
    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        using Rig game = Rig.OpenWeapon(12, arguments).LeaveWeapon().Key(Keys.Back);
        shoot(game.Wait(4), "extras-promo-icons");
        shoot(game.Tap("promo icon 1").Wait(1.5f), "extras-promotion");
        shoot(game.Tap("nextButton").Wait(0.08f), "extras-promotion-turning");
        // The piano key is still held in the picture and is released on the next line.
        shoot(game.Key(Keys.Back).Tap("btn_piano").Wait(0.4f).Press("piano key 5").Wait(0.2f), "extras-piano");
        game.Release().Key(Keys.Back).Tap("btn_media").Wait(0.3f);
        shoot(game.Tap("switch_leaves").Tap("switch_rain").Tap("media left").Wait(0.6f), "extras-media-carousel");
    }
}

/*
 * Photographs the menus in one unbroken run, where each tap relies on the panel that the steps
 * before it left open.
 */
using Kestrova.Game.App;

namespace Kestrova.Playtest.Pages;

sealed class MenusPage : ISheetPage
{
    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        using var game = Rig.OpenMenu(arguments);
        shoot(game.Wait(2.2f), "menu-intro");
        shoot(game.Wait(3), "menu");
        shoot(game.Tap("btn_settings").Tap("switch_flash").Wait(0.4f), "menu-settings");
        shoot(game.Tap("btn_open_media").Tap("switch_wind").Wait(0.4f), "menu-media");
        shoot(game.Key(Keys.Back).Key(Keys.Back).Tap("btn_info").Wait(0.4f), "menu-information");
        // The first back closes the information, the second brings up the exit question, and the
        // one on the next line puts it away.
        shoot(game.Key(Keys.Back).Key(Keys.Back).Wait(0.4f), "menu-exit");
        shoot(game.Key(Keys.Back).Tap("btn_weapons").Wait(0.4f), "weapon-menu-first");
        shoot(game.Tap("btn_previous").Wait(0.4f), "weapon-menu-wrap-around");
        shoot(game.Tap("btn_previous").Wait(0.4f), "weapon-menu-ad");
        shoot(game.Tap("btn_previous").Tap("gun_name_rw").Type("Old Faithful").Wait(0.4f), "weapon-menu-renaming");
        // The position is stored while the weapon menu is closed, so it is in place when the menu
        // opens again.
        game.Tap("btn_weapons_back").Wait(0.4f).Store.SetInt(StoredKeys.MenuPosition, 12);
        shoot(game.Tap("btn_weapons").Wait(0.4f), "weapon-menu");
    }
}

/*
 * Photographs the gun view's panels, effects and backgrounds on one rig, so what one picture
 * switches on lasts into the next until it is tapped again. Backgrounds and particles are chosen
 * before each SwitchWeapon, so the view comes up with them.
 */
using Kestrova.Game.App;

namespace Kestrova.Playtest.Pages;

sealed class GunViewPage : ISheetPage
{
    const int Kalash = 12;
    const int SkinnedRifle = 18;

    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        using Rig game = Rig.OpenWeapon(Kalash, arguments);
        shoot(game.Wait(2), "gun-view");
        shoot(game.Tap("btn_gun_info").Wait(0.4f), "gun-view-information");
        shoot(game.Key(Keys.Back).Tap("zombieBtn").Wait(0.6f), "gun-view-promotion");
        shoot(game.Key(Keys.Back).Tap("Eff_Button").Wait(0.4f).Tap("btn_money").Tap("btn_camera_rear").Wait(0.4f), "gun-view-effects");
        shoot(game.Tap("btn_shells").Tap("btn_filter_4").Tap("Eff_Button").Wait(0.4f), "gun-view-thermal");
        // The shells and money buttons get their second tap here and the filter goes to 0, to
        // clear the effects before the next weapon.
        game.Tap("Eff_Button").Wait(0.4f).Tap("btn_shells").Tap("btn_money").Tap("btn_filter_0");

        game.WithSwitches(Switches.SecondBackground, Switches.ParticleGroups[0]).SwitchWeapon(SkinnedRifle);
        shoot(game.Wait(1.5f), "gun-view-street");
        // Stored before the same weapon is switched to again below, so that the skin is there when
        // it loads.
        game.Store.SetString($"skin{SkinnedRifle}", "1*2*4");
        game.WithSwitches(Switches.FirstBackground, Switches.Mirrored, Switches.ParticleGroups[1], Switches.ParticleGroups[2]);
        shoot(game.SwitchWeapon(SkinnedRifle).Tap("menu_Zoom").Wait(1.5f), "gun-view-wood-mirrored");
    }
}

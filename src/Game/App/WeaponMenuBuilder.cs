/*
 * Fills the main menu's PanelMenu2 with the weapon menu; the controller script is added first,
 * because the picture button needs its btn_Oruzje as the tap action.
 */
namespace Kestrova.Game.App;

/// <summary>Assembles the weapon menu.</summary>
public static class WeaponMenuBuilder
{
    /// <returns>The frame that is shown at the last position, for the native ad.</returns>
    public static SceneObject Build(MainGroups groups, MainMenu mainMenu)
    {
        SceneObject root = mainMenu.Controller.PanelMenu2;
        Panel_Main_Menu2 menu = root.Add(new Panel_Main_Menu2
        {
            Init1 = groups.Init1,
            InitMenu = groups.InitMenu,
            InitMain = groups.InitMain,
            InitMenuMain = groups.InitMenuMain,
            MainPanel = mainMenu.Panel,
        });
        root.AddBlankButton("weapon_picture", Place.Centre(0, 130, 1440, 520), menu.btn_Oruzje, null).Face()
            .AddPicture("picture", Artwork.Load("weapons/kalash").Whole, Place.Fill());
        // The ad's frame starts hidden and is handed to the caller; nothing here switches it on.
        SceneObject slot = root.AddChild("NativeAdObj", Place.Centre(0, 0, 1200, 640));
        slot.Active = false;
        return slot;
    }
}

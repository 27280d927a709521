using Kestrova.Game.App;
using Kestrova.Game.GunView;

namespace Kestrova.Playtest;

// The way into the gun view and out of it, and the settings that it will find.
public sealed partial class Rig
{
    /// <summary>The controller of the gun view that is shown.</summary>
    public main_init View => Scene.Find<main_init>(main_init.ObjectName);

    /// <summary>A game that has gone through the menus into the gun view of a weapon row, and is ready there.</summary>
    public static Rig OpenWeapon(int row, params string[] arguments) => new Rig(arguments).StartWeapon(row);

    /// <summary>Goes through the loading screen and both menus, and waits until the tool buttons are bound.</summary>
    public Rig StartWeapon(int row) => Start().ChooseWeapon(row);

    /// <summary>Leaves the gun view, and opens a row in the same game.</summary>
    public Rig SwitchWeapon(int row) => LeaveWeapon().Key(Keys.Back).Wait(0.4f).ChooseWeapon(row);

    /// <summary>Goes back to the weapon menu.</summary>
    public Rig LeaveWeapon() => Tap("btn_menu_back").Wait(0.1f);

    /// <summary>From the main menu into the gun view.</summary>
    public Rig ChooseWeapon(int row)
    {
        Store.SetInt(StoredKeys.MenuPosition, Array.IndexOf(save_load_GlobalSettings.vr_Oruzja, row));
        TapWhenInReach("btn_weapons").TapWhenInReach("weapon_picture");
        return Until(() => Scene.TryFind(main_init.ObjectName) is not null && View.IsReady, 15, "the gun view");
    }

    /// <summary>Stores some of the <see cref="Switches"/> as on, for the next weapon that is opened.</summary>
    public Rig WithSwitches(params int[] on)
    {
        bool[] switches = Switches.Load();
        Array.ForEach(on, index => switches[index] = true);
        Switches.Store(switches);
        return this;
    }

    /// <summary>Stores the speed slider for the next weapon that is opened. 1 is full speed; below 0.55 is slow motion.</summary>
    public Rig WithSpeed(float timeScale)
    {
        Store.SetFloat(StoredKeys.Speed, timeScale * 20);
        return this;
    }

    Rig TapWhenInReach(string name) => Until(() => TryPointOn(name) is not null, 3, name + " within the pointer's reach").Tap(name);
}

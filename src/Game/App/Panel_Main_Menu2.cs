using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>The weapon menu. It steps through the weapons, an ad slot and a wrap-around page, and opens the gun view.</summary>
public sealed class Panel_Main_Menu2 : Script
{
    public static Panel_Main_Menu2? Instance;

    /// <summary>The menu position: a weapon, or at <see cref="lastWeaponPos"/> the native ad.</summary>
    public static int pozicija;

    public static int lastWeaponPos = 35;

    /// <summary>The menus' groups, on while the gun view is off.</summary>
    public SceneObject Init1 = null!, InitMenu = null!;

    /// <summary>The gun view's groups.</summary>
    public SceneObject InitMain = null!, InitMenuMain = null!;

    /// <summary>The main menu's panel, which this one replaces while it is shown.</summary>
    public SceneObject MainPanel = null!;

    /// <summary>The weapon row that is shown.</summary>
    public int pozicija_vr;

    /// <summary>"Show menu 1", the main menu.</summary>
    public void prikazi_Menu1() => MainPanel.Active = true;

    /// <summary>"Hide menu 1", as the gun view does when it returns here.</summary>
    public void sakri_Menu1() => MainPanel.Active = false;

    /// <summary>"Hide menu 2", this one.</summary>
    public void sakri_Menu2() => After(0.1f, () => Owner.Active = false);

    /// <summary>Goes back to the main menu.</summary>
    public void Leave()
    {
        sakri_Menu2();
        prikazi_Menu1();
    }

    /// <summary>"The weapon button": opens the gun view.</summary>
    public void btn_Oruzje() => Start(OpenGunView());

    protected override void Created() => Instance = this;

    protected override void SwitchedOn()
    {
        sakri_Menu1();
        pozicija = Math.Clamp(Device.Store.GetInt(StoredKeys.MenuPosition), 0, lastWeaponPos);
        pozicija_vr = save_load_GlobalSettings.vr_Oruzja[pozicija];
    }

    Sequence OpenGunView()
    {
        yield return Wait.EndOfFrame;
        InitMenuMain.Active = true;
        Bridge.Call(BridgeMethod.callFlurry_single, "Oruzje_klik:");
        yield return Wait.Seconds(0.15f);

        // The menus go first, so that the settings which the gun view loads as it comes on are applied to it.
        (Owner.Active, Init1.Active, InitMenu.Active, InitMain.Active) = (false, false, false, true);
    }
}

using Kestrova.Game.App;

namespace Kestrova.Game.GunView;

// The effects panel and its two particle switches.
public sealed partial class main_init
{
    const string PanelOpenKey = "animIsOn";
    const int ShellsGroup = 3;
    const int MoneyGroup = 4;

    /// <summary>"Left" and "centre": the weapon's places while the panel is open, off the screen, and while it is closed.</summary>
    static readonly Vector3 vectorLevo = new(-100, 0, 0), vectorCentar = new(0, 0, -3);

    public StateMachine Eff_Button = null!, effPanel = null!;
    public SceneObject shellCheck = null!, moneyCheck = null!;

    /// <summary>The panel is open.</summary>
    public bool animIsOn;
    public bool shellsOn, moneyOn;

    /// <summary>A tap on the effects button.</summary>
    public void ClickEffects()
    {
        if (Device.Store.HasKey(PanelOpenKey))
        {
            mparentOnOff();
        }
        else
        {
            provereZaFlash();
        }
    }

    /// <summary>Swaps the weapon for the effects panel, or back.</summary>
    public void mparentOnOff()
    {
        animIsOn = !animIsOn;
        M_Parent.LocalPosition = animIsOn ? vectorLevo : vectorCentar;
        Eff_Button.Play(animIsOn ? "filtersAnimIn" : "filtersAnimOut");
        effPanel.Play(animIsOn ? "panelAnimIn" : "panelAnimOut");
        Log.Line("Prodje    1");
        StoreSwitch(PanelOpenKey, animIsOn);
    }

    /// <summary>"Checks for the flash": restores its marks, and opens the effects panel if that has never been seen.</summary>
    public void provereZaFlash()
    {
        start_init.Instance?.RestoreFlash();
        animIsOn = false;
        if (!Device.Store.HasKey(PanelOpenKey))
        {
            mparentOnOff();
        }
    }

    /// <summary>Shows the falling cases and the money as they are switched.</summary>
    public void checkEffs()
    {
        Particle_Media_Effect[ShellsGroup].Active = shellCheck.Active = shellsOn;
        Particle_Media_Effect[MoneyGroup].Active = moneyCheck.Active = moneyOn;
    }

    public void turnShellsEff()
    {
        StoreSwitch(nameof(shellsOn), shellsOn = !shellsOn);
        checkEffs();
    }

    public void turnMoneyEff()
    {
        StoreSwitch(nameof(moneyOn), moneyOn = !moneyOn);
        checkEffs();
    }

    static void StoreSwitch(string key, bool on) => Device.Store.SetInt(key, on ? 1 : 0);
}

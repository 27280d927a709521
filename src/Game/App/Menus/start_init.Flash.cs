using Kestrova.Game.Services;

namespace Kestrova.Game.App;

// The switch for the flash of light at every shot, which needs the bridge's permission.
public sealed partial class start_init
{
    public static bool hasCameraPremission;

    /// <summary>1 while the flash is switched on, else 0.</summary>
    public int FlashTurnedOn;

    /// <summary>The marks that show the flash as on: one in the menu's settings, one in the gun view's.</summary>
    public SceneObject check1 = null!, check2 = null!;

    /// <summary>"Checks for the flash": shows its stored state, and switches it off when it is not permitted.</summary>
    public void provereZaFlash()
    {
        hasCameraPremission = Bridge.Ask(BridgeMethod.HasCameraaPremission);
        RestoreFlash();
    }

    /// <summary>The same, by the permission as it was last heard of.</summary>
    public void RestoreFlash() => SetFlash(hasCameraPremission && Device.Store.GetInt(StoredKeys.Flash) == 1);

    /// <summary>Toggles the flash, or asks for the permission to.</summary>
    public void AskForCameraPremission()
    {
        if (hasCameraPremission)
        {
            SetFlash(Device.Store.GetInt(StoredKeys.Flash) != 1);
        }
        else
        {
            Bridge.Call(BridgeMethod.RequestCameraPremission);
        }
    }

    /// <summary>From the bridge: "true" if the permission was given.</summary>
    public void GivePremissionToCameraFromAS(string answer)
    {
        hasCameraPremission = bool.Parse(answer);
        if (hasCameraPremission)
        {
            SetFlash(true);
        }
    }

    void SetFlash(bool on)
    {
        FlashTurnedOn = on ? 1 : 0;
        check1.Active = check2.Active = on;
        Device.Store.SetInt(StoredKeys.Flash, FlashTurnedOn);
        Device.Store.Save();
    }
}

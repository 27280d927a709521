namespace Kestrova.Game.Services;

/// <summary>Asks the bridge to remind the player of the game.</summary>
public sealed class NotificationManager : Script
{
    public void SendNotif() => Bridge.Call(BridgeMethod.SetNotification);
}

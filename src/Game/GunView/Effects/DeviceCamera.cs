namespace Kestrova.Game.GunView;

/// <summary>Shows what one of the device's cameras sees in its object's sprite, behind the weapon.</summary>
public sealed class DeviceCamera : Script
{
    /// <summary>The camera that runs, whichever way it faces.</summary>
    public IDeviceCamera? frontCam;

    /// <summary>The camera last asked for is missing, or would not start.</summary>
    public bool HasFailed { get; private set; }

    Sprite Plane => Owner.Get<Sprite>();

    public void turnOnFrontCamera() => TurnOn(LastCamera(facingUser: true));

    public void turnOnRearCamera() => TurnOn(LastCamera(facingUser: false));

    public void turnOFF()
    {
        frontCam?.Stop();
        (frontCam, Plane.Picture, Plane.Enabled, HasFailed) = (null, null, false, false);
    }

    protected override void EveryFrame() => Plane.Picture = frontCam?.Read();

    protected override void SwitchedOff() => turnOFF();

    static IDeviceCamera? LastCamera(bool facingUser)
    {
        IReadOnlyList<IDeviceCamera> devices = Device.Cameras;
        foreach ((int i, IDeviceCamera device) in devices.Index())
        {
            Log.Line($"... {i} devices[i].name:{device.Name}");
            Log.Line($"that's a {(device.FacesUser ? "front" : "rear")} camera .. {device.Name}");
        }

        return devices.LastOrDefault(device => device.FacesUser == facingUser);
    }

    void TurnOn(IDeviceCamera? device)
    {
        turnOFF();
        Plane.Enabled = true;
        Log.Line(device is null ? "no such camera as " : $"powering up this cam name: {device.Name}");
        HasFailed = device is null || !device.Start();
        if (!HasFailed)
        {
            frontCam = device;
            Log.Line("isPlaying is now true ...........");
        }
    }
}

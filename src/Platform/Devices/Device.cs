namespace Kestrova.Platform.Devices;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public static SettingsStore Store => Stage.Current.Host.Store;

    /// <summary>The persistent data folder.</summary>
    public static DataFolder Data => Stage.Current.Host.Data;

    public static WebClient Web => Stage.Current.Host.Web;

    public static Network Network => Stage.Current.Host.Network();

    public static IReadOnlyList<IDeviceCamera> Cameras => Stage.Current.Host.Cameras();

    /// <summary>The accelerometer, in g: gravity alone, except in the frame of a shake.</summary>
    public static Vector3 Acceleration => Keys.Shake.WentDown ? new(4, 3, 3) : new Vector3(0, -1, 0);

    /// <summary>Asks the host to open an address outside the game. The host decides whether it is safe to.</summary>
    public static void OpenLink(string address) => Stage.Current.Host.OpenLink(address);

    public static void Quit() => Stage.Current.WantsToQuit = true;
}

/// <summary>A camera of the machine. It is opened only by <see cref="Start"/>.</summary>
public interface IDeviceCamera
{
    string Name { get; }

    bool FacesUser { get; }

    /// <summary>False when the camera cannot be opened.</summary>
    bool Start();

    void Stop();

    /// <summary>The newest picture, or null while there is none.</summary>
    Picture? Read();
}

namespace Kestrova.Platform.Devices;

public enum Network
{
    None,
    MobileData,
    Local,
}

/// <summary>What the program around the game lends to a stage.</summary>
public sealed class Host
{
    public required SettingsStore Store { get; init; }

    public required DataFolder Data { get; init; }

    /// <summary>The game's screen in pixels, held landscape.</summary>
    public Vector2 Screen { get; init; } = new(1280, 720);

    public int Seed { get; init; }

    public DateTime StartDate { get; init; }

    /// <summary>Null when nobody listens; nothing is synthesised then.</summary>
    public Mixer? Mixer { get; init; }

    public WebClient Web { get; } = new();

    public BackgroundWork Background { get; } = new();

    public Func<Network> Network { get; set; } = () => Devices.Network.Local;

    public Func<IReadOnlyList<IDeviceCamera>> Cameras { get; set; } = () => [];

    public Action<string> OpenLink { get; set; } = _ => { };
}

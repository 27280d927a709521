using Kestrova.Game.App;

namespace Kestrova.Desktop;

public enum AdMode
{
    Off,
    Sample,
}

/// <summary>Everything that can be set on the command line.</summary>
public sealed record Options
{
    public Vector2 Screen { get; init; } = new(1280, 720);

    public required string Data { get; init; }

    /// <summary>Null: a new one at every start.</summary>
    public int? Seed { get; init; }

    public AdMode Ads { get; init; }

    /// <summary>Quits after drawing this many frames; for measuring the start.</summary>
    public int? Frames { get; init; }

    public GameOptions Game { get; init; } = new();
}

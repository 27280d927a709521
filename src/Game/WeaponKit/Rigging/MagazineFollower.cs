using System.Globalization;

namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>
/// The follower of a clear magazine. A full magazine holds more rounds than its window shows, since its top stands in the well;
/// the drawing tells how many the window holds, in the follower's <c>data-window</c>, and the follower climbs the window under them.
/// </summary>
public sealed class MagazineFollower(RigPart spring, int capacity)
{
    /// <summary>The rounds seen through the window when it is full.</summary>
    public int Window { get; } = spring.Layer.Data("window") is { } window ? int.Parse(window, CultureInfo.InvariantCulture) : capacity;

    /// <summary>Stands under the lowest of the rounds left, or at the top of the window when there are none.</summary>
    public void Follow(int left) => spring.Pose = 1 - ((float)Math.Clamp(left, 0, Window) / Window);
}

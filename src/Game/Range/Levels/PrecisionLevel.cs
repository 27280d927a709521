namespace Kestrova.Game.Range.Levels;

/// <summary>One level of the precision mode.</summary>
/// <param name="targetDistance">Metres.</param>
/// <param name="numberOfAmmo">The shots of a round.</param>
/// <param name="reqScore">The total that passes; a shot is worth up to 10.</param>
/// <param name="time">The limit in seconds, if <paramref name="useTimer"/> is set.</param>
/// <param name="breathMultiplier">How fast the shooter breathes.</param>
public readonly record struct PrecisionLevel(
    int targetDistance, int numberOfAmmo, float reqScore, bool useTimer, int time, float breathMultiplier = 1)
{
    /// <summary>The round runs against the clock. A level that is marked so but gives no seconds has no limit.</summary>
    public bool IsTimed => useTimer && time > 0;
}

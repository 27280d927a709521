using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.Range.Levels;

/// <summary>What the levels of one kind of weapon have in common.</summary>
/// <param name="Number">Its value of <see cref="LevelManagerScript.levelScale"/>.</param>
/// <param name="Element">The name of its levels in the level file.</param>
/// <param name="FirstMoving">From this level on the target moves.</param>
/// <param name="Far">The staging of its longest distance. Any other lies on the line through this and <paramref name="Near"/>.</param>
public sealed record LevelGroup(int Number, string Title, string Element, int Count, int FirstMoving, Staging Far, Staging Near)
{
    public static readonly LevelGroup Pistol =
        new(1, "Pistol", "pistolLevel", 50, 30, new(100.1f, 0.25f, 0.45f, 0.69f), new(5.1f, 0.75f, 1.4f, -0.45f));

    public static readonly LevelGroup Rifle =
        new(2, "Rifle", "rifleLevel", 50, 30, new(200.1f, 0.125f, 0.2255f, 0.736f), new(75.1f, 0.375f, 0.7f, 0.0888f));

    public static readonly LevelGroup Sniper =
        new(3, "Sniper", "sniperLevel", 30, 20, new(1000.1f, 0.03f, 0.05555f, 0.895f), new(100.1f, 0.25f, 0.45f, 0.69f));

    public static readonly IReadOnlyList<LevelGroup> All = [Pistol, Rifle, Sniper];

    /// <summary>The sound of its weapons being raised.</summary>
    public SoundClip RiseSound => this == Pistol ? HandlingSounds.gunUp : HandlingSounds.rifleUp;

    public Staging StagingAt(float metres)
    {
        float nearness = (Far.Metres - metres) / (Far.Metres - Near.Metres);
        return new(
            metres,
            float.Lerp(Far.TargetScale, Near.TargetScale, nearness),
            float.Lerp(Far.CameraSize, Near.CameraSize, nearness),
            float.Lerp(Far.TargetHeight, Near.TargetHeight, nearness));
    }
}

/// <summary>How a distance is shown: the target's size and height, and the size of the camera that magnifies it.</summary>
public readonly record struct Staging(float Metres, float TargetScale, float CameraSize, float TargetHeight);

namespace Kestrova.Game.MiniGames.GapWalker;

// The platforms, which are used in turn.
public sealed partial class GapWalkerScript
{
    const float FirstPlatformX = -3, FirstPlatformScale = 200;
    const float minXplatformDistance = 2.5f, maxXplatformDistance = 4.1f;
    const float minPlatformScale = 66, maxPlatformScale = 160;

    /// <summary>By this score the widest platform has shrunk to <see cref="LateMaxPlatformScale"/>.</summary>
    const int HardestScore = 40;

    const float LateMaxPlatformScale = 76;
    const float EntryDistance = 7, EntrySpeed = 5;
    const float DiamondY = -1.75f;

    public Pillar[] platforms = [];

    /// <summary>The platform ahead and the one behind it.</summary>
    public Pillar _nextPlatform = null!, _prevPlatform = null!;

    /// <summary>The index of the platform that appeared last, and of the one that the hero stands on.</summary>
    int platformCtrl, activePlatformId;

    /// <summary>The last platform has been bridged. <see cref="isSurvival"/> cannot say so, as a quick next press clears it.</summary>
    bool owesPlatform;

    static float DrawDistance() => Dice.Between(minXplatformDistance, maxXplatformDistance);

    static float DrawScale() =>
        Dice.Between(minPlatformScale, Calc.Mix(maxPlatformScale, LateMaxPlatformScale, score / (float)HardestScore));

    static Sequence MoveInNextPlatform(SceneObject next, float finalX)
    {
        while (next.X > finalX)
        {
            yield return Wait.NextFrame;
            next.X = Calc.Approach(next.X, finalX, EntrySpeed * Clock.Delta);
        }
    }

    void InitStartingPlatforms()
    {
        StopSequences();
        Array.ForEach(platforms, platform => platform.Owner.Active = false);
        (_prevPlatform, _nextPlatform) = (platforms[0], platforms[1]);
        (activePlatformId, platformCtrl, owesPlatform) = (0, 1, false);
        _prevPlatform.Raise(FirstPlatformX, FirstPlatformScale);
        _prevPlatform.Bonus.Active = false;
        _nextPlatform.Raise(FirstPlatformX + DrawDistance(), DrawScale());
    }

    void GenerateNextPlatform()
    {
        if (!owesPlatform)
        {
            return;
        }

        (owesPlatform, platformCtrl) = (false, (platformCtrl + 1) % platforms.Length);
        (_prevPlatform, _nextPlatform) = (_nextPlatform, platforms[platformCtrl]);
        float from = _prevPlatform.Owner.X;
        float finalX = from + DrawDistance();
        _nextPlatform.Raise(from + EntryDistance, DrawScale());
        collectableDiamond.Position = new((from + finalX) / 2, DiamondY, 0);
        Start(MoveInNextPlatform(_nextPlatform.Owner, finalX));
    }
}

namespace Kestrova.Game.Range.Targets.Spawners;

/// <summary>Raises pop-up targets at random, no more than four at a time.</summary>
public sealed class RotatingTargetManager : Script, ITargetSpawner
{
    const int MostUp = 4;
    const float SecondTryAfter = 0.5f;

    /// <summary>The posts; one that is switched off is down.</summary>
    public required SceneObject[] targets;

    /// <summary>Seconds between two turns.</summary>
    public float spawnTime = 2;

    /// <summary>How many are up. Each counts itself off as it starts down.</summary>
    public int activeTargets;

    public void StartSpawning() => Start(GenerateTargets);

    Sequence GenerateTargets()
    {
        activeTargets = 0;
        while (true)
        {
            if (activeTargets < MostUp && !TryRaise())
            {
                yield return Wait.Seconds(SecondTryAfter);
                TryRaise();
            }

            yield return Wait.Seconds(spawnTime);
        }
    }

    bool TryRaise()
    {
        SceneObject post = Dice.Pick(targets);
        if (post.Active)
        {
            return false;
        }

        post.Active = true;
        activeTargets++;
        return true;
    }
}

namespace Kestrova.Game.Range.Targets.Spawners;

/// <summary>Sends zombies on walks between three random markers.</summary>
public sealed class ZombieSpawner : Script, ITargetSpawner
{
    public required ZombieScript[] zombies;

    /// <summary>Where a zombie may enter, turn toward the player, and end.</summary>
    public required Vector2[] zombieOffPos, zombieStartPos, zombieEndPos;

    public float zombieSpeed, maxScale;

    /// <summary>The zombie whose turn is next.</summary>
    public int zombiesUsed;

    /// <summary>The present pause, in seconds.</summary>
    public float waitTime;

    public void StartSpawning() => Start(SpawnZombies);

    Sequence SpawnZombies()
    {
        for (waitTime = 0.1f; ; waitTime = Dice.Between(0.1f, 2.5f))
        {
            yield return Wait.Seconds(waitTime);
            zombies.NextAfresh(ref zombiesUsed)
                .InitializeZombie(Dice.Pick(zombieOffPos), Dice.Pick(zombieStartPos), Dice.Pick(zombieEndPos), zombieSpeed, maxScale);
        }
    }
}

namespace Kestrova.Game.Range.Targets.Spawners;

/// <summary>Starts a duck on a random flight at a steady beat.</summary>
public sealed class DuckManager : Script, ITargetSpawner
{
    public required DuckScript[] ducks;

    /// <summary>The flights. The farther a heading lies from its start, the faster the duck.</summary>
    public required (Vector2 Start, Vector2 Heading)[] duckPos;

    /// <summary>Seconds between two ducks.</summary>
    public float spawnTime;

    /// <summary>The duck whose turn is next.</summary>
    public int duckCtl;

    public required SoundSource Voice { get; init; }

    public void StartSpawning() => Start(GenerateDucks);

    Sequence GenerateDucks()
    {
        while (true)
        {
            var (start, heading) = Dice.Pick(duckPos);
            DuckScript duck = ducks.NextAfresh(ref duckCtl);
            duck.TakeOff(start, (heading - start) * Dice.Between(0.3f, 0.6f));

            // A smaller duck has a higher Voice.
            Voice.Pitch = 0.8f + (0.1f * duck.HP);
            Voice.Play();
            yield return Wait.Seconds(spawnTime);
        }
    }
}

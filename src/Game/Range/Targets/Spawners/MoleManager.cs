namespace Kestrova.Game.Range.Targets.Spawners;

/// <summary>Brings moles up in waves; those of one wave stay for the same time.</summary>
public sealed class MoleManager : Script, ITargetSpawner
{
    /// <summary>One for each hole.</summary>
    public required MoleScript[] moles;

    /// <summary>The size of a wave; it stays below the upper bound.</summary>
    public int minMoles, maxMoles;

    /// <summary>Seconds that a mole stays up.</summary>
    public float minMoleWaitTime, maxMoleWaitTime;

    /// <summary>Seconds between two waves.</summary>
    public float minSpawnTime, maxSpawnTime;

    /// <summary>How fast the moles rise and sink.</summary>
    public float moveSpeed;

    /// <summary>The present wave's pause and stay.</summary>
    public float moleSpawnTime, moleWaitTime;

    /// <summary>The present wave's size.</summary>
    public int numberOfMoles;

    public void StartSpawning() => Start(GenerateMoles);

    protected override void SwitchedOn()
    {
        foreach (MoleScript mole in moles)
        {
            mole.moveSpeed = moveSpeed;
            mole.Owner.Active = false;
        }
    }

    Sequence GenerateMoles()
    {
        while (true)
        {
            moleSpawnTime = Dice.Between(minSpawnTime, maxSpawnTime);
            moleWaitTime = Dice.Between(minMoleWaitTime, maxMoleWaitTime);
            numberOfMoles = Dice.Below(minMoles, maxMoles);
            for (int raised = 0; raised < numberOfMoles;)
            {
                if (Dice.Pick(moles) is { Owner.Active: false } mole)
                {
                    raised++;
                    mole.Owner.Active = true;
                    mole.GoUp(moleWaitTime);
                }

                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(moleSpawnTime);
        }
    }
}

namespace Kestrova.Game.Range.Targets.Spawners;

/// <summary>Lets balloons go, at random places and moments.</summary>
public sealed class BalloonSpawner : Script, ITargetSpawner
{
    /// <summary>A balloon's own lift is so faint that without this it would be seconds in clearing the hedge.</summary>
    static readonly Vector2 Toss = new(0, 0.7f);

    public required BallonTargetScript[] ballons;
    public required Vector2[] ballooonSpawnPositions;

    /// <summary>The balloon whose turn is next.</summary>
    public int ballonsUsed;

    /// <summary>The present pause, in seconds.</summary>
    public float waitTime;

    public void StartSpawning() => Start(SpawnBalloons);

    Sequence SpawnBalloons()
    {
        for (waitTime = 0.1f; ; waitTime = Dice.Between(0.5f, 2))
        {
            yield return Wait.Seconds(waitTime);
            BallonTargetScript balloon = ballons.NextAfresh(ref ballonsUsed);
            balloon.Place = Dice.Pick(ballooonSpawnPositions);
            Body body = balloon.Owner.Get<Body>();
            body.GravityScale = Dice.Between(-0.02f, -0.005f);
            body.Kick(Toss);
        }
    }
}

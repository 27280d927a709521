namespace Kestrova.Game.Range.Targets.Spawners;

/// <summary>A lane: sends its targets in turn from its own position to that of its first child.</summary>
public sealed class LinearTargetControl : Script, ITargetSpawner
{
    public required LinearTarget[] targets;

    /// <summary>Units per second.</summary>
    public float targetMoveSpeed = 3;

    /// <summary>Seconds between two targets.</summary>
    public float spawnTime = 3;

    /// <summary>The end of the lane.</summary>
    public Vector2 moveToPos;

    /// <summary>The target whose turn is next.</summary>
    public int targetControl;

    public void StartSpawning() => Start(SpawnTargets);

    protected override void SwitchedOn() => moveToPos = Owner.Children[0].Position.Flat();

    Sequence SpawnTargets()
    {
        while (true)
        {
            LinearTarget target = targets.Next(ref targetControl);
            target.Owner.Active = true;
            target.Place = Owner.Position.Flat();
            target.Move(moveToPos.X, moveToPos.Y, targetMoveSpeed);
            yield return Wait.Seconds(spawnTime);
        }
    }
}

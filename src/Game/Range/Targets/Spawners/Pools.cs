namespace Kestrova.Game.Range.Targets.Spawners;

/// <summary>Takes targets from a pool in turn, whether or not they are still in use.</summary>
static class Pools
{
    public static T Next<T>(this T[] pool, ref int turn)
    {
        T target = pool[turn];
        turn = (turn + 1) % pool.Length;
        return target;
    }

    /// <summary>The next target, switched off and on again for a new life.</summary>
    public static T NextAfresh<T>(this T[] pool, ref int turn) where T : RangeTarget
    {
        T target = pool.Next(ref turn);
        target.Owner.Active = false;
        target.Owner.Active = true;
        return target;
    }
}

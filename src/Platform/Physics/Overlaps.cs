/*
 * Turns overlaps into began, lasts and ended events by comparing this step's pairs with the last
 * step's. Step gathers all pairs through FindPairs before it calls any hook, and tells endings
 * first. A hook that switches a collider on or off therefore changes Colliders, but not the pair
 * lists being walked.
 */
using Pair = (Kestrova.Platform.Physics.Collider Sensor, Kestrova.Platform.Physics.Collider Other);

namespace Kestrova.Platform.Physics;

/// <summary>Finds what the sensors touch at each physics step, and tells the scripts on both sides.</summary>
sealed class Overlaps
{
    readonly List<Box> bounds = [];
    List<Pair> touching = [];
    List<Pair> before = [];

    /// <summary>The colliders that are switched on.</summary>
    public List<Collider> Colliders { get; } = [];

    public void Step()
    {
        (before, touching) = (touching, before);
        touching.Clear();
        // Without a sensor the search is skipped and touching stays empty, so the pairs of the
        // last step still end below.
        if (Colliders.Exists(static collider => collider.IsSensor))
        {
            FindPairs();
        }

        foreach (Pair pair in before)
        {
            if (!touching.Contains(pair))
            {
                Tell(pair, static (script, other) => script.OverlapEnded(other));
            }
        }

        foreach (Pair pair in touching)
        {
            Tell(pair, before.Contains(pair)
                ? static (script, other) => script.OverlapLasts(other)
                : static (script, other) => script.OverlapBegan(other));
        }
    }

    void FindPairs()
    {
        bounds.Clear();
        foreach (Collider collider in Colliders)
        {
            bounds.Add(collider.Bounds);
        }

        for (int i = 0; i < Colliders.Count; i++)
        {
            for (int j = 0; Colliders[i].IsSensor && j < Colliders.Count; j++)
            {
                var (sensor, other) = (Colliders[i], Colliders[j]);
                // Two sensors make one pair, filed under the lower index: with sensors at 0 and 2,
                // i = 0 records it and i = 2 skips j = 0. This also keeps a sensor from meeting
                // itself.
                bool countedAlready = other.IsSensor && j <= i;
                if (!countedAlready && sensor.Owner != other.Owner && bounds[i].Overlaps(bounds[j]) && sensor.Touches(other))
                {
                    touching.Add((sensor, other));
                }
            }
        }
    }

    /// <summary>Both sides hear of a contact, even if the first to hear destroys the other.</summary>
    static void Tell(Pair pair, Action<Script, Collider> hook)
    {
        // Checked once, ahead of both calls: if either collider has stopped running, neither side
        // hears anything, endings included.
        if (pair.Sensor.IsRunning && pair.Other.IsRunning)
        {
            Tell(pair.Sensor, pair.Other, hook);
            Tell(pair.Other, pair.Sensor, hook);
        }
    }

    static void Tell(Collider side, Collider other, Action<Script, Collider> hook)
    {
        foreach (Component component in side.Owner.Components)
        {
            if (component is Script { Enabled: true } script)
            {
                Log.Guard((hook, script, other), static call => call.hook(call.script, call.other));
            }
        }
    }
}

using Kestrova.Game.Range;
using Kestrova.Game.Range.Targets;

namespace Kestrova.Playtest.Bots;

/// <summary>
/// Plays a target mode as a person does: it sees a target a quarter of a second late, leads it by the speed it had then,
/// and fires when the marker is about there.
/// </summary>
/// <param name="withPointer">Aims and fires with the mouse, instead of the direction keys and the fire key.</param>
public sealed class Hunter(Rig game, bool withPointer = false)
{
    const int ReactionFrames = 15;
    const float ShotInterval = 0.25f;
    const float CloseEnough = 0.25f;

    /// <summary>World units per second.</summary>
    const float HandSpeed = 14;

    /// <summary>The part of the screen that is clear of the controls.</summary>
    static readonly Box Field = new(new(-5.8f, -2), new(5.8f, 3.6f));

    readonly Queue<Dictionary<RangeTarget, Vector2>> sightings = [];
    RangeTarget? quarry;
    float nextShot;

    public static IEnumerable<RangeTarget> Targets => Scene.Roots.SelectMany(root => root.GetAll<RangeTarget>());

    static LevelManagerScript Range => LevelManagerScript.Instance;

    static Vector2 Marker => Range.aim.Position.Flat();

    /// <summary>Plays until the score is reached; running out of time fails.</summary>
    public Rig Score(int points, float mostSeconds = 30)
    {
        RangeTarget[] targets = [.. Targets];
        for (float end = Clock.Now + mostSeconds; Range.score < points;)
        {
            if (Clock.Now > end)
            {
                throw new PlaytestException($"expected {points} points in {mostSeconds} s, saw {Range.score}");
            }

            sightings.Enqueue(targets.Where(IsInSight).ToDictionary(target => target, target => target.Place));
            Vector2 goal = (sightings.Count > ReactionFrames ? Lead(sightings.Dequeue(), sightings.Peek()) : null) ?? Marker;
            WorkWeapon(fire: quarry is not null && Vector2.Distance(goal, Marker) < CloseEnough);
            Aim(goal);
        }

        game.Stage.Input.SetPointerDown(false);
        return game.Stick(0, 0);
    }

    static bool IsInSight(RangeTarget target) =>
        target is { IsRunning: true, HP: > 0 } && target.Owner.Get<Collider>().Enabled && Field.Contains(target.Place);

    /// <summary>Where the quarry should be by now.</summary>
    Vector2? Lead(Dictionary<RangeTarget, Vector2> earlier, Dictionary<RangeTarget, Vector2> later)
    {
        RangeTarget[] seen = [.. later.Keys.Where(earlier.ContainsKey)];
        if (quarry is null || !seen.Contains(quarry))
        {
            quarry = seen.MinBy(target => Vector2.Distance(later[target], Marker));
        }

        return quarry is null ? null : later[quarry] + ((later[quarry] - earlier[quarry]) * ReactionFrames);
    }

    void WorkWeapon(bool fire)
    {
        fire &= Clock.Now >= nextShot && Range.canFire;
        nextShot = fire ? Clock.Now + ShotInterval : nextShot;
        game.Stage.Input.SetPointerDown(fire && withPointer);
        Keys.Fire.Set(fire && !withPointer);
        Keys.Reload.Set(Range.clipSize == 0);
    }

    /// <summary>Takes one frame.</summary>
    void Aim(Vector2 goal)
    {
        Vector3 hand = Range.aimPos.Position;
        if (withPointer)
        {
            Vector2 next = Calc.Approach(hand, Vector2.Clamp(goal, Field.Min, Field.Max).AtDepth(), HandSpeed * Clock.FrameLength).Flat();
            game.MoveTo(Camera.Main.WorldToScreen(next));
            return;
        }

        // A key is either down or up.
        Vector2 way = goal - hand.Flat();
        game.Stick(KeyFor(way.X), KeyFor(way.Y)).Frames(1);

        static float KeyFor(float distance) => Math.Abs(distance) < CloseEnough / 2 ? 0 : Math.Sign(distance);
    }
}

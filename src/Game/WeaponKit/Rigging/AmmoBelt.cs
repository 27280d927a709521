namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>The rounds between a box and the feed, on "clipGO". Round 1 is the next to be fired.</summary>
public sealed class AmmoBelt : Script
{
    public const string ObjectName = "clipGO";

    /// <summary>The first of these are drawn; the others lie unseen in the box.</summary>
    public const int Length = 50;

    readonly Sprite[] rounds = new Sprite[Length];

    /// <summary>For each drawn round, the way to the place of the one behind it.</summary>
    readonly Vector2[] steps;
    readonly float feedSeconds;

    /// <summary>How much of its step the belt has still to climb.</summary>
    float slack;

    AmmoBelt(Vector2[] steps, float feedSeconds) => (this.steps, this.feedSeconds) = (steps, feedSeconds);

    /// <summary>Gathers the layers "belt-1", "belt-2" … of the box into a belt.</summary>
    /// <param name="feedSeconds">How long it takes to climb by one round.</param>
    public static AmmoBelt AddTo(WeaponRig rig, float feedSeconds)
    {
        RigPart[] drawn = [.. Enumerable.Range(1, Length).Select(n => rig.Optional($"belt-{n}")).OfType<RigPart>()];
        Vector2[] gaps = [.. drawn.Zip(drawn.Skip(1), (one, next) => next.Layer.Picture.Bounds.Centre - one.Layer.Picture.Bounds.Centre)];
        SceneObject feed = rig["magazine"].Object.AddChild(ObjectName);
        var belt = new AmmoBelt([.. gaps, gaps[^1]], feedSeconds);
        for (int i = 0; i < Length; i++)
        {
            RigPart? part = drawn.ElementAtOrDefault(i);
            part?.Mount.SetParent(feed, keepPlace: false);
            string name = $"MetakR{i + 1}";
            belt.rounds[i] = part?.Named(name).Sprite ?? feed.AddChild(name).Add(new Sprite());
        }

        return feed.Add(belt);
    }

    public void Show(bool shown, int first = 1, int last = Length)
    {
        for (int round = first; round <= last; round++)
        {
            rounds[round - 1].Enabled = shown;
        }
    }

    public void HideBeyond(int count) => Show(false, first: count + 1);

    /// <summary>A round has been fired, and every other one climbs to the place before it.</summary>
    public void Feed() => slack = 1;

    protected override void LateFrame()
    {
        slack = Calc.Approach(slack, 0, Clock.Delta / feedSeconds);
        for (int i = 0; i < steps.Length; i++)
        {
            rounds[i].Owner.LocalPosition = (steps[i] * slack).AtDepth();
        }
    }
}

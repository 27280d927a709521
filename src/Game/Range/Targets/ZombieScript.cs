namespace Kestrova.Game.Range.Targets;

/// <summary>A zombie: it shambles in from the side, then toward the player, growing as it comes.</summary>
public sealed class ZombieScript : RangeTarget
{
    /// <summary>The height of the nearer start points, where a zombie is bigger from the first.</summary>
    const float NearRow = -1;
    const float NearScale = 1.25f;
    const float GrowthPerUnit = 0.35f;

    public Vector2 startPos, endPos;

    /// <summary>Units per second.</summary>
    public float speed;

    /// <summary>The size at the start of the walk, and the most that it grows to.</summary>
    public float scale, maxScale;

    /// <summary>Growth per second.</summary>
    public float scalingSpeed;

    /// <summary>The drawing, which looks to the right until it is mirrored.</summary>
    public required SceneObject Figure { get; init; }

    /// <param name="offPos">Where it waits out of sight.</param>
    public void InitializeZombie(Vector2 offPos, Vector2 startPos, Vector2 endPos, float speed, float maxScale)
    {
        (Place, this.startPos, this.endPos, this.speed, this.maxScale) = (offPos, startPos, endPos, speed, maxScale);
        Revive();
        scalingSpeed = speed * GrowthPerUnit;
        Owner.Scale = scale = startPos.Y == NearRow ? NearScale : 1;
        Figure.LocalScale = new(offPos.X < startPos.X ? 1 : -1, 1, 1);
        Restart(Walk);
    }

    Sequence Walk()
    {
        yield return Wait.For(Travel(startPos, speed, StandInLine));
        yield return Wait.For(Travel(endPos, speed, ComeCloser));
        Leave();
    }

    void ComeCloser()
    {
        Owner.Scale = Calc.Approach(Owner.Scale, maxScale, scalingSpeed * Clock.Delta);
        StandInLine();
    }

    /// <summary>The lower a zombie stands the nearer it is: it hides the others, and takes the shot first.</summary>
    void StandInLine() => Owner.LocalPosition = Owner.LocalPosition with { Z = Owner.Y / 10 };
}

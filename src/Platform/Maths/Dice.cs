namespace Kestrova.Platform.Maths;

/// <summary>The game's random numbers. They come from the stage's seed, so a run replays exactly.</summary>
public static class Dice
{
    static Random Source => Stage.Current.Random;

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>.</summary>
    public static int Below(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Roll(int min, int max) => Below(min, max + 1);

    public static float Between(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    public static bool Chance(float probability) => Source.NextSingle() < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Below(0, choices.Count)];

    public static Vector2 InUnitDisc() => Calc.Direction(Between(0, 360)) * MathF.Sqrt(Between(0, 1));
}

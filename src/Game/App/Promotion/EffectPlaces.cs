using Kestrova.Game.GunView;

namespace Kestrova.Game.App;

/// <summary>Where the main menu's effects stand on each shape of screen. Null for a shape that leaves them as they are.</summary>
public static class EffectPlaces
{
    public static (Vector3 At, float Size)? Rays(double aspect) => aspect switch
    {
        >= 1.7 => (new(3.3f, 4, 18), 4.1f),
        >= 1.57 and < 1.69 => (new(4.5f, 4.8f, 18), 3.5f),
        >= 1.3 and < 1.55 => (new(1.7f, 3.3f, 18), 2.45f),
        _ => null,
    };

    /// <summary>The sparkles of the two promo icons.</summary>
    public static (SparkleSpot First, SparkleSpot Second)? Sparkles(double aspect) => aspect switch
    {
        >= 2.1 => (new(-9.13f, 2.05f, 2, 0.28f, 1), new(5.96f, 3.54f, 1.9f, 0.28f, 1)),
        > 1.87 => (new(-8.64f, 2.17f, 1.8f, 0.28f, 1), new(5.63f, 3.54f, 1.8f, 0.28f, 1)),
        >= 1.7 and < 1.87 => (new(-7.67f, 2.49f, 1, 0.37f, 1.55f), new(5.03f, 3.76f, 1, 0.37f, 1.55f)),
        >= 1.57 and < 1.69 => (new(-6.88f, 2.71f, 1, 0.35f, 1.5f), new(4.46f, 3.877f, 1, 0.35f, 1.5f)),
        >= 1.3 and < 1.56 => (new(-4.71f, 2.556f, 0.8f, 0.25f, 1), new(3.08f, 3.325f, 1, 0.1f, 0.7f)),
        _ => null,
    };
}

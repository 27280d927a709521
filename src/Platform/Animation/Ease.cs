namespace Kestrova.Platform.Animation;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    Linear,
    Smooth,
    In,
    Out,

    /// <summary>Arrives fast, goes a little too far and settles.</summary>
    Overshoot,

    /// <summary>Stays, then jumps at the next key.</summary>
    Step,
}

public static class Easing
{
    public static float Of(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - (2 * t)),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Overshoot => 1 + ((t - 1) * (t - 1) * ((2.7f * (t - 1)) + 1.7f)),
        Ease.Step => MathF.Floor(t),
        _ => t,
    };
}

namespace Kestrova.Platform.Maths;

/// <summary>The arithmetic of motion. Angles are degrees, anticlockwise from the x axis.</summary>
public static class Calc
{
    /// <summary>Interpolates with the factor clamped to 0..1.</summary>
    public static float Mix(float from, float to, float factor) => float.Lerp(from, to, Clamp01(factor));

    public static Vector2 Mix(Vector2 from, Vector2 to, float factor) => Vector2.Lerp(from, to, Clamp01(factor));

    public static Vector3 Mix(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, Clamp01(factor));

    /// <summary>Interpolates the short way round.</summary>
    public static float MixAngle(float from, float to, float factor) => from + (SignedAngle(to - from) * Clamp01(factor));

    /// <summary>How far <paramref name="value"/> lies on the way, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The remainder, never negative.</summary>
    public static float Wrap(float value, float period) => value - (MathF.Floor(value / period) * period);

    /// <summary>The same angle between -180 and 180.</summary>
    public static float SignedAngle(float degrees) => Wrap(degrees + 180, 360) - 180;

    public static float Approach(float from, float to, float step) => from + Math.Clamp(to - from, -Math.Abs(step), Math.Abs(step));

    public static Vector3 Approach(Vector3 from, Vector3 to, float step)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + ((to - from) / distance * step);
    }

    /// <summary>One frame of a critically damped spring that arrives in about <paramref name="seconds"/>.</summary>
    public static float Damp(float from, float to, ref float velocity, float seconds)
    {
        float stiffness = 2 / Math.Max(seconds, 0.0001f);
        float decay = MathF.Exp(-stiffness * Clock.Delta);
        float push = (velocity + (stiffness * (from - to))) * Clock.Delta;
        velocity = (velocity - (stiffness * push)) * decay;
        return to + ((from - to + push) * decay);
    }

    public static Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds) => new(
        Damp(from.X, to.X, ref velocity.X, seconds),
        Damp(from.Y, to.Y, ref velocity.Y, seconds),
        Damp(from.Z, to.Z, ref velocity.Z, seconds));

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public static float Heading(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector.LengthSquared() < 1e-10f ? Vector2.Zero : Vector2.Normalize(vector);

    public static Vector2 Flat(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 AtDepth(this Vector2 vector, float z = 0) => new(vector, z);

    public static Matrix3x2 Inverse(this Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out Matrix3x2 inverse) ? inverse : default;

    /// <summary>The larger of the factors by which the matrix stretches its two axes.</summary>
    public static float Magnification(this Matrix3x2 m) => Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
}

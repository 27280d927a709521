namespace Kestrova.Platform.Animation;

/// <summary>One keyed property of a clip.</summary>
abstract class Track
{
    /// <summary>Remembers the present value, as the start of a cross-fade.</summary>
    public abstract void Capture();

    public abstract void Write(float time, float weight);
}

sealed class Track<T>(Func<T> read, Action<T> write, Func<T, T, float, T> mix, Ease ease, (float Time, T Value)[] keys) : Track
{
    T captured = keys[0].Value;

    public override void Capture() => captured = read();

    public override void Write(float time, float weight) => write(weight >= 1 ? At(time) : mix(captured, At(time), weight));

    T At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return mix(keys[i - 1].Value, keys[i].Value, ease.Of(Calc.Progress(keys[i - 1].Time, keys[i].Time, time)));
            }
        }

        return keys[^1].Value;
    }
}

/// <summary>A number that starts from wherever it is.</summary>
sealed class OpenTrack(Func<float> read, Action<float> write, Ease ease, float target) : Track
{
    float start;

    public override void Capture() => start = read();

    public override void Write(float time, float weight) => write(float.Lerp(start, target, ease.Of(time)));
}

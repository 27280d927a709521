namespace Kestrova.Platform.Animation;

/// <summary>A motion of particular objects: keyed tracks and events. Every time in it is normalised, from 0 to 1.</summary>
/// <param name="length">Seconds at speed 1.</param>
public sealed class Clip(string name, float length)
{
    public string Name => name;

    public float Length => length;

    public bool Loops { get; init; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action Call)> Events { get; } = [];

    /// <summary>Keys the local x and y; the depth stays.</summary>
    public Clip Move(SceneObject target, Ease ease, params (float Time, Vector2 At)[] keys) =>
        Add(() => target.LocalPosition.Flat(), at => target.LocalPosition = new(at, target.LocalPosition.Z), Vector2.Lerp, ease, keys);

    public Clip Turn(SceneObject target, Ease ease, params (float Time, float Degrees)[] keys) =>
        Value(() => target.Turn, degrees => target.Turn = degrees, ease, keys);

    public Clip Scale(SceneObject target, Ease ease, params (float Time, float Factor)[] keys) =>
        Value(() => target.Scale, factor => target.Scale = factor, ease, keys);

    /// <summary>Keys the x and y scale apart.</summary>
    public Clip Stretch(SceneObject target, Ease ease, params (float Time, Vector2 Factors)[] keys) =>
        Add(() => target.LocalScale.Flat(), factors => target.LocalScale = new(factors, 1), Vector2.Lerp, ease, keys);

    public Clip Fade(SceneObject target, Ease ease, params (float Time, float Opacity)[] keys) =>
        Value(() => target.Opacity, opacity => target.Opacity = opacity, ease, keys);

    public Clip Tint(Visual target, Ease ease, params (float Time, Colour Colour)[] keys) =>
        Add(() => target.Colour, colour => target.Colour = colour, Colour.Mix, ease, keys);

    public Clip Show(Visual target, params (float Time, bool Shown)[] keys) =>
        Add(() => target.Enabled, shown => target.Enabled = shown, static (from, to, t) => t > 0 ? to : from, Ease.Step, keys);

    /// <summary>Keys any number.</summary>
    public Clip Value(Func<float> read, Action<float> write, Ease ease, params (float Time, float Value)[] keys) =>
        Add(read, write, float.Lerp, ease, keys);

    /// <summary>Takes a number from whatever it is when the clip starts to a target.</summary>
    public Clip Toward(Func<float> read, Action<float> write, Ease ease, float target)
    {
        Tracks.Add(new OpenTrack(read, write, ease, target));
        return this;
    }

    /// <summary>Calls a method whenever playback passes this time, in either direction.</summary>
    public Clip At(float time, Action call)
    {
        Events.Add((time, call));
        return this;
    }

    Clip Add<T>(Func<T> read, Action<T> write, Func<T, T, float, T> mix, Ease ease, (float, T)[] keys)
    {
        Tracks.Add(new Track<T>(read, write, mix, ease, keys));
        return this;
    }
}

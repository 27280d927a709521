namespace Kestrova.Platform.Sound;

/// <summary>A named sound, synthesised from its recipe once and then kept. Safe on any thread.</summary>
public sealed class SoundClip(string name, Func<float[]> recipe)
{
    readonly Lazy<float[]> samples = new(recipe);
    int preparing;

    public string Name { get; } = name;

    /// <summary>Mono, at <see cref="Mixer.SampleRate"/>. Waits for the recipe unless the clip <see cref="IsReady"/>.</summary>
    public float[] Samples => samples.Value;

    /// <summary>The length in seconds. Waits for the recipe unless the clip <see cref="IsReady"/>.</summary>
    public float Length => Samples.Length / (float)Mixer.SampleRate;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Starts the recipe in the background, unless that has been done already.</summary>
    public void Prepare()
    {
        if (!IsReady && Interlocked.Exchange(ref preparing, 1) == 0)
        {
            _ = Task.Run(() => samples.Value);
        }
    }

    public override string ToString() => Name;
}

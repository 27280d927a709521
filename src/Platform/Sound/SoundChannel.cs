namespace Kestrova.Platform.Sound;

/// <summary>The state of one sound source. The game sets it, and whatever plays on the channel follows at once.</summary>
public sealed class SoundChannel
{
    /// <summary>From 0 (silent) to 1 (as synthesised).</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 0.5 is an octave lower and twice as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>A muted channel plays on unheard.</summary>
    public bool Mute { get; set; }
}

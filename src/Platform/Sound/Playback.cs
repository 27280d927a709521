namespace Kestrova.Platform.Sound;

/// <summary>One clip on its way through the mixer. Every change of its loudness is a short ramp, so nothing clicks.</summary>
sealed class Playback(SoundClip clip, SoundChannel channel, float volume, bool loops)
{
    const float GainStep = 1 / (0.008f * Mixer.SampleRate);
    const float MaxPitch = 8;
    const float MaxGain = 4;

    double position;
    float gain;

    public SoundClip Clip => clip;

    public SoundChannel Channel => channel;

    public bool Loops => loops;

    public bool Paused { get; set; }

    /// <summary>It is fading out, and ends when silent.</summary>
    public bool Stopping { get; set; }

    /// <summary>Adds the next samples to <paramref name="output"/>; false once it has ended.</summary>
    public bool AddTo(Span<float> output, bool mixerPaused)
    {
        bool halting = Stopping || Paused || mixerPaused;
        if (!clip.IsReady)
        {
            return !Stopping;
        }

        float[] samples = clip.Samples;
        float step = Limit(channel.Pitch, MaxPitch);
        float target = halting || channel.Mute || step == 0 ? 0 : Limit(volume * channel.Volume, MaxGain);
        if (position == 0 && !loops)
        {
            gain = target; // A ramp here would blunt the attack.
        }

        for (int i = 0; i < output.Length; i++)
        {
            if (halting && gain == 0)
            {
                return !Stopping;
            }

            if (position >= samples.Length)
            {
                if (!loops || samples.Length == 0)
                {
                    return false;
                }

                position %= samples.Length;
            }

            gain = gain < target ? Math.Min(gain + GainStep, target) : Math.Max(gain - GainStep, target);
            output[i] += gain * Interpolate(samples);
            position += step;
        }

        return true;
    }

    /// <summary>Keeps a value within 0 and <paramref name="max"/>; NaN counts as 0.</summary>
    static float Limit(float value, float max) => value > 0 ? Math.Min(value, max) : 0;

    /// <summary>A cubic through the four nearest samples, which keeps slow motion free of grit.</summary>
    float Interpolate(float[] samples)
    {
        int index = (int)position;
        float t = (float)(position - index);
        float a = At(samples, index - 1), b = samples[index], c = At(samples, index + 1), d = At(samples, index + 2);
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }

    float At(float[] samples, int index) =>
        (uint)index < samples.Length ? samples[index] : loops ? samples[(index + samples.Length) % samples.Length] : 0;
}

/*
 * Delays the mix by 64 samples and scales it by a gain that follows Ceiling / peak, with its state
 * carried from one Process call to the next.
 */
namespace Kestrova.Platform.Sound;

/// <summary>Keeps the mix below full scale. It hears 1.5 ms ahead, so it has turned down before a peak arrives.</summary>
sealed class Limiter
{
    const int LookAhead = 64;
    const float Ceiling = 0.95f;
    /// <summary>
    /// Over 64 samples this closes all but about 0.2% of the gap: for a peak of 1.9, gain falls
    /// from 1 to about 0.5.
    /// </summary>
    const float Attack = 6f / LookAhead;
    const float Release = 1 / (0.08f * Mixer.SampleRate);

    readonly float[] delayed = new float[LookAhead];
    int cursor;
    int holdLeft;
    float peak = Ceiling;
    float gain = 1;

    public void Process(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            FollowPeak(Math.Abs(sample));
            gain += ((Ceiling / peak) - gain) * Attack;
            (sample, delayed[cursor]) = (Math.Clamp(delayed[cursor] * gain, -1, 1), sample);
            cursor = (cursor + 1) % LookAhead;
        }
    }

    void FollowPeak(float level)
    {
        if (level >= peak)
        {
            peak = level;
            // Holds the peak until its sample has left the delay.
            holdLeft = LookAhead;
        }
        else if (holdLeft > 0)
        {
            holdLeft--;
        }
        else
        {
            peak += (Ceiling - peak) * Release;
        }
    }
}

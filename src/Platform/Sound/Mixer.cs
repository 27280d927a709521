namespace Kestrova.Platform.Sound;

/// <summary>Adds up all that is playing. The game starts and stops clips; the audio thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;

    /// <summary>With this many clips playing, a new one fades out the oldest one-shot.</summary>
    public const int MaxVoices = 48;

    /// <summary>Extra room for clips that are fading out.</summary>
    const int SpareVoices = 16;

    readonly Lock gate = new();
    readonly List<Playback> playing = new(MaxVoices + SpareVoices);
    readonly Limiter limiter = new();

    /// <summary>Holds everything where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>Plays a clip on top of whatever the channel plays. A clip that is not ready starts when it is.</summary>
    public void Play(SoundClip clip, SoundChannel channel, float volume = 1, bool loop = false)
    {
        clip.Prepare();
        lock (gate)
        {
            MakeRoom();
            playing.Add(new Playback(clip, channel, volume, loop));
        }
    }

    /// <summary>Fades out all that the channel plays.</summary>
    public void Stop(SoundChannel channel) => Change(channel, null, static p => p.Stopping = true);

    /// <summary>Fades out one clip of the channel.</summary>
    public void Stop(SoundChannel channel, SoundClip clip) => Change(channel, clip, static p => p.Stopping = true);

    /// <summary>Holds or resumes what the channel plays now. Clips started later are not held.</summary>
    public void SetPaused(SoundChannel channel, bool paused) =>
        Change(channel, null, paused ? static p => p.Paused = true : static p => p.Paused = false);

    /// <summary>Overwrites <paramref name="mono"/> with the next samples, all within -1 and 1.</summary>
    public void Mix(Span<float> mono)
    {
        mono.Clear();
        lock (gate)
        {
            for (int i = playing.Count - 1; i >= 0; i--)
            {
                if (!playing[i].AddTo(mono, Paused))
                {
                    playing.RemoveAt(i);
                }
            }
        }

        limiter.Process(mono);
    }

    void Change(SoundChannel channel, SoundClip? onlyClip, Action<Playback> change)
    {
        lock (gate)
        {
            foreach (Playback playback in playing)
            {
                if (playback.Channel == channel && (onlyClip is null || playback.Clip == onlyClip))
                {
                    change(playback);
                }
            }
        }
    }

    void MakeRoom()
    {
        if (playing.Count >= MaxVoices)
        {
            playing.Find(static p => !p.Loops && !p.Stopping)?.Stopping = true;
        }

        // Fades never finish when nobody calls Mix, as on a machine without a sound card.
        if (playing.Count >= MaxVoices + SpareVoices)
        {
            playing.RemoveAt(Math.Max(0, playing.FindIndex(static p => p.Stopping)));
        }
    }
}

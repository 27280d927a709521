namespace Kestrova.Platform.Sound;

/// <summary>Plays sounds for an object: one clip that can be stopped or looped, and any number of one-shots. Switching off silences it.</summary>
public sealed class SoundSource : Component
{
    static readonly SoundChannel Shared = new();

    readonly SoundChannel channel = new();
    SoundClip? playing;
    float startedAt;
    bool paused;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>Plays the clip whenever the source is switched on.</summary>
    public bool PlaysAtOnce { get; set; }

    public float Volume { get => channel.Volume; set => channel.Volume = value; }

    public float Pitch { get => channel.Pitch; set => channel.Pitch = value; }

    public bool Mute { get => channel.Mute; set => channel.Mute = value; }

    /// <summary>Whether the clip of <see cref="Play"/> still sounds; one-shots do not count.</summary>
    public bool IsPlaying => playing is not null && !paused && (Loops || (Clock.RealNow - startedAt) * Pitch < playing.Length);

    /// <summary>Plays a sound that belongs to no object, and so outlasts a closing panel or a scene load.</summary>
    public static void PlayFree(SoundClip clip, float volume = 1) => Stage.Current.Play(clip, Shared, volume, loop: false);

    /// <summary>Sets the pitch of every source that is switched on.</summary>
    public static void SetEveryPitch(float pitch)
    {
        foreach (SoundSource source in Stage.Current.SoundSources)
        {
            source.Pitch = pitch;
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what an earlier call started.</summary>
    public void Play()
    {
        if (playing is not null)
        {
            Stage.Current.Host.Mixer?.Stop(channel, playing);
        }

        (playing, startedAt, paused) = (Sound(Clip, 1, Loops) ? Clip : null, Clock.RealNow, false);
    }

    /// <summary>Plays a clip on top of whatever sounds already.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1) => Sound(clip, volume, loop: false);

    public void Stop()
    {
        playing = null;
        Stage.Current.Host.Mixer?.Stop(channel);
    }

    public void SetPaused(bool pause)
    {
        paused = pause;
        Stage.Current.Host.Mixer?.SetPaused(channel, pause);
    }

    protected override void SwitchedOn()
    {
        Stage.Current.SoundSources.Add(this);
        if (PlaysAtOnce && playing is null)
        {
            Play();
        }
    }

    protected override void SwitchedOff()
    {
        Stage.Current.SoundSources.Remove(this);
        Stop();
    }

    bool Sound(SoundClip? clip, float volume, bool loop)
    {
        if (clip is null)
        {
            Log.Error($"\"{Owner.Name}\" has no sound to play.");
            return false;
        }

        bool audible = Enabled && Owner.IsActive;
        if (audible)
        {
            Stage.Current.Play(clip, channel, volume, loop);
        }

        return audible;
    }
}

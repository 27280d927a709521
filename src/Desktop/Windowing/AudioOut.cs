/*
 * Opens the default playback device and lets SDL pull mono float samples from the mixer through
 * Feed, a static native callback that reaches the mixer by a GCHandle. If the subsystem or the
 * device fails to open, stream stays null and nothing is played.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kestrova.Desktop.Windowing;

/// <summary>Feeds the sound card from the mixer. Without one, the game plays on in silence.</summary>
sealed unsafe class AudioOut : IDisposable
{
    const int BufferFrames = 512;

    readonly SDL_AudioStream* stream;
    GCHandle mixer;

    public AudioOut(Mixer source)
    {
        mixer = GCHandle.Alloc(source);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        QuietAlsa.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer));
        }

        if (stream is not null)
        {
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first: Feed reads the handle, which may be freed only once no more
        // callbacks can come.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        // One stack buffer serves the request in pieces: 4800 bytes are 1200 samples, mixed as
        // 512, 512 and 176.
        float* samples = stackalloc float[BufferFrames];
        for (int wanted = wantedBytes / sizeof(float); wanted > 0; wanted -= BufferFrames)
        {
            int count = Math.Min(wanted, BufferFrames);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (IntPtr)samples, count * sizeof(float));
        }
    }
}

using System.Diagnostics;
using System.Net.NetworkInformation;
using Kestrova.Game.Look.Sounds;
using SDL;

namespace Kestrova.Desktop.Windowing;

/// <summary>Runs a game in a window: fixed frames by the wall clock, and one picture after each batch of them.</summary>
sealed class GameLoop : IDisposable
{
    const int MostFramesToCatchUp = 5;

    /// <summary>A display that is a hair early still gets a new frame, which keeps a 60 Hz one from stuttering.</summary>
    const double Leeway = 0.002;

    readonly GameWindow window;
    readonly RunningGame game;
    readonly Mixer mixer;
    readonly WindowInput input;
    readonly Renderer renderer = new();
    AudioOut? audio;
    Task<byte[]>? icon;
    volatile bool quitting;

    public GameLoop(GameWindow window, RunningGame game, Mixer mixer)
    {
        (this.window, this.game, this.mixer) = (window, game, mixer);
        input = new WindowInput(window, game.Stage);
        Host host = game.Stage.Host;
        host.Cameras = SdlCamera.List;
        host.Network = () => NetworkInterface.GetIsNetworkAvailable() ? Network.Local : Network.None;
        game.Bridge.Browser = address => SDL3.SDL_OpenURL(address.AbsoluteUri);
        game.Bridge.Clipboard = text => SDL3.SDL_SetClipboardText(text);
    }

    /// <summary>Safe on any thread.</summary>
    public void Quit() => quitting = true;

    public void Run(int? mostPictures)
    {
        var clock = Stopwatch.StartNew();
        double nextFrame = 0;
        int pictures = 0;
        window.BeginFrame();
        while (!quitting && !game.Stage.WantsToQuit && input.Pump())
        {
            double now = clock.Elapsed.TotalSeconds + Leeway;
            if (now < nextFrame)
            {
                Thread.Sleep(window.IsVisible ? 1 : 10);
                continue;
            }

            for (int frames = 0; frames < MostFramesToCatchUp && nextFrame <= now; frames++, nextFrame += Clock.FrameLength)
            {
                game.Stage.RunFrame();
            }

            nextFrame = Math.Max(nextFrame, now - Clock.FrameLength);
            Draw();
            if (++pictures == mostPictures)
            {
                return;
            }

            FinishStarting();
        }
    }

    public void Dispose() => audio?.Dispose();

    void Draw()
    {
        if (window.IsVisible)
        {
            renderer.Nudge = game.Bridge.Feedback.Nudge;
            renderer.Draw(window.BeginFrame(), window.Size);
            window.Present();
        }
    }

    /// <summary>What can wait until the first picture is on the screen.</summary>
    void FinishStarting()
    {
        if (audio is null)
        {
            audio = new AudioOut(mixer);
            icon = Task.Run(() => Artwork.Load("ui/emblem").Page.ToPng(128));
            _ = Task.Run(SynthesiseCommonSounds);
        }

        if (icon is { IsCompletedSuccessfully: true })
        {
            window.SetIcon(icon.Result);
            icon = null;
        }
    }

    /// <summary>Every static class named "…Sounds" holds recipes. A weapon's voice is made when the weapon opens.</summary>
    static void SynthesiseCommonSounds()
    {
        Type[] first = [typeof(InterfaceSounds), typeof(Music), typeof(MechanismSounds)];
        IEnumerable<Type> collections = first.Union(typeof(Music).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: true, IsSealed: true } && type.Name.EndsWith("Sounds", StringComparison.Ordinal)));
        foreach (object? value in collections.SelectMany(type => type.GetFields()).Select(field => field.GetValue(null)))
        {
            foreach (SoundClip clip in value as IEnumerable<SoundClip> ?? (value is SoundClip one ? [one] : []))
            {
                _ = clip.Samples;
            }
        }
    }
}

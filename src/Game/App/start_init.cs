using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>The main menu's controller. This file has its start-up, its music and its buttons.</summary>
public sealed partial class start_init : Script
{
    public const string IntroClip = "intro";

    const float MusicDelay = 2.5f;
    const float VideoDelay = 1.3f;
    const float BannerDelay = 0.33f;

    public static start_init? Instance;

    public SceneObject PanelEXIT = null!, PanelINFO = null!, PanelMediaMenu = null!, PanelSettings = null!;

    /// <summary>The weapon menu.</summary>
    public SceneObject PanelMenu2 = null!;

    /// <summary>While this panel covers the menu, the intro is held back.</summary>
    public SceneObject? PanelMiniGames;

    /// <summary>Plays the intro.</summary>
    public ClipPlayer Video = null!;

    /// <summary>"Video played": the intro has been started since the scene was loaded.</summary>
    bool pustenVideo;

    SoundSource Speaker => Owner.Get<SoundSource>();

    public static void LoadMiniGames() => Scene.Load("5.Precision");

    public static void exitApp() => Device.Quit();

    public static void rate_Adroid()
    {
        Ads.Rate();
        Device.Store.SetInt("rated", 1);
        Device.Store.Save();
    }

    public static void share_Adroid() => Ads.Share();

    public static void More() => Ads.MoreGames();

    public static void ShowBanner() => Ads.ShowBanner("UP");

    /// <summary>From the settings panel, when it closes.</summary>
    public void init_obj_after_settings() => Start(CheckMusic());

    public void playShort() => Speaker.PlayOnce(InterfaceSounds.Click);

    public void playLong() => Speaker.PlayOnce(InterfaceSounds.Open);

    /// <summary>Plays the intro, once per load of the scene.</summary>
    public void playVideo()
    {
        if (!pustenVideo && PanelMiniGames is not { Active: true })
        {
            pustenVideo = true;
            Video.Play(IntroClip, from: 0);
        }
    }

    protected override void Created()
    {
        Display.Orientation = Orientation.Landscape;
        Instance = this;
        if (save_load_GlobalSettings.IsFirstRun)
        {
            bool[] switches = save_load_GlobalSettings.checkKontrole_b = Switches.Load();
            switches[Switches.MenuMusic] = true;
            Switches.Store(switches);
        }

        After(1, provereZaFlash);
    }

    protected override void SwitchedOn()
    {
        Start(CheckMusic());
        Start(RequestBanner());
    }

    protected override void FirstFrame()
    {
        Clock.Scale = 1;
        save_load_GlobalSettings.cold_Init();
        After(VideoDelay, playVideo);
        Start(CheckMusic());
    }

    static Sequence RequestBanner()
    {
        yield return Wait.Seconds(BannerDelay);
        ShowBanner();
    }

    /// <summary>Music that is switched off stops at once; music that is switched on starts after a pause.</summary>
    Sequence CheckMusic()
    {
        if (!Switches.Load()[Switches.MenuMusic])
        {
            Speaker.Stop();
        }

        yield return Wait.Seconds(MusicDelay);

        // Looked up again, since the player may have changed it during the pause.
        if (Switches.Load()[Switches.MenuMusic] && !Speaker.IsPlaying)
        {
            Speaker.Play();
        }
    }
}

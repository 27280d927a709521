using System.Globalization;
using Kestrova.Game.GunView;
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

    /// <summary>Returns to the menu count toward an interstitial only below this position of the weapon menu.</summary>
    const int FirstUncountedPosition = 28;
    const int ReturnsPerInterstitial = 3;

    public static start_init? Instance;

    public SceneObject PanelEXIT = null!, PanelINFO = null!, PanelMediaMenu = null!, PanelSettings = null!;

    /// <summary>The weapon menu.</summary>
    public SceneObject PanelMenu2 = null!;

    /// <summary>While this panel covers the menu, the intro is held back.</summary>
    public SceneObject? PanelMiniGames;

    /// <summary>Plays the intro.</summary>
    public ClipPlayer Video = null!;

    readonly SoundClip btn_Short = InterfaceSounds.Click, btn_Long = InterfaceSounds.Open;

    /// <summary>"Video played": the intro has been started since the scene was loaded.</summary>
    bool pustenVideo;

    /// <summary>The returns to the menu since its last interstitial.</summary>
    int P;

    SoundSource Speaker => Owner.Get<SoundSource>();

    /// <summary>Goes to the shooting range.</summary>
    public static void LoadMiniGames() => Scene.Load("5.Precision");

    public static void exitApp() => Device.Quit();

    public static void rate_Adroid() => FreeOffersScript.RateGame();

    public static void share_Adroid() => Ads.Share();

    public static void More() => Ads.MoreGames();

    public static void ShowBanner() => Ads.ShowBanner("UP");

    /// <summary>From the settings panel, when it closes.</summary>
    public void init_obj_after_settings() => Start(CheckMusic());

    public void playShort() => Speaker.PlayOnce(btn_Short);

    public void playLong() => Speaker.PlayOnce(btn_Long);

    /// <summary>Opens one of the menu's panels.</summary>
    public void Open(SceneObject panel)
    {
        panel.Active = true;
        playLong();
    }

    /// <summary>Plays the intro, once per load of the scene.</summary>
    public void playVideo()
    {
        if (!pustenVideo && PanelMiniGames is not { Active: true })
        {
            pustenVideo = true;
            pustiVideoBACK();
        }
    }

    /// <summary>"Play the video again", unless it still plays.</summary>
    public void pustiVideoBACK() => Video.Play(IntroClip);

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
        After(1, InitGPGames);
        UndoGunViewCamera();
        Start(CheckMusic());
        Start(PlaceRays());
        CountReturn();
        Start(RequestBanner());
        Start(ChoosePromoIcons());
        PostShotCount();
    }

    protected override void FirstFrame()
    {
        (P, Clock.Scale) = (0, 1);
        save_load_GlobalSettings.cold_Init();
        Panel_Main_Menu2.PreparePictures();
        After(VideoDelay, playVideo);
        Start(CheckMusic());
    }

    /// <summary>Prepares the games service, and shows who is signed in.</summary>
    static void InitGPGames()
    {
        Scene.TryFind(BridgeReceiver.LeaderBoard)?.Get<LeaderBoard>().SendImagePath();
        _initScript_globalVar.instance?.PlayerName?.Text = LeaderBoard.ShownName;
    }

    /// <summary>Takes away the gun view's background and its mirroring.</summary>
    static void UndoGunViewCamera()
    {
        if (Camera.Main.Owner.Children is [var background, ..])
        {
            background.TryGet<Sprite>()?.Picture = null;
        }

        (mirror.mir, mirror.mirorBool) = (1, false);
    }

    static void PostShotCount()
    {
        // The menu may come on before the count has been loaded, and must not lose it then.
        int shots = Math.Max(_initScript_globalVar.ukupno_metaka, Device.Store.GetInt(StoredKeys.TotalShots));
        if (LeaderBoard.Login)
        {
            Log.Line("Player logged in");
            LeaderBoard.AddScore(shots.ToString(CultureInfo.InvariantCulture), LeaderBoard.ShotsBoard);
        }

        Device.Store.SetInt(StoredKeys.TotalShots, shots);
    }

    void CountReturn()
    {
        if (Panel_Main_Menu2.pozicija < FirstUncountedPosition && ++P >= ReturnsPerInterstitial)
        {
            P = 0;
            if (main_init.advOnStart)
            {
                Ads.ShowInterstitial();
            }
        }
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

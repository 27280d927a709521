using System.Globalization;
using Kestrova.Game.App;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.MiniGames.Menu;
using Kestrova.Game.Services;

namespace Kestrova.Game.MiniGames;

/// <summary>What every arcade game's controller does: menus, back key, sound switches, score, ads and the way home.</summary>
public abstract class MiniGameController : Script
{
    const float MenuSoundDelay = 0.2f;
    const float VideoAnswerDelay = 0.5f;
    const int PointsPerDiamond = 10;

    /// <summary>A round is running. Each game says when; its end and a scene load clear it.</summary>
    public static bool gameOn;

    /// <summary>The scene is being loaded to play again, and starts its round at once.</summary>
    public static bool replay;

    public static int score, diamonds;

    public SoundSource effectsAsrc = null!, musicAsrc = null!;

    /// <summary>The game menu is the in-game display, the exit menu the pause.</summary>
    public SceneObject startMenu = null!, gameMenu = null!, exitMenu = null!, gameOverMenu = null!;

    public Label scoreDisplay = null!;
    public Label? diamondDisplay;

    /// <summary>The final score and the final diamonds.</summary>
    public Label gameOverCoindDispay = null!, gameOverDiamondDispay = null!;

    /// <summary>The offer to double them, and the line below it.</summary>
    public SceneObject? watchVideoButton, watchVideoText;

    protected readonly SoundClip gameOverSound = ArcadeSounds.Lose, menuInSound = ArcadeSounds.Whoosh;

    readonly SoundClip clickSound = InterfaceSounds.Click, diamondWon = ArcadeSounds.Gem;
    AdPacing ads = null!;

    public MiniGame Game { get; set; } = null!;

    /// <summary>The seconds from the first frame to <see cref="SetUp"/>.</summary>
    protected virtual float SetUpDelay => 0.1f;

    /// <summary>Every load of the scene counts toward the next interstitial, in place of every round.</summary>
    protected virtual bool CountsLoadsAsStarts => false;

    /// <summary>
    /// A second back press closes the pause menu. Otherwise the back key pauses for as long as the round is on screen,
    /// and only Resume closes the pause; once the round is over, back opens and closes it.
    /// </summary>
    protected virtual bool BackTogglesPause => false;

    /// <summary>What a game without diamonds of its own awards at the end.</summary>
    protected static int DiamondsForScore => score / PointsPerDiamond;

    public void StartGame()
    {
        replay = false;
        SetTally(0, 0);
        ShowOnly(gameMenu);
        BeginRound();
        if (!CountsLoadsAsStarts)
        {
            ads.CountStart();
        }

        if (!Game.ReloadsToReplay)
        {
            ReportStart();
        }
    }

    /// <summary>The game-over menu's "play again".</summary>
    public void Replay()
    {
        if (!Game.ReloadsToReplay)
        {
            StartGame();
            return;
        }

        replay = true;
        Scene.Load(Game.BuildIndex);
        ReportStart();
    }

    public virtual void PauseGame() => (Clock.Scale, exitMenu.Active) = (0, true);

    public virtual void ResumeGame() => (Clock.Scale, exitMenu.Active) = (1, false);

    public void GoHome()
    {
        replay = false;
        ads.CountWayHome();
        ArcadeKeys.Save(ArcadeKeys.OpenPanel, MiniGameSceneScript.upaliMGames = 1);
        Scene.Load(SceneIndex.Main);
    }

    public void WatchVideo()
    {
        AdManager.ShowRewardVideo();
        CancelCalls(DelayAddForWatchVideo);
        After(VideoAnswerDelay, DelayAddForWatchVideo);
    }

    /// <summary>The sound of the menus' buttons.</summary>
    public virtual void PlayClickSound() => Play(clickSound);

    /// <summary>Plays an effect once.</summary>
    public void Play(SoundClip clip, float volume = 1) => effectsAsrc.PlayOnce(clip, volume);

    public void AddScore(int points) => SetTally(score + points, diamonds);

    public void AddOneScore() => AddScore(1);

    /// <summary>Counts a diamond that was picked up, and rings for it.</summary>
    public void AddDiamond()
    {
        SetTally(score, diamonds + 1);
        Play(diamondWon);
    }

    /// <summary>Lays out the scene, once, just before the start menu or a replayed round.</summary>
    protected virtual void SetUp() { }

    /// <summary>The game's own share of <see cref="StartGame"/>; the tally is already zero and the in-game display shown.</summary>
    protected abstract void BeginRound();

    /// <summary>The game's own share of every frame, after the back key.</summary>
    protected virtual void PlayFrame() { }

    /// <summary>The swish of a menu coming in: on entering the scene, and at game over.</summary>
    protected virtual void WindDelaySound() => After(MenuSoundDelay, () => Play(menuInSound));

    /// <summary>Ends the round, and shows the game-over menu with the score and these diamonds.</summary>
    protected void ShowGameOver(int finalDiamonds)
    {
        gameOn = false;
        SetTally(score, finalDiamonds);
        OfferVideo(true);
        ShowOnly(gameOverMenu);
        WindDelaySound();
    }

    protected override void Created()
    {
        (Clock.Scale, gameOn, ads) = (1, false, new AdPacing(Game));
        SetTally(0, 0);
        effectsAsrc.Mute = Device.Store.GetInt(ArcadeKeys.EffectsOff) != 0;
        if (Device.Store.GetInt(ArcadeKeys.MusicOff) == 0)
        {
            musicAsrc.Play();
        }

        if (!effectsAsrc.Mute)
        {
            WindDelaySound();
        }
    }

    protected sealed override void FirstFrame() => After(SetUpDelay, Open);

    protected sealed override void EveryFrame()
    {
        if (Keys.Back.WentDown)
        {
            GoBack();
            Play(clickSound);
        }

        PlayFrame();
    }

    void Open()
    {
        SetUp();
        if (replay)
        {
            StartGame();
        }
        else
        {
            ShowOnly(startMenu);
        }

        if (CountsLoadsAsStarts)
        {
            ads.CountStart();
        }
    }

    void GoBack()
    {
        if (startMenu.Active)
        {
            GoHome();
        }
        else if (gameMenu.Active && !(BackTogglesPause && exitMenu.Active))
        {
            PauseGame();
        }
        else if (exitMenu.Active)
        {
            ResumeGame();
        }
        else if (gameOverMenu.Active)
        {
            exitMenu.Active = true;
        }
    }

    void DelayAddForWatchVideo()
    {
        OfferVideo(false);
        if (AdManager.didFinishWatchingVideo && gameOverMenu.Active)
        {
            SetTally(score * 2, diamonds * 2);
            Play(InterfaceSounds.Reward);
        }
    }

    void OfferVideo(bool offered)
    {
        watchVideoButton?.Active = offered;
        watchVideoText?.Active = offered;
    }

    void ShowOnly(SceneObject menu)
    {
        foreach (SceneObject each in (ReadOnlySpan<SceneObject>)[startMenu, gameMenu, exitMenu, gameOverMenu])
        {
            each.Active = each == menu;
        }
    }

    void SetTally(int newScore, int newDiamonds)
    {
        (score, diamonds) = (newScore, newDiamonds);
        scoreDisplay.Text = gameOverCoindDispay.Text = score.ToString(CultureInfo.InvariantCulture);
        gameOverDiamondDispay.Text = diamonds.ToString(CultureInfo.InvariantCulture);
        diamondDisplay?.Text = gameOverDiamondDispay.Text;
    }

    void ReportStart() => Bridge.Call(BridgeMethod.callFlurry_single, "MiniGameStarted: " + Game.Name);
}

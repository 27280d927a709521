using Kestrova.Game.App;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;

namespace Kestrova.Game.MiniGames.Menu;

/// <summary>The mini-games panel: starts a game after a burst, and opens again when the player comes back.</summary>
public sealed partial class MiniGameSceneScript : Script
{
    /// <summary>"First launch": 1 once the menu has come up.</summary>
    const string FirstLaunchKey = "prvoPokretanje";

    const int BallShootId = 2;
    const int SecretTaps = 20;
    const float ReopenDelay = 1, UnlockDelay = 0.5f, LoadDelay = 1.15f, IntroDelay = 1.3f, BurstSeconds = 1;

    public static MiniGameSceneScript? Instance;

    /// <summary>"Switch the mini-games on": 1 while the panel is due to open by itself.</summary>
    public static int upaliMGames;

    /// <summary>The starts counted for the panel's own interstitial.</summary>
    public static int miniGamesLoads;

    /// <summary>"First entry into the game": ball shoot has not greeted the player yet.</summary>
    public static bool prviUlazUIgru;

    public readonly List<Button> buttons = [];

    /// <summary>Its children are the places of the bursts: two rows of six, in each three games and then three other products.</summary>
    public SceneObject holdGO = null!;

    /// <summary>The panel.</summary>
    public SceneObject MiniGames1 = null!;

    public SoundSource audSrc = null!;

    readonly SoundClip circleSnd = ArcadeSounds.Bonus;
    int _sceneId;
    string miniGameName = "";
    int tapCount;

    /// <summary>The child of <see cref="holdGO"/> that belongs to a game.</summary>
    public static int AnchorOf(int id) => id <= 3 ? id - 1 : id + 2;

    /// <summary>A game's button.</summary>
    public void LoadScene(int id)
    {
        _sceneId = id + 1;
        if (Arcade.Games.FirstOrDefault(game => game.Id == id) is { } chosen)
        {
            Choose(chosen);
        }

        SetButtons(interactive: false);
        ZvukPartikla();
        ArcadeKeys.Save(ArcadeKeys.Starts, AdPacing.FreshCount);
        if (++miniGamesLoads > AdPacing.MostWithoutAd)
        {
            miniGamesLoads = 0;
            AdManager.ShowInterstitial();
        }

        After(LoadDelay, LoadScene);
        AdManager.FlurryStackedEvent("MiniGameStarted", miniGameName);
    }

    public void LoadScene() => Scene.Load(_sceneId);

    /// <summary>"Set the mini-games to zero": what follows the closing of the panel. A game chosen but not yet loaded is called off.</summary>
    public void SetujMGnaNulu()
    {
        CancelCalls(LoadScene);
        SetButtons(interactive: true);
        ArcadeKeys.Save(ArcadeKeys.OpenPanel, upaliMGames = 0);
        After(IntroDelay, () => start_init.Instance?.playVideo());
    }

    /// <summary>The hidden target, whose twentieth tap opens the workshop.</summary>
    public void LoadCubeJump()
    {
        if (++tapCount >= SecretTaps)
        {
            Scene.Load(SceneIndex.Workshop);
        }
    }

    /// <summary>"The particles' sound."</summary>
    public void ZvukPartikla() => audSrc.PlayOnce(circleSnd);

    /// <summary>Plays a burst on a child of <see cref="holdGO"/>.</summary>
    public SceneObject BurstAt(int anchor)
    {
        SceneObject burst = MiniGamesPanel.Burst.Spawn(parent: holdGO.Children[anchor]);
        burst.DestroyAfter(BurstSeconds);
        return burst;
    }

    protected override void Created() => (Instance, Clock.Scale, miniGamesLoads) = (this, 1, AdPacing.FreshCount);

    protected override void SwitchedOn()
    {
        switch (Device.Store.GetInt(FirstLaunchKey))
        {
            case 0:
                ArcadeKeys.Save(FirstLaunchKey, 1);
                break;
            case 1:
                checkForminiGames();
                break;
        }
    }

    protected override void FirstFrame() => After(UnlockDelay, () => SetButtons(interactive: true));

    void checkForminiGames()
    {
        upaliMGames = Device.Store.GetInt(ArcadeKeys.OpenPanel, 1);
        if (upaliMGames == 1)
        {
            After(ReopenDelay, () => (MiniGames1.Active, upaliMGames) = (true, 0));
        }
    }

    void Choose(MiniGame game)
    {
        miniGameName = game.Name;
        BurstAt(AnchorOf(game.Id));
        ArcadeKeys.Save(ArcadeKeys.Visits, Device.Store.GetInt(ArcadeKeys.Visits) + 1);
        if (game.Id == BallShootId)
        {
            prviUlazUIgru = true;
            ArcadeKeys.Save(ArcadeKeys.FirstEntry, 1);
        }
    }

    void SetButtons(bool interactive) => buttons.ForEach(button => button.Interactive = interactive);
}

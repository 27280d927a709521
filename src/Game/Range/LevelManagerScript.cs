using Kestrova.Game.App;
using Kestrova.Game.Range.Levels;
using Kestrova.Game.Range.Screens;
using Kestrova.Game.Range.Targets;
using Kestrova.Game.Range.Weapons;
using Kestrova.Game.Services;

namespace Kestrova.Game.Range;

/// <summary>
/// The controller of the shooting range. This file has its life and the way through its screens; the others, named by topic,
/// have the level file, the round, the fire control, the scoring, the timer, the second chance and the reports.
/// </summary>
public sealed partial class LevelManagerScript : Script
{
    public static LevelManagerScript Instance = null!;

    /// <summary>The level list has not been opened in this visit.</summary>
    public static bool firstEntry;

    /// <summary>The screens: mode menu, weapon screen, level list, level card and round.</summary>
    public SceneObject modeMenu = null!, chooseWeaponMenu = null!, selectPrecisionLevels = null!, notificationMenu = null!, gameUI = null!;

    /// <summary>The wall behind the menus.</summary>
    public SceneObject SceneBG = null!;
    public LevelList levelList = null!;
    public Toggle vibrationToggle = null!;
    public SoundClip nextButtonAudio = null!;

    /// <summary>The weapon of the coming or running round, by its place in <see cref="RangeWeapons"/>.</summary>
    public int selectedWeapon;

    /// <summary>The number of the chosen <see cref="LevelGroup"/>.</summary>
    public int levelScale;

    /// <summary>The chosen level, from 0.</summary>
    public int precisionLevelID;

    /// <summary>Choosing a weapon starts a round instead of opening the level list.</summary>
    public bool passSelectWeapon;

    /// <summary>A copy of the stored switch, in which 0 means on.</summary>
    public int vibrationOn;

    public RangeWeapon Weapon => RangeWeapons.All[selectedWeapon];

    public PrecisionLevel Level => levels[precisionLevelID];

    LevelGroup Group => LevelGroup.All[levelScale - 1];

    Progress Progress => new(selectedWeapon);

    public void SelectGameMode(int mode)
    {
        passSelectWeapon = mode != GameModeSelection.PrecisionMode;
        Artwork.Prepare(TargetModes.All.FirstOrDefault(choice => choice.Number == mode)?.Drawings ?? []);
        ShowScreen(chooseWeaponMenu);
    }

    public void GetGunLevelScale(int levelScale) => this.levelScale = levelScale;

    public void SelectWeapon(int ID)
    {
        selectedWeapon = ID;
        Artwork.Prepare(Weapon.SightView, WeaponBuilder.Hands);
        Weapon.Voice.Prepare();
        if (passSelectWeapon)
        {
            StartRound();
            return;
        }

        ClickAuido();
        ShowScreen(selectPrecisionLevels);
        levelList.ShowWaiting(Weapon);
        if (firstEntry)
        {
            firstEntry = false;
            After(0.06f, CheckPrecisionLevelsScore);
        }
        else
        {
            CheckPrecisionLevelsScore();
        }
    }

    /// <summary>Fills the level list. While the level file is on its way this does nothing, and its arrival calls again.</summary>
    public void CheckPrecisionLevelsScore()
    {
        if (levelsArrived)
        {
            levels = Group == LevelGroup.Pistol ? pistolLevels : Group == LevelGroup.Rifle ? rifleLevels : sniperLevels;
            levelList.Show(levels, Progress);
            ReporScoreToPlayServices();
        }
    }

    public void SelectPrecisionLevel(int levelID)
    {
        precisionLevelID = levelID;
        Round.Landscape.Paint(sceneImage, levelID, Camera.Main);
        ClickAuido();
        vibrationOn = Device.Store.GetInt(UIScript.VibrationKey);
        vibrationToggle.IsOn = vibrationOn == 0;
        ShowScreen(notificationMenu);
    }

    /// <summary>The level card's play button.</summary>
    public void PassLevelNotification()
    {
        passSelectWeapon = true;
        SelectWeapon(selectedWeapon);
    }

    public void BackButton()
    {
        ClickAuido();
        GoBack();
    }

    /// <summary>Loads the range anew, which brings back its mode menu.</summary>
    public void PrecisionHome()
    {
        ReporScoreToPlayServices();
        Scene.Load(RangeScene.Name);
        GameModeSelection.Instance?.PlayBackAudio();
    }

    /// <summary>Leaves for the main menu.</summary>
    public void RESETLEVEL() => Scene.Load(SceneIndex.Main);

    public void ClickAuido()
    {
        SoundSource source = Owner.Get<SoundSource>();
        source.Clip = nextButtonAudio;
        source.Play();
    }

    public void ShowBanner() => Ads.ShowBanner("UP");

    protected override void Created()
    {
        (Instance, passSelectWeapon, firstEntry) = (this, GameModeSelection.PassSelection, true);
        Start(DownloadXML());
    }

    protected override void SwitchedOn()
    {
        ShowScreen(modeMenu);
        ShowBanner();
    }

    protected override void FirstFrame()
    {
        Clock.Scale = 1;
        GameModeSelection.GameMode = GameModeSelection.PrecisionMode;
    }

    protected override void EveryFrame()
    {
        aim.LocalPosition = Calc.Mix(aim.LocalPosition, aimPos.LocalPosition, 0.5f);
        if (Keys.Back.WentDown)
        {
            GoBack();
        }
        else
        {
            ReadWeaponKeys();
        }
    }

    void GoBack()
    {
        if (afterRewardVideo.Active)
        {
            ClaimBonusAfterVideo();
        }
        else if (videoAdMenu.Active)
        {
            SkipWatchingVideo();
        }
        else if (gameUI.Active)
        {
            LeaveRound();
        }
        else if (notificationMenu.Active)
        {
            ShowScreen(selectPrecisionLevels);
        }
        else if (selectPrecisionLevels.Active)
        {
            ShowScreen(chooseWeaponMenu);
        }
        else
        {
            RESETLEVEL();
        }
    }

    void ShowScreen(SceneObject shown)
    {
        foreach (SceneObject screen in (SceneObject[])[modeMenu, chooseWeaponMenu, selectPrecisionLevels, notificationMenu, gameUI])
        {
            screen.Active = screen == shown;
        }

        SceneBG.Active = shown != gameUI;
    }
}

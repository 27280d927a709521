/*
 * Sets up a precision or target-mode round and clears it away again. StartRound clears what the
 * last round left, reads the mode into precission, prepares screen, readouts and camera, and hands
 * over to the setup for that mode. LeaveRound clears as well, then chooses the screen to return
 * to. ClearRound destroys the weapon, gallery and close-ups, but the target and labels serve round
 * after round, so their state has to be reset between rounds.
 */
using Kestrova.Game.App;
using Kestrova.Game.Range.Levels;
using Kestrova.Game.Range.Round;
using Kestrova.Game.Range.Screens;
using Kestrova.Game.Range.Targets;
using Kestrova.Game.Range.Weapons;

namespace Kestrova.Game.Range;

// Setting a round up, and clearing it away.
public sealed partial class LevelManagerScript
{
    const float GalleryCameraSize = 5;

    /// <summary>The landscape of a precision round.</summary>
    public SceneObject sceneImage = null!;
    public CloudManagerScript cloudManager = null!;
    public SceneObject precisionTarget = null!;
    public Picture[] targetGraphics = [];

    /// <summary>Magnifies the target for <see cref="targetPreview"/>.</summary>
    public Camera precisionCamera = null!;
    public SceneObject targetPreview = null!;

    /// <summary>Its first child carries the animation.</summary>
    public SceneObject breathBar = null!;

    /// <summary>The aim marker of the target modes, and the point that it follows.</summary>
    public SceneObject aim = null!, aimPos = null!;
    public Joystick touchPad = null!;

    /// <summary>The part of the screen on which the pointer aims and fires in a target mode.</summary>
    public SceneObject aimField = null!;
    public Label levelNameDisplay = null!;

    /// <summary>The round's weapon, if there is a round.</summary>
    public SceneObject? gun;
    public GunScript gunScript = null!;

    /// <summary>The round follows the precision rules, not those of a target mode.</summary>
    public bool precission;

    SceneObject? gallery, closeUps;

    PrecisionTargetScript Target => precisionTarget.Get<PrecisionTargetScript>();

    ClipPlayer Breathing => breathBar.Children[0].Get<ClipPlayer>();

    /// <summary>
    /// ClearRound has to come before the mode's setup, because it switches off the target and
    /// breath bar and resets the flags that the setup then turns on.
    /// </summary>
    void StartRound()
    {
        Device.Store.SetInt(UIScript.LastWeaponKey, selectedWeapon);
        ClearRound();
        precission = GameModeSelection.GameMode == GameModeSelection.PrecisionMode;
        ShowScreen(gameUI);
        ShowReadouts();
        Camera.Main.Size = GalleryCameraSize * (precission ? Landscape.Scale : 1);
        Camera.Main.Owner.Y = precission ? Landscape.Height : 0;
        if (precission)
        {
            StartPrecisionRound();
        }
        else
        {
            StartTargetRound();
        }

        gameUI.Get<StateMachine>().Play(RoundStates.Start);
    }

    /// <summary>
    /// The order matters. The magnified views read the placed target, the preview camera's size and
    /// the weapon, so they follow both PlaceTarget and TakeUpWeapon. The timer clears a flag on the
    /// weapon's script and later checks the shots left, so it follows TakeUpWeapon and
    /// StartScoring.
    /// </summary>
    void StartPrecisionRound()
    {
        sceneImage.Active = true;
        cloudManager.FillSky();
        PlaceTarget(Group.StagingAt(Level.targetDistance));
        TakeUpWeapon();
        SharpenMagnifiedViews();
        breathBar.Active = true;
        Breathing.Speed = Level.breathMultiplier;
        levelNameDisplay.Text = $"Level\n{precisionLevelID + 1}";
        StartScoring();
        if (Level.IsTimed)
        {
            StartTimer(Weapon.SecondsFor(Level));
        }

        ReportSelectedWeaponToFlurry();
    }

    void StartTargetRound()
    {
        precisionTarget.LocalPosition = aim.LocalPosition = aimPos.LocalPosition = Vector3.Zero;
        // First throws if no target mode has the chosen number.
        gallery = TargetModes.All.First(mode => mode.Number == GameModeSelection.GameMode).Gallery.Spawn();
        // The list is a snapshot, so objects that spawners add to the gallery cannot disturb the
        // loop.
        foreach (ITargetSpawner spawner in gallery.GetAll<ITargetSpawner>().ToList())
        {
            spawner.StartSpawning();
        }

        TakeUpWeapon();
        combo = score = 0;
        ShowComboAndScore();
    }

    void ShowReadouts()
    {
        targetPreview.Active = levelNameDisplay.Owner.Parent!.Active = bulletsLeft.Owner.Parent!.Active = precission;
        aimField.Active = !precission;
        // Hidden for both modes; StartTimer shows it again for a timed level, so this must run
        // before the round's setup.
        timerHolder.Active = false;
        comboDisplay.Owner.Parent!.Get<Label>().Text = precission ? "Required" : "Combo";
        scoreDisplay.Owner.Parent!.Get<Label>().Text = precission ? "Last shot" : "Score";
        // The last shot may have left the score red or green, and a warning flash cut short can
        // leave the timer red.
        scoreDisplay.Colour = timer.Colour = defaultScoreColor;
    }

    void PlaceTarget(Staging staging)
    {
        precisionTarget.Active = true;
        precisionTarget.LocalPosition = new(0, staging.TargetHeight, 1);
        precisionTarget.LocalScale = new(staging.TargetScale, staging.TargetScale, 1);
        Target.Face.Picture = Dice.Pick(targetGraphics);
        precisionCamera.Owner.LocalPosition = new(0, staging.TargetHeight, -6);
        precisionCamera.Size = staging.CameraSize;
        MoveTargetIfDue();
    }

    void SharpenMagnifiedViews()
    {
        closeUps = new("closeUps");
        Vector2 target = precisionTarget.Position.Flat();
        // The box scales with the preview camera: a size of 2 gives 4.2.
        Landscape.AddCloseUp(closeUps, precisionLevelID, precisionCamera, Box.Around(target, new(2.1f * precisionCamera.Size)));
        // Only a weapon that carries a camera gets scope views.
        if (gunScript.Owner.GetAll<Camera>().FirstOrDefault() is { } scope)
        {
            Landscape.AddSoftView(closeUps, precisionLevelID, scope);
            Landscape.AddCloseUp(closeUps, precisionLevelID, scope, ScopeZoom.FieldAround(precisionTarget));
        }
    }

    void MoveTargetIfDue()
    {
        // Level IDs count from 0: if FirstMoving is 10, the level shown as 11 is the first to
        // pass. A claimed second chance calls this again, because EndRound has made the target
        // stand still.
        if (precisionLevelID >= Group.FirstMoving)
        {
            Target.CalculateBounds();
        }
    }

    /// <summary>Back from a round: to the level list, or from a target mode to the weapon screen.</summary>
    void LeaveRound()
    {
        ClearRound();
        sceneImage.Active = false;
        cloudManager.ClearSkies();
        // ClearRound leaves precission alone, so it still tells which kind of round has just
        // ended.
        passSelectWeapon = !precission;
        ShowScreen(precission ? selectPrecisionLevels : chooseWeaponMenu);
        if (precission)
        {
            CheckPrecisionLevelsScore();
        }

        ShowBanner();
    }

    /// <summary>Ends whatever a round has set going and takes away what it has made.</summary>
    void ClearRound()
    {
        // Stopped before anything is destroyed, since some of these move the weapon over several
        // frames, and AfterVideo would open a panel after the round is gone.
        foreach (Func<Sequence> sequence in (Func<Sequence>[])[FireRafal, DeactivateFlash, AfterRecoil, RunTimer, HideWeapon, AfterVideo])
        {
            Stop(sequence);
        }

        gun?.Destroy();
        gallery?.Destroy();
        closeUps?.Destroy();
        Target.ClearMarks();
        smokeParticles.Clear();
        starParticles.Clear();
        precisionTarget.Active = breathBar.Active = aim.Active = roundOver.Active = videoAdMenu.Active = afterRewardVideo.Active = false;
        // numberOfFails is left out because Replay needs the count from earlier rounds.
        canFire = fireRafal = watchedVideo = zeroTime = updateTime = false;
        // This zeroes the values but keeps the length; StartScoring makes new arrays for the next
        // level. It does not reset currentScore, so the total must return to 0 here.
        Array.Clear(scores);
        (scoreCtrl, currentScore) = (0, 0);
    }
}

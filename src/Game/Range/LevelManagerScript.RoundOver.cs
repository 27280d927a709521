using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Range.Screens;
using Kestrova.Game.Services;

namespace Kestrova.Game.Range;

// The end of a precision round: the verdict, and the buttons of the round-over panel.
public sealed partial class LevelManagerScript
{
    public SceneObject roundOver = null!;
    public Label roundOverLevelName = null!, levelStatusDisplay = null!;
    public Label roundOverCurrentScoreDisplay = null!, roundOverReqScoreDisplay = null!;
    public ResultsList scoreHolder = null!;
    public Button nextButton = null!;
    public Emitter starParticles = null!;

    /// <summary>The failed rounds since the last second chance or step to the next level.</summary>
    public int numberOfFails;

    public void Replay()
    {
        hasRewardVideo = Device.Network != Network.None && (numberOfFails == 1 ? Ads.IHaveWW : hasRewardVideo);
        SelectWeapon(selectedWeapon);
    }

    /// <summary>Leads to the next level's card or, after the last level, to the list.</summary>
    public void PlayNextPrecisionLevel()
    {
        numberOfFails = 0;
        ClickAuido();
        LeaveRound();
        if (precisionLevelID + 1 < levels.Length)
        {
            SelectPrecisionLevel(precisionLevelID + 1);
        }
    }

    void EndRound()
    {
        (numberOfBullets, bulletsLeft.Text) = (0, "");
        canFire = fireRafal = shouldReload = updateTime = reloadButton.Interactive = false;
        rafalFireToggle.Owner.Active = aim.Active = false;
        gunScript.StopReloading();
        Target.StandStill();

        currentScore = (float)Math.Round((double)currentScore, 2);
        bool passed = requiredScore <= currentScore;
        if (passed)
        {
            Progress.Pass(precisionLevelID, currentScore);
            starParticles.Owner.Position = precisionTarget.Position;
            starParticles.Play();
            SoundSource.PlayFree(InterfaceSounds.Reward);
        }
        else
        {
            numberOfFails++;
            ReportLevelFailsToFlurry();
        }

        FillResults(passed);

        // A round gets one second chance: the poll finds a video again soon after, but a continued round ends here.
        if (!passed && hasRewardVideo && !watchedVideo)
        {
            OfferSecondChance();
        }
        else
        {
            ShowRoundOver();
        }
    }

    void FillResults(bool passed)
    {
        roundOverLevelName.Text = $"Level {precisionLevelID + 1}";
        (levelStatusDisplay.Text, levelStatusDisplay.Colour) = passed ? ("LEVEL COMPLETED", Green) : ("LEVEL FAILED", Red);
        (roundOverCurrentScoreDisplay.Text, roundOverReqScoreDisplay.Text) = ($"{currentScore:0.00}", $"{requiredScore:0.00}");
        nextButton.Interactive = Progress.IsOpen(precisionLevelID + 1);
        scoreHolder.Show(scores, hitOrMiss, bonusShots: watchedVideo ? BonusShots : 0, Red);
    }

    /// <summary>The round screen's closing animation ends by opening the round-over panel.</summary>
    void ShowRoundOver()
    {
        gameUI.Get<StateMachine>().Play(RoundStates.End);
        Start(HideWeapon);
        ReklameSet1();
    }

    Sequence HideWeapon()
    {
        const float Speed = 10, OutOfSight = 150;
        gunScript.WeaponUpSound();
        gunScript.Enabled = false;
        for (float seconds = 0; seconds < 1; seconds += Clock.Delta)
        {
            gunScript.Owner.Y -= Speed * Clock.Delta;
            yield return Wait.NextFrame;
        }

        gunScript.Owner.Active = false;
        yield return Wait.Seconds(0.5f);

        // The target leaves the field, and its camera goes with it to show the hits on the round-over panel.
        precisionTarget.Y = OutOfSight;
        precisionCamera.Owner.LocalPosition = precisionTarget.LocalPosition with { Z = precisionCamera.Owner.LocalPosition.Z };
    }
}

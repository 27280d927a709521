using Kestrova.Game.App;
using Kestrova.Game.Services;

namespace Kestrova.Game.Range;

// Ads on the range: the video that buys a failed round two more shots, and the pace of the interstitials.
public sealed partial class LevelManagerScript
{
    public const int BonusShots = 2, BonusSeconds = 5;

    const int RoundsPerInterstitial = 5;
    const float SecondsBetweenInterstitials = 50;

    /// <summary>A rewarded video is ready for the second chance.</summary>
    public static bool hasRewardVideo;

    /// <summary>The offer, and the claim that follows the video.</summary>
    public SceneObject videoAdMenu = null!, afterRewardVideo = null!;

    /// <summary>The notes about the extra seconds, on the offer and on the claim.</summary>
    public SceneObject bonusTimeText1 = null!, bonusTimeText = null!;

    /// <summary>The round was continued after a video.</summary>
    public bool watchedVideo;

    /// <summary>When the last interstitial was shown, in seconds since the scene was loaded.</summary>
    public float lastTimeAd1WasUsed = -80;

    public void ShowVideoAd()
    {
        videoAdMenu.Active = afterRewardVideo.Active = hasRewardVideo = false;
        bonusTimeText.Active = Level.IsTimed;
        Restart(AfterVideo);
        Ads.ShowVideo("");
        Log.Line("Pozvan reward video");
    }

    public void ClaimBonusAfterVideo()
    {
        Stop(AfterVideo);
        Log.Line("Dobio bonus");
        CloseSecondChance();
        (numberOfFails, watchedVideo, shouldReload) = (0, true, true);

        // The bonus shots go to the end of the list, also when the clock has left entries before them empty.
        scoreCtrl = scores.Length;
        Array.Resize(ref scores, scoreCtrl + BonusShots);
        Array.Resize(ref hitOrMiss, scoreCtrl + BonusShots);
        SetShotsLeft(BonusShots);
        ReloadWeapon();
        if (Level.IsTimed)
        {
            StartTimer(time + BonusSeconds);
        }

        MoveTargetIfDue();
    }

    public void SkipWatchingVideo()
    {
        CloseSecondChance();
        watchedVideo = false;
        ShowRoundOver();
    }

    /// <summary>Counts an ended round toward the next interstitial.</summary>
    public void ReklameSet1()
    {
        if (++GameModeSelection.trackLevelAttempts >= RoundsPerInterstitial)
        {
            GameModeSelection.trackLevelAttempts = 0;
            Start(_ReklameSet1());
        }
    }

    void OfferSecondChance()
    {
        Log.Line("VideoAdMenu na 1. fail");
        numberOfFails = 0;
        (videoAdMenu.Active, bonusTimeText1.Active) = (true, Level.IsTimed);
        (Breathing.Speed, fireButton.Interactive) = (0, false);
    }

    void CloseSecondChance()
    {
        videoAdMenu.Active = afterRewardVideo.Active = false;
        (Breathing.Speed, fireButton.Interactive) = (Level.breathMultiplier, true);
    }

    Sequence AfterVideo()
    {
        yield return Wait.Seconds(1);
        if (Ads.VideoEnded)
        {
            afterRewardVideo.Active = true;
        }
        else
        {
            SkipWatchingVideo();
        }
    }

    Sequence _ReklameSet1()
    {
        yield return Wait.Seconds(1);
        if (Clock.SinceSceneLoad - lastTimeAd1WasUsed >= SecondsBetweenInterstitials && !watchedVideo)
        {
            lastTimeAd1WasUsed = Clock.SinceSceneLoad;
            Ads.ShowInterstitial();
        }
    }
}

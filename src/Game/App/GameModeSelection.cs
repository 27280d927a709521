using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Range;
using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>The facts that more than one scene needs. Its object survives every scene load.</summary>
public sealed class GameModeSelection : Script
{
    public const int PrecisionMode = 5;

    public static GameModeSelection? Instance;

    /// <summary>The range's target mode: 1 linear, 2 balloons, 3 zombies, 4 rotating, 5 precision, 6 ducks, 7 moles.</summary>
    public static int GameMode;

    /// <summary>Read by the range's weapon screen.</summary>
    public static bool PassSelection;

    /// <summary>The bridge has reported a rewarded video as ready.</summary>
    public static bool imaRewardVideo;

    /// <summary>The counts by which the range paces its interstitials.</summary>
    public static int trackLevelAttempts, trackButtonClicks;

    public static SoundClip? nextButtonAudio;

    /// <summary>The button sound.</summary>
    readonly SoundClip aclip = InterfaceSounds.Click;

    /// <summary>"Is there a video?" Asks the bridge anew, and returns its previous answer.</summary>
    public static bool DaLiImaVideo()
    {
        Ads.HaveWW();
        return imaRewardVideo;
    }

    /// <summary>"Show a rewarded video."</summary>
    public static void PrikaziRewardVideo() => Ads.ShowVideo("");

    public void SetGameMode(int value) => GameMode = value;

    /// <summary>Plays the button sound on this object, where it outlasts a scene load.</summary>
    public void PlayBackAudio()
    {
        SoundSource source = Owner.Get<SoundSource>();
        source.Clip = nextButtonAudio;
        source.Play();
    }

    /// <summary>From the bridge: whether a rewarded video is ready.</summary>
    public void IzAS_statusRewardVideo(string answer)
    {
        LevelManagerScript.hasRewardVideo = imaRewardVideo = answer == Bridge.VideoIsReady;
        if (imaRewardVideo)
        {
            Log.Line("Udje li u IZ_AS_DaLiImaVideo then grana");
        }
    }

    /// <summary>From the bridge: a rewarded video was watched. In the range that opens the claim of the second chance.</summary>
    public void IzAS_OdgledaoVideo()
    {
        if (!LevelManagerScript.Instance.Exists())
        {
            return;
        }

        SceneObject claim = LevelManagerScript.Instance.afterRewardVideo;
        Log.Line($"gore afterRewardVideo  je  :  {claim.Active}");
        claim.Active = true;
        Log.Line("Za 2 dodatna metka@@@");
        Log.Line("IZ_AS_OdgledanVideo");
        Log.Line($"dole afterRewardVideo  je  :  {claim.Active}");
    }

    protected override void Created()
    {
        (Instance, nextButtonAudio, GameMode, PassSelection) = (this, aclip, PrecisionMode, false);
        Owner.KeptAcrossLoads = true;
    }

    protected override void SwitchedOn()
    {
        Device.Store.SetInt("audSrcOn", 0);
        Device.Store.Save();
        TextManager.LoadLanguage(TextManager.English);
    }
}

using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>Loads the menu scene in the background, held back, and fills a bar by its own count of frames.</summary>
public abstract class LoadingScreen : Script
{
    const float FullCount = 99;

    public Plate loadingProgress = null!;
    public SceneObject ContinueBtn = null!;

    /// <summary>The "loading" caption.</summary>
    public SceneObject LoadingGO = null!;

    SceneLoad? async;
    float counter;

    /// <summary>The end-of-count step has run.</summary>
    bool AdOk;

    /// <summary>"Continue", from the bridge or from the screen's button.</summary>
    public abstract void nastaviContinueIzAS();

    public void OpenScene() => async?.Release();

    protected abstract void CountIsFull();

    protected override void Created() => Display.Orientation = Orientation.Landscape;

    protected override void FirstFrame()
    {
        async = Scene.LoadHeldBack(MainScene.Name);
        counter = 1;
        (loadingProgress.Owner.Active, ContinueBtn.Active, LoadingGO.Active) = (true, false, true);
    }

    protected override void EveryFrame()
    {
        if (counter < FullCount)
        {
            loadingProgress.Fill = ++counter / 100;
        }
        else if (!AdOk)
        {
            AdOk = true;
            CountIsFull();
        }
    }
}

/// <summary>The first screen. When its bar is full it asks the bridge for leave to go on.</summary>
public sealed class SplashLoad : LoadingScreen
{
    public override void nastaviContinueIzAS() => After(0.1f, OpenScene);

    protected override void CountIsFull()
    {
        Start(RequestContinue());
        Log.Line("1.Kolko puta zove");
    }

    static Sequence RequestContinue()
    {
        Log.Line("2.Kolko puta zove");
        yield return Wait.NextFrame;
        Bridge.Call(BridgeMethod.prikaziContinue);
    }
}

/// <summary>The second screen. When its bar is full it shows a button, and waits for the player.</summary>
public sealed class LevelAsyncLoading : LoadingScreen
{
    public override void nastaviContinueIzAS()
    {
        ContinueBtn.Active = false;
        Ads.ShowStartInterstital();
        OpenScene();
    }

    /// <summary>"Call": brings up the button.</summary>
    public void zoviAS() => Start(Reveal());

    protected override void FirstFrame()
    {
        base.FirstFrame();
        Ads.HideBanner();
    }

    protected override void CountIsFull() => zoviAS();

    Sequence Reveal()
    {
        yield return Wait.NextFrame;
        (LoadingGO.Active, ContinueBtn.Active) = (false, true);
    }
}

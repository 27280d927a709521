using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>Assembles the loading screens. They use no drawing, so the first frame need not wait for one.</summary>
public static class LoadingScenes
{
    public static SceneDefinition Splash => new(SceneIndex.Splash, "splash", () =>
    {
        AddGlobals();
        AddScreen(new SplashLoad());
    });

    public static SceneDefinition WayBack => new(SceneIndex.Loading, "loading", () => AddScreen(new LevelAsyncLoading()));

    /// <summary>The objects that last from the first scene to the end, unless an earlier visit has left them.</summary>
    static void AddGlobals()
    {
        if (!GameModeSelection.Instance.Exists())
        {
            new SceneObject(BridgeReceiver.Globals).With(new SoundSource()).Add(new GameModeSelection());
            new SceneObject(BridgeReceiver.Ads).Add(new Ads());
        }
    }

    static void AddScreen(LoadingScreen screen)
    {
        new SceneObject("Main Camera").Add(new Camera { Background = Theme.Background });
        SceneObject canvas = Canvas.Create(BridgeReceiver.LoadingScreen);
        canvas.AddWordmark(Place.Centre(0, 70, 570, 160));
        screen.loadingProgress = canvas.AddBar("loadingProgress", Place.Centre(0, -110, 560, 8));
        screen.LoadingGO = canvas.AddCaption("LoadingGO", "LOADING", Place.Centre(0, -165, 560, 40)).Localised().Owner;
        Button onward = canvas.AddButton("ContinueBtn", "CONTINUE", Place.Centre(0, -210, 360, 88), screen.nastaviContinueIzAS, ButtonStyle.Primary);
        onward.Face().Child("label").Get<Label>().Localised();
        screen.ContinueBtn = onward.Owner;
        canvas.Add(screen);
    }
}

using Kestrova.Game.App;
using Kestrova.Game.Services;

namespace Kestrova.Desktop.Bridge;

/// <summary>Does on a desktop what a phone's ad network, store and games service would. Nothing leaves the machine.</summary>
public sealed class DesktopBridge : IBridge
{
    readonly Stage stage;
    readonly Overlay overlay = new();

    public DesktopBridge(Stage stage, Options options)
    {
        this.stage = stage;
        Feedback = overlay.AddFeedback();
    }

    /// <summary>Raised for every call and question, before it is carried out.</summary>
    public event Action<BridgeMethod, string>? Called;

    public Feedback Feedback { get; }

    /// <summary>Opens a checked web address outside the game.</summary>
    public Action<Uri> Browser { get; set; } = _ => { };

    public void Call(BridgeMethod method, string text)
    {
        Called?.Invoke(method, text);
        switch (method)
        {
            case BridgeMethod.prikaziContinue:
                Answer(BridgeReceiver.LoadingScreen, nameof(LoadingScreen.nastaviContinueIzAS));
                break;
            case BridgeMethod.HaveWW:
                Answer(BridgeReceiver.Ads, nameof(Ads.SetVideoTrue));
                Answer(BridgeReceiver.AdManager, nameof(AdManager.IzAS_statusRewardVideo));
                Answer(BridgeReceiver.Globals, nameof(GameModeSelection.IzAS_statusRewardVideo), Game.Services.Bridge.VideoIsReady);
                break;
            case BridgeMethod.ShowVideo:
                overlay.ShowVideo(watched: () => ReportVideoWatched(text));
                break;
            case BridgeMethod.ShowExitPanel:
                Answer(BridgeReceiver.Ads, nameof(Ads.NoExitPanelAd));
                break;
            case BridgeMethod.Vibrate:
                Feedback.Vibrate();
                break;
            case BridgeMethod.Flash:
                Feedback.Flash();
                break;
            case BridgeMethod.RequestCameraPremission:
                Answer(BridgeReceiver.MainMenu, nameof(start_init.GivePremissionToCameraFromAS), "true");
                Answer(BridgeReceiver.GunViewGlobals, "GivePremissionToCameraFromAS", "true");
                break;
        }
    }

    public bool Ask(BridgeMethod question)
    {
        Called?.Invoke(question, "");
        return question == BridgeMethod.HasCameraaPremission;
    }

    void ReportVideoWatched(string name)
    {
        Answer(BridgeReceiver.Ads, nameof(Ads.VideoEndedGood), name);
        Answer(BridgeReceiver.AdManager, nameof(AdManager.VideoEndedGood), name);
        Answer(BridgeReceiver.AdManager, nameof(AdManager.IzAS_OdgledaoVideo));
        Answer(BridgeReceiver.Globals, nameof(AdManager.IzAS_OdgledaoVideo));
    }

    /// <summary>Sends a message at the start of the next frame, if the running scene has the receiver.</summary>
    void Answer(string receiver, string method, string text = "") => stage.Post(() => Scene.TryFind(receiver)?.TrySend(method, text));
}

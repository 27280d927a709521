/*
 * Turns the calls that the game makes through IBridge into local actions: cards and toasts, files
 * in a folder, messages to the scene, links and clipboard texts. Call raises Called, picks an
 * action in HandlerOf and runs it, while Ask returns its answer directly. The ads and the games
 * service share one Overlay, so its ShowsCard tells either of them about the other's cards.
 * Browser and Clipboard do nothing until they are set.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.Services;

namespace Kestrova.Desktop.Bridge;

/// <summary>Does on a desktop what a phone's ad network, store and games service would. Nothing leaves the machine.</summary>
public sealed class DesktopBridge : IBridge
{
    /// <summary>
    /// Created by its initializer, before the constructor's body, which hands it or its Toast to
    /// the helpers.
    /// </summary>
    readonly Overlay overlay = new();
    readonly AdNetwork ads;
    readonly NativeAdSource nativeAds;
    readonly GamesService games;
    readonly AnalyticsLog analytics;
    readonly Reminder reminder;

    public DesktopBridge(Stage stage, Options options)
    {
        bool samples = options.Ads == AdMode.Sample;
        ads = new AdNetwork(overlay, samples);
        nativeAds = new NativeAdSource(samples, stage.Host.Background);
        games = new GamesService(overlay, stage.Host.Background);
        analytics = new AnalyticsLog(stage.Host.Data.Path);
        reminder = new Reminder(overlay.Toast);
        // Links that the host opens take the same path as the bridge's own, including the check in
        // Open.
        stage.Host.OpenLink = Open;
    }

    /// <summary>Raised for every call and question, before it is carried out.</summary>
    public event Action<BridgeMethod, string>? Called;

    public Feedback Feedback => overlay.Feedback;

    /// <summary>Opens a checked web address outside the game.</summary>
    public Action<Uri> Browser { get; set; } = _ => { };

    /// <summary>Puts a text on the system's clipboard.</summary>
    public Action<string> Clipboard { get; set; } = _ => { };

    /// <summary>The two letters of the user's language, as far as the environment tells.</summary>
    static string Language => Environment.GetEnvironmentVariable("LANG") is [var first, var second, '_', ..] ? $"{first}{second}" : "en";

    public void Call(BridgeMethod method, string text)
    {
        Called?.Invoke(method, text);
        // HandlerOf only chooses the action, and the last pair of brackets runs it. A question
        // passed here throws, but only after Called has been raised.
        HandlerOf(method, text)();
    }

    public bool Ask(BridgeMethod question)
    {
        Called?.Invoke(question, "");
        // The camera permission always counts as granted. Any question other than these two gets
        // false.
        return question == BridgeMethod.IsNativeAdLoaded ? nativeAds.IsLoaded : question == BridgeMethod.HasCameraaPremission;
    }

    static void GrantCameraLight()
    {
        // Either receiver may be missing from the running scene, in which case Answer skips it and
        // the other message still counts.
        Answer.Send(BridgeReceiver.MainMenu, nameof(start_init.GivePremissionToCameraFromAS), "true");
        Answer.Send(BridgeReceiver.GunViewGlobals, nameof(_initScript_globalVar.GivePremissionToCameraFromAS), "true");
    }

    /// <summary>
    /// Handlers that need the text capture it in a lambda; the others are passed as they are. The
    /// last arm catches whatever has no arm of its own, among them the two questions that Ask
    /// knows, so a new method throws until it gets an arm here.
    /// </summary>
    Action HandlerOf(BridgeMethod method, string text) => method switch
    {
        BridgeMethod.ShowBanner => ads.ShowBanner,
        BridgeMethod.HideBanner => ads.HideBanner,
        BridgeMethod.ShowInterstitial or BridgeMethod.ShowStartInterstital or BridgeMethod.ShowInterstitial_NoAdmob => ads.ShowInterstitial,
        BridgeMethod.HaveWW => AdNetwork.ReportVideoReady,
        BridgeMethod.ShowVideo => () => ads.ShowVideo(text),
        BridgeMethod.ShowExitPanel => ads.ShowExitPanel,

        BridgeMethod.SetNativeAdsPath => () => nativeAds.SetFolder(text),
        BridgeMethod.refresh_Native_AdMob => nativeAds.Load,
        BridgeMethod.prikaziNativeP => nativeAds.Open,
        BridgeMethod.DeleteNativeAdsContent => nativeAds.Drop,

        BridgeMethod.FlurryCall or BridgeMethod.callFlurry_single => () => analytics.Write(text),
        BridgeMethod.FlurryCall2 or BridgeMethod.callFlurry or BridgeMethod.callFlurry_2 => () => analytics.Write(text),

        BridgeMethod.LogIn => games.SignIn,
        BridgeMethod.LogOut => games.SignOut,
        BridgeMethod.SetIconPath => () => games.SetIconFolder(text),
        BridgeMethod.LeaderboardOpen => () => games.ShowBoard(text),
        BridgeMethod.AddScore => () => GamesService.AddScore(text),

        BridgeMethod.Share => Share,
        BridgeMethod.Rate => () => Open(StoreLinks.InStoreApp(StoreLinks.OwnId)),
        BridgeMethod.MoreGames => () => Open(StoreLinks.MakersPage),
        BridgeMethod.SetNotification => reminder.Set,

        BridgeMethod.Vibrate => Feedback.Vibrate,
        BridgeMethod.Flash => Feedback.Flash,
        BridgeMethod.RequestCameraPremission => GrantCameraLight,
        BridgeMethod.prikaziContinue => FinishLoading,
        _ => throw new ArgumentException($"{method} is a question, to be asked.", nameof(method)),
    };

    void FinishLoading()
    {
        // Only the first two letters of LANG are sent: "de_DE.UTF-8" gives "de". If it is unset or
        // has no underscore in third place, as with "C", the game gets "en".
        Answer.Send(BridgeReceiver.Ads, nameof(Ads.SetLanguage), Language);
        Answer.Send(BridgeReceiver.LoadingScreen, nameof(LoadingScreen.nastaviContinueIzAS));
        reminder.ShowIfDue();
    }

    void Open(string link)
    {
        // Resolve gives null for a link that it cannot turn into an address. The player then sees
        // a toast, and Browser is not called.
        if (Links.Resolve(link) is { } address)
        {
            Browser(address);
        }
        else
        {
            overlay.Toast.Show("This link is not set up.");
        }
    }

    void Share()
    {
        // Should InWebShop give an empty text, TrimEnd removes the space that is left after the
        // exclamation mark.
        Clipboard($"I'm playing {Armory.Title}! {StoreLinks.InWebShop(StoreLinks.OwnId)}".TrimEnd());
        overlay.Toast.Show("Copied. Paste it to a friend.");
    }
}

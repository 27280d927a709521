namespace Kestrova.Game.Services;

/// <summary>
/// The program around the game: ads, analytics, the games service, vibration and light. It answers on a later frame, by message.
/// </summary>
public interface IBridge
{
    void Call(BridgeMethod method, string text);

    bool Ask(BridgeMethod question);
}

/// <summary>The game's way to the bridge. Without one, calls are skipped and questions answered with no.</summary>
public static class Bridge
{
    /// <summary>The answer to <see cref="BridgeMethod.HaveWW"/> that means yes.</summary>
    public const string VideoIsReady = "ima";

    static IBridge? connected;

    public static void Connect(IBridge? bridge) => connected = bridge;

    public static void Call(BridgeMethod method, string text = "") => connected?.Call(method, text);

    public static bool Ask(BridgeMethod question) => connected?.Ask(question) ?? false;
}

/// <summary>The names of the objects to which the bridge sends its answers.</summary>
public static class BridgeReceiver
{
    public const string Ads = "Ads";
    public const string AdManager = "AdManager";
    public const string Globals = "GameModeSelection";
    public const string LeaderBoard = "LeaderBoard";
    public const string NativeAds = "NativeADControl";
    public const string LoadingScreen = "Loading";
    public const string MainMenu = "_init_menu";
    public const string GunViewGlobals = "_initScript_globalVar";
}

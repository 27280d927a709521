using System.Globalization;
using Kestrova.Game.App;
using Kestrova.Game.GunView;

namespace Kestrova.Game.Services;

/// <summary>Ties the games service to the main menu's sign-in button, player name and player icon.</summary>
public sealed class LeaderBoard : Script
{
    /// <summary>The board of all shots ever fired in the gun view.</summary>
    public const int ShotsBoard = 0;
    public const int RangeBoard = 1;

    const string SignInText = "SIGN IN";
    const string NameKey = "PlayerName";
    const string SignedInKey = "LogInLeader";
    const string IconFolder = "UserIcon";

    /// <summary>The player is signed in.</summary>
    public static bool Login;

    /// <summary>The folder into which the bridge writes the player's icon.</summary>
    public static string iconPath = "";

    /// <summary>What the sign-in button says.</summary>
    public static string ShownName => TextManager.GetText(Device.Store.GetString(NameKey, SignInText));

    static _initScript_globalVar Globals => _initScript_globalVar.instance!;

    /// <summary>Signs in or, when already signed in, out: one button does both.</summary>
    public static void LogIn() => Bridge.Call(Login ? BridgeMethod.LogOut : BridgeMethod.LogIn);

    public static void LogOut() => Bridge.Call(BridgeMethod.LogOut);

    public static void LeaderboardOpen(int board) =>
        Bridge.Call(BridgeMethod.LeaderboardOpen, board.ToString(CultureInfo.InvariantCulture));

    public static void AddScore(string score, int board) =>
        Bridge.Call(BridgeMethod.AddScore, FormattableString.Invariant($"{score}_{board}"));

    /// <summary>Tells the bridge where to put the player's icon.</summary>
    public void SendImagePath(string _ = "")
    {
        if (Device.Data.FolderExists(IconFolder))
        {
            Log.Line("folder found");
        }

        iconPath = BridgePictures.MakeFolder(IconFolder);
        Bridge.Call(BridgeMethod.SetIconPath, iconPath);
    }

    /// <summary>From the bridge: the player is signed in.</summary>
    public void IsLogIn(string name)
    {
        Remember(signedIn: true, name);
        Globals.PlayerName.Text = name;
    }

    /// <summary>From the bridge: the player is signed out.</summary>
    public void LogOut(string text)
    {
        Log.Line("LofOut :  " + text);
        Remember(signedIn: false, SignInText);
        Globals.PlayerName.Text = ShownName;
        Globals.ImageForLeaderboard.Picture = Globals.SpriteDefLeader;
    }

    /// <summary>From the bridge: it has written the player's icon under this name.</summary>
    public void UpdatePic(string name)
    {
        if (BridgePictures.Read(iconPath, name + ".png") is { } icon)
        {
            Globals.ImageForLeaderboard.Picture = icon;
            Log.Line("string.IsNullOrEmpty " + name);
        }
    }

    // The menu posts its score as soon as it is switched on, which may be before this script is.
    protected override void Created() => SwitchedOn();

    protected override void SwitchedOn() => Login = Device.Store.GetInt(SignedInKey) != 0;

    static void Remember(bool signedIn, string name)
    {
        Login = signedIn;
        Device.Store.SetInt(SignedInKey, signedIn ? 1 : 0);
        Device.Store.SetString(NameKey, name);
        Device.Store.Save();
    }
}

using System.Globalization;

namespace Kestrova.Game.Services;

/// <summary>Ties the games service to the main menu's sign-in button, player name and player icon.</summary>
public sealed class LeaderBoard : Script
{
    /// <summary>The board of all shots ever fired in the gun view.</summary>
    public const int ShotsBoard = 0;
    public const int RangeBoard = 1;

    const string SignedInKey = "LogInLeader";
    const string IconFolder = "UserIcon";

    /// <summary>The player is signed in.</summary>
    public static bool Login;

    /// <summary>The folder into which the bridge writes the player's icon.</summary>
    public static string iconPath = "";

    /// <summary>Signs in or, when already signed in, out: one button does both.</summary>
    public static void LogIn() => Bridge.Call(Login ? BridgeMethod.LogOut : BridgeMethod.LogIn);

    public static void LogOut() => Bridge.Call(BridgeMethod.LogOut);

    public static void LeaderboardOpen(int board) => Bridge.Call(BridgeMethod.LeaderboardOpen, board.ToString(CultureInfo.InvariantCulture));

    public static void AddScore(string score, int board) => Bridge.Call(BridgeMethod.AddScore, FormattableString.Invariant($"{score}_{board}"));

    /// <summary>Tells the bridge where to put the player's icon.</summary>
    public void SendImagePath(string _ = "")
    {
        iconPath = $"{Device.Data.Path}/{IconFolder}";
        Device.Data.CreateFolder(IconFolder);
        Bridge.Call(BridgeMethod.SetIconPath, iconPath);
    }

    protected override void SwitchedOn() => Login = Device.Store.GetInt(SignedInKey) != 0;
}

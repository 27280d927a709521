using System.Globalization;
using Kestrova.Game.Services;

namespace Kestrova.Desktop.Bridge;

/// <summary>Stands in for a games service: one local profile, and its two boards.</summary>
/// <param name="background">Draws, packs and writes the player's icon, which takes longer than a frame.</param>
sealed class GamesService(Overlay overlay, BackgroundWork background)
{
    public const string PlayerName = "Marksman";

    const string SignedInKey = "bridge.signedIn";
    const string IconName = "player";
    const int IconWidth = 192;

    DataFolder? iconFolder;

    public static Picture Icon => Artwork.Load(Posters.Badges, "player");

    static bool SignedIn
    {
        get => Device.Store.GetInt(SignedInKey) != 0;
        set => Device.Store.SetInt(SignedInKey, value ? 1 : 0);
    }

    /// <param name="text">The score, "_" and the board's number.</param>
    public static void AddScore(string text)
    {
        if (text.Split('_') is [var digits, var number] && Board.Find(number) is { } board
            && long.TryParse(digits, CultureInfo.InvariantCulture, out long score))
        {
            board.Add(score);
        }
        else
        {
            Log.Warning($"Ignored the score \"{text}\".");
        }
    }

    public void SignIn()
    {
        SignedIn = true;
        Answer.Send(BridgeReceiver.LeaderBoard, nameof(LeaderBoard.IsLogIn), PlayerName);
        overlay.Toast.Show($"Signed in as {PlayerName}.");
        SendIcon();
    }

    public void SignOut()
    {
        SignedIn = false;
        Answer.Send(BridgeReceiver.LeaderBoard, nameof(LeaderBoard.LogOut));
        overlay.Toast.Show("Signed out.");
    }

    public void SetIconFolder(string path)
    {
        iconFolder = new DataFolder(path);
        SendIcon();
    }

    public void ShowBoard(string number)
    {
        if (Board.Find(number) is { } board && !overlay.ShowsCard)
        {
            BoardCard.Open(overlay, board);
        }
    }

    /// <summary>Answers at once when the icon is there; otherwise once it is written, unless the player has signed out meanwhile.</summary>
    void SendIcon()
    {
        const string File = IconName + ".png";
        if (SignedIn && iconFolder?.Exists(File) == true)
        {
            AnswerIcon(written: true);
        }
        else if (SignedIn && iconFolder is { } folder)
        {
            background.Run(() => folder.WriteBytes(File, Icon.ToPng(IconWidth)), AnswerIcon);
        }
    }

    static void AnswerIcon(bool written)
    {
        if (written && SignedIn)
        {
            Answer.Send(BridgeReceiver.LeaderBoard, nameof(LeaderBoard.UpdatePic), IconName);
        }
    }
}

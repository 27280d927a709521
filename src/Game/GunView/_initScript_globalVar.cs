using Kestrova.Game.App;
using Kestrova.Game.Services;

namespace Kestrova.Game.GunView;

/// <summary>Gives the feedback of every shot, counts the shots, and holds the sign-in display that the leaderboard fills.</summary>
public sealed class _initScript_globalVar : Script
{
    public static _initScript_globalVar? instance;

    /// <summary>"Rounds in all": the shots fired since the game was installed.</summary>
    public static int ukupno_metaka;

    /// <summary>The picture of a player who is not signed in.</summary>
    public Picture? SpriteDefLeader;
    public Sprite ImageForLeaderboard = null!;
    public Label PlayerName = null!;

    /// <summary>The gear on the menu's settings button: one that spins for the first second, and one that stands from then on.</summary>
    public SceneObject settings1 = null!, settings2 = null!;

    /// <summary>"Shot effects": counts a shot, and gives the vibration and the light that the player has asked for.</summary>
    public static void a_PucajnEfekti()
    {
        ukupno_metaka += ukupno_metaka < int.MaxValue ? 1 : 0;
        try
        {
            if (save_load_GlobalSettings.checkKontrole_b[Switches.Vibration])
            {
                Bridge.Call(BridgeMethod.Vibrate);
            }

            if (start_init.Instance is { FlashTurnedOn: 1 })
            {
                Bridge.Call(BridgeMethod.Flash);
            }
        }
        catch (Exception failure)
        {
            Log.Warning($"The shot's feedback failed: {failure.Message}");
        }
    }

    public static void StoreTotal() => Device.Store.SetInt(StoredKeys.TotalShots, ukupno_metaka);

    public static void GoToLeaderBoard(int board) => LeaderBoard.LeaderboardOpen(board);

    /// <summary>Signs in or, when already signed in, out.</summary>
    public static void LogIn() => LeaderBoard.LogIn();

    public static void LogOut() => LeaderBoard.LogOut();

    /// <summary>From the bridge: "true" if the light may be used. The menu cannot hear it while the gun view is shown.</summary>
    public void GivePremissionToCameraFromAS(string answer) => start_init.Instance?.GivePremissionToCameraFromAS(answer);

    protected override void Created()
    {
        if (instance.Exists())
        {
            Remove();
        }
        else
        {
            // Loaded before any script is switched on, since the main menu stores the total as soon as it is.
            (instance, ukupno_metaka) = (this, Math.Max(Device.Store.GetInt(StoredKeys.TotalShots), 0));
        }
    }

    protected override void SwitchedOn() => Start(HandOver());

    protected override void SwitchedOff() => StoreTotal();

    Sequence HandOver()
    {
        (settings1.Active, settings2.Active) = (true, false);
        yield return Wait.Seconds(1);
        (settings1.Active, settings2.Active) = (false, true);
    }
}

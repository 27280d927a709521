using Kestrova.Game.Range.Levels;
using Kestrova.Game.Range.Weapons;
using Kestrova.Game.Services;

namespace Kestrova.Game.Range;

// What the range tells the leaderboard and the analytics.
public sealed partial class LevelManagerScript
{
    public void LeaderBoardUI()
    {
        ClickAuido();
        LeaderBoard.LeaderboardOpen(LeaderBoard.RangeBoard);
        Log.Line("gps_showLeaderboard");
    }

    /// <summary>Sends the sum of every weapon's best totals on the levels of its own group, in hundredths of a point.</summary>
    public void ReporScoreToPlayServices()
    {
        float sum = 0;
        foreach (var (weapon, entry) in RangeWeapons.All.Index())
        {
            for (int level = 0; level < entry.Group.Count; level++)
            {
                sum += new Progress(weapon).Best(level);
            }
        }

        try
        {
            LeaderBoard.AddScore($"{Math.Round((decimal)sum, 2) * 100:0}", LeaderBoard.RangeBoard);
        }
        catch (Exception failure)
        {
            Log.Line("LeaderBoard Exception :  " + failure.Message);
        }
    }

    public void ReportSelectedWeaponToFlurry() =>
        Bridge.Call(BridgeMethod.callFlurry, $"MG_Precision_WeaponSelected***{gunScript.Owner.Name}_{selectedWeapon}");

    public void ReportLevelFailsToFlurry() =>
        Bridge.Call(BridgeMethod.callFlurry, $"MG_Precision_{Group.Title}Levels***Level_{precisionLevelID + 1}_FAILED");
}

using Kestrova.Game.Services;

namespace Kestrova.Game.MiniGames;

/// <summary>Asks for a game's interstitials: at its fourth start and every third after it, and on every third way home.</summary>
sealed class AdPacing(MiniGame game)
{
    /// <summary>A counter above this calls for an interstitial.</summary>
    public const int MostWithoutAd = 2;

    /// <summary>A count of starts begins here, so that the first three are free.</summary>
    public const int FreshCount = -1;

    int numberOfReplays = FreshCount;

    public void CountStart()
    {
        if (game.ReloadsToReplay)
        {
            ArcadeKeys.Save(ArcadeKeys.Starts, Settle(Device.Store.GetInt(ArcadeKeys.Starts) + 1));
        }
        else
        {
            numberOfReplays = Settle(numberOfReplays + 1);
        }
    }

    public void CountWayHome() => ArcadeKeys.Save(ArcadeKeys.Visits, Settle(Device.Store.GetInt(ArcadeKeys.Visits)));

    /// <summary>Shows an interstitial if the count calls for one, and returns what is left of the count.</summary>
    int Settle(int count)
    {
        if (count <= MostWithoutAd)
        {
            return count;
        }

        AdManager.ShowInterstitial();
        AdManager.FlurryStackedEvent("MiniGameADS", game.Name);
        return 0;
    }
}

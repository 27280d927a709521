using Kestrova.Game.App;

namespace Kestrova.Game.Services;

/// <summary>Asks once for a rating, at the fourth load of its scene, and runs the offers panel.</summary>
public sealed class FreeOffersScript : Script
{
    const string StartsKey = "totalStarts";
    const string RatedKey = "rated";
    const string RefusedKey = "dontRate";
    const string LikedKey = "liked";
    const int StartsBeforePrompt = 3;

    /// <summary>"Later" sets the count back to this, which puts the prompt off by six loads.</summary>
    const int StartsAfterLater = -2;

    /// <summary>The prompt.</summary>
    public SceneObject rateMenu = null!;

    /// <summary>The entries of the offers panel that go once they have been taken up.</summary>
    public SceneObject offerRate = null!, offerLike = null!;

    /// <summary>Opens the rating page, and sees to it that the player is never asked again.</summary>
    public static void RateGame()
    {
        Ads.Rate();
        Remember(RatedKey, 1);
    }

    public void Rate()
    {
        RateGame();
        offerRate.Active = rateMenu.Active = false;
    }

    public void RateLater()
    {
        rateMenu.Active = false;
        Remember(StartsKey, StartsAfterLater);
    }

    /// <summary>Closes the prompt without an answer. The count has gone past the prompt's, so it does not come again.</summary>
    public void CloseRateMenu() => rateMenu.Active = false;

    public void DontRate()
    {
        rateMenu.Active = false;
        Remember(RefusedKey, 1);
    }

    public void ShowOffers() => (offerRate.Active, offerLike.Active) = (!IsSet(RatedKey), !IsSet(LikedKey));

    public void LikeUs()
    {
        Device.OpenLink(Armory.Options.SocialUrl);
        Remember(LikedKey, 1);
    }

    public void share_Adroid() => Ads.Share();

    protected override void Created()
    {
        if (!IsSet(RatedKey) && !IsSet(RefusedKey))
        {
            int starts = Device.Store.GetInt(StartsKey);
            rateMenu.Active = starts == StartsBeforePrompt;
            Log.Line(FormattableString.Invariant($"{starts}"));
            Remember(StartsKey, starts + 1);
        }
    }

    static bool IsSet(string key) => Device.Store.GetInt(key) != 0;

    static void Remember(string key, int value)
    {
        Device.Store.SetInt(key, value);
        Device.Store.Save();
    }
}

namespace Kestrova.Game.Services;

/// <summary>Shows the loaded native ad or, without one, a house ad for one of the studio's own games.</summary>
public sealed class NativeADUnit(SisterGame houseAd) : Script
{
    const float CheckupSeconds = 2;

    /// <summary>The house ad's call to action.</summary>
    const string callToActionContentWeapon = "Get the game";

    /// <summary>Arranges the card for a loaded ad (true) or for the house ad.</summary>
    public Action<bool> Arrange = null!;

    /// <summary>The panel that holds the unit.</summary>
    public SceneObject rootObject = null!;

    public Sprite nativeAdTexture = null!;
    public Label headlineContent = null!, bodyContent = null!, callToActionContent = null!;

    /// <summary>After a click on a loaded ad, keep looking for the next.</summary>
    public bool autoRefresh = true;

    /// <summary>Show for <see cref="waitTime"/> seconds, hide for <see cref="waitTimeEnabled"/>, and so on.</summary>
    public bool autoEnableAndDisable;
    public float waitTime = 30, waitTimeEnabled = 0.25f;

    /// <summary>A click goes by what the player sees, even if an ad has been loaded since.</summary>
    bool showsLoadedAd;

    public SisterGame HouseAd => houseAd;

    /// <summary>"Open link": where the house ad leads.</summary>
    public string OtvoriLink => HouseAd.Link;

    /// <summary>The house ad's picture.</summary>
    Picture WeaponImage => HouseAd.Poster;

    /// <summary>The house ad's headline.</summary>
    string headlineContentWeapon => HouseAd.Pitch;

    public void ShowAd()
    {
        Present(NativeADControl.IsNativeAdLoaded());
        if (autoEnableAndDisable)
        {
            Reschedule(waitTime, DisableAd);
        }
    }

    public void DeactivateAd()
    {
        Owner.Active = false;
        CancelCalls();
    }

    /// <param name="eventName">The name under which the click is reported.</param>
    public void AdOnClick(string eventName)
    {
        if (!showsLoadedAd)
        {
            Device.OpenLink(OtvoriLink);
            AdManager.FlurryStackedEvent(eventName, OtvoriLink);
            return;
        }

        NativeADControl.ClickOnNativeAd();
        AdManager.FlurryStackedEvent(eventName, "ClickOnNativeAd");
        if (autoRefresh)
        {
            After(CheckupSeconds, DoCheckup);
        }
    }

    public void AdInfo() => NativeADControl.AdInfo();

    void Present(bool loaded)
    {
        showsLoadedAd = loaded;
        if (loaded)
        {
            NativeADControl.PopulateAdOnRequest(nativeAdTexture, headlineContent, bodyContent, callToActionContent);
        }
        else
        {
            nativeAdTexture.Picture = WeaponImage;
            (headlineContent.Text, bodyContent.Text, callToActionContent.Text) = (headlineContentWeapon, "", callToActionContentWeapon);
        }

        Arrange(loaded);
        Owner.Active = true;
    }

    void DisableAd()
    {
        Log.Line("PozoviDisable");
        Owner.Active = false;
        Reschedule(waitTimeEnabled, EnableAD);
    }

    void EnableAD()
    {
        if (rootObject.IsActive)
        {
            Log.Line("OvdeProsloooNative");
            Owner.Active = true;
            Reschedule(waitTime, DisableAd);
        }
    }

    void DoCheckup()
    {
        if (NativeADControl.IsNativeAdLoaded())
        {
            Present(loaded: true);
        }
        else if (rootObject.Active)
        {
            After(CheckupSeconds, DoCheckup);
        }
    }

    void Reschedule(float seconds, Action step)
    {
        CancelCalls(step);
        After(seconds, step);
    }
}

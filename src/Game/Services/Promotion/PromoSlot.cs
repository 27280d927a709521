namespace Kestrova.Game.Services;

/// <summary>Downloads the id and three pictures of the app that the promotion server advertises, and shows the pictures in turn.</summary>
/// <typeparam name="TSlot">The slot's own class, which gives each slot its own statics.</typeparam>
public abstract class PromoSlot<TSlot> : Script where TSlot : PromoSlot<TSlot>
{
    const int PictureCount = 3;

    static readonly string IdTooLong = FormattableString.Invariant($"its app id is longer than {PromoFiles.MostAppIdChars} characters.");

    /// <summary>The index of the chosen location.</summary>
    public static int randomLink;

    /// <summary>The advertised app's id, and its page in the store.</summary>
    public static string appToOpen = "", linkToOpen = "";

    /// <summary>The downloads of pictures that have ended, well or not.</summary>
    public static int downloadCounter;

    /// <summary>The picture to show next. It carries over from one scene load to the next.</summary>
    public static int bannerIndex;

    public string[] URL_LOCATIONS = [];
    public PromoFiles files = null!;

    /// <summary>Each holds a sprite.</summary>
    public SceneObject[] banners = [];

    /// <summary>The seconds for which each picture stays.</summary>
    public int intervalTime;

    /// <summary>In the order of their arrival.</summary>
    readonly List<Picture> bannerSprites = [];

    public static bool didFinishDownload => downloadCounter >= PictureCount;

    /// <summary>Opens the advertised app's page, and reports the click under the slot's tag.</summary>
    public static void OpenAdvertisedApp(string tag)
    {
        Device.OpenLink(linkToOpen);
        Bridge.Call(BridgeMethod.callFlurry_single, FormattableString.Invariant($"[ {tag}: {appToOpen}  Link loc : {randomLink} ] "));
    }

    protected override void FirstFrame()
    {
        downloadCounter = 0;
        randomLink = Dice.Below(0, URL_LOCATIONS.Length);
        Start(Load(URL_LOCATIONS[randomLink]));
    }

    /// <summary>The random query keeps caches on the way from answering.</summary>
    static string Fresh(string address) => FormattableString.Invariant($"{address}?q={Dice.Between(0, 100)}");

    Sequence Load(string location)
    {
        Array.ForEach(banners, banner => banner.Active = false);
        WebRequest link = Device.Web.Get(Fresh(files.LinkText(location)), PromoFiles.MostLinkBytes);
        yield return Wait.For(link);
        if (AppIdIn(link) is not { } appId)
        {
            yield break;
        }

        (appToOpen, linkToOpen) = (appId, StoreLinks.InWebShop(appId));
        for (int number = 1; number <= PictureCount; number++)
        {
            Start(Download(files.Picture(location, number)));
        }

        yield return Wait.Until(() => didFinishDownload);
        while (bannerSprites.Count > 0)
        {
            ShowNextPicture();
            yield return Wait.Seconds(intervalTime);
        }
    }

    /// <summary>The app that a link text names after its first "="; null, with a warning, when it names none that can be taken.</summary>
    static string? AppIdIn(WebRequest link)
    {
        string? appId = link.Text.Split('=', StringSplitOptions.TrimEntries) is [_, { Length: > 0 } id, ..] ? id : null;
        string? refusal = link.Error
            ?? (appId is null ? "its link text names no app." : appId.Length > PromoFiles.MostAppIdChars ? IdTooLong : null);
        if (refusal is not null)
        {
            Log.Warning($"The promo slot stays hidden: {refusal}");
        }

        return refusal is null ? appId : null;
    }

    Sequence Download(string address)
    {
        WebRequest request = Device.Web.GetPicture(Fresh(address), PromoFiles.KeptPixels);
        yield return Wait.For(request);
        if (request.Picture is { } picture)
        {
            bannerSprites.Add(picture);
        }

        downloadCounter++;
    }

    void ShowNextPicture()
    {
        int shown = bannerIndex < bannerSprites.Count ? bannerIndex : 0;
        bannerIndex = (shown + 1) % bannerSprites.Count;
        PromoBanners.Show(banners, bannerSprites[shown]);
    }
}

/// <summary>The first promo slot.</summary>
public sealed class BannerDownloader : PromoSlot<BannerDownloader>;

/// <summary>The second promo slot.</summary>
public sealed class BannerDownloader1 : PromoSlot<BannerDownloader1>;

/// <summary>Takes the clicks on the first slot's banner.</summary>
public sealed class banerUrl : Script
{
    public void openHere() => BannerDownloader.OpenAdvertisedApp("Baner0");
}

/// <summary>Takes the clicks on the second slot's banner.</summary>
public sealed class banerUrl1 : Script
{
    public void openHere() => BannerDownloader1.OpenAdvertisedApp("Baner1");
}

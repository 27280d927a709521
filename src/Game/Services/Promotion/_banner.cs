namespace Kestrova.Game.Services;

/// <summary>The house banner: a slide show of the studio's own pictures, fetched from the promotion server at most once a day.</summary>
public sealed class _banner : Script
{
    /// <summary>The server ends its series with a file no larger than this.</summary>
    const int EndMarkerBytes = 50_000;

    /// <summary>A picture that packs into less than this is blank.</summary>
    const int BlankPictureBytes = 512;

    const float SavePause = 0.1f;

    /// <summary>The link of the picture on show; empty when it has none.</summary>
    public static string newcurrentUrl = "";

    /// <summary>Only clear the cache.</summary>
    public bool DebugOn;

    public string URL_LOCATION = "";
    public PromoFiles files = null!;

    /// <summary>Each holds a sprite.</summary>
    public SceneObject[] banners = [];

    public int maximumPicturesAllowed = 3;

    /// <summary>The seconds for which each picture stays.</summary>
    public float SlideShowPause;

    /// <summary>The number of the picture to show next.</summary>
    int currentNum = 1;

    /// <summary>The link text split at "|", once: it serves every slide.</summary>
    string[] links = [];

    Picture? onShow;

    /// <summary>The whole link text.</summary>
    public static string currentUrl => BannerCache.allLinks;

    /// <summary>The number of the next picture to download.</summary>
    static int Num => BannerCache.maxNum + 1;

    public void enableeBanner()
    {
        if (onShow is not null)
        {
            PromoBanners.Show(banners, onShow);
        }
    }

    public void disableBanner() => Array.ForEach(banners, banner => banner.Active = false);

    protected override void FirstFrame()
    {
        disableBanner();
        Log.Line("URL JE: " + files.Picture(URL_LOCATION, 1));

        // An older version kept whatever the server sent. Such links, and the pictures that go with them, are fetched again.
        bool linksRefused = currentUrl.Length > PromoFiles.MostLinkBytes;
        Log.Warning(linksRefused
            ? FormattableString.Invariant($"The house banner's stored links are refused: they are {currentUrl.Length} characters long.")
            : FormattableString.Invariant($"{BannerCache.curUpdate} || {BannerCache.LastUpdate}||{currentUrl}"));
        if (DebugOn)
        {
            BannerCache.Clear();
        }
        else if (BannerCache.curUpdate == BannerCache.LastUpdate && !linksRefused)
        {
            Log.Warning("IS UPDATED");
            links = Split(currentUrl);
            Start(SlideShow());
        }
        else
        {
            Start(Refresh());
        }
    }

    static string[] Split(string linkText) => linkText.Split('|', StringSplitOptions.TrimEntries);

    /// <summary>A single link serves every picture.</summary>
    string LinkOf(int number) => links is [var only] ? only : links.ElementAtOrDefault(number - 1) ?? "";

    Sequence Refresh()
    {
        BannerCache.Clear();

        // A longer answer is refused whole, so that the settings never hold more than a few links.
        WebRequest linkText = Device.Web.Get(files.LinkText(URL_LOCATION), PromoFiles.MostLinkBytes);
        yield return Wait.For(linkText);
        if (linkText.Text.Trim() == "DELETE")
        {
            yield break;
        }

        (BannerCache.allLinks, links) = (linkText.Text, Split(linkText.Text));
        if (linkText.Error is not null)
        {
            Log.Warning($"NO TXT FILE FOUND :{linkText.Url} ({linkText.Error})");
            yield break;
        }

        yield return Wait.For(DownloadPictures());
        yield return Wait.For(SlideShow());
    }

    Sequence DownloadPictures()
    {
        while (true)
        {
            WebRequest request = Device.Web.GetPicture(files.Picture(URL_LOCATION, Num), PromoFiles.KeptPixels, packAgain: true);
            yield return Wait.For(request);
            if (request is { Error: null, Bytes.Length: <= EndMarkerBytes })
            {
                yield break;
            }

            if (request.Picture is null)
            {
                Log.Line($"The house banner's series ends at {request.Url}: {request.Error ?? "not a usable picture."}");
                BannerCache.MarkFresh();
                yield break;
            }

            yield return Wait.Seconds(SavePause);
            if (!TrySave(request.Packed))
            {
                yield break;
            }
        }
    }

    /// <param name="png">The picture, packed again.</param>
    bool TrySave(byte[] png)
    {
        string? refusal = png.Length < BlankPictureBytes ? FormattableString.Invariant($"Server error - empty picture{png.Length}")
            : Num > maximumPicturesAllowed ? "Max image limit error"
            : null;
        if (refusal is not null)
        {
            Log.Line(refusal);
        }

        return refusal is null && BannerCache.Add(png);
    }

    Sequence SlideShow()
    {
        if (Enumerable.Range(1, Math.Clamp(BannerCache.maxNum, 0, maximumPicturesAllowed)).Any(number => LinkOf(number) == ""))
        {
            Log.Warning("The house banner has fewer links than pictures.");
        }

        if (BannerCache.maxNum == 0)
        {
            yield break;
        }

        // Each slide is read and decoded in the background while the one before it is on show.
        (int number, WebRequest slide) = ReadNextPicture();
        while (BannerCache.maxNum > 0)
        {
            if (!slide.IsDone)
            {
                yield return Wait.For(slide);
            }

            Show(number, slide.Picture);
            (number, slide) = ReadNextPicture();
            yield return Wait.Seconds(SlideShowPause);
            Log.Line("Next picture");
        }
    }

    (int Number, WebRequest Slide) ReadNextPicture()
    {
        int number = currentNum <= BannerCache.maxNum ? currentNum : 1;
        return (number, BannerCache.Read(number));
    }

    void Show(int number, Picture? picture)
    {
        (onShow, newcurrentUrl) = (picture, LinkOf(number));
        currentNum = onShow is null ? 1 : number + 1;
        if (onShow is null)
        {
            disableBanner();
        }
        else
        {
            enableeBanner();
        }
    }
}

/// <summary>Takes the clicks on the house banner.</summary>
public sealed class _bannerURL : Script
{
    public void openHere()
    {
        if (_banner.newcurrentUrl != "")
        {
            Device.OpenLink(_banner.newcurrentUrl);
            Log.Warning(_banner.newcurrentUrl);
        }
    }

    protected override void FirstFrame() => Owner.Tag = "banner";
}

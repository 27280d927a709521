using Kestrova.Game.App;

namespace Kestrova.Game.Services;

/// <summary>Assembles the two promo slots and the house banner, which stay unseen until the promotion server has fed them.</summary>
public static class PromoBanners
{
    const int SecondsPerPicture = 6;
    const float TileSide = 132;

    /// <summary>Adds the banners to a page, in a row from its lower right corner. Without a server there are none.</summary>
    public static void AddPromoBanners(this SceneObject page)
    {
        string server = Armory.Options.PromoServer;
        if (server == "")
        {
            return;
        }

        var (first, second, house) = (new banerUrl(), new banerUrl1(), new _bannerURL());

        // An object of their own, so that the downloads go on while the page is off.
        var downloads = new SceneObject("promotion");
        downloads.Add(Slot(new BannerDownloader(), "tile-a", Banner("promo slot 0", 0, TileSide, first, first.openHere)));
        downloads.Add(Slot(new BannerDownloader1(), "tile-b", Banner("promo slot 1", 1, TileSide, second, second.openHere)));
        downloads.Add(new _banner
        {
            URL_LOCATION = server,
            files = Files("wide"),
            banners = [Banner("house banner", 2, 3 * TileSide, house, house.openHere)],
            SlideShowPause = SecondsPerPicture,
        });

        T Slot<T>(T slot, string size, SceneObject banner) where T : PromoSlot<T>
        {
            (slot.URL_LOCATIONS, slot.files, slot.banners, slot.intervalTime) = ([server], Files(size), [banner], SecondsPerPicture);
            return slot;
        }

        SceneObject Banner(string name, int column, float width, Script target, Action clicked)
        {
            Place place = Place.BottomRight(Theme.Margin + (column * (TileSide + 20)), Theme.Margin, width, TileSide);
            Button button = page.AddBlankButton(name, place, clicked, ButtonStyle.Plain, Theme.CornerRadius);
            button.Face().AddPoster("poster", null, Place.Fill()).Fit = Fit.Contain;
            button.Owner.With(target).Active = false;
            return button.Owner;
        }
    }

    /// <summary>Switches the banners on, with this picture in them.</summary>
    internal static void Show(SceneObject[] banners, Picture picture)
    {
        foreach (SceneObject banner in banners)
        {
            banner.GetAll<Sprite>().First().Picture = picture;
            banner.Active = true;
        }
    }

    static PromoFiles Files(string size) => new(StoreLinks.OwnId, size, "desktop");
}

/*
 * Runs the menu's promotions against a local PromoServer: the small slots, fed by the tile files,
 * and the house banner, fed by the wide files. Each test puts texts and pictures on the server,
 * opens the game and waits for the downloads, then reads the shown picture, the opened links and
 * the stored values. Pictures are told apart by their width alone, so each one gets its own. The
 * banner keeps its state in the store under Last, maxNu and Links and its pictures in files named
 * Com and a number, which is how a later start can do without the server.
 */
using Kestrova.Game.Services;

namespace Kestrova.Tests.Services;

public class PromotionTests
{
    const string HouseBanner = "house banner";
    const string Slot = "promo slot 0";

    [Fact]
    public void A_slot_rotates_the_pictures_that_arrive_and_opens_the_escaped_id_in_the_store()
    {
        using PromoServer server = new PromoServer()
            .Put("tile-a.txt", "id=sub&x/../y=rest\n")
            .Put("tile-a_1.png", Png(200)).Put("tile-a_2.png", "no picture").Put("tile-a_3.png", Png(300))
            .Put("tile-b.txt", "id=second\n").Put("tile-b_2.png", Png(100));
        using Rig game = Open(server, "--store-url", "https://shop.test");

        // Collects the width shown at three moments six seconds apart, enough for each picture to
        // take a turn and for the first to return.
        List<int> shown = [];
        for (; shown.Count < 3; game.Wait(6))
        {
            shown.Add(WidthOn(Slot));
        }

        // Sorted, because either picture may come first. The file that is no picture must take no
        // turn, so the third width equals the first.
        Assert.Equal([200, 300], shown[..2].Order());
        Assert.Equal(shown[0], shown[2]);
        // Each request for a tile file ends in a number as its query, which makes each address
        // different from the last.
        Assert.All(server.Requests.Where(path => path.Contains("tile")), path => Assert.Matches(@"\?q=[\d.]+$", path));

        // The id is the text between the first and the second equals sign, here "sub&x/../y". It
        // must be escaped in the link, or its characters would add a parameter or change the path.
        // The analytics event below carries it unescaped.
        game.Tap(Slot).Tap("promo slot 1");
        Assert.Equal(
            ["https://shop.test/store/apps/details?id=sub%26x%2F..%2Fy", "https://shop.test/store/apps/details?id=second"],
            game.OpenedLinks.Select(link => link.AbsoluteUri));
        Assert.Equal(
            ["[ Baner0: sub&x/../y  Link loc : 0 ] ", "[ Baner1: second  Link loc : 0 ] "], game.Sent(BridgeMethod.callFlurry_single));
    }

    [Theory]
    [InlineData(null, true, "404")]
    [InlineData("no equals sign", true, "names no app")]
    [InlineData("id=app", false, null)]
    public void A_slot_stays_hidden_without_an_app_or_a_picture(string? linkText, bool hasPicture, string? warning)
    {
        using PromoServer server = new PromoServer().Put("tile-a_1.png", hasPicture ? Png(100) : Png(100)[..200]).Put("tile-b.txt", "id=b");
        using Rig game = Open(linkText is null ? server : server.Put("tile-a.txt", linkText));
        Assert.False(game.IsShown(Slot));
        // A null warning means that the case makes no claim about warnings. Its picture is cut off
        // after 200 bytes and cannot be shown.
        Assert.True(warning is null || game.Warned(warning));
    }

    [Fact]
    public void The_house_banner_downloads_once_a_day_and_DELETE_empties_its_cache()
    {
        using PromoServer server = WithPictures("https://a.test/|https://b.test/|https://c.test/", 4);
        using Rig game = Open(server);
        // Four slides are watched though only three have links, so the last pass must return to
        // the first picture: widths 400, 401, 402, 400.
        for (int slide = 0; slide < 4; slide++)
        {
            Assert.Equal(400 + (slide % 3), WidthOn(HouseBanner));
            game.Tap(HouseBanner).Wait(6);
        }

        Assert.Equal(["a.test", "b.test", "c.test", "a.test"], game.OpenedLinks.Select(link => link.Host));
        // Last holds the day of the download, 14 on the rig's clock. The fourth picture has no
        // link of its own and is not kept.
        Assert.Equal((14, 3, false), (game.Store.GetInt("Last"), game.Store.GetInt("maxNu"), Device.Data.Exists("Com4.png")));

        // The old requests are cleared so that the check below sees only those of the next start.
        server.Put("wide.txt", "DELETE").Requests.Clear();
        game.Restart().Start().FinishDownloads();
        Assert.True(game.IsShown(HouseBanner));
        // The day is still the same, so the banner comes from its files and the new text is not
        // even asked for.
        Assert.DoesNotContain(server.Requests, path => path.Contains("wide"));

        game.Restart(daysLater: 1).Start().FinishDownloads();
        Assert.Equal((false, false), (game.IsShown(HouseBanner), Device.Data.Exists("Com1.png")));
        // Last returns to 0 rather than to the new day, and Links becomes a single space, not an
        // empty text.
        Assert.Equal((0, 0, " "), (game.Store.GetInt("Last"), game.Store.GetInt("maxNu"), game.Store.GetString("Links")));
    }

    /// <summary>
    /// The second value is the day left in Last. A first picture that is small or blank leaves 0,
    /// while the other faults still mark the day as done.
    /// </summary>
    [Theory]
    [InlineData("missing", 14)]
    [InlineData("small", 0)]
    [InlineData("noise", 14)]
    [InlineData("too wide", 14)]
    [InlineData("too long", 14)]
    [InlineData("blank", 0)]
    public void A_bad_first_picture_leaves_the_house_banner_hidden(string fault, int markedDay)
    {
        using PromoServer server = WithPictures("https://a.test/", 0);
        // Each fault is one picture file, and null leaves the server with the link text alone.
        // "Too wide" is one pixel over the limit, and "too long" is a valid picture followed by as
        // many bytes as the download limit, so the whole exceeds it.
        byte[]? file = fault switch
        {
            "small" => Png(100),
            "noise" => new byte[60_000],
            "too wide" => Padded(Flat(Picture.MostPixels + 1)),
            "too long" => Padded(Png(100), WebClient.DefaultSizeLimit),
            "blank" => Padded(Flat(4)),
            _ => null,
        };
        using Rig game = Open(file is null ? server : server.Put("wide_1.png", file));
        Assert.Equal((false, 0, markedDay), (game.IsShown(HouseBanner), game.Store.GetInt("maxNu"), game.Store.GetInt("Last")));
    }

    /// <summary>
    /// There are three pictures in each case. A single link serves them all, so three taps open it
    /// three times. With two links the third picture has none, so its tap opens nothing and a
    /// warning is given. Addresses that are not web links are never opened.
    /// </summary>
    [Theory]
    [InlineData("https://one.test/", 3, false)]
    [InlineData("https://one.test/|https://two.test/", 2, true)]
    [InlineData("file:///etc/passwd|javascript:alert(1)|sh -c reboot", 0, false)]
    public void Only_a_pictures_own_web_link_is_opened(string links, int opened, bool warns)
    {
        using PromoServer server = WithPictures(links, 3);
        using Rig game = Open(server).Tap(HouseBanner).Wait(6).Tap(HouseBanner).Wait(6).Tap(HouseBanner);
        Assert.Equal((opened, warns), (game.OpenedLinks.Count, game.Warned("fewer links")));
    }

    [Fact]
    public void Play_goes_on_while_a_server_never_answers_and_the_next_start_asks_again()
    {
        using var server = new PromoServer { Silent = true };
        using Rig game = Rig.OpenMenu("--promo-server", server.Address).Tap("btn_weapons").Wait(1);
        // The requests are still pending, yet the weapon panel has opened, so the menu does not
        // wait for them.
        Assert.Equal((3, true), (game.Stage.Host.Web.Pending, game.IsShown("Panel_main-menu2")));

        // The short timeout has to be set between Restart and Start, before the new requests are
        // made.
        game.Restart().Stage.Host.Web.Timeout = TimeSpan.FromMilliseconds(100);
        game.Start().FinishDownloads();
        Assert.True(game.Warned("timed out") && game.Warned("NO TXT FILE FOUND"));
        // Last stays 0 after a timeout. If it held the day, the next start would take the download
        // as done and not ask again.
        Assert.Equal((false, false, 0), (game.IsShown(Slot), game.IsShown(HouseBanner), game.Store.GetInt("Last")));
    }

    [Fact]
    public void Each_slide_of_the_house_banner_is_read_in_the_background_while_the_one_before_it_is_shown()
    {
        using PromoServer server = WithPictures("https://a.test/|https://b.test/", 2);
        using Rig game = Open(server).Until(() => WidthOn(HouseBanner) == 401, 7, "the second slide");
        // One request is pending although the second slide has just appeared: the following slide
        // is being read ahead. The current link must belong to the slide on screen, not to the one
        // being read.
        Assert.Equal(("https://b.test/", 1), (_banner.newcurrentUrl, game.Stage.Host.Web.Pending));

        game.AwaitDownloads().Until(() => WidthOn(HouseBanner) == 400, 7, "the first slide again");
        Assert.Equal("https://a.test/", _banner.newcurrentUrl);
    }

    [Fact]
    public void A_server_that_answers_megabytes_leaves_the_settings_small()
    {
        // Starts with a valid link, so only the length can be the reason for refusing it.
        string text = "https://a.test/|" + new string('x', 7_000_000);
        // A valid picture made very large by padding. It shows that big pictures alone do no harm
        // to the settings.
        byte[] picture = Padded(Png(400), 3_000_000);
        using PromoServer server = new PromoServer().Put("wide.txt", text).Put("tile-a.txt", "id=" + text).Put("tile-b.txt", "id=b");
        for (int number = 1; number <= 3; number++)
        {
            server.Put($"wide_{number}.png", picture).Put($"tile-a_{number}.png", picture).Put($"tile-b_{number}.png", picture);
        }

        using Rig game = Open(server);
        // Writes the settings out, so that the file sizes measured next are those of the current
        // values.
        game.Store.Flush();
        Assert.All(["settings.json", "settings.last-good.json"], file => Assert.InRange(SizeOf(file), 1, 64 * 1024));
        // The second slot has pictures just as large but a short text, and it is shown. The
        // refusal therefore rests on the texts and not on the pictures.
        Assert.Equal((false, false, true), (game.IsShown(HouseBanner), game.IsShown(Slot), game.IsShown("promo slot 1")));
        Assert.True(game.Warned("NO TXT FILE FOUND") && game.Warned("The promo slot stays hidden"));
    }

    /// <summary>
    /// The limit itself is still accepted and one byte more is refused.
    /// </summary>
    [Theory]
    [InlineData(PromoFiles.MostLinkBytes, true)]
    [InlineData(PromoFiles.MostLinkBytes + 1, false)]
    public void The_house_banner_takes_a_link_text_of_a_few_kilobytes_at_most(int length, bool taken)
    {
        using PromoServer server = WithPictures(LongLink(length), 1);
        using Rig game = Open(server);
        // An accepted text is stored in full, not cut to fit, and a refused one leaves nothing
        // stored.
        Assert.Equal((taken, taken ? length : 0), (game.IsShown(HouseBanner), game.Store.GetString("Links").Length));
    }

    /// <summary>
    /// The length counts the id alone, without the "id=" before it.
    /// </summary>
    [Theory]
    [InlineData(PromoFiles.MostAppIdChars, true)]
    [InlineData(PromoFiles.MostAppIdChars + 1, false)]
    public void A_slot_takes_an_app_id_of_a_few_hundred_characters_at_most(int length, bool taken)
    {
        using PromoServer server = new PromoServer().Put("tile-a.txt", "id=" + new string('a', length)).Put("tile-a_1.png", Png(100));
        using Rig game = Open(server);
        Assert.Equal((taken, !taken), (game.IsShown(Slot), game.Warned("longer than")));
    }

    [Theory]
    [InlineData(PromoFiles.MostLinkBytes, true)]
    [InlineData(7_000_000, false)]
    public void Links_stored_by_an_older_run_are_kept_in_a_sane_size_and_fetched_again_when_longer(int length, bool kept)
    {
        using PromoServer server = WithPictures("https://b.test/", 1);
        // The rig is built but not yet started, so that the values below look like the remains of
        // an earlier run.
        using var game = new Rig("--promo-server", server.Address);
        game.Store.SetString("Links", LongLink(length));
        // Marks today's download as done. With acceptable links nothing is fetched, and only
        // refused links make the game ask the server again.
        game.Store.SetInt("Last", 14);
        game.Store.SetInt("maxNu", 1);
        // The stored picture is 300 wide and the server's is 400, so the width reveals which one
        // is shown.
        game.Stage.Host.Data.WriteBytes("Com1.png", Padded(Png(300)));

        game.Start().FinishDownloads().Tap(HouseBanner);
        Assert.Equal((kept ? 300 : 400, kept ? "a.test" : "b.test"), (WidthOn(HouseBanner), game.OpenedLinks.Single().Host));
        Assert.Equal(!kept, game.Warned("stored links are refused"));
        game.Store.Flush();
        Assert.InRange(SizeOf("settings.json"), 1, 64 * 1024);
    }

    /// <summary>
    /// Opens the menu against the server and returns once the downloads are finished, so tests can
    /// check the result at once.
    /// </summary>
    static Rig Open(PromoServer server, params string[] arguments) =>
        Rig.OpenMenu(["--promo-server", server.Address, .. arguments]).FinishDownloads();

    /// <summary>Picture n is 399 + n pixels wide.</summary>
    static PromoServer WithPictures(string links, int count) => Enumerable.Range(0, count)
        .Aggregate(new PromoServer().Put("wide.txt", links), (server, i) => server.Put($"wide_{i + 1}.png", Padded(Png(400 + i))));

    /// <summary>
    /// Size in bytes of a file in the rig's data folder. The store has to be flushed first, or the
    /// file may be out of date.
    /// </summary>
    static long SizeOf(string file) => new FileInfo(Path.Combine(Device.Data.Path, file)).Length;

    /// <summary>A link to a.test, this many characters long.</summary>
    static string LongLink(int length) => "https://a.test/?" + new string('x', length - "https://a.test/?".Length);

    /// <summary>
    /// A real poster scaled to the given width, so the file decodes and can be recognised by its
    /// width.
    /// </summary>
    static byte[] Png(int width) => SisterGame.Kessrin.Poster.ToPng(width);

    /// <summary>
    /// A picture one pixel high and of one colour. Each pixel takes four bytes, so a row is four
    /// times the width.
    /// </summary>
    static byte[] Flat(int width) => Picture.FromPixels(new byte[width * 4], width, 1, width * 4).ToPng();

    /// <summary>Still a picture, and large enough not to count as the end of the series.</summary>
    static byte[] Padded(byte[] png, int padding = 50_000) => [.. png, .. new byte[padding]];

    /// <summary>
    /// Bounds are in units of 100 pixels, so a picture 401 pixels wide measures 4.01. Rounding
    /// removes the floating-point error before widths are compared as whole numbers.
    /// </summary>
    static int WidthOn(string banner) => (int)MathF.Round(Scene.Find(banner).GetAll<Sprite>().First().Picture!.Bounds.Width * 100);
}

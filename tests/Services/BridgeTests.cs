/*
 * Checks what the game's bridge calls do, from ads and store links to rewarded video, analytics,
 * language, vibration and light. Each test opens a Rig, triggers a call through Ads, Bridge or a
 * tap, lets frames or seconds pass, then reads the scene, the store or the list of opened links.
 * Without "--ads sample" no ad appears, so tests that need a banner, an interstitial or an exit
 * card pass that option. Device, Scene and Clock are reached statically and follow the open rig,
 * so a rig must be open before they are read.
 */
using Kestrova.Game.App;
using Kestrova.Game.Services;

namespace Kestrova.Tests.Services;

public class BridgeTests
{
    [Fact]
    public void By_default_no_ad_shows_nothing_is_requested_and_a_link_says_that_it_is_not_set_up()
    {
        using Rig game = Rig.OpenMenu();
        Ads.ShowInterstitial();
        Ads.ShowStartInterstital();
        Ads.ShowInterstitial_NoAdmob();
        Ads.MoreGames();
        Assert.Equal((false, false, 0), (game.Stage.Paused, game.IsShown("sample banner"), game.Stage.Host.Web.Pending));
        // The toast is looked for only when nothing was warned, and only after three more seconds,
        // so that a late message is caught as well.
        Assert.False(game.Warned("") || game.Wait(3).IsShown("toast"));

        Assert.Contains("not set up", game.Tap("btn_rate").Text("toast"));
        Assert.Empty(game.OpenedLinks);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(false, "https://shop.test")]
    [InlineData(true, "https://shop.test")]
    public void More_games_leads_to_the_studios_page_from_the_end_of_the_rack_and_from_the_range(bool range, string store)
    {
        // An empty store address is the case of a link that is not set up: no link is opened and a
        // toast explains it. With an address the link opens and no toast appears.
        using var game = new Rig("--store-url", store);
        (range ? game.StartRange() : game.Start().Tap("btn_weapons").Wait(0.4f).Tap("btn_previous").Wait(0.4f)).Tap("btn_more_games");
        Assert.Equal(store == "" ? [] : ["https://shop.test/store/apps/developer?id=Kestrova"], game.OpenedLinks.Select(link => $"{link}"));
        Assert.Equal(store == "", game.IsShown("toast"));
    }

    [Theory]
    [InlineData(BridgeMethod.ShowInterstitial)]
    [InlineData(BridgeMethod.ShowStartInterstital)]
    [InlineData(BridgeMethod.ShowInterstitial_NoAdmob)]
    public void A_sample_interstitial_pauses_the_game_and_never_comes_twice_at_once(BridgeMethod request)
    {
        using Rig game = Rig.OpenMenu("--ads", "sample");
        // Taken before the requests, because the interstitial must hold this clock still for the
        // five seconds it is up.
        float before = Clock.RealNow;
        Bridge.Call(request);
        Bridge.Call(request);
        // One tap has to be enough after two requests. Had the second request queued another
        // interstitial, the game would still be paused two frames later.
        game.Wait(5).Tap("interstitial continue");
        Assert.Equal(before, Clock.RealNow);
        Assert.False(game.Frames(2).Stage.Paused);
    }

    [Fact]
    public void The_sample_exit_card_stands_in_for_the_menus_own_panel()
    {
        using Rig game = Rig.OpenMenu("--ads", "sample").Key(Keys.Back).Wait(0.2f).Key(Keys.Back).Wait(0.2f);
        // Back has been pressed twice by now, so the card has to be gone again, and the menu's own
        // panel must not have opened in its place.
        Assert.Equal((false, false), (game.IsShown("exit card"), game.IsShown("PanelEXIT")));
        // A third press brings the card back, and its quit button only sets the stage's wish to
        // quit.
        Assert.True(game.Key(Keys.Back).Wait(0.2f).Tap("exit card quit").Stage.WantsToQuit);
    }

    [Theory]
    [InlineData("1280x720")]
    [InlineData("1024x768")]
    public void The_sample_banner_covers_no_control_and_no_text_in_any_scene(string screen)
    {
        using Rig game = Rig.OpenWeapon(0, "--ads", "sample", "--screen", screen);
        AssertBannerIsClear();
        // The weapon scene opened above has been checked already, and this loop takes the other
        // scenes from the second in the list onwards. Each gets a second to settle before its
        // layout is measured.
        foreach (SceneDefinition scene in Armory.Scenes.Skip(1))
        {
            Scene.Load(scene.Index);
            game.Wait(1);
            AssertBannerIsClear();
        }

        Ads.HideBanner();
        Assert.False(game.IsShown("sample banner"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sample_banner_leaves_a_rounds_read_outs_free(bool precision)
    {
        using Rig game = precision ? Rig.OpenPrecisionLevel(0, 0, "--ads", "sample") : Rig.OpenTargetMode(1, "--ads", "sample");
        AssertBannerIsClear();
    }

    [Fact]
    public void The_rewarded_video_reports_to_every_receiver()
    {
        using Rig game = Rig.OpenMenu();
        // The menu has no such receiver here, so one is added under the name the bridge sends to.
        // It has to exist before the check, or the answer would not reach it.
        new SceneObject(BridgeReceiver.AdManager).Add(new AdManager());
        AdManager.CheckIfVideoAvailable();
        game.Frames(1);
        // One answer has to set the flags of three separate classes, which is why all of them are
        // read together.
        Assert.True(AdManager.isVideoAvailable && Ads.IHaveWW && GameModeSelection.imaRewardVideo);

        AdManager.ShowRewardVideo();
        // The game stays paused while the video plays, so the end of the pause marks the moment at
        // which the result has been reported.
        game.Until(() => !game.Stage.Paused);
        Assert.True(AdManager.didFinishWatchingVideo && Ads.VideoEnded);
        Assert.Equal(["Video: "], game.Sent(BridgeMethod.FlurryCall));
    }

    [Fact]
    public void Every_analytics_channel_writes_one_line_and_the_log_stays_bounded()
    {
        using Rig game = Rig.OpenEmpty();
        string log = Path.Combine(Device.Data.Path, "analytics.log");
        // Channels are picked by name, so a new bridge method with Flurry in its name is tested
        // without a change here.
        BridgeMethod[] channels = [.. Enum.GetValues<BridgeMethod>().Where(method => $"{method}".Contains("Flurry"))];
        // The message contains a line break, which the log must turn into a space. Otherwise one
        // event would fill two lines and the comparison below would fail.
        Array.ForEach(channels, channel => Bridge.Call(channel, $"{channel}***two\nlines"));
        Assert.Equal(channels.Select(channel => $"2026-03-14T12:00:00 {channel}***two lines"), File.ReadAllLines(log));

        // A thousand messages of 5,000 characters make about five million, far above the limit
        // checked below.
        for (int i = 0; i < 1000; i++)
        {
            Ads.FlurryCall(new string('x', 5000));
        }

        // The pattern counts the log together with any sibling whose name starts the same way. The
        // lower bound makes sure that recent entries are kept and not everything is thrown away.
        Assert.InRange(Directory.GetFiles(Device.Data.Path, "analytics*").Sum(file => new FileInfo(file).Length), 60_000, 140_000);
    }

    [Theory]
    [InlineData(0, "^[a-z]{2}$")]
    [InlineData(1, "^chosen$")]
    public void The_machines_language_is_stored_unless_the_player_has_chosen_one(int hasChosen, string language)
    {
        using var game = new Rig();
        // Both values are stored before Start, since the language is settled during the start.
        // With 0 the stored "chosen" is replaced by a two-letter code, with 1 it survives.
        game.Store.SetInt("IsSelectLang", hasChosen);
        game.Store.SetString("Language", "chosen");
        Assert.Matches(language, game.Start().Store.GetString("Language"));
    }

    [Fact]
    public void The_light_is_permitted_on_request_and_a_shots_feedback_dies_away()
    {
        using Rig game = Rig.OpenMenu().Call("start_init.AskForCameraPremission").Wait(1);
        Assert.Equal((1, 1), (game.Calls(BridgeMethod.RequestCameraPremission), start_init.Instance!.FlashTurnedOn));

        Bridge.Call(BridgeMethod.Vibrate);
        Bridge.Call(BridgeMethod.Flash);
        var feedback = Scene.Find<Kestrova.Desktop.Bridge.Feedback>("bridge");
        // The first flag is the shake of the picture, the second the opacity of the light plate.
        // It is a function so that both are read afresh after each wait.
        bool[] Felt() => [feedback.Nudge != Vector2.Zero, feedback.Owner.Child("light").Get<Plate>().Colour.A > 0];
        game.Frames(1);
        Assert.Equal([true, true], Felt());
        game.Wait(1);
        Assert.Equal([false, false], Felt());
    }

    static void AssertBannerIsClear()
    {
        // Asks for the banner each time, since this is also called after a scene change.
        Ads.ShowBanner("UP");
        SceneObject banner = Scene.Find("sample banner");
        // Collects what a player must be able to read or press: labels with text and interactive
        // controls. Controls with a stretched frame are left out, because they may span the screen
        // and would overlap any banner. The banner's own parts are left out too.
        IEnumerable<SceneObject> wanted = Scene.Objects.Where(item => item.Frame is not null && !item.IsWithin(banner))
            .Where(item => item.TryGet<Label>() is { Text.Length: > 0 }
                || (item.TryGet<Control>() is { Interactive: true } && item.Frame!.Stretch == default));
        // Offenders are turned into "scene: item" texts, so that a failure names the scene and the
        // object at fault.
        Assert.Empty(wanted.Where(item => item.Frame!.OnScreen.Overlaps(banner.Frame!.OnScreen)).Select(item => $"{Scene.Name}: {item}"));
    }
}

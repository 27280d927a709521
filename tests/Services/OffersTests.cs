/*
 * Tests the menu's rating prompt, the panel of offers, the daily reminder and the buttons that
 * promote sister games. The tests tap through the menu, reload it or restart the game on a later
 * day, then check what is still shown and which links were opened. What the player has taken up or
 * answered must survive scene loads and, for the reminder, restarts.
 */
using Kestrova.Game.App;
using Kestrova.Game.Services;

namespace Kestrova.Tests.Services;

public class OffersTests
{
    /// <summary>
    /// Only "later" brings the prompt back, six loads after the first. The other answers, and the
    /// info button, end it for good within the loads tried here.
    /// </summary>
    [Theory]
    [InlineData("rate later", new[] { 4, 10 })]
    [InlineData("rate never", new[] { 4 })]
    [InlineData("rate now", new[] { 4 })]
    [InlineData("btn_info", new[] { 4 })]
    public void The_prompt_comes_at_the_fourth_load_and_again_only_after_Later(string answer, int[] loads)
    {
        using Rig game = Rig.OpenMenu();
        List<int> prompted = [];
        // Opening the menu counts as load 1, so each pass looks for the prompt before it loads the
        // scene again. Eleven passes go one beyond the second expected prompt.
        for (int load = 1; load <= 11; load++)
        {
            if (game.IsShown("rateMenu"))
            {
                prompted.Add(load);
                game.Tap(answer);
            }

            Scene.Load(SceneIndex.Main);
            game.Frames(2);
        }

        Assert.Equal(loads, prompted);
    }

    [Fact]
    public void An_offer_that_was_taken_up_leaves_the_panel()
    {
        using Rig game = Rig.OpenMenu("--store-url", "https://shop.test/", "--social-url", "https://social.test/us");
        game.Tap("offers").Tap("offerLike").Tap("offers");
        // The panel was opened again after the offer was taken, so this sees the refreshed list:
        // the taken offer is gone and the other remains.
        Assert.Equal((true, false), (game.IsShown("offerRate"), game.IsShown("offerLike")));
        game.Tap("offerRate").Tap("offers");
        Assert.False(game.IsShown("offerRate"));

        const string OwnPage = "https://shop.test/store/apps/details?id=com.Kestrova.armory";
        Assert.Equal(["https://social.test/us", OwnPage], game.OpenedLinks.Select(link => link.AbsoluteUri));
        // Sharing opens no link. It puts a text on the clipboard that ends with the game's own
        // page.
        Assert.EndsWith(OwnPage, game.Tap("offerShare").Clipboard);

        game.Tap("offers").Key(Keys.Back).Frames(2);
        Assert.Equal((false, false), (game.IsShown("offers panel"), game.IsShown("PanelEXIT")));
    }

    [Fact]
    public void A_reminder_greets_the_player_once_on_a_later_day()
    {
        using Rig game = Rig.OpenMenu().Tap("offers").Tap("offerReminder");
        // The restarts run in order on the same stored data. The same day shows nothing, the next
        // day shows the toast, and the last start shows none because the reminder has been used
        // up.
        Assert.Equal([false, true, false], ((int[])[0, 1, 2]).Select(days => game.Restart(days).Start().IsShown("toast")));
    }

    [Fact]
    public void Each_cross_promotion_button_bursts_and_then_opens_its_own_game()
    {
        using Rig game = Rig.OpenMenu("--store-url", "https://shop.test").Tap("btn_minigames").Wait(0.3f);
        // An unknown key must start no burst, which is checked before the real buttons create one.
        game.Call("MiniGameSceneScript.openLink", "Unknown");
        Assert.False(game.IsShown("Circle_Emitter(Clone)"));

        Array.ForEach(["TolvaneW", "KessrinW", "MorduinW", "YarrowenW", "PelliquaW", "ZandorfW"], key => game.Tap(key));
        // The tuple is evaluated from left to right, so the burst is checked at once and the links
        // 0.8 seconds later, when none may have opened yet.
        Assert.Equal((true, 0), (game.IsShown("Circle_Emitter(Clone)"), game.Wait(0.8f).OpenedLinks.Count));
        // After 1.2 seconds in total each button has opened its link, in the order of the taps,
        // which has to match the order of SisterGame.All.
        Assert.Equal(SisterGame.All.Select(sister => $"?id={sister.StoreId}"), game.Wait(0.4f).OpenedLinks.Select(link => link.Query));
    }
}

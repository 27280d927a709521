/*
 * Walks the main menu and the weapon menu by taps, strokes, typing and the back key. Results are
 * read from what is shown, from the store and from the recorded bridge calls. The two helpers at
 * the end write to the store before they start the game, so that it opens in the state a test
 * needs.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;

namespace Kestrova.Tests.App;

public class MenuTests
{
    [Fact]
    public void The_back_key_closes_panels_then_the_weapon_menu_and_then_offers_to_quit()
    {
        using Rig game = Rig.OpenMenu().Tap("btn_info").Key(Keys.Back).Tap("btn_weapons").Wait(0.3f).Key(Keys.Back).Wait(0.3f);
        Assert.Equal((true, false, 0), (game.IsShown("btn_range"), game.IsShown("btn_next"), game.Calls(BridgeMethod.ShowExitPanel)));
        // The key toggles the panel: the first press opens it, the second closes it, and the third
        // opens it again for the tap on the quit button.
        Assert.True(game.Key(Keys.Back).IsShown("PanelEXIT"));
        Assert.False(game.Key(Keys.Back).IsShown("PanelEXIT"));
        Assert.True(game.Key(Keys.Back).Tap("btn_quit").Stage.WantsToQuit);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_back_key_closes_the_rating_prompt_as_its_close_button_does_and_offers_no_exit(bool byKey)
    {
        using Rig game = OpenWithRatingPrompt();
        (byKey ? game.Key(Keys.Back) : game.Tap("rateMenu close")).Wait(0.3f);
        Assert.Equal((false, false, 0), (game.IsShown("rateMenu"), game.IsShown("PanelEXIT"), game.Calls(BridgeMethod.ShowExitPanel)));
        // Three stored starts and this one make 4. Closing the prompt counts neither as rating nor
        // as refusing.
        Assert.Equal([4, 0, 0], ((string[])["totalStarts", "rated", "dontRate"]).Select(key => game.Store.GetInt(key)));
        Assert.True(game.Key(Keys.Back).IsShown("PanelEXIT"));
    }

    [Fact]
    public void A_rating_prompt_left_on_the_main_menu_lets_the_back_key_leave_the_weapon_menu()
    {
        using Rig game = OpenWithRatingPrompt().Tap("btn_weapons").Wait(0.3f).Key(Keys.Back).Wait(0.3f);
        // The press must reach the weapon menu although the prompt is still showing.
        Assert.Equal((true, false, true), (game.IsShown("btn_range"), game.IsShown("btn_next"), game.IsShown("rateMenu")));
    }

    [Fact]
    public void The_intro_plays_once_and_again_at_a_tap_on_the_rifle()
    {
        using Rig game = Rig.OpenMenu();
        // The tap comes while the intro is still running, so it must not start a second one.
        game.Until(() => game.Sounds.Contains(MechanismSounds.HandleBack), 3, "the intro's handle").Tap("btn_showpiece").Wait(8);
        Assert.Single(game.Sounds, MechanismSounds.HandleBack);
        // By now the intro has ended, and the same tap plays it again: two handle sounds in all.
        Assert.Equal(2, game.Tap("btn_showpiece").Wait(3).Sounds.Count(sound => sound == MechanismSounds.HandleBack));
    }

    /// <summary>
    /// The ad and the extra page lie between rows 34 and 0 but have no row of their own. Forwards
    /// both are stored as 35; backwards the page is stored as 0 and the ad as 35. A stored 999 acts
    /// like 35, so one step back gives 34.
    /// </summary>
    [Theory]
    [InlineData(34, "btn_next", "35 ad, 35 page, 0 MG1, 1 MG2")]
    [InlineData(0, "btn_previous", "0 page, 35 ad, 34 Rhino 200DS Black Finish, 33 Musket")]
    [InlineData(999, "btn_previous", "34 Rhino 200DS Black Finish, 33 Musket, 32 MPX, 31 Springfield")]
    public void Steps_pass_the_ad_and_the_wrap_around_page(int start, string arrow, string pages)
    {
        using Rig game = OpenWeaponMenu(start);
        Assert.Equal(pages, string.Join(", ", Enumerable.Range(0, 4).Select(_ => Page(game.Tap(arrow)))));

        // The weapon's name is read only while its name field shows, so the ad and the page do not
        // report a stale one.
        static string Page(Rig game) => game.Store.GetInt(StoredKeys.MenuPosition) + " "
            + (game.IsShown("NativeAdObj") ? "ad" : "")
            + (game.IsShown("MoreWeap") ? "page" : "")
            + (game.IsShown("gun_name_rw") ? game.Text("gun_name") : "");
    }

    /// <summary>
    /// The stroke must be longer than 100 pixels to step: 100.5 does, exactly 100 opens the weapon.
    /// Even 600 pixels move by a single row.
    /// </summary>
    [Theory]
    [InlineData(100.5f, 13, false)]
    [InlineData(-600, 11, false)]
    [InlineData(100, 12, true)]
    public void A_long_stroke_over_the_picture_steps_and_a_short_one_opens_the_weapon(float pixels, int position, bool opens)
    {
        using Rig game = OpenWeaponMenu(12);
        var from = new Vector2(640, 400);
        game.PressAt(from).MoveTo(from + new Vector2(pixels, 0), 0.1f).Release().Wait(0.3f);
        Assert.Equal((position, opens), (Panel_Main_Menu2.pozicija, game.IsShown("InitMain")));
        Assert.Equal(opens, game.BridgeCalls.Contains((BridgeMethod.callFlurry_single, "Oruzje_klik:Kalash")));
    }

    [Fact]
    public void A_step_just_after_the_choice_does_not_change_the_weapon()
    {
        using Rig game = OpenWeaponMenu(34).Tap("weapon_picture").Tap("btn_next").Wait(0.3f);
        // The weapon was already chosen, so the arrow must leave row 34 stored.
        Assert.Equal(34, game.Store.GetInt(StoredKeys.MenuPosition));
    }

    [Fact]
    public void A_name_belongs_to_its_row_keeps_one_leading_space_and_can_be_taken_away()
    {
        using Rig game = OpenWeaponMenu(20);
        // The key follows the weapon that the shuffled order puts on row 20, not the row number.
        string key = StoredKeys.WeaponName(save_load_GlobalSettings.vr_Oruzja[20]);
        // No Enter here: the press on the arrow ends the editing and so stores the name.
        game.Tap("gun_name_rw").Type("Bes").Tap("btn_next");
        // Positions count from 0 and the label from 1, so the row after 20 reads 22.
        Assert.Equal("22 / 35", game.Text("txt_position"));
        Assert.Equal(("     Add Gun Name", true), (game.Text("gun_name_rw"), game.IsShown("EditNamePencil")));
        // Typing goes on from "Bes"; the space in front must not be doubled when the name is
        // stored again.
        game.Tap("btn_previous").Tap("gun_name_rw").Type($"s{InputFeed.Enter}");
        Assert.Equal((" Bess", " Bess", false), (game.Store.GetString(key), game.Text("gun_name_rw"), game.IsShown("EditNamePencil")));
        // Four backspaces empty "Bess", and an empty name removes the key instead of storing it.
        game.Tap("gun_name_rw").Type(new string(InputFeed.Backspace, 4) + InputFeed.Enter);
        Assert.False(game.Store.HasKey(key));
        // Taking the name away reports nothing.
        Assert.Equal(["GunNames***Name***Bes", "GunNames***Name***Bess"], game.Sent(BridgeMethod.callFlurry_2));
    }

    [Theory]
    [InlineData(12, 1)]
    [InlineData(28, 0)]
    public void The_back_key_returns_from_a_weapon_to_its_page_and_the_third_return_asks_for_an_ad(int position, int ads)
    {
        using Rig game = OpenWeaponMenu(position);
        for (int visit = 0; visit < 3; visit++)
        {
            // Checked before each visit, so an ad after the first or second return fails here.
            Assert.Equal(0, game.Calls(BridgeMethod.ShowInterstitial));
            game.Tap("weapon_picture").Wait(1).Key(Keys.Back).Wait(0.4f);
            Assert.Equal((WeaponTable.Rows[position].Name, false), (game.Text("gun_name"), game.IsShown("btn_range")));
        }

        Assert.Equal(ads, game.Calls(BridgeMethod.ShowInterstitial));
    }

    /// <summary>The fourth start, which asks for a rating.</summary>
    static Rig OpenWithRatingPrompt()
    {
        // The start itself is counted, so 3 becomes the fourth.
        var game = new Rig();
        game.Store.SetInt("totalStarts", 3);
        return game.Start();
    }

    static Rig OpenWeaponMenu(int position)
    {
        var game = new Rig();
        game.Store.SetInt(StoredKeys.MenuPosition, position);
        return game.Start().Tap("btn_weapons").Wait(0.3f);
    }
}

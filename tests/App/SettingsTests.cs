/*
 * Checks what the first run and the two settings panels leave in the store, and how damaged values
 * are replaced. Tests act through the panels, then read either the raw store or the arrays loaded
 * from it. A restart in between shows that a value came from the store and not from memory.
 */
using Kestrova.Game.App;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;

namespace Kestrova.Tests.App;

public class SettingsTests
{
    static int[] Order => save_load_GlobalSettings.vr_Oruzja;

    /// <summary>
    /// Indices of the switches that are on, in rising order.
    /// </summary>
    static IEnumerable<int> SwitchesOn => Switches.Load().Index().Where(item => item.Item).Select(item => item.Index);

    [Fact]
    public void The_first_run_turns_the_music_on_and_shuffles_the_middle_of_the_menu_for_good()
    {
        using Rig game = Rig.OpenMenu();
        int[] first = Order;
        // Comparing bytes pins the stored format: a change of layout fails here even if the game
        // can still read its own files.
        Assert.Equal("0214000000000001", Convert.ToHexString(Convert.FromBase64String(game.Store.GetString("checkKontrole"))));
        Assert.StartsWith("010000000001000000", Convert.ToHexString(Convert.FromBase64String(game.Store.GetString("vr_Oruzja"))));
        // Only places 13 to 26 are shuffled. Sorting that stretch must give back 0 to 35, so no
        // row is lost or doubled.
        Assert.Equal(Enumerable.Range(0, 36), first[..13].Concat(first[13..27].Order()).Concat(first[27..]));
        Assert.NotEqual(Enumerable.Range(0, 36), first);

        Assert.Equal(1, game.Tap("btn_settings").Store.GetInt("starost_app"));
        // Three days later the count rises by one, not by three.
        Assert.Equal(2, game.Restart(daysLater: 3).Start().Store.GetInt("starost_app"));
        Assert.Equal(first, Order);
    }

    /// <summary>
    /// Each text goes under both keys, though the expected message may name just one of them.
    /// </summary>
    [Theory]
    [InlineData("not base64!", "Corrupt preference file")]
    [InlineData("", "Corrupt preference file")]
    [InlineData("AQAAAAA=", "checkKontrole is not a boolean array")]
    [InlineData("Av///38A", "vr_Oruzja is not a Int32 array")]
    public void Damaged_arrays_are_logged_and_count_as_absent(string text, string error)
    {
        using Rig game = Rig.OpenMenu().ExpectError("checkKontrole").ExpectError("vr_Oruzja");
        game.Store.SetString("checkKontrole", text);
        game.Store.SetString("vr_Oruzja", text);
        game.Tap("btn_settings").Tap("switch_mirrored").Key(Keys.Back);

        Assert.Contains(game.Logged, entry => entry.Kind == LogKind.Error && entry.Text.Contains(error));
        // The damaged switches count as all off, so only the one tapped is on.
        Assert.Equal([Switches.Mirrored], SwitchesOn);
        // The order must be whole again, with each of the 36 rows once.
        Assert.Equal(Enumerable.Range(0, 36), StoredArrays.GetInts("vr_Oruzja", 0, 36).Order());
    }

    /// <summary>
    /// The first order holds 1 twice and lacks 0. The second is complete, so only its layout number
    /// can get it rejected.
    /// </summary>
    [Theory]
    [InlineData(36, 1)]
    [InlineData(10, 0)]
    public void An_order_with_a_double_or_of_an_older_layout_is_built_anew(int layout, int lastRow)
    {
        using Rig game = Rig.OpenMenu();
        StoredArrays.SetInts("vr_Oruzja", [.. Enumerable.Range(1, 35), lastRow]);
        game.Store.SetInt("br_dostupnih_o", layout);
        game.Restart().Start();
        // The stored orders began with 1, so a 0 in front shows that a new one was built.
        Assert.Equal((0, 35), (Order[0], Order[35]));
    }

    [Fact]
    public void Both_panels_store_their_own_switches_and_keep_the_unseen_ones()
    {
        using Rig game = Rig.OpenMenu();
        // 4 and 19 are on beforehand and must still be on after both panels have stored their
        // switches.
        Switches.Store([.. Enumerable.Range(0, 20).Select(index => index is 4 or 19)]);
        game.Tap("btn_settings").Tap("switch_unlimited").Tap("btn_open_media").Tap("switch_forest");
        game.Tap("media right").Wait(0.6f).Tap("switch_scenery").Tap("switch_night").Key(Keys.Back);
        Assert.True(game.IsShown("PanelSettings"));
        game.Tap("switch_vibration").Tap("PanelSettings close").Restart().Start();
        Assert.Equal([0, 4, 5, 15, 18, 19], SwitchesOn);
    }

    [Fact]
    public void The_speed_slider_and_the_slow_motion_switch_move_each_other()
    {
        using Rig game = Rig.OpenMenu().Tap("btn_settings").Wait(0.3f);
        Assert.Equal("100%", game.Text("slider_text"));
        game.Tap("switch_slow_motion");
        // The store keeps the slider's own value, 6, and not the percentage shown.
        Assert.Equal(("30%", 6), (game.Text("slider_text"), game.Store.GetFloat("slider")));
        game.Tap("slider");
        // Moving the slider by hand releases the switch.
        Assert.Equal(("55%", false), (game.Text("slider_text"), Scene.Find<Toggle>("switch_slow_motion").IsOn));
    }

    [Fact]
    public void The_flash_asks_for_permission_first_and_then_toggles()
    {
        using Rig game = Rig.OpenMenu().Tap("btn_settings").Tap("switch_flash").Frames(2);
        Assert.Equal((1, true), (game.Store.GetInt(StoredKeys.Flash), game.IsShown("flash check")));
        game.Tap("switch_flash").Wait(1);
        Assert.Equal((0, false), (game.Store.GetInt(StoredKeys.Flash), game.IsShown("flash check")));
        // One request covers both taps: switching off asks for nothing.
        Assert.Equal(1, game.Calls(BridgeMethod.RequestCameraPremission));
    }

    [Fact]
    public void Music_switched_off_before_it_has_begun_stays_off_until_it_is_switched_on_again()
    {
        using Rig game = Rig.OpenMenu().Tap("btn_settings").Tap("switch_music").Key(Keys.Back).Wait(3);
        Assert.DoesNotContain(Music.Menu, game.Sounds);
        game.Tap("btn_settings").Tap("switch_music").Key(Keys.Back).Wait(3);
        // The same three seconds now bring the music, which shows that the silence above was not
        // just too short a wait.
        Assert.Single(game.Sounds, Music.Menu);
    }
}

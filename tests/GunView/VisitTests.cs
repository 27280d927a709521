/*
 * Checks the course of a visit to the gun view, from the weapon menu and back to it. The tests
 * look at each row's name and drawing, the scaling to the screen, the order in which the back key
 * closes panels, the feedback of a shot and what is cleared before the next weapon. The last one
 * measures the memory an idle view allocates. The Dummy weapon is used except where the rows
 * themselves or a real weapon's idling are tested.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.Services;

namespace Kestrova.Tests.GunView;

public sealed class VisitTests
{
    [Fact]
    public void Every_row_opens_under_its_name_and_has_a_drawing()
    {
        using Rig game = Rig.OpenMenu();
        for (int row = 0; row < WeaponTable.WeaponCount; row++)
        {
            game.ChooseWeapon(row);
            Assert.Equal(WeaponTable.Rows[row].Name, game.Text("txt_gun_name"));
            // Loads the drawing by its name, apart from what the view shows, so a name without a
            // drawing behind it fails here.
            Assert.NotEmpty(Artwork.Load(WeaponTable.Rows[row].ArtworkName!).Layers);
            game.Key(Keys.Back).Key(Keys.Back).Wait(0.4f);
        }
    }

    /// <summary>
    /// The parent's scale is 1 plus the screen's aspect less 16/9: 1440x720 gives 1 + 2 - 1.7778 =
    /// 1.2222 and 1024x768 gives 0.5556. The weapon's own scale goes the other way, and the 4:3
    /// screen also has a smaller camera size.
    /// </summary>
    [Theory]
    [InlineData("1280x720", 1, 1, 5)]
    [InlineData("1440x720", 1.2222f, 0.69f, 5)]
    [InlineData("1024x768", 0.5556f, 1.12f, 4.1f)]
    [InlineData("1728x720", 1.6222f, 0.65f, 5)]
    public void The_weapon_is_scaled_to_the_screen(string screen, float parentScale, float weaponScale, float cameraSize)
    {
        using Rig game = Dummy.Open(new("--screen", screen));
        Assert.Equal(parentScale, game.View.M_Parent.Scale, 0.001f);
        Assert.Equal((weaponScale, cameraSize), (game.View.go_GUN!.Scale, Camera.Main.Size));
    }

    [Fact]
    public void The_back_key_closes_one_panel_at_a_time_and_then_returns_to_the_weapon_menu()
    {
        using Rig game = Dummy.Open(new()).Wait(1);
        Assert.False(game.IsShown("Interstitial ad"));
        Assert.True(game.Tap("zombieBtn").Wait(0.3f).IsShown("Interstitial ad"));
        Assert.Contains((BridgeMethod.callFlurry_single, $"btn_icon_click {main_init.randomIcon}"), game.BridgeCalls);
        Assert.False(game.Key(Keys.Back).IsShown("ZombiePanel"));

        Assert.True(game.Tap("btn_gun_info").IsShown("PanelINFO"));
        Assert.False(game.Key(Keys.Back).IsShown("PanelINFO"));

        // The media panel opens over the settings, so one back key must take away the upper panel
        // alone.
        game.Tap("btn_gun_settings").Tap("btn_open_media").Key(Keys.Back);
        Assert.Equal((false, true), (game.IsShown("PanelMediaMenu"), game.IsShown("PanelSettings")));
        Assert.True(game.Key(Keys.Back).IsShown("Dummy"));
        // The key before this closed the settings; with no panel left, this one leaves the view.
        game.Key(Keys.Back).Wait(0.5f);
        Assert.Equal((false, true), (game.IsShown("Dummy"), game.IsShown("weapon_picture")));
    }

    [Fact]
    public void A_visit_leaves_nothing_to_the_next()
    {
        using Rig game = Dummy.Open(new()).Wait(1.5f);
        // Counted after the same wait as the second count below, so that both see the view equally
        // settled.
        int objects = game.Stage.ObjectCount;
        // From here to the switch the visit leaves one trace after another: silencer, zoom, pan,
        // open effects, tilt, a spawned object and a tip.
        game.Tap("silencerBtn").Tap("menu_Zoom").Drag(_drag.ObjectName, 1, 1).Tap("Eff_Button");
        Assert.True(main_init.silOnBool);
        shakeRotate.Tilt(10, 0.01f);
        new Template("case", _ => { }).Spawn();
        main_init.TipsContent.AddChild("tip");

        game.SwitchWeapon(Dummy.RifleRow).Wait(1.5f);
        Assert.Equal((objects, false, 5f), (game.Stage.ObjectCount, main_init.silOnBool, Camera.Main.Size));
        Assert.Equal((Vector2.Zero, 0f, 0.5f), (game.View.go_GUN!.Position.Flat(), game.View.go_GUN.WorldTurn, shakeRotate.rotateFloat));
        Assert.False(game.IsShown("effects"));
        // Had the panel's open state outlived the visit, this tap would close it instead.
        Assert.True(game.Tap("Eff_Button").Wait(0.3f).IsShown("effects"));
    }

    [Fact]
    public void Shots_give_the_chosen_feedback_and_their_total_survives_a_quit_in_the_gun_view()
    {
        using Rig game = Dummy.Open(new()).Wait(1);
        // Fired before either switch is tapped: the shot gives no feedback but still counts
        // towards the total.
        _initScript_globalVar.a_PucajnEfekti();
        Assert.Equal((0, 0), (game.Calls(BridgeMethod.Vibrate), game.Calls(BridgeMethod.Flash)));

        game.Tap("btn_gun_settings").Tap("switch_vibration").Tap("switch_flash").Frames(2).Key(Keys.Back);
        _initScript_globalVar.a_PucajnEfekti();
        Assert.Equal((1, 1), (game.Calls(BridgeMethod.Vibrate), game.Calls(BridgeMethod.Flash)));
        // The game restarts straight from the gun view, so both shots must have been stored
        // without leaving it.
        Assert.Equal(2, game.Restart().Start().Store.GetInt(StoredKeys.TotalShots));
    }

    [Fact]
    public void An_idle_view_allocates_nothing()
    {
        using Rig game = Rig.OpenWeapon(Dummy.RifleRow).Wait(4);
        // The four seconds before this let the work of opening finish. The count covers this
        // thread alone, and a single byte over the 120 frames fails.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

/*
 * Checks what a player can change about the view of a weapon: zoom, panning, mirror, tilt, speed,
 * background, particles, colour filter and device camera. The tests open the gun view, with the
 * Dummy weapon unless the real parts matter, and change a setting on the screen or before the
 * start. They then read the camera, the weapon and the sounds. Several go on to leave the weapon,
 * to see what ends with the visit and what the next one finds again.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Tests.Weapons;

namespace Kestrova.Tests.GunView;

public sealed class ViewingTests
{
    [Fact]
    public void The_weapon_can_be_panned_only_while_zoomed_and_the_third_tap_puts_it_back()
    {
        using Rig game = Dummy.Open(new Rig().WithSwitches(Switches.Mirrored));
        SceneObject weapon = game.View.go_GUN!;
        // The view is not zoomed yet, so this drag must leave the weapon at 0.
        game.Drag(_drag.ObjectName, 2, 1);
        Assert.Equal((true, 0f), (Camera.Main.Mirrored, weapon.Position.X));

        game.Tap("menu_Zoom").Drag(_drag.ObjectName, 2, 1);
        Assert.Equal(2, weapon.Position.X, 0.01f);
        Assert.Equal((4f, 5.225f), (Camera.Main.Size, game.View.efekti3.X));
        // These are the second and third taps; the third brings the camera from 4 back to 5 and
        // undoes the pan.
        game.Tap("menu_Zoom").Tap("menu_Zoom");
        Assert.Equal((5f, 0f), (Camera.Main.Size, weapon.Position.X));
    }

    /// <summary>The tool buttons, the tips and the skin buttons stand above the butt, so they cross over with the mirror.</summary>
    [Theory, MemberData(nameof(Layouts.ScreensMirroredOrNot), MemberType = typeof(Layouts))]
    public void No_control_covers_a_part_of_any_weapon_mirrored_or_not(string screen, bool mirrored)
    {
        using Rig game = new Rig("--screen", screen).WithSwitches(mirrored ? [Switches.Mirrored] : []).Start();
        // Goes through the game's own weapons, since the Dummy has a single part and could not
        // show a covered one.
        for (int row = 0; row < WeaponTable.WeaponCount; row++)
        {
            game.ChooseWeapon(row).Wait(1.2f);
            Assert.Equal(mirrored, Camera.Main.Mirrored);
            Assert.All(
                Scene.Find("MasterParent").GetAll<Collider>().Where(area => area.TakesPointer),
                area => Assert.True(game.TryPointOn(area.Owner) is not null && RifleModelTests.IsClear(game, area), $"{area.Owner.Name} of row {row}"));
            game.Key(Keys.Back).Key(Keys.Back).Wait(0.4f);
        }
    }

    /// <summary>
    /// At full speed each frame closes half the gap to 10: 5, then 7.5, with the sign turned by the
    /// mirror. At speed 0.3 a frame closes 0.04 of it: 0.4, then 0.784, and here the mirror leaves
    /// the sign alone.
    /// </summary>
    [Theory]
    [InlineData(1, false, 7.5f)]
    [InlineData(1, true, -7.5f)]
    [InlineData(0.3f, true, 0.784f)]
    public void The_tilt_follows_its_target(float speed, bool mirrored, float afterTwoFrames)
    {
        using Rig game = Dummy.Open(new Rig().WithSpeed(speed).WithSwitches(mirrored ? [Switches.Mirrored] : []));
        shakeRotate.rotate = 10;
        Assert.Equal(afterTwoFrames, game.Frames(2).View.go_GUN!.WorldTurn, 0.01f);
    }

    [Fact]
    public void Slow_motion_lowers_each_new_weapons_sounds_and_spares_the_menus()
    {
        using Rig game = Dummy.Open(new Rig().WithSpeed(0.3f)).SwitchWeapon(Dummy.RifleRow);
        Assert.Equal((0.3f, 0.5f, true), (Clock.Scale, Dummy.Current.Owner.Get<SoundSource>().Pitch, shakeRotate.slowMotion));
        // The speed given to the rig must not turn up as a saved switch.
        Assert.False(Switches.Load()[Switches.SlowMotion]);
        game.LeaveWeapon();
        // One product covers both values: a pitch left at 0.5 or a clock left at 0.3 would break
        // it.
        Assert.All(Scene.All<SoundSource>(), source => Assert.Equal(1, source.Pitch * Clock.Scale));
    }

    [Fact]
    public void Settings_changed_in_the_view_apply_at_once_and_end_with_the_visit()
    {
        using Rig game = Dummy.Open(new());
        game.Tap("btn_gun_settings").Tap("switch_unlimited").Tap("btn_open_media");
        // The night switch is on the next page of the media panel, hence the tap on "media right"
        // and the wait. The two back keys close the media panel and then the settings.
        game.Tap("switch_forest").Tap("switch_leaves").Tap("media right").Wait(0.6f).Tap("switch_night").Key(Keys.Back).Key(Keys.Back);
        Sprite background = game.View.Background;
        Assert.True(main_init._unlimitAmmo && background.Picture is not null);
        // Whole lists are compared here and below, so a second loop or particle group left running
        // fails as well.
        Assert.Equal([Ambience.Forest], game.View.Owner.GetAll<SoundSource>().Where(loop => loop.IsPlaying).Select(loop => loop.Clip));
        Assert.Equal(["leaves"], game.View.Particle_Media_Effect.Where(group => group.Active).Select(group => group.Name));
        game.LeaveWeapon();
        Assert.Null(background.Picture);
    }

    [Fact]
    public void The_colour_filter_is_remembered_but_only_lies_over_the_gun_view()
    {
        using var game = new Rig();
        // A stored number that fits no filter must leave the camera without a ramp, which is
        // checked before one is chosen.
        game.Store.SetInt("rampNo", 99);
        Dummy.Open(game).Tap("Eff_Button").Wait(0.3f);
        Assert.Null(Camera.Main.Ramp);
        game.Tap("btn_filter_3").Tap("btn_money");
        ColourRamp chosen = Assert.IsType<ColourRamp>(Camera.Main.Ramp);
        Assert.True(game.IsShown("falling money"));
        game.LeaveWeapon();
        Assert.Null(Camera.Main.Ramp);
        game.Wait(0.3f).Tap("weapon_picture").Wait(1);
        // The same object is expected, not an equal one: the choice outlives the visit although
        // the menu is shown without it.
        Assert.Same(chosen, Camera.Main.Ramp);
    }

    [Fact]
    public void Only_one_device_camera_runs_and_none_outlasts_the_visit()
    {
        using Rig game = Dummy.Open(new()).Tap("Eff_Button").Wait(0.3f).Tap("btn_camera_front");
        // The stage has not been given its cameras yet. The failure must be recorded and must not
        // keep the later taps from working.
        Assert.True(Scene.Find<DeviceCamera>("device camera").HasFailed);

        FakeCamera front = new(true), rear = new(false);
        game.Stage.Host.Cameras = () => [front, rear];
        game.Tap("btn_camera_front").Tap("btn_camera_rear").Frames(1);
        // The front camera was started first, so choosing the rear one has to stop it.
        Assert.Equal((false, true), (front.Runs, rear.Runs));
        Assert.NotNull(Scene.Find<Sprite>("device camera").Picture);
        game.LeaveWeapon();
        Assert.False(rear.Runs);
    }

    sealed record FakeCamera(bool FacesUser) : IDeviceCamera
    {
        public string Name => "fake";

        public bool Runs { get; private set; }

        /// <summary>
        /// The value of the assignment, true, also reports that the camera has started.
        /// </summary>
        public bool Start() => Runs = true;

        public void Stop() => Runs = false;

        public Picture? Read() => Picture.FromPixels(new byte[4], 1, 1, 4);
    }
}

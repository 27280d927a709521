/*
 * Plays the machine guns, rows 0 to 6, through a simulated game and checks loading, chambering,
 * the safety, belt display, recoil, sounds and ad requests. A test either opens a shipped row or
 * mounts a changed copy of a model with its own trigger, handle or lever script. The helpers
 * FireDownTo and Reload carry a gun from one box to the next. Ammunition and the ready flags live
 * in static fields of the scripts, so they outlast a single gun, and the tests that change weapons
 * rely on their being reset.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;
using Kestrova.Game.WeaponKit.BeltFed;
using Kestrova.Game.WeaponKit.Rigging;
using Kestrova.Game.Weapons;
using static Kestrova.Tests.WeaponFamilies.FamilyPlay;
using static Kestrova.Tests.WeaponKit.RiflePictures;

namespace Kestrova.Tests.WeaponKit;

public class BeltFedTests
{
    /// <summary>
    /// Row numbers double as indexes into Capacities.
    /// </summary>
    const int Rotary = 0, General = 2, Squad = 5, Twin = 6;

    /// <summary>
    /// The position is the weapon row, so an entry moved or left out would pair a gun with another
    /// gun's capacity in the loops below.
    /// </summary>
    static readonly int[] Capacities = [100, 50, 50, 50, 50, 30, 50];

    /// <summary>
    /// Opens a stock row first because a model is mounted onto a game that is already showing a
    /// weapon.
    /// </summary>
    static Rig Open(BeltFedModel model) => Rig.OpenWeapon(General).Mount(model.Template);

    /// <summary>
    /// Waits for the exact count, so the number asked for must not be above what the gun holds now;
    /// firing can only bring the count down.
    /// </summary>
    static Rig FireDownTo(Rig game, int count) => game.Press("trigger").Until(() => bulletsNoBMG.Bullets == count, 12).Release();

    /// <summary>
    /// Counts the belt's visible round sprites, which need not equal the counter: a short belt
    /// shows 40 for 50 rounds.
    /// </summary>
    static int RoundsInBelt(Rig game) => Enumerable.Range(1, AmmoBelt.Length).Count(n => game.IsShown($"MetakR{n}"));

    /// <summary>Changes the box, which a belt's last round has dropped already.</summary>
    static Rig Reload(Rig game) => (clip_scriptBMG.clip ? game.Tap("clip") : game).Wait(0.9f).MakeReady();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_machine_gun_is_loaded_fired_until_empty_and_reloaded(bool mirrored)
    {
        using Rig game = new Rig().Start().WithSwitches(mirrored ? [Switches.Mirrored] : []).ChooseWeapon(Twin);
        // The game starts on the last row, so each switch, from 6 to 0 and then upward, really
        // changes the gun.
        foreach (var (row, capacity) in Capacities.Index())
        {
            // The trigger is held on the unloaded gun first, to show that this leaves the count at
            // zero.
            Assert.Equal($"0/{capacity}", game.SwitchWeapon(row).Hold("trigger", 0.2f).Counter);
            Assert.Equal(($"{capacity}/{capacity}", mirrored), (game.MakeReady().Counter, Camera.Main.Mirrored));
            // Ready means that the box is in place and the safety lever has left its rest
            // position, which is the safe one.
            Assert.True(AtRest("clip") && !AtRest("Kocnica"));

            FireDownTo(game, 0).Wait(0.5f);
            // One casing per round. The squad gun keeps its empty box, while the others have
            // dropped theirs by now.
            Assert.Equal((capacity, row == Squad), (Emitted("Caure"), AtRest("clip")));
            Assert.True(Emitted("smoke") > 0 && AtRest("bolt"));
            Assert.Equal($"{capacity - 1}/{capacity}", Reload(game).Fire().Counter);
        }
    }

    /// <summary>A click tells why a press does not fire, so it never sounds with a shot, and safe alone gives one.</summary>
    [Fact]
    public void A_ready_gun_fires_without_a_click_and_one_on_safe_clicks_once()
    {
        using var game = Rig.OpenWeapon(Twin);
        foreach (var (row, capacity) in Capacities.Index())
        {
            // Serves both checks: the shot brings the count here, and the press on safe must leave
            // it here.
            string fired = $"{capacity - 1}/{capacity}";
            game.SwitchWeapon(row).MakeReady();
            Assert.Equal((0, fired), (game.Heard(MechanismSounds.DryClick, () => game.Fire()), game.Counter));
            // The squad gun's lever goes to safe upward, the others' downward.
            game.Swipe("lock", row == Squad ? Direction.Up : Direction.Down).Wait(0.3f);
            Assert.Equal((1, fired), (game.Heard(MechanismSounds.DryClick, () => game.Hold("trigger", 0.3f)), game.Counter));
        }
    }

    [Theory]
    [InlineData("1024x768")]
    [InlineData("1600x720")]
    public void Every_part_is_within_reach_on_other_screens(string screen)
    {
        using var game = Rig.OpenWeapon(Twin, "--screen", screen);
        foreach (var (row, capacity) in Capacities.Index())
        {
            // The count drops by one only if loading, chambering, the safety and the trigger have
            // all answered on this screen.
            Assert.Equal($"{capacity - 1}/{capacity}", game.SwitchWeapon(row).MakeReady().Fire().Counter);
        }
    }

    [Fact]
    public void The_belt_runs_down_round_by_round_and_the_dropped_box_comes_back_full()
    {
        using Rig game = Rig.OpenWeapon(General).MakeReady();
        Assert.Equal(25, RoundsInBelt(FireDownTo(game, 25)));
        Assert.Equal(3, RoundsInBelt(FireDownTo(game, 3)));
        // Each of the 50 rounds has shed one link, and 0.6 seconds after the last shot the belt is
        // still empty.
        Assert.Equal((0, 50), (RoundsInBelt(FireDownTo(game, 0).Wait(0.6f)), Emitted("Links")));
        // A further 0.2 seconds brings the full belt back, with the feed cover off its rest
        // position.
        Assert.Equal((50, false), (RoundsInBelt(game.Wait(0.2f)), AtRest("feed-cover")));
    }

    [Fact]
    public void The_first_weapons_barrels_turn_and_whine_while_it_fires_and_then_stop()
    {
        using Rig game = Rig.OpenWeapon(Rotary).MakeReady().Hold("trigger", 1);
        // The barrels are looked up after the burst, and the same object is read again once they
        // have had time to run down.
        BarrelCluster barrels = Scene.Find<BarrelCluster>(BarrelCluster.ObjectName);
        Assert.True(barrels.Speed > 500 && barrels.Owner.Get<SoundSource>().IsPlaying);
        game.Wait(2.5f);
        Assert.True(barrels.Speed < 1 && !barrels.Owner.Get<SoundSource>().IsPlaying);
    }

    [Fact]
    public void A_short_stroke_chambers_nothing_and_a_second_full_one_throws_out_a_round()
    {
        using var game = Rig.OpenWeapon(General);
        game.Tap("clip").Wait(0.5f).Swipe("lock", Direction.Up).Drag("rel_button", -1, 0).Wait(0.2f);
        // The handle was pulled half as far as in the full strokes below, so nothing is chambered
        // and the trigger costs no round.
        Assert.Equal("50/50", game.Hold("trigger", 0.3f).Counter);
        // The first full stroke chambers a round and the second throws it out: 50 becomes 49 with
        // no shot fired.
        game.Drag("rel_button", -2, 0).Wait(0.2f).Drag("rel_button", -2, 0).Wait(0.2f);
        Assert.Equal(("49/50", 1, true), (game.Counter, Emitted("Meci"), AtRest("rel_button")));
        // Taking the box off clears the chamber too, unlike on the squad gun, which keeps one
        // round.
        Assert.Equal(("0/50", false), (game.Tap("clip").Counter, gizmoBMG.OnceReloaded));
    }

    [Fact]
    public void The_tapped_handle_takes_both_taps_in_one_place_and_chambers_only_with_the_belt_in()
    {
        using var game = Rig.OpenWeapon(Twin);
        // The screen point is taken once, before the handle moves, so both taps land where it was
        // at rest.
        Vector2 handle = game.Swipe("lock", Direction.Up).PointOn("rel_button");
        // These two taps make a full stroke with no box on, which must not count as chambering
        // once the box is in.
        game.TapAt(handle).Wait(0.3f).TapAt(handle).Wait(0.3f).Tap("clip").Wait(0.5f);
        Assert.Equal("50/50", game.Hold("trigger", 0.3f).Counter);
        // One tap leaves the handle open and the gun unable to fire; the second tap closes it and
        // chambers.
        Assert.Equal(("50/50", false), (game.TapAt(handle).Hold("trigger", 0.3f).Counter, AtRest("handle")));
        game.TapAt(handle).Wait(0.3f).Fire();
        Assert.Equal(("49/50", 1, true), (game.Counter, Part("eff_pucaj1").Get<Effect>().Played, AtRest("handle")));
    }

    [Theory]
    [InlineData(false, false, Direction.Left, true)]
    [InlineData(false, false, Direction.Right, false)]
    [InlineData(false, false, Direction.Down, false)]
    [InlineData(true, false, Direction.Right, true)]
    [InlineData(true, false, Direction.Left, false)]
    [InlineData(true, true, Direction.Right, false)]
    public void The_safety_comes_off_toward_the_butt(bool mirrored, bool vertical, Direction swipe, bool comesOff)
    {
        using Rig game = new Rig().Start().WithSwitches(mirrored ? [Switches.Mirrored] : []).ChooseWeapon(General);
        // The lever is made by a factory, so the mounted gun gets a fresh one with this case's
        // setting. A vertical lever ignores the sideways swipe that frees a horizontal one on the
        // mirrored gun.
        game.Mount((MachineGuns.Mg3 with { Lever = () => new swipeHorizBMG { vertical = vertical } }).Template);
        game.Swipe("lock", swipe).Wait(0.3f);
        Assert.Equal((comesOff, !comesOff), (swipeHorizBMG.auto, AtRest("Kocnica")));
        // A downward swipe must end on safe in each case, whether or not the lever had come off.
        game.Swipe("lock", Direction.Down).Wait(0.3f);
        Assert.True(swipeHorizBMG.locked && AtRest("Kocnica"));
    }

    [Fact]
    public void A_box_of_one_round_put_on_an_empty_gun_counts_as_a_full_one_and_a_chambered_round()
    {
        using Rig game = Open(MachineGuns.Mg3 with { Capacity = 1 });
        // The box brings its one round and one more is counted as chambered, 1 + 1 = 2, though the
        // handle was never pulled.
        Assert.Equal("2/1", game.Tap("clip").Counter);
    }

    [Fact]
    public void The_squad_guns_lever_steps_from_safe_through_automatic_to_single_and_back()
    {
        using Rig game = Rig.OpenWeapon(Squad).MakeReady();
        // The lever begins on automatic, so the first swipe changes nothing. Down gives single
        // shots, a second down has no further effect, up returns to automatic, and the next up is
        // safe and stays so.
        Direction[] swipes = [Direction.Left, Direction.Down, Direction.Down, Direction.Up, Direction.Up, Direction.Up];
        Assert.Equal([4, 1, 1, 4, 0, 0], swipes.Select(ShotsAfter).ToArray());
        Assert.Equal("1/30", game.Tap("clip").Wait(0.3f).Counter);
        // The round left in the chamber is added to the new box: 1 + 30 = 31.
        Assert.Equal("31/30", game.Tap("clip").Counter);

        // The hold is long enough for four shots on automatic, so 4, 1 and 0 tell the three
        // positions apart. The pause after it keeps one burst from running into the next.
        int ShotsAfter(Direction swipe)
        {
            int before = bulletsNoBMG.Bullets;
            game.Swipe("lock", swipe).Wait(0.2f).Hold("trigger", 0.45f).Wait(0.3f);
            return before - bulletsNoBMG.Bullets;
        }
    }

    [Theory]
    [InlineData(General, Squad, "lock")]
    [InlineData(Squad, General, "lock")]
    [InlineData(Twin, General, "lock")]
    [InlineData(General, Twin, "lock")]
    [InlineData(General, Squad, "rel_button")]
    [InlineData(Twin, Rotary, "rel_button")]
    [InlineData(Squad, Twin, "clip")]
    public void A_gun_left_ready_and_in_the_hand_neither_arms_nor_blocks_the_next(int first, int next, string held)
    {
        using Rig game = Rig.OpenWeapon(first).MakeReady();
        // Leaves the gun with a finger still on one of its parts and lifts it only after the back
        // key, so a half-finished touch could carry over to the next gun.
        game.Press(held).Key(Keys.Back).Release().Wait(0.2f).Key(Keys.Back).Wait(0.4f).ChooseWeapon(next);
        // The guns use different lever and handle scripts, so the flags of both kinds are checked
        // whichever pair is tested.
        Assert.False(swipeHorizBMG.auto || kalasLock.auto || gizmoBMG.OnceReloaded || reload_scriptBMG.OnceReloaded);
        game.MakeReady().Fire();
        Assert.Equal(Capacities[next] - 1, bulletsNoBMG.Bullets);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_interstitial_is_asked_for_after_every_fourth_load(bool belt)
    {
        using Rig game = Open((belt ? MachineGuns.Mg3 : MachineGuns.Mg10) with { Capacity = 3 }).MakeReady();
        // Each entry is the running total after one more box has been emptied and replaced. The
        // first box came from MakeReady above, so the request appears once four boxes have been
        // used up, and again after eight. Three rounds to a box keep this short.
        int[] asked = [.. Enumerable.Range(0, 8).Select(_ => Reload(FireDownTo(game, 0)).Calls(BridgeMethod.ShowInterstitial_NoAdmob))];
        Assert.Equal([0, 0, 0, 1, 1, 1, 1, 2], asked);
    }

    [Fact]
    public void Unlimited_ammunition_keeps_the_belt_full_and_slow_motion_keeps_the_voice_low()
    {
        using Rig game = new Rig().Start().WithSwitches(Switches.UnlimitedAmmo).WithSpeed(0.3f).ChooseWeapon(Twin).MakeReady();
        Assert.Equal(("50/50", 50), (game.Hold("trigger", 2).Counter, RoundsInBelt(game)));
        // The casings prove that the gun did fire, since a full belt alone would look the same if
        // it had not.
        Assert.True(Emitted("Caure") > 2 && Part("trigger").Get<SoundSource>().Pitch < 0.7f);
    }

    [Fact]
    public void A_short_belt_has_forty_rounds_and_a_gun_without_a_safety_fires_at_once()
    {
        using Rig game = Open(MachineGuns.Mg3 with
        {
            Trigger = () => new gatlingtriggerBMG { MG5 = true, shortRed = true },
            Handle = () => new gizmoBMG(),
            Lever = () => new swipeHorizBMG { lockFree = true },
        });
        Assert.Equal(40, RoundsInBelt(game));
        // Only the shot took a round; had the drag thrown one out, the count would be 48.
        Assert.Equal("49/50", game.MakeReady().Drag("rel_button", -2, 0).Fire().Counter);
        Assert.Equal(40, RoundsInBelt(game.Tap("clip").Wait(0.8f)));
    }

    [Fact]
    public void A_three_position_lever_without_a_safety_starts_on_automatic_and_swipes_to_single_shots()
    {
        using Rig game = Open(MachineGuns.Mg10 with { Lever = () => new kalasLock { lockFree = true } }).MakeReady();
        // Rules out no shot and a single shot, which is enough to show automatic fire without
        // fixing the number.
        Assert.True(game.Hold("trigger", 0.5f).Wait(0.3f).Counter is not ("30/30" or "29/30"));
        int before = bulletsNoBMG.Bullets;
        game.Swipe("lock", Direction.Down).Wait(0.3f).Hold("trigger", 0.5f).Wait(0.3f);
        Assert.Equal((before - 1, true), (bulletsNoBMG.Bullets, kalasLock.semi));
    }

    [Fact]
    public void The_round_left_in_the_chamber_is_the_last_even_with_unlimited_ammunition()
    {
        using Rig game = new Rig().Start().WithSwitches(Switches.UnlimitedAmmo).ChooseWeapon(Squad).MakeReady();
        Assert.Equal("30/30", game.Fire().Counter);
        Assert.Equal("1/30", game.Tap("clip").Wait(0.3f).Counter);
        // With the box out, the unlimited switch no longer refills the count, so this shot takes
        // the last round and leaves the chamber empty.
        Assert.Equal(("0/30", false), (game.Fire().Counter, gizmoBMG.OnceReloaded));
    }

    /// <summary>
    /// The kick of a gun that shows its belt glides in from wherever the shot before left the gun, so that in its shot's frame
    /// the gun has gone well short of where the clip alone takes it in one frame. The squad gun's starts at once from its first key.
    /// </summary>
    [Theory]
    [InlineData(Rotary, true)]
    [InlineData(1, true)]
    [InlineData(General, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(Squad, false)]
    [InlineData(Twin, true)]
    public void A_gun_that_shows_its_belt_glides_into_every_kick(int row, bool glides)
    {
        using Rig game = Rig.OpenWeapon(row).MakeReady().Wait(0.5f);
        // The player sits on the rig's master object, and the pose it moves is what gets measured.
        ClipPlayer recoil = Scene.Find<ClipPlayer>(WeaponRig.MasterName);
        SceneObject gun = recoil.Owner;
        (Vector3 place, float turn) = (gun.LocalPosition, gun.Turn);
        // Adds the distance moved to the turn in radians, so that a kick which mostly shifts and
        // one which mostly turns are both caught by one number.
        float Thrown() => (gun.LocalPosition - place).Length() + float.DegreesToRadians(Math.Abs(gun.Turn - turn));

        // The pose must be read in the very frame of the shot, before the release and the waiting
        // let the gun move on.
        game.PullUntilShot();
        float atShot = Thrown();
        game.Release().Wait(1);
        // Plays the same clip from its start with no shot and nothing to glide from, after a
        // second's rest, to get the movement of one frame as a yardstick.
        recoil.Play(Scene.Find<BeltFedTrigger>("trigger").Kick.Clip, from: 0);
        game.Frames(1);
        float alone = Thrown();
        // A gliding gun has covered at most half of the yardstick, the squad gun 0.8 to 1.25 of
        // it. The clip must move the gun in its first frame, or there is nothing to divide by.
        Assert.InRange(atShot / alone, glides ? 0 : 0.8f, glides ? 0.5f : 1.25f);
    }

    [Fact]
    public void The_other_models_of_the_beltless_trigger_recoil_and_need_no_lever()
    {
        using var game = Rig.OpenWeapon(Squad);
        // The trailing space gives a fourth, empty name: no model flag is set for it, and the
        // expected clip is plain "recoil".
        foreach (string model in "m60 mg4 mg7 ".Split(' '))
        {
            mguntriggerBMG trigger = new() { lockFree = true, m60 = model == "m60", MG4 = model == "mg4", MG7 = model == "mg7" };
            game.Mount((MachineGuns.Mg10 with { Trigger = () => trigger }).Template);
            // The first hold comes before the box is in and fires nothing; the second, after a
            // full stroke, takes three rounds. No lever is swiped, since lockFree is set.
            game.Hold("trigger", 0.3f).Tap("clip").Wait(0.3f).Drag("rel_button", -2, 0).Hold("trigger", 0.3f);
            Assert.Equal(("27/30", $"{model}recoil"), (game.Counter, Scene.Find<ClipPlayer>(WeaponRig.MasterName).Playing));
        }

        // The sounds add up over the whole game, so this counts three clicks for each of the four
        // models.
        Assert.Equal(4 * 3, game.Sounds.Count(sound => sound == MechanismSounds.DryClick));
    }
}

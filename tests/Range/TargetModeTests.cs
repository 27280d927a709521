/*
 * Tests the modes with moving targets, either by letting a Hunter play them or by waiting for one
 * suitable target and shooting it. Await runs the game until a target is in the open, and ShootAt
 * turns its place into a tap on the screen, so a shot passes through the same input as a player's.
 * Out and Hunter.Targets give the targets to examine. The sights test works on pictures instead
 * and compares renderings with and without the weapon.
 */
using SkiaSharp;
using Kestrova.Game.App;
using Kestrova.Game.Range;
using Kestrova.Game.Range.Round;
using Kestrova.Game.Range.Targets;
using Kestrova.Game.Range.Targets.Spawners;
using Kestrova.Playtest.Bots;

namespace Kestrova.Tests.Range;

public class TargetModeTests
{
    const int Linear = 1, Balloons = 2, Zombies = 3, PopUps = 4, Ducks = 6, Moles = 7;

    /// <summary>
    /// Taken from the game's own list, so a mode added there is tested as well.
    /// </summary>
    public static TheoryData<int> Modes => [.. TargetModes.All.Select(mode => mode.Number)];

    /// <summary>
    /// Shared by the tests that take pictures.
    /// </summary>
    static readonly Renderer Photographer = new(waitForSharp: true);

    static LevelManagerScript Range => LevelManagerScript.Instance;

    /// <summary>
    /// Evaluated anew at each use, so it gives the targets running at that moment and not a fixed
    /// list.
    /// </summary>
    static IEnumerable<RangeTarget> Out => Hunter.Targets.Where(target => target.IsRunning);

    [Theory, MemberData(nameof(Modes))]
    public void A_player_with_human_reactions_scores_by_keys_and_by_mouse(int mode)
    {
        using Rig game = Rig.OpenTargetMode(mode);
        new Hunter(game).Score(15);
        // The aim is 15 points more than the keys have already earned, so the mouse has to score
        // them itself.
        new Hunter(game, withPointer: true).Score(Range.score + 15);
        Assert.Equal($"{Range.score}", Range.scoreDisplay.Text);
    }

    [Theory, MemberData(nameof(Modes))]
    public void Leaving_a_round_clears_its_targets_and_the_next_starts_afresh(int mode)
    {
        using Rig game = new Rig().StartRange().ChooseRangeWeapon(mode, weapon: 0).AwaitWeapon();
        new Hunter(game).Score(1).Key(Keys.Back);
        Assert.True(Range.chooseWeaponMenu.Active);
        Assert.False(game.IsShown("particles(Clone)"));

        // Gives sounds already under way time to finish before the list is emptied. The four
        // seconds after that must bring neither a target nor a sound.
        game.Wait(0.6f).Sounds.Clear();
        game.Wait(4);
        Assert.Empty(Hunter.Targets);
        Assert.Empty(game.Sounds);

        game.Tap("weapon_0").AwaitWeapon();
        Assert.Equal((0, 0), (Range.score, Range.combo));
        // A further point proves that targets come out again after the restart.
        new Hunter(game).Score(1);
    }

    [Fact]
    public void A_target_mode_after_a_precision_round_has_a_weapon_and_its_own_rules()
    {
        using Rig game = Rig.OpenPrecisionLevel(weapon: 0, level: 0).Key(Keys.Fire).Key(Keys.Back).Key(Keys.Back);
        // The mode is given to the selection screen and, in the next step, to the level manager,
        // which the test tells separately.
        GameModeSelection.Instance!.SetGameMode(Balloons);
        game.Call("LevelManagerScript.SelectGameMode", $"{Balloons}").Tap("weapon_0").AwaitWeapon();
        new Hunter(game).Score(10);
        Assert.False(game.IsShown("PrecisionTarget"));
    }

    [Theory, InlineData(Linear), InlineData(Balloons), InlineData(Zombies), InlineData(PopUps)]
    public void A_red_target_turns_magenta_then_yellow_and_dies_worth_three(int mode)
    {
        using Rig game = Rig.OpenTargetMode(mode);
        RangeTarget target = Await(game, candidate => candidate.HP == 3);
        var colours = new List<Colour>();
        for (int shot = 0; shot < 3; shot++)
        {
            Assert.Equal(0, Range.score);
            // The colour is noted before each shot: red at 3 HP, magenta after one hit, yellow
            // after two. The score stays 0 until the third hit kills.
            colours.Add(target.Paint[0].Colour);
            ShootAt(game, target.Place);
        }

        Assert.Equal([new(1, 0, 0), new(1, 0, 1), new(1, 0.92156863f, 0.015686275f)], colours);
        Assert.Equal((3, 1), (Range.score, Range.combo));
        Assert.True(target.particles.Exists());

        // Targets are used again, so the test waits for this one to stop and come back, and then
        // looks for marks and particles left from its last life.
        game.Until(() => !target.IsRunning).Until(() => target.IsRunning, 120);
        Assert.Null(target.Owner.TryChild("bulletMark"));
        Assert.False(target.particles.Exists());
    }

    [Theory, InlineData(Ducks), InlineData(Moles)]
    public void One_hit_kills_a_small_duck_or_a_mole_for_three(int mode)
    {
        using Rig game = Rig.OpenTargetMode(mode);
        // A mole has to be fully up, since it cannot be hit on its way out of the ground.
        RangeTarget target = Await(game, prey => prey.value == 3 && (prey is not MoleScript mole || mole.Place == mole.upPos));
        ShootAt(game, target.Place);
        Assert.Equal((false, 3), (target.IsRunning, Range.score));
    }

    [Fact]
    public void A_mole_cannot_be_shot_through_the_ground()
    {
        using Rig game = Rig.OpenTargetMode(Moles);
        // Within 0.15 of its resting place the mole counts as running but is still below ground.
        RangeTarget rising = Await(game, target => target is MoleScript mole && Vector2.Distance(mole.Place, mole.initialPos) < 0.15f);
        ShootAt(game, rising.Place);
        // The magazine shows that a shot was fired, so the score of 0 means that it hit nothing.
        Assert.Equal((29, 0), (Range.clipSize, Range.score));
    }

    [Fact]
    public void An_empty_magazine_clicks_at_most_once_a_second()
    {
        using Rig game = Rig.OpenTargetMode(Linear);
        while (Range.clipSize > 0)
        {
            game.Key(Keys.Fire).Wait(0.15f);
        }

        game.Wait(0.5f).Sounds.Clear();
        int Clicks() => game.Sounds.Count(sound => sound == Range.gunScript.noAmmo);
        // Three presses at about 0, 0.3 and 0.6 seconds give one click. The next comes at about
        // 1.1 seconds and clicks again, and the one right after it is silent.
        game.Key(Keys.Fire).Wait(0.3f).Key(Keys.Fire).Wait(0.3f).Key(Keys.Fire);
        Assert.Equal(1, Clicks());
        game.Wait(0.5f).Key(Keys.Fire).Key(Keys.Fire);
        Assert.Equal(2, Clicks());
    }

    [Fact]
    public void A_disc_that_waits_behind_the_curtain_cannot_be_shot()
    {
        using Rig game = Rig.OpenTargetMode(Linear).Wait(6);
        Vector2[] ends = [.. Out.Select(disc => disc.Place).Where(place => Math.Abs(place.X) > 8.7f)];
        // Assert.All passes on an empty array, so at least one waiting disc has to be found first.
        Assert.NotEmpty(ends);
        Assert.All(ends, end => Assert.Empty(Collider.Near(end)));
    }

    [Fact]
    public void Each_pop_up_is_counted_down_once_whether_it_is_shot_or_times_out()
    {
        using Rig game = Rig.OpenTargetMode(PopUps);
        RotatingTargetManager manager = Scene.Roots.SelectMany(root => root.GetAll<RotatingTargetManager>()).Single();
        // Checked after every frame: a plate leaves the count when it starts to go down, not when
        // it has stopped.
        game.AfterFrame = () => Assert.Equal(Out.Count(plate => plate is RotatingTargetScript { GoingDown: false }), manager.activeTargets);

        RangeTarget late = Await(game, plate => plate is RotatingTargetScript { GoingDown: true });
        // Hits on a plate that has timed out may still score, but five of them bring its value
        // only once. The frames that follow check that it is not counted down a second time.
        for (int hit = 0; hit < 5; hit++)
        {
            late.ReduceHP();
        }

        Assert.Equal(late.value, Range.score);
        new Hunter(game.Wait(10)).Score(20);
    }

    [Theory, InlineData(Balloons), InlineData(Zombies), InlineData(Ducks), InlineData(Linear)]
    public void No_target_jumps_or_vanishes_in_plain_sight(int mode)
    {
        using Rig game = Rig.OpenTargetMode(mode, "--screen", "1600x720");
        RangeTarget[] targets = [.. Hunter.Targets];
        // Forty seconds at 60 frames a second.
        for (int frame = 0; frame < 40 * 60; frame++)
        {
            // Only targets in view before the frame are compared, so entering the view is free.
            // Nobody shoots, so none of them may stop, and 0.2 is the furthest one may move in a
            // frame.
            var inSight = targets.Where(IsExposed).ToDictionary(target => target, target => target.Place);
            game.Frames(1);
            Assert.All(inSight, was => Assert.True(was.Key.IsRunning && Vector2.Distance(was.Key.Place, was.Value) < 0.2f));
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    [InlineData(6)]
    public void Aimed_far_right_open_sights_stop_short_of_the_controls_beside_them(int weapon)
    {
        using Rig game = new Rig().StartRange().ChooseRangeWeapon(Linear, weapon).AwaitWeapon();
        string[] controls = ["magazine", "rafalFireToggle", "reloadButton", "socket"];
        List<string> covered = [];
        // Steps to the right edge with stops on the way, then up and down along it, because the
        // weapon may cover different controls at each place.
        foreach ((float x, float y, float seconds) in new[] { (1f, 0f, 0.3f), (1, 0, 0.3f), (1, 0, 0.3f), (1, 0, 1), (0, 1, 1), (0, -1, 2) })
        {
            game.Stick(x, y).Wait(seconds).Stick(0, 0).Frames(2);
            covered.AddRange(WeaponUnder(game, controls));
        }

        // Shows that the aim did reach the edge of the view, without which uncovered controls
        // would mean little.
        Assert.Equal(Camera.Main.View.Max.X, Range.aim.X, 0.01f);
        Assert.Empty(covered);
    }

    /// <summary>The controls under which some of the weapon is drawn: two pictures without the controls, with the weapon and without.</summary>
    static string[] WeaponUnder(Rig game, string[] controls)
    {
        string[] shown = [.. controls.Where(game.IsShown)];
        // Only visuals that are on are collected, so switching them back on below does not reveal
        // any that were hidden before.
        Visual[] overlay = [.. Range.gameUI.Child("display").GetAll<Visual>().Where(visual => visual.Enabled)];
        Visual[] weapon = [.. Range.gunScript.Owner.GetAll<Visual>().Where(visual => visual.Enabled)];
        // The controls would hide the weapon behind them, so they are left out of both pictures.
        Array.ForEach(overlay, visual => visual.Enabled = false);
        using SKBitmap armed = Photograph();
        Array.ForEach(weapon, visual => visual.Enabled = false);
        using SKBitmap bare = Photograph();
        Array.ForEach([.. overlay, .. weapon], visual => visual.Enabled = true);
        return [.. shown.Where(name => Differs(armed, bare, Scene.Find(name).Frame!.OnScreen)).Select(name => $"{name} at {Range.aim.X:0.0}")];
    }

    /// <summary>
    /// Differs uses screen positions directly as pixels, so the picture must have the size of the
    /// rig's screen.
    /// </summary>
    static SKBitmap Photograph() => SKBitmap.Decode(Photographer.Screenshot(1280, 720));

    static bool Differs(SKBitmap one, SKBitmap other, Box place)
    {
        for (int x = (int)place.Min.X; x < (int)place.Max.X; x++)
        {
            // Screen heights count upwards and picture rows downwards. In a picture 720 high, a
            // control from 100 to 150 covers rows 570 to 619.
            for (int row = one.Height - (int)place.Max.Y; row < one.Height - (int)place.Min.Y; row++)
            {
                (SKColor a, SKColor b) = (one.GetPixel(x, row), other.GetPixel(x, row));
                // The three channel differences are added, and a sum of up to 24 passes as the
                // same colour.
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 24)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// A target without a running collider cannot be hit and does not count, wherever it is drawn.
    /// </summary>
    static bool IsExposed(RangeTarget target) =>
        target.Owner.Get<Collider>() is { IsRunning: true } shape && shape.Bounds.Overlaps(Camera.Main.View);

    /// <summary>A target of some kind, in the middle of the field and clear of the others.</summary>
    static RangeTarget Await(Rig game, Func<RangeTarget, bool> fits)
    {
        RangeTarget? found = null;
        // The search is repeated as frames pass, for at most 120 seconds, and stops on the frame
        // where a target fits. Targets keep moving, so the caller should shoot before letting more
        // frames run.
        game.Until(() => (found = Out.FirstOrDefault(target => fits(target) && IsClear(target))) is not null, 120);
        return found!;

        // Clear: no other target's outline reaches its middle, and no control lies over it.
        bool IsClear(RangeTarget target) => Box.Sized(10, 6).Contains(target.Place) && IsExposed(target)
            && !Out.Any(other => other != target && Vector2.Distance(other.Place, target.Place) < 1.5f)
            && Collider.Near(target.Place).All(shape => shape.Owner.TryGetAbove<RangeTarget>() is not { } other || other == target)
            && game.Stage.Router.TargetAt(Camera.Main.WorldToScreen(target.Place)) is AimSteering or Collider;
    }

    static void ShootAt(Rig game, Vector2 point) => game.TapAt(Camera.Main.WorldToScreen(point));
}

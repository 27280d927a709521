/*
 * Plays single precision rounds and checks scoring, reloading, firing modes, sway, moving targets,
 * time limits, rewarded videos and interstitials. Most tests go through Open, which puts a made-up
 * level in place of the first one and starts it, so that shots, score and seconds suit the case.
 * ShootAt then places the sights at a chosen distance from the target's centre and fires, which
 * makes each score predictable. Results are read from the labels on screen, the store and the
 * recorded bridge calls.
 */
using Kestrova.Game.App;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Range;
using Kestrova.Game.Range.Levels;
using Kestrova.Game.Services;
using Kestrova.Playtest.Bots;

namespace Kestrova.Tests.Range;

public sealed class PrecisionRoundTests
{
    const int Pistol = 0, Sniper = 2, Selective = 5, AutomaticOnly = 10;

    static LevelManagerScript Range => LevelManagerScript.Instance;

    [Fact]
    public void Shots_score_by_their_distance_from_the_centre_and_a_pass_is_saved_at_once()
    {
        using Rig game = Open(Pistol, new(52, 4, 17.5f, false, 0));
        Assert.Equal(0.503f, Range.precisionTarget.Scale, 0.001f);
        // A hit loses ten points per radius from the centre: 0 radii give 10, 0.5 give 5 and 0.75
        // give 2.5. Beyond one radius it is a miss. The four shots add up to 10 + 0 + 5 + 2.5 =
        // 17.5, exactly the score required, so reaching it is enough.
        Assert.Equal("10.00", ShootAt(game, 0).Text("scoreDisplay"));
        Assert.Equal("MISS", ShootAt(game, 1.2f).Text("scoreDisplay"));
        Assert.Equal("15.00/17.50", ShootAt(game, 0.5f).Text("comboDisplay"));
        Assert.Equal("LEVEL COMPLETED", ShootAt(game, 0.75f).AwaitVerdict());
        Assert.Equal(("02\t-\t0.00\t\t-\tMISS", "03\t-\t5.00\t\t-\tHIT"), (game.Text("shot_2"), game.Text("shot_3")));
        // One for each shot, the miss included.
        Assert.Equal(4, game.Calls(BridgeMethod.Vibrate));
        // No frames run during this wait, so the save must reach the disk without the game going
        // on.
        Assert.True(SpinWait.SpinUntil(() => game.StoreOnDisk.GetFloat("bestScoreGun0level0") == 17.5f, 5000));

        game.Restart().StartRange().ChooseRangeWeapon(GameModeSelection.PrecisionMode, Pistol);
        Assert.Equal("17.50", game.Text("best_1"));
        // The board gets the total in hundredths: 17.5 becomes 1750.
        Assert.Contains((BridgeMethod.AddScore, "1750_1"), game.BridgeCalls);
        // Passing level 1 opens level 2 only, so level 3 offers no play button.
        Assert.False(game.Tap("level_3").IsShown("btn_play"));
        Assert.Equal("Level 2", game.Tap("level_2").Text("levelID"));
    }

    [Fact]
    public void A_bolt_action_blocks_between_shots_and_reloads_with_only_the_shots_left()
    {
        using Rig game = Open(Sniper, new(100, 7, 70, true, 60));
        // The clock starts two seconds above the level's 60.
        Assert.Equal("62", game.Text("timer"));
        // The second tap comes 0.3 seconds after the first, while the bolt is still being worked,
        // and uses no round.
        Assert.Equal("4 / 5", game.Tap("fireButton").Wait(0.3f).Tap("fireButton").Text("bulletDisplay"));
        for (int shot = 0; shot < 4; shot++)
        {
            game.AwaitWeapon().Tap("fireButton");
        }

        Assert.Equal("0 / 5", game.Text("bulletDisplay"));
        // Five of the seven shots are gone, so the reload brings the remaining two and not a full
        // magazine of five.
        Assert.Equal("2 / 5", game.AwaitWeapon().Text("bulletDisplay"));
    }

    [Theory]
    [InlineData(Selective, false, 1)]
    [InlineData(Selective, true, 4)]
    [InlineData(AutomaticOnly, false, 3)]
    public void A_held_trigger_keeps_firing_only_on_automatic(int weapon, bool switched, int shots)
    {
        using Rig game = Open(weapon, new(100, 20, 200, false, 0));
        // Only the selective weapon has a switch to show. The level allows 20 shots and asks for
        // 200 points, so the round cannot end while the trigger is held.
        Assert.Equal(weapon == Selective, game.IsShown("rafalFireToggle"));
        (switched ? game.Tap("rafalFireToggle") : game).Hold("fireButton", 0.4f).Wait(1);
        Assert.Equal(shots, Range.scoreCtrl);
        Assert.Equal(weapon == Selective, game.Sounds.Contains(Range.Weapon.Voice.CaseFall));
    }

    [Fact]
    public void The_weapon_sways_with_each_breath_and_follows_the_joystick_while_it_is_held()
    {
        using Rig game = Open(Pistol, new(10, 3, 30, false, 0));
        // Measuring starts in the steady part of the breath, since the sway would otherwise be
        // mixed into the shift caused by the joystick.
        game.Until(() => game.Text("breathCaption") == "STEADY").Frames(1);
        Vector3 risen = Range.gun!.Position;
        game.Press("touchPad").MoveBy(3, 0, 0).Wait(2).Release();
        Assert.Equal(0.15f, Range.gun.Position.X - risen.X, 0.005f);

        Vector3 steady = Range.gun.Position;
        game.Wait(1);
        // An exact comparison: with the stick released, the weapon must not move at all during
        // this second. Two seconds later the next breath has to have moved it.
        Assert.Equal(steady, Range.gun.Position);
        game.Wait(2);
        Assert.NotEqual(steady, Range.gun.Position);
    }

    /// <summary>
    /// Levels count from 0: the pistol's target stands still on the thirtieth level and moves on
    /// the thirty-first, the sniper's already moves on the twenty-first.
    /// </summary>
    [Theory]
    [InlineData(Pistol, 29, false)]
    [InlineData(Pistol, 30, true)]
    [InlineData(Sniper, 20, true)]
    public void The_target_of_a_late_level_crosses_twice_its_scale_to_each_side(int weapon, int level, bool moves)
    {
        using Rig game = Rig.OpenPrecisionLevel(weapon, level);
        List<float> places = [];
        // Dividing by the scale makes targets of different sizes comparable. The position is taken
        // after each frame, so that the eight seconds catch both turning points.
        game.AfterFrame = () => places.Add(Range.precisionTarget.X / Range.precisionTarget.Scale);
        game.Wait(8);
        Assert.Equal(moves ? -2 : 0, places.Min(), 0.01f);
        Assert.Equal(moves ? 2 : 0, places.Max(), 0.01f);
    }

    [Fact]
    public void A_video_buys_a_round_that_ran_out_of_time_two_shots_and_five_seconds()
    {
        using Rig game = Open(Pistol, new(10, 3, 25, true, 4));
        // One shot is fired and the four-second limit then runs out with two shots unused.
        ShootAt(game, 0).Until(() => game.IsShown("videoAdMenu"));
        Assert.Equal("0", game.Text("timer"));
        Assert.Contains((BridgeMethod.callFlurry, "MG_Precision_PistolLevels***Level_1_FAILED"), game.BridgeCalls);

        game.Tap("btn_watch").Until(() => game.IsShown("btn_claim")).Frames(3).Tap("btn_claim");
        Assert.Equal(("5", "2"), (game.Text("timer"), game.Text("bulletsLeft")));
        Assert.False(game.Wait(1.2f).IsShown("videoAdMenu") || game.IsShown("afterRewardVideo"));

        // The first shot's 10 points still count: 10 + 10 + 5 reaches the required 25.
        Assert.Equal("LEVEL COMPLETED", ShootAt(ShootAt(game, 0), 0.5f).AwaitVerdict());
        // The two shots missed through the timeout keep their empty rows 2 and 3, and the shots
        // from the video are entered as 4 and 5.
        Assert.Equal(("03\t-\t0.00\t\t-\t", "05\t-\t5.00\t\t-\tHIT"), (game.Text("shot_3"), game.Text("shot_5")));
        Assert.Equal(new Colour(1, 0, 0), Scene.Find<Label>("shot_4").Colour);
    }

    [Fact]
    public void A_round_continued_by_a_video_ends_on_the_results_though_a_video_is_ready_again()
    {
        using Rig game = Open(Pistol, new(10, 3, 25, true, 4));
        game.Until(() => game.IsShown("videoAdMenu"), 8, "the offer");
        game.Tap("btn_watch").Until(() => game.IsShown("btn_claim")).Frames(3).Tap("btn_claim");
        // Waits for either screen, so that a wrong second offer is caught by the assertions below
        // and not by a timeout.
        game.Until(() => game.IsShown("roundOver") || game.IsShown("videoAdMenu"), 20, "the second end");
        // A video must be ready here, or the missing offer would prove nothing about the round
        // having been continued once.
        Assert.True(LevelManagerScript.hasRewardVideo);
        Assert.False(game.IsShown("videoAdMenu"));
        Assert.Equal("LEVEL FAILED", game.Text("levelStatusDisplay"));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, -5)]
    [InlineData(false, 30)]
    public void A_level_without_a_limit_of_its_own_runs_untimed_and_says_so(bool timed, int seconds)
    {
        using Rig game = new Rig().StartRange().ChooseRangeWeapon(GameModeSelection.PrecisionMode, Pistol);
        // Replaced before level 1 is tapped, because its details are read from this entry.
        Range.levels[0] = new(10, 3, 25, timed, seconds);
        Assert.Equal("8", game.Tap("level_1").Text("timeDisplay"));
        game.Tap("btn_play").AwaitWeapon().Wait(7);
        Assert.False(game.IsShown("timer"));
        Assert.DoesNotContain(ArcadeSounds.Tick, game.Sounds);
        // After seven seconds all three shots are still there. Only the score fails the level, 10
        // points out of 25.
        Assert.Equal("LEVEL FAILED", ShootAt(ShootAt(ShootAt(game, 0), 2), 2).AwaitVerdict());
    }

    [Fact]
    public void A_video_closed_early_leads_to_the_results_with_the_next_level_shut()
    {
        using Rig game = Open(Pistol, new(10, 1, 5, false, 0));
        ShootAt(game, 2).Tap("btn_watch").Wait(1).Key(Keys.Back).Until(() => game.IsShown("roundOver")).Wait(0.3f);
        // The next button does nothing after a failure, so the same results are still on screen.
        Assert.Equal("LEVEL FAILED", game.Tap("btn_next").Text("levelStatusDisplay"));
        Assert.True(game.Key(Keys.Back).IsShown("level_1"));
    }

    /// <summary>
    /// The level asks for 0 points, so a blind shot passes it and no video offer gets in the way.
    /// </summary>
    [Fact]
    public void Every_fifth_round_brings_an_interstitial_unless_the_last_was_too_recent()
    {
        using Rig game = Open(Pistol, new(10, 1, 0, false, 0));
        List<int> shown = [];
        for (int round = 0; round < 20; round++)
        {
            new Marksman(game).ShootBlind().AwaitVerdict();
            shown.Add(game.Wait(3).Tap("btn_replay").Calls(BridgeMethod.ShowInterstitial));
        }

        // Positions count from 0. The first interstitial comes with round 5 and the second with
        // round 15; rounds 10 and 20 follow the previous one too closely, so the count ends at 2.
        Assert.Equal((4, 14, 2), (shown.IndexOf(1), shown.IndexOf(2), shown[^1]));
    }

    static Rig Open(int weapon, PrecisionLevel level)
    {
        Rig game = new Rig().StartRange().ChooseRangeWeapon(GameModeSelection.PrecisionMode, weapon);
        // Swapped in after the weapon is chosen and before the level is played, so the round
        // starts from this entry.
        Range.levels[0] = level;
        return game.PlayLevel(0);
    }

    /// <summary>Fires with the sights so many radii to the right of the target's centre.</summary>
    static Rig ShootAt(Rig game, float radii)
    {
        game.Frames(5).AwaitWeapon();
        Box face = Range.precisionTarget.Get<Collider>().Bounds;
        Vector2 spot = face.Centre + new Vector2(radii * face.Width / 2, 0);
        // Moves the weapon by the gap between its barrel and the spot, which cancels whatever sway
        // it has at the moment. The tap follows directly, before another frame can move it again.
        Range.gun!.Position += spot.AtDepth() - Range.gunScript.gunBarrel.Position;
        return game.Tap("fireButton");
    }
}

/*
 * Plays the muskets of two weapon rows through their loading steps, by hand through MusketDrill or
 * by buttons through ByButton. MusketDrill.Begin starts a step and Settle lets it finish; Do
 * chains both for several steps, while tests of interruptions use Begin alone. Progress lives in
 * static fields of the piece classes, which State gathers into one text for comparison. The tests
 * cover the full drill, refused steps and their pointer, timing, the cap, leaving in mid action
 * and the screen layout.
 */
using Kestrova.Game.App;
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;
using Kestrova.Game.SpecialWeapons;
using Kestrova.Game.SpecialWeapons.Musket;
using static Kestrova.Game.SpecialWeapons.Musket.LoadingStep;

namespace Kestrova.Tests.SpecialWeapons;

public class MusketTests
{
    const int Varnholt = 8, Musket = 33;

    static readonly string[] Parts = ["Okidac", "Oroz", "Sipka", "Barut", "Zrno", "Kapisla", "set-trigger"];

    [Theory]
    [InlineData(Varnholt)]
    [InlineData(Musket)]
    public void It_is_loaded_and_fired_twice_by_hand_and_twice_by_buttons_and_then_asks_for_an_ad(int row)
    {
        using var game = Rig.OpenWeapon(row);
        foreach (bool byButtons in new[] { false, false, true, true })
        {
            // Checked at the head of each round, so an ad after the first, second or third shot
            // would fail.
            Assert.Equal(0, game.Calls(BridgeMethod.ShowInterstitial_NoAdmob));
            foreach (LoadingStep step in MusketDrill.Steps)
            {
                int sounds = game.Sounds.Count;
                // Relies on the order of the enum values. The counter is read before the step is
                // done, so it still shows 0/1 at Ball and 1/1 from the next step on, although
                // ramming, cap and cocking are yet to come.
                Assert.Equal((step, step > Ball ? "1/1" : "0/1"), (Loading.NextStep(row == Varnholt), game.Counter));
                MusketDrill.Settle(byButtons ? ByButton(game, step) : MusketDrill.Begin(game, step));
                Assert.True(game.Sounds.Count > sounds, $"{step} is silent");
            }

            Assert.False(game.IsShown("Zrno"));
            // The cap must lie where the object tagged "cap" is; depth is left out of the
            // comparison.
            Assert.Equal(0, Vector2.Distance(Scene.Find("Kapisla").Position.Flat(), Scene.TryFindTagged("cap")!.Position.Flat()), 0.01f);
            (byButtons ? ByButton(game, Pull) : MusketDrill.Begin(game, Pull)).Wait(1.3f);
            Assert.Equal("0/1", game.Counter);
            // After the shot the powder, ball and cap must be visible again and back at their
            // resting places, or the next round could not pick them up.
            Assert.All(["Barut", "Zrno", "Kapisla"], piece => Assert.True(game.IsShown(piece) && LiesAtHome(piece), piece));
        }

        // Four shots at 40 puffs of smoke each make 160.
        Assert.Equal((4, 160), (Shots, Scene.Find<Emitter>("Smoke").Emitted));
        Assert.Equal(1, game.Calls(BridgeMethod.ShowInterstitial_NoAdmob));
    }

    /// <summary>
    /// stepsDone is how many of MusketDrill.Steps are done first, and right is the object the
    /// pointer must then lie over. With one step done, for instance, trying the ball points at
    /// "Barut", since the powder comes before it.
    /// </summary>
    [Theory]
    [InlineData(Varnholt, 0, Powder, "rifle")]
    [InlineData(Varnholt, 0, Ram, "rifle")]
    [InlineData(Musket, 1, Ball, "Barut")]
    [InlineData(Varnholt, 3, TurnBack, "Sipka")]
    [InlineData(Musket, 3, TurnBack, "Sipka")]
    [InlineData(Musket, 4, Cap, "rifle")]
    [InlineData(Musket, 5, Cap, "Oroz")]
    [InlineData(Musket, 6, Powder, "Kapisla")]
    [InlineData(Varnholt, 8, Pull, "set-trigger")]
    public void A_step_out_of_order_is_refused_and_a_pointer_shows_the_right_one(int row, int stepsDone, LoadingStep wrong, string right)
    {
        using var game = Rig.OpenWeapon(row);
        // Tips are switched on first, because without them a refused step shows no pointer.
        Do(game.Wait(0.4f).Tap("ShowTips"), [.. MusketDrill.Steps.Take(stepsDone)]);
        string before = State;
        MusketDrill.Begin(game, wrong).Wait(0.7f);
        Assert.Equal(before, State);
        Assert.True(LiesAtHome("Barut"));

        // Asks the touch router what a finger at the pointer's place would hit, so a pointer that
        // is near the part but covered by another fails.
        Vector2 pointedAt = Camera.Main.WorldToScreen(Scene.Find("HelpMe(Clone)").Position.Flat());
        Assert.Equal(right, game.Stage.Router.TargetAt(pointedAt)?.Owner.Name);
        game.Until(() => !HelpPointer.IsShown, 3);
    }

    [Fact]
    public void Pouring_keeps_the_muzzle_for_five_seconds_and_no_pointer_comes_unasked()
    {
        using var game = Rig.OpenWeapon(Musket);
        ByButton(Do(game, TurnUp), Powder).Wait(1.5f);
        Assert.NotEqual(0, Scene.Find<Emitter>("stream").Count);
        string pouring = State;
        // Four tries of 0.75 seconds after the first 1.5 come to about 4.5 seconds, still within
        // the pouring. All are ignored, and the half second below brings it to its end.
        Array.ForEach([Ball, Ram, TurnBack, Powder], step => ByButton(game, step).Wait(0.75f));
        Assert.Equal((pouring, false, false), (State, sipkaFlint.animRun, HelpPointer.IsShown));

        // The muzzle is free again but no ball is in, so ramming is still refused. The ball then
        // being accepted shows that the powder counted.
        Do(game.Wait(0.5f), Ram);
        Assert.Equal((false, 0), (sipkaFlint.rodRammed, Scene.Find<Emitter>("stream").Count));
        Assert.Equal("1/1", Do(game, Ball).Counter);
    }

    /// <summary>
    /// Both times are in seconds from the press on the rod, not from its release.
    /// </summary>
    [Theory]
    [InlineData(Varnholt, 0.5f, 2.13f)]
    [InlineData(Musket, 1, 2.48f)]
    public void The_ball_goes_out_of_sight_on_time_and_the_rod_is_home_when_its_lock_clears(int row, float ballGone, float lockClears)
    {
        using var game = Rig.OpenWeapon(row);
        Do(game, TurnUp, Powder, Ball).Press(sipkaFlint.ObjectName);
        SceneObject rod = Scene.Find(sipkaFlint.ObjectName);
        (float pressed, float? gone, float? cleared, float rodAway) = (Clock.Now, null, null, float.NaN);
        // Set before the release so that the frames of the ramming are seen. The null-coalescing
        // assignment keeps the first moment at which the ball is hidden; while it is shown the
        // value stays null.
        game.AfterFrame = () =>
        {
            gone ??= game.IsShown(DragBall.ObjectName) ? null : Clock.Now - pressed;
            // The rod's offset is taken in the same frame in which the lock clears. Distance and
            // turn are added, so the sum is zero only when both are.
            if (cleared is null && !sipkaFlint.animRun)
            {
                (cleared, rodAway) = (Clock.Now - pressed, rod.LocalPosition.Flat().Length() + Math.Abs(rod.Turn));
            }
        };
        game.Release().WaitGameTime(3);

        // Time is sampled once a frame, so the result may be off by as much as one frame.
        Assert.Equal(ballGone, gone!.Value, tolerance: Clock.FrameLength);
        Assert.Equal(lockClears, cleared!.Value, tolerance: Clock.FrameLength);
        Assert.Equal(0, rodAway, tolerance: 0.001f);
    }

    [Fact]
    public void A_refused_button_does_not_make_the_next_stray_drop_count()
    {
        using var game = Rig.OpenWeapon(Musket);
        // The powder button is refused while the musket is not turned up. If that request stayed
        // pending, the later drop beside the muzzle would be taken for a pouring.
        Do(ByButton(game, Powder), TurnUp).Drag("Barut", 1, -1);
        Assert.False(DragBarut.powdered);
    }

    [Fact]
    public void Turned_up_it_only_bursts_its_cap_and_keeps_the_charge_for_the_next_one()
    {
        using var game = Rig.OpenWeapon(Musket);
        // Pulled while turned up, it uses the cap but not the charge, so the counter stays at 1/1.
        Do(game.MakeReady(), TurnUp, Pull, TurnBack);
        Assert.Equal((0, 1, "1/1"), (Shots, Scene.Find<Effect>("eff_pucaj2").Played, game.Counter));
        Assert.Contains(MechanismSounds.CapPop, game.Sounds);

        // A pull at half cock changes nothing. A new cap and full cock are then enough to fire,
        // without powder, ball or rod.
        Do(game, HalfCock, Pull);
        Assert.True(orozFlint.halfCocked);
        Do(game, FullCock, Cap, Pull);
        Assert.Equal(1, Shots);
    }

    [Fact]
    public void Unlimited_ammunition_needs_only_the_lock_and_asks_for_an_ad_after_eight_shots()
    {
        using Rig game = Rig.OpenMenu().WithSwitches(Switches.UnlimitedAmmo).ChooseWeapon(Varnholt);
        for (int shot = 1; shot <= 8; shot++)
        {
            // Turning, powder, ball, rod and cap are all left out.
            Do(game, HalfCock, FullCock, Set, Pull).Wait(0.3f);
            Assert.Equal((shot, "1/1", shot / 8), (Shots, game.Counter, game.Calls(BridgeMethod.ShowInterstitial_NoAdmob)));
        }
    }

    [Fact]
    public void A_musket_left_in_mid_action_leaves_nothing_to_the_next_which_idles_without_allocating()
    {
        using var game = Rig.OpenWeapon(Musket);
        // The musket is left half cocked, capped, turned up and with pouring just begun. Four
        // seconds on the next one give anything still running time to show itself.
        MusketDrill.Begin(Do(game.Wait(0.4f).Tap("ShowTips"), HalfCock, Cap, TurnUp), Powder).SwitchWeapon(Varnholt).Wait(4);
        // The figure covers the calling thread alone. The frames before it have already done any
        // work of a first run, so 30 idle frames must add nothing.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // State holds eight flags as text, so the absence of "True" proves them all false at once,
        // together with the tips.
        Assert.DoesNotContain("True", $"{State} {showTips.tipsOn}", StringComparison.Ordinal);
        game.MakeReady().Fire();
    }

    [Theory]
    [InlineData("1280x720", true)]
    [InlineData("1280x720", false)]
    [InlineData("1024x768", true)]
    [InlineData("1600x720", false)]
    public void In_both_poses_the_tips_cover_nothing_and_all_is_within_reach(string screen, bool mirrored)
    {
        using Rig game = Rig.OpenMenu("--screen", screen).WithSwitches(mirrored ? [Switches.Mirrored] : []);
        game.ChooseWeapon(Varnholt).Wait(1.5f);
        SceneObject tips = Scene.Find("Tips");
        Box panel = tips.Frame!.OnScreen;
        // Buttons inside the panel are left out, as they overlap it by nature.
        Assert.DoesNotContain(Scene.All<Button>(), button => !button.Owner.IsWithin(tips) && button.Owner.Frame!.OnScreen.Overlaps(panel));
        foreach (LoadingStep turn in new[] { TurnUp, TurnBack })
        {
            Do(game, turn);
            // The bare call is the check: Assert.All fails if PointOn throws for a part.
            Assert.All(Parts, part => game.PointOn(part));
            Assert.All(Parts, part => Assert.False(OnScreen(Scene.Find(part)).Overlaps(panel), part));
            Box muzzle = OnScreen(Scene.TryFindTagged("cev")!);
            Assert.True(!muzzle.Overlaps(panel) && new Box(Vector2.Zero, Display.Size).Contains(muzzle.Max));
        }

        game.MakeReady().Fire();

        static Box OnScreen(SceneObject part)
        {
            Box world = part.Get<Collider>().Bounds;
            // A corner that is lowest in the world need not be lowest on the screen, so the
            // smaller and larger values are picked again after the conversion.
            Vector2 one = Camera.Main.WorldToScreen(world.Min), other = Camera.Main.WorldToScreen(world.Max);
            return new(Vector2.Min(one, other), Vector2.Max(one, other));
        }
    }

    static int Shots => Scene.Find<Effect>("eff_pucaj").Played;

    static string State =>
        $"{(rifleRotate.musketRot, DragBarut.powdered, DragBall.zrnoIn, sipkaFlint.rodRammed)} " +
        $"{(DragCap.capOn, orozFlint.halfCocked, orozFlint.cocked, setTrigger.isSet)}";

    /// <summary>
    /// Compares positions exactly, with no tolerance: a piece has to be put back, not merely
    /// brought near.
    /// </summary>
    static bool LiesAtHome(string piece) =>
        Scene.Find(piece).Position == Scene.Find<MusketPiece>(piece).RestingPlace.Position;

    /// <summary>
    /// Each step is settled before the next begins, so steps passed together do not overlap.
    /// </summary>
    static Rig Do(Rig game, params LoadingStep[] steps) =>
        steps.Aggregate(game, (rig, step) => MusketDrill.Settle(MusketDrill.Begin(rig, step)));

    /// <summary>
    /// Turning up and back share a button, as do half and full cock, so the outcome depends on the
    /// musket's present state. Setting has no button here and taps the part itself.
    /// </summary>
    static Rig ByButton(Rig game, LoadingStep step) => game.Tap(step switch
    {
        Pull => "btn_gun_meny_1",
        TurnUp or TurnBack => "btn_gun_meny_2",
        HalfCock or FullCock => "btn_gun_meny_3",
        Ball => "btn_gun_meny_5",
        Cap => "btn_gun_meny_7",
        Powder => "btn_gun_meny_8",
        Ram => "btn_gun_meny_9",
        _ => "set-trigger",
    });
}

/*
 * Plays magazine-fed weapons through a Rig and checks them by their ammunition counter, their
 * sounds and where their parts stand. The main theory loads and fires a weapon by touching its
 * parts, empties it, then reloads it and tries its fire positions through the on-screen buttons
 * alone. The helpers read static game state (bulletsNo, orozS, swipeHoriz) and look parts up in
 * the current scene, so they mean something only while a rig has a weapon open. They also depend
 * on order: ModeFired counts from the position in which the safety steps before it left the lever.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.Weapons;
using Kestrova.Tests.GunView;
using static Kestrova.Tests.WeaponKit.RiflePictures;

namespace Kestrova.Tests.Weapons;

/// <summary>Every weapon that takes a magazine, opened from the menu and handled as its description promises.</summary>
public class RifleModelTests
{
    /// <summary>
    /// Scene names rather than captions: each is looked up at run time, so renaming a button in the
    /// scene breaks these tests without a compile error.
    /// </summary>
    const string Fire = "btn_gun_meny_1", Handle = "btn_gun_meny_2", Safety = "btn_gun_meny_3", Magazine = "btn_gun_meny_4";
    const string Stock = "btn_gun_meny_7", Mode = "btn_gun_meny_8";

    /// <summary>Row, the swipe that takes the safety off, and what each fire position gives: single, burst or automatic.</summary>
    public static TheoryData<int, Direction?, string> Handling => new()
    {
        { 9, null, "A" },
        { 12, Direction.Down, "AS" },
        { 13, Direction.Down, "SA" },
        { 14, Direction.Down, "SBA" },
        { 15, Direction.Down, "SA" },
        { 16, Direction.Right, "SA" },
        { 17, Direction.Down, "S" },
        { 18, Direction.Left, "SA" },
        { 19, Direction.Left, "S" },
        { 20, Direction.Down, "S" },
        { 21, Direction.Down, "S" },
        { 22, Direction.Down, "SA" },
        { 23, Direction.Up, "S" },
        { 24, null, "A" },
        { 25, Direction.Up, "S" },
        { 26, null, "S" },
        { 27, Direction.Left, "S" },
        { 28, Direction.Down, "S" },
        { 29, Direction.Down, "A" },
        { 31, Direction.Down, "S" },
        { 32, Direction.Down, "SA" },
    };

    /// <summary>
    /// Looked up afresh at each use, so it follows the weapon that is open now.
    /// </summary>
    static gizmo Action => Scene.Find<gizmo>("rel_button");

    /// <summary>
    /// The capacity is the third word of the menu description and must be a bare integer: a third
    /// word of "30" gives 30, while "30-round" would throw.
    /// </summary>
    static int Described(int row) =>
        int.Parse(WeaponTable.Rows[row].Description.Split(' ')[2], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The counter is checked after each stage, so a failure tells which step of the handling
    /// broke.
    /// </summary>
    [Theory, MemberData(nameof(Handling))]
    public void It_fires_by_its_parts_runs_dry_and_then_fires_its_modes_by_its_buttons(int row, Direction? toFire, string modes)
    {
        using var game = Rig.OpenWeapon(row);
        int capacity = Described(row);
        // On these two rows the swiped magazine asks for a shake. The shake key is pressed on the
        // other rows too, which must still read full after it.
        bool needsShake = row is 19 or 32;

        game.Swipe("clip", Direction.Up).Wait(1.3f);
        Assert.Equal(needsShake, game.IsShown("ShakePhone(Clone)"));
        Assert.Equal($"{capacity}/{capacity}", game.Key(Keys.Shake).Wait(0.5f).Counter);
        WorkHandle(game);
        Assert.Equal(toFire is not null, game.IsShown(Safety));
        // A null direction means that there is no safety to work, so its button must be hidden and
        // the pull on safe is left out.
        if (toFire is { } direction)
        {
            Assert.Equal($"{capacity}/{capacity}", game.Hold("trigger", 0.3f).Counter);
            game.Swipe("lock", direction).Wait(0.3f);
        }

        if (!orozS.cocked)
        {
            // The pull on safe has let the hammer down.
            game.Tap("Oroz");
        }

        Assert.Equal($"{capacity - 1}/{capacity}", game.Fire().Counter);
        // The first letter is the position that the swipe leads to: "AS" empties in one held pull,
        // "SA" needs a pull for each shot.
        RunDry(game, modes[0] == 'A');
        AssertTheyAgreeWithTheState();

        // RunDry has left the counter at zero, so the full counter below can come only from this
        // reload. Rows that needed the shake take a third tap instead.
        game.Tap(Magazine).Wait(0.5f).Tap(Magazine).Wait(0.7f);
        if (needsShake)
        {
            game.Tap(Magazine).Wait(0.3f);
        }

        Assert.Equal($"{capacity}/{capacity}", game.Hold(Handle, 0.3f).Wait(0.3f).Counter);
        if (toFire is not null)
        {
            CycleSafetyByItsButton(game, capacity);
        }

        // Concat draws the letters in order, so each call steps on from where the last one
        // stopped. For "SBA" the first shot is fired without a step, then one step comes before B
        // and one before A.
        Assert.Equal(modes, string.Concat(modes.Select((_, position) => ModeFired(game, stepFirst: position > 0))));
        AssertTheyAgreeWithTheState();
    }

    /// <summary>
    /// One rig visits every row in turn, on each screen layout, and checks the touch areas as the
    /// weapon opens, once it is ready, and with its stock moved.
    /// </summary>
    [Theory, MemberData(nameof(Layouts.ScreensMirroredOrNot), MemberType = typeof(Layouts))]
    public void Every_part_is_within_reach_and_under_no_control(string screen, bool mirrored)
    {
        using Rig game = new Rig("--screen", screen).WithSwitches(mirrored ? [Switches.Mirrored] : []).StartWeapon(12);
        foreach (int row in RifleModels.ByRow.Keys)
        {
            game.SwitchWeapon(row).Wait(1.2f);
            AssertInReach();
            game.MakeReady();
            AssertInReach();
            // The stock must really have left its rest, or the last check would only repeat the
            // one before it.
            if (game.IsShown(Stock))
            {
                game.Tap(Stock).Wait(0.5f);
                Assert.False(AtRest("kundak"));
                AssertInReach();
            }

            void AssertInReach() => Assert.All(
                Scene.Find("MasterParent").GetAll<Collider>(),
                area => Assert.True(game.TryPointOn(area.Owner) is not null && IsClear(game, area), $"{area.Owner.Name} of row {row}"));
        }
    }

    /// <summary>The clear magazine's touch area is the part of it below the well, which shows what the magazine holds.</summary>
    [Theory, InlineData("kit", "MetakT"), InlineData("families", "round-")]
    public void The_clear_magazine_shows_in_its_window_each_round_that_it_holds(string models, string round)
    {
        using Rig game = Rig.OpenWeapon(13, "--models", models).MakeReady();
        // The top of the magazine's touch area marks the well; a round counts as seen when its
        // centre lies below that height.
        float well = Scene.Find("clip").Get<Collider>().Bounds.Max.Y;
        // The counts must fall, since firing only lowers the counter: with 3 before 16 the loop
        // would never meet its second target.
        foreach (int left in (int[])[16, 3])
        {
            while (game.Counter != $"{left}/30")
            {
                game.Fire();
            }

            int inWindow = Enumerable.Range(1, 30).Select(n => Scene.Find<Sprite>($"{round}{n}"))
                .Count(sprite => sprite.Enabled && sprite.Owner.Opacity > 0 && sprite.Bounds.Centre.Y < well);
            // One round fewer shows than the counter tells: 16 left means 15 in the window. The
            // count is paired with itself so that a failure names the case.
            Assert.Equal((left, left - 1), (left, inWindow));
        }
    }

    [Fact]
    public void Silencers_and_skins_are_offered_by_the_weapons_that_have_them()
    {
        List<int> silenced = [], skinned = [];
        using var game = Rig.OpenWeapon(12);
        foreach ((int row, RifleModel model) in RifleModels.ByRow)
        {
            // The row is opened again after the skin is chosen, so the finish must outlast a
            // change of weapon.
            if (game.SwitchWeapon(row).Wait(0.6f).IsShown("btn_skins"))
            {
                skinned.Add(row);
                game.Tap("btn_skin_1").SwitchWeapon(row);
                Assert.True(Scene.AllTagged("ChangePartTag1").Single().Get<Sprite>() is { Enabled: true, Finish: not null });
            }

            if (game.IsShown("silencerBtn"))
            {
                // With the silencer on, a shot must use the silenced voice and give no smoke;
                // after a second tap the plain shot must be heard.
                silenced.Add(row);
                game.Tap("silencerBtn").MakeReady().Fire();
                Assert.True(AtRest("silencerGun") && Part("silencerGun").Opacity == 1 && Emitted("Smoke") == 0);
                Assert.Contains(model.Voice.Silenced, game.Sounds);
                Assert.Contains(model.Voice.Shot, game.Tap("silencerBtn").Wait(0.5f).Fire().Sounds);
            }
        }

        // The lists fill in the order of ByRow and are compared in order, so both its order and
        // its exact members matter here.
        Assert.Equal([13, 14, 19, 20, 25, 32], silenced);
        Assert.Equal([14, 16, 18, 19, 21, 31, 32], skinned);
    }

    /// <summary>Every corner of a touch area is on the screen, and under no control.</summary>
    internal static bool IsClear(Rig game, Collider area) => new Vector2[] { new(0, 0), new(0, 1), new(1, 0), new(1, 1) }
        .Select(corner => Camera.Main.WorldToScreen(area.Bounds.At(corner)))
        .All(point => point == Vector2.Clamp(point, Vector2.Zero, Display.Size) && game.Stage.Router.TargetAt(point) is not Control);

    /// <summary>
    /// One pull is enough unless the action is a sniper's, which must also be pushed back by the
    /// same distance.
    /// </summary>
    static void WorkHandle(Rig game)
    {
        game.Drag("rel_button", -3.2f, 0).Wait(0.2f);
        if (Action.sniper)
        {
            game.Drag("rel_button", 3.2f, 0).Wait(0.2f);
        }
    }

    /// <summary>Steps the lever round to safe, where the trigger's button fires nothing, and on to the first fire position.</summary>
    static void CycleSafetyByItsButton(Rig game, int capacity)
    {
        // Three taps suffice for the longest list of modes, "SBA". A lever that never locks ends
        // the loop too, and the hold below then fails by firing.
        for (int step = 0; step < 3 && !swipeHoriz.locked; step++)
        {
            game.Tap(Safety).Wait(0.2f);
        }

        Assert.Equal($"{capacity}/{capacity}", game.Hold(Fire, 0.3f).Wait(0.3f).Counter);
        game.Tap(Safety).Wait(0.2f);
        Assert.False(swipeHoriz.locked);
        if (!orozS.cocked)
        {
            game.Tap("Oroz");
        }
    }

    /// <summary>
    /// An automatic weapon is held until empty, within 15 seconds; any other is released after each
    /// shot, and a sniper's handle is worked before each pull.
    /// </summary>
    static void RunDry(Rig game, bool automatic)
    {
        while (bulletsNo.Bullets > 0)
        {
            if (Action.sniper)
            {
                WorkHandle(game);
            }

            game.PullUntilShot().Until(() => !automatic || bulletsNo.Bullets == 0, mostSeconds: 15).Release().Wait(0.1f);
        }

        game.Wait(0.5f);
    }

    /// <summary>
    /// Tells the mode by the rounds spent in a 0.6-second hold: 30 down to 26 is 4, so 'A'. None or
    /// exactly 3 gives '?', which matches no expected mode.
    /// </summary>
    static char ModeFired(Rig game, bool stepFirst)
    {
        if (stepFirst)
        {
            game.Tap(game.IsShown(Mode) ? Mode : Safety).Wait(0.2f);
        }

        int before = bulletsNo.Bullets;
        game.Hold(Fire, 0.6f).Wait(0.3f);
        return (before - bulletsNo.Bullets) switch { 1 => 'S', 2 => 'B', > 3 => 'A', _ => '?' };
    }
}

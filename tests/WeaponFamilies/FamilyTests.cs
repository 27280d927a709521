/*
 * Runs the weapon rows that have scripts of their own through one shared scheme of trigger,
 * handle, magazine and selector. The Families table holds what differs from row to row, and the
 * main test plays each row from an empty weapon to its ad threshold with the helpers of
 * FamilyPlay. Other tests check that parts can be reached, that the shown buttons work, how a
 * fired case looks, and that without the families option a row has no FamilyPart scripts. Shots
 * and ads are counted from the opening of the weapon, so the order of steps inside a test matters.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Tests.GunView;
using Kestrova.Tests.Weapons;
using static Kestrova.Tests.WeaponFamilies.FamilyPlay;

namespace Kestrova.Tests.WeaponFamilies;

public class FamilyTests
{
    /// <summary>
    /// Row, capacity and fire interval; what a held trigger does in each position after safe (Automatic or Single);
    /// the dry clicks of a press on a fresh weapon; whether the last round leaves the action open; the shots that earn an ad (0: none do).
    /// </summary>
    public static TheoryData<int, int, float, string, int, bool, int> Families => new()
    {
        { 9, 100, 0.12f, "A", 3, false, 200 },
        { 12, 30, 0.1f, "ASA", 1, false, 60 },
        { 13, 30, 0.15f, "SAS", 4, false, 0 },
        { 14, 15, 0.12f, "S", 4, false, 30 },
        { 15, 30, 0.12f, "A", 1, false, 60 },
        { 16, 30, 0.17f, "SAS", 1, false, 60 },
        { 18, 30, 0.12f, "SAS", 4, false, 0 },
        { 19, 30, 0.15f, "A", 5, false, 60 },
        { 20, 12, 0.15f, "S", 4, true, 24 },
        { 21, 15, 0.15f, "S", 4, true, 30 },
        { 22, 20, 0.15f, "SAS", 4, true, 40 },
        { 23, 30, 0.12f, "A", 4, false, 60 },
        { 24, 30, 0.12f, "A", 1, false, 60 },
        { 28, 7, 0.15f, "S", 4, true, 14 },
    };

    /// <summary>Every row that opens with scripts of its own: those above, and the pump gun's.</summary>
    public static TheoryData<int> AllRows => new(Rows);

    static readonly int[] Rows = [9, 11, 12, 13, 14, 15, 16, 18, 19, 20, 21, 22, 23, 24, 28];

    [Theory, MemberData(nameof(AllRows))]
    public void A_row_opens_with_its_family_fires_from_the_parts_and_every_button_it_shows_works_one(int row)
    {
        using Rig game = OpenFamily(row);
        Assert.Contains(Scene.Find(FamilyParts.Trigger).GetAll<Script>(), part => IsFamilyPart(part.GetType()));
        int ready = game.MakeReady().Rounds();
        Assert.Equal(ready - 1, game.Fire().Rounds());

        // A button without a receiver would log an error; one whose part does nothing would be silent.
        game.SwitchWeapon(row);
        // Buttons are numbered from 1. They are then worked one after another on the same weapon,
        // so each starts from the state the last one left.
        string[] shown =
            [.. Enumerable.Range(1, _toolScript_ButtonsReflection.Count).Select(_toolScript_ButtonsReflection.NameOf).Where(game.IsShown)];
        Assert.InRange(shown.Length, 3, 5);
        Assert.All(shown, button => Assert.NotEqual(0, SoundsWhile(() => game.Work(button))));

        int SoundsWhile(Action action)
        {
            int before = game.Sounds.Count;
            action();
            return game.Sounds.Count - before;
        }
    }

    [Theory, MemberData(nameof(Layouts.ScreensMirroredOrNot), MemberType = typeof(Layouts))]
    public void Every_part_of_every_family_is_within_reach_and_under_no_control(string screen, bool mirrored)
    {
        using Rig game = new Rig("--models", "families", "--screen", screen).WithSwitches(mirrored ? [Switches.Mirrored] : []).StartWeapon(12);
        foreach (int row in Rows)
        {
            // Reach is checked twice for each row, before and after making ready, because loading
            // moves parts.
            game.SwitchWeapon(row).Wait(1.2f);
            AssertInReach();
            game.MakeReady();
            AssertInReach();

            void AssertInReach() => Assert.All(
                Scene.Find("MasterParent").GetAll<Collider>(),
                area => Assert.True(game.TryPointOn(area.Owner) is not null && RifleModelTests.IsClear(game, area), $"{area.Owner.Name} of row {row}"));
        }
    }

    [Theory, MemberData(nameof(AllRows))]
    public void Without_the_option_a_row_keeps_the_kit(int row)
    {
        using Rig game = Rig.OpenWeapon(row);
        Assert.DoesNotContain(Scene.Find("MasterParent").GetAll<Script>(), part => IsFamilyPart(part.GetType()));
    }

    [Theory, InlineData(12, "BulletSprite"), InlineData(24, "Metak11"), InlineData(20, "Metak11")]
    public void The_port_shows_the_fired_case_where_the_round_was_without_its_bullet(int row, string round)
    {
        using Rig game = OpenFamily(row).MakeReady().PullUntilShot();
        // The round is already hidden by now; its bounds still tell where it was.
        var (live, spent) = (Scene.Find<Sprite>(round).Bounds, Scene.Find<Sprite>("Caura11").Bounds);
        Assert.True(game.IsShown("Caura11") && !game.IsShown(round));
        Assert.Equal(live.Min.X, spent.Min.X, 0.03f);
        // The case starts at the same left edge but is shorter: for a round 1 wide it must be 0.55
        // to 0.8 wide.
        Assert.InRange(spent.Width / live.Width, 0.55f, 0.8f);
    }

    [Theory, MemberData(nameof(Families))]
    public void A_family_loads_fires_runs_dry_and_paces_its_ads(
        int row, int capacity, float interval, string modes, int clicks, bool staysOpen, int adShots)
    {
        using Rig game = OpenFamily(row);
        Assert.Equal($"0/{capacity}", game.Counter);
        Assert.Equal(clicks, game.Heard(MechanismSounds.DryClick, () => game.Pull()));

        // The first shot, by the parts themselves; then a fresh magazine over the chambered round, by the buttons.
        Assert.Equal($"{capacity - 1}/{capacity}", game.MakeReady().Fire().Counter);
        // Taking the magazine out leaves the chambered round, so 30 goes 29, 1, then 31 with a
        // fresh magazine. The handle throws one live round out and brings it to 30.
        Assert.Equal($"1/{capacity}", game.Work(MagazineButton).Counter);
        Assert.Equal($"{capacity + 1}/{capacity}", game.Work(MagazineButton).Counter);
        Assert.Equal($"{capacity}/{capacity}", game.Work(HandleButton).Counter);
        Assert.Equal(1, Scene.Find<Emitter>("Meci").Emitted);

        StepThroughModes(game, modes, interval);

        game.FireUntil(() => game.Rounds() == 0);
        Assert.Equal(staysOpen, Scene.Find(FamilyParts.Handle).X < -0.1f);
        // The round thrown out by hand was counted by Meci, so cases and shots must match exactly.
        Assert.Equal(Shots, Scene.Find<Emitter>("Caure").Emitted);
        Assert.Empty(game.Pull());

        // One shot short of the threshold, a change of magazines asks for nothing; at it, for one ad, once.
        int adsBefore = game.Ads();
        // For a threshold of 60 this stops at 59 shots. Where no ads are due, three magazines'
        // worth of shots are fired to show it.
        FireUpTo(adShots == 0 ? 3 * capacity : adShots - 1);
        Assert.Equal(adsBefore, game.Reload().Ads());
        // Math.Sign turns the threshold into the ads expected: 60 gives 1, 0 gives 0. The second
        // reload shows that the same threshold is not paid twice.
        Assert.Equal(adsBefore + Math.Sign(adShots), game.Fire().Reload().Reload().Ads());

        // The total includes the shots fired earlier in the test. Each pass reloads first and
        // stops at an empty weapon or in mid-magazine, once the total is reached.
        void FireUpTo(int total)
        {
            while (Shots < total)
            {
                game.Reload().FireUntil(() => game.Rounds() == 0 || Shots == total);
            }
        }
    }

    /// <summary>Leaves the selector where it was: one step after safe.</summary>
    static void StepThroughModes(Rig game, string modes, float interval)
    {
        // A family without a selector has no safe position to pass, and its one mode is tested
        // where it stands.
        bool hasSafety = FamilyParts.Selector is not null;
        foreach (char mode in modes)
        {
            // With shots at 0, 1, 2 and 3 intervals, 3.9 intervals have room for four. Three will
            // do, since a weapon may be slow to start. A single mode gives exactly one.
            List<float> shots = game.Pull(seconds: 3.9f * interval);
            Assert.InRange(shots.Count, mode == 'A' ? 3 : 1, mode == 'A' ? 4 : 1);
            // Pull notes the time after a frame, so a gap may run a little over the interval but
            // hardly under it. A single shot has no pairs to check.
            Assert.All(shots.Zip(shots.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, interval - 0.001f, interval + 0.018f));
            if (hasSafety)
            {
                game.Work(SelectorButton);
            }
        }

        // After the last mode the selector stands on safe. ASA goes automatic, single, automatic,
        // safe, and the next step is the first automatic again.
        if (hasSafety)
        {
            Assert.Empty(game.Pull());
            game.Work(SelectorButton);
        }
    }

    /// <summary>
    /// Climbs the base types until one is built from FamilyPart&lt;&gt;, or until there is no base
    /// left. The generic definition is compared because each closed form is a type of its own.
    /// </summary>
    static bool IsFamilyPart(Type? type) => type is not null
        && ((type.IsGenericType && type.GetGenericTypeDefinition() == typeof(FamilyPart<>)) || IsFamilyPart(type.BaseType));
}

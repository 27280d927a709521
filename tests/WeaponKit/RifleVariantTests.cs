/*
 * Mounts small rifle models over the weapon of row 12, each with only the options its test is
 * about, and works them through the Rig. A model names a drawing, a capacity and a set of voices;
 * its Trigger, Handle and Magazine callbacks set fields on the game's own components. The tests
 * then follow the counter, the emitted cases and rounds, and whether parts lie at rest.
 */
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rifle;
using static Kestrova.Tests.WeaponKit.RiflePictures;

namespace Kestrova.Tests.WeaponKit;

/// <summary>The kit's other mechanisms, each on a small model of its own.</summary>
public class RifleVariantTests
{
    static Rig Open(RifleModel model) => Rig.OpenWeapon(12).Mount(model.Template);

    [Fact]
    public void Every_drawing_of_the_kit_can_be_rigged_reached_and_fired()
    {
        using var game = Rig.OpenWeapon(12);
        foreach (string drawing in ("cr6a crna-strela forty-m g36c kalash kriss m1-carbine m9-22 mi4 mpx mx8 nineteen-eleven siggy-226 "
            + "siggy-250 siggy-556 sixty-m springfield thickens thommy webley zielfeuer").Split(' '))
        {
            game.Mount(new RifleModel(drawing, 10, Voices.Rifle).Template).MakeReady().Fire();
            // Every touch area must have a spot where a pointer can reach it, so none may be
            // wholly covered by another.
            Assert.All(Scene.Find("MasterParent").GetAll<Collider>(), area => Assert.NotNull(game.TryPointOn(area.Owner)));
            // The drawing stands on both sides so that a failure names it.
            Assert.Equal((drawing, "9/10"), (drawing, game.Counter));
        }
    }

    [Fact]
    public void The_mode_selector_gives_bursts_and_automatic_fire_and_the_next_weapon_inherits_neither()
    {
        using Rig game = Open(new("kriss", 30, Voices.Smg)).MakeReady();
        // A burst is two rounds: holding on for 0.6 s takes the count from 30 to 28 and no
        // further.
        Assert.Equal("28/30", game.Swipe("lock_2", Direction.Down).Hold("trigger", 0.6f).Wait(0.2f).Counter);
        // Automatic fire goes on as long as the press, here for five rounds, from 28 to 23.
        Assert.Equal("23/30", game.Swipe("lock_2", Direction.Right).Hold("trigger", 0.58f).Wait(0.2f).Counter);
        // The pistol fires once in a hold of 0.6 s; a mode left over from the selector would use
        // more than one of its seven rounds.
        Assert.Equal("6/7", game.SwitchWeapon(17).MakeReady().Hold("trigger", 0.6f).Counter);
    }

    [Fact]
    public void A_bolt_action_keeps_its_case_until_the_bolt_is_worked()
    {
        using Rig game = Open(new("crna-strela", 5, Voices.Sniper) { Trigger = t => t.M93 = true }).MakeReady().Fire();
        // The second press neither fires nor throws the case out, because only the handle does
        // that.
        Assert.Equal(("4/5", 0), (game.Hold("trigger", 0.3f).Counter, Emitted("Caure")));
        game.Drag("rel_button", -2, 0).Wait(0.5f).Hold("trigger", 0.3f);
        // The stroke back throws the case out and leaves the handle open, so the trigger has no
        // effect until the push forward.
        Assert.Equal(("4/5", 1, false), (game.Counter, Emitted("Caure"), AtRest("handle")));
        Assert.True(game.Drag("rel_button", 2, 0).Wait(0.5f).Fire().Counter == "3/5" && AtRest("handle"));
        Assert.Equal("2/5", game.Hold("btn_gun_meny_2", 0.4f).Wait(0.5f).Fire().Counter);
        // Each stroke came after a shot, so the chamber held a spent case and no live round was
        // lost.
        Assert.Equal(0, Emitted("Meci"));
    }

    [Fact]
    public void An_open_bolt_waits_at_the_rear_and_ends_forward()
    {
        using Rig game = Open(new("thommy", 4, Voices.Smg) { Trigger = t => t.Thommy = true, Handle = h => h.NoAnimOnMouseUp = true });
        Assert.Equal(("0/4", false), (game.Tap("btn_gun_meny_2").Wait(0.3f).Counter, AtRest("bolt")));
        // Without a magazine the trigger still lets the bolt run forward, but no round is counted.
        Assert.Equal(("0/4", true), (game.Hold("trigger", 0.1f).Wait(0.3f).Counter, AtRest("bolt")));
        // With rounds left the bolt returns to the rear after a shot; the last round below leaves
        // it forward.
        Assert.Equal(("3/4", false), (game.MakeReady().Fire().Counter, AtRest("bolt")));
        Assert.Equal(("0/4", true), (game.Hold("trigger", 1).Counter, AtRest("bolt")));
    }

    [Fact]
    public void A_double_action_cocks_itself_after_the_safety_has_lowered_the_hammer()
    {
        using Rig game = Open(new("m9-22", 10, Voices.Rimfire) { Trigger = t => t.doubleAction = true }).MakeReady();
        game.Swipe("lock", Direction.Right).Wait(0.3f).Swipe("lock", Direction.Left).Wait(0.3f);
        // The hammer stays down after the safety is off again, so the tap below has to cock it
        // first: no shot after 0.1 s, one after a further 0.3 s.
        Assert.False(orozS.cocked || AtRest("hammer"));
        Assert.Equal("10/10", game.Tap("trigger").Wait(0.1f).Counter);
        Assert.Equal("9/10", game.Wait(0.3f).Counter);
        AssertTheyAgreeWithTheState();
    }

    [Fact]
    public void A_shot_opens_the_cover_and_the_last_holds_the_bolt_but_not_a_still_handle()
    {
        using Rig game = Open(new("mi4", 2, Voices.Rifle) { StillHandle = true, Trigger = t => t.BoltBack = t.MuzzleEff = true });
        game.MakeReady();
        // The operands run from left to right, so the cover is seen shut before the shot and open
        // after it.
        Assert.True(game.IsShown("PanelUp") && game.Fire().IsShown("PanelDown") && !game.IsShown("PanelUp"));
        main_init.silOnBool = true;
        Assert.Contains(Voices.Rifle.Silenced, game.Fire().Sounds);
        // The second of two rounds holds the bolt back, while StillHandle keeps the handle at its
        // place.
        Assert.True(AtRest("handle") && !AtRest("bolt"));
        game.Drag("rel_button", -2, 0).Wait(0.3f);
        Assert.True(AtRest("bolt"));
    }

    [Fact]
    public void A_transparent_magazine_empties_in_sight_and_comes_back_full()
    {
        using Rig game = Open(new("g36c", 30, Voices.Rifle) { Trigger = t => t.fullAuto = true }).MakeReady();
        game.Press("trigger").Until(() => bulletsNo.Bullets == 10, mostSeconds: 3).Release();
        Assert.Equal((11, false), (Seen(), AtRest("spring")));
        game.Wait(0.2f).Hold("trigger", 2);
        Assert.Equal(0, Seen());
        // One swipe takes the spent magazine out, and 0.8 s later all 30 pictures show again.
        game.Swipe("clip", Direction.Down).Wait(0.8f);
        Assert.Equal((30, true), (Seen(), AtRest("spring")));

        // A picture that is shown but has faded out entirely does not count as a round.
        int Seen() => Enumerable.Range(1, 30).Count(n => game.IsShown($"MetakT{n}") && Part($"MetakT{n}").Opacity > 0);
    }

    [Fact]
    public void A_single_round_magazine_seated_on_an_empty_weapon_counts_as_a_full_one_and_a_chambered_round()
    {
        using Rig game = Open(new("mi4", 1, Voices.Rifle));
        Assert.Equal("2/1", game.Swipe("clip", Direction.Up).Wait(0.7f).Counter);
    }

    [Fact]
    public void A_magazine_that_stops_half_way_asks_for_a_shake_and_the_stock_folds()
    {
        using Rig game = Open(new("forty-m", 32, Voices.Smg) { Magazine = m => m.ImaShake = true });
        // The magazine has stopped short of its seat, so no rounds are counted until the shake
        // below, which also removes the hint.
        Assert.True(game.Swipe("clip", Direction.Up).Wait(1.2f).IsShown("ShakePhone(Clone)") && game.Counter == "0/32");
        Assert.True(!game.Key(Keys.Shake).Wait(0.5f).IsShown("ShakePhone(Clone)") && game.Counter == "32/32");
        game.Swipe("kundak", Direction.Right).Wait(0.5f);
        // Both parts must have moved, since the butt plate has to go along with the stock.
        Assert.False(AtRest("kundak") || AtRest("butt-plate"));
    }
}

/*
 * Plays a grenade launcher whose breech slides open for loading and closed for firing, by swipes
 * or by buttons, and also its folding stock. Most checks compare the number of shots, the counter
 * and the dry clicks after a step. Steps given without a wait between them test touches that
 * arrive while another movement is under way.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;
using Kestrova.Game.SpecialWeapons.GrenadeLauncher;

namespace Kestrova.Tests.SpecialWeapons;

public class GrenadeLauncherTests
{
    const int Row = 10;
    const string Breech = "rel_part", Stock = "Drska_Levo", Grenade = "granade(Clone)", Trigger = "trigger";
    const string BreechButton = "btn_gun_meny_2", GrenadeButton = "btn_gun_meny_5";

    static int Shots => Scene.Find<Effect>("eff_pucaj").Played;

    [Theory]
    [InlineData("1280x720", false)]
    [InlineData("1024x768", false)]
    [InlineData("1600x720", true)]
    public void It_is_loaded_and_fired_four_times_and_then_asks_for_an_ad(string screen, bool byButtons)
    {
        using var game = Rig.OpenWeapon(Row, "--screen", screen);
        Slide(Direction.Right);
        // Counted with the breech open and compared in the same position at the end, so that four
        // rounds of loading and ejecting leave no extra objects behind.
        int objects = Scene.Objects.Count(item => item.IsWithin(game.View.M_Parent));
        for (int shot = 1; shot <= 4; shot++)
        {
            (byButtons ? game.Tap(GrenadeButton) : game.Drop(Grenade, "cev")).Wait(0.6f);
            Assert.Equal(("1/1", true), (game.Counter, game.IsShown("ShellPart")));
            // The hold has to last, because the launch comes some time after the pull: it is still
            // outstanding at 0.28 seconds in the next test.
            Slide(Direction.Left).Hold(byButtons ? "btn_gun_meny_1" : Trigger, 0.6f);
            Assert.Equal((shot, "0/1", true), (Shots, game.Counter, game.IsShown("spent-case")));
            Slide(Direction.Right).Wait(1.2f);
            Assert.Equal((false, shot / 4), (game.IsShown("spent-case"), game.Calls(BridgeMethod.ShowInterstitial_NoAdmob)));
        }

        Assert.Equal((0, 0), (Clicks(game), _initScript_globalVar.ukupno_metaka));
        Assert.Equal(objects, Scene.Objects.Count(item => item.IsWithin(game.View.M_Parent)));

        // The button toggles, so the direction matters to swipes alone. Calls must alternate right
        // and left, or the two ways of playing would drift apart.
        Rig Slide(Direction way) => (byButtons ? game.Tap(BreechButton) : game.Swipe(Breech, way)).Wait(0.3f);
    }

    [Fact]
    public void The_launch_follows_the_pull_and_the_explosion_is_seen_and_heard_later()
    {
        using var game = Rig.OpenWeapon(Row);
        Effect blast = Scene.Find<Effect>("distant blast");
        // The grenade button is tapped between the pull and the launch, and must not bring in a
        // second grenade.
        game.MakeReady().Tap(Trigger).Wait(0.28f).Tap(GrenadeButton);
        Assert.Equal((0, "1/1", null), (Shots, game.Counter, game.TryPointOn(Grenade)));
        // This is about 1.38 seconds after the pull: launched, but no explosion yet. A tenth of a
        // second later the blast has played, and its sound is the latest one heard.
        game.Wait(1.1f);
        Assert.Equal((1, 0), (Shots, blast.Played));
        game.Wait(0.1f);
        Assert.Equal((1, MechanismSounds.DistantExplosion), (blast.Played, game.Sounds[^1]));
        // An explosion outside the camera's view would go unnoticed by the player.
        Assert.True(Camera.Main.View.Contains(blast.Owner.Position.Flat()));
        Assert.InRange(Scene.Find<SoundSource>(Trigger).Pitch, 0.8f, 1.2f);
    }

    [Fact]
    public void Steps_out_of_order_are_refused_with_a_click_for_each_reason()
    {
        using var game = Rig.OpenWeapon(Row);
        Vector3 place = Scene.Find(Grenade).Position;
        // The breech is closed and empty at first. Pulling, closing again, dropping a grenade and
        // pressing its button give one click apiece; a pull with the breech open gives two, as it
        // is both open and empty.
        Refused(1, () => game.Tap(Trigger));
        Refused(1, () => game.Swipe(Breech, Direction.Left));
        Refused(1, () => game.Drop(Grenade, "cev"));
        Refused(1, () => game.Tap(GrenadeButton));
        Refused(1, () => game.Swipe(Breech, Direction.Right).Wait(0.3f).Drag(Grenade, -6, -1));
        Refused(2, () => game.Tap(Trigger));
        Assert.Equal(0, Vector3.Distance(place, Scene.Find(Grenade).Position), 0.01f);

        // The swipes come while the grenade is on its way in. They are ignored without a click,
        // and the 0.6 second wait in Refused lets the loading finish.
        Refused(0, () => game.Tap(GrenadeButton).Swipe(Breech, Direction.Left).Swipe(Stock, Direction.Up));
        Assert.True(m203_reload.m203_reloaded);
        Refused(1, () => game.Tap(GrenadeButton));
        // Closing, pulling and opening follow one another without a wait; together they must give
        // one shot and no click.
        Refused(0, () => game.Tap(BreechButton).Tap(Trigger).Tap(BreechButton));
        Refused(2, () => game.Tap(Trigger));
        Refused(1, () => game.Tap(BreechButton).Tap(BreechButton).Tap(GrenadeButton));
        // The flag is true here with the counter at 0/1, so it does not tell whether a grenade is
        // loaded.
        Assert.Equal((1, "0/1", true), (Shots, game.Counter, m203_reload.m203_reloaded));

        void Refused(int clicks, Action step)
        {
            // Compares the exact number of clicks, so an extra one fails as well. The wait before
            // the second count catches clicks that come late.
            int before = Clicks(game);
            step();
            Assert.Equal(clicks, Clicks(game.Wait(0.6f)) - before);
        }
    }

    [Fact]
    public void A_held_trigger_fires_as_soon_as_the_breech_closes_and_one_grenade_only_once()
    {
        using var game = Rig.OpenWeapon(Row);
        // The trigger is already down when the breech starts to close, and stays down for two
        // seconds. That must give one shot, not one for each moment of holding.
        game.Tap(BreechButton).Wait(0.3f).Tap(GrenadeButton).Press(Trigger).Call("m203_reload.ReloadBack").Wait(2);
        Assert.Equal((1, "0/1"), (Shots, game.Counter));
    }

    [Fact]
    public void The_stock_starts_folded_and_turns_on_its_hinge_at_a_swipe_and_at_its_button()
    {
        using var game = Rig.OpenWeapon(Row);
        SceneObject stock = Scene.Find(Stock);
        Assert.True(Folded());
        // The first swipe asks for the fold that it already has, and the last repeats the
        // unfolding; these are the two clicks.
        game.Swipe(Stock, Direction.Left).Swipe(Stock, Direction.Right).Wait(0.4f).Swipe(Stock, Direction.Right);
        Assert.Equal((2, true, false), (Clicks(game), gunstock.drska, Folded()));
        game.Tap("btn_gun_meny_7").Wait(0.4f);
        Assert.Equal((false, true), (gunstock.drska, Folded()));
        // A local position still at zero shows that the stock turned about its hinge without
        // sliding away from it.
        Assert.Equal(Vector3.Zero, stock.LocalPosition);

        // Folded, the butt lies ahead of the hinge, along the receiver; unfolded, behind it.
        bool Folded() => stock.Get<Collider>().Bounds.Centre.X > stock.Position.X;
    }

    [Fact]
    public void With_unlimited_ammunition_every_pull_on_a_closed_breech_fires()
    {
        using Rig game = Rig.OpenMenu().WithSwitches(Switches.UnlimitedAmmo, Switches.Mirrored).ChooseWeapon(Row);
        // Two shots need no loading in between. The third pull meets an open breech and must add
        // nothing.
        game.Fire().Fire().Tap(BreechButton).Wait(1.5f).Tap(Trigger).Wait(0.5f);
        Assert.Equal((2, "1/1", true), (Shots, game.Counter, game.IsShown(Grenade)));
        Assert.Equal(MechanismSounds.BreechClose, game.Tap(BreechButton).Sounds[^1]);
        game.Wait(0.3f).Fire();
    }

    [Fact]
    public void Neither_hiding_it_nor_leaving_it_in_mid_action_jams_it()
    {
        using var game = Rig.OpenWeapon(Row);
        // It is hidden straight after the tap that opens the breech, so the ejection is cut off in
        // its course.
        game.MakeReady().Fire().Tap(BreechButton).View.M_Parent.Active = false;
        game.Wait(2).View.M_Parent.Active = true;
        game.Wait(0.4f).Drop(Grenade, "cev").Wait(0.6f).Tap(BreechButton).Wait(0.3f).Fire().Tap(BreechButton);
        Assert.Equal(2, Shots);
        game.SwitchWeapon(Row).MakeReady().Fire();
    }

    static int Clicks(Rig game) => game.Sounds.Count(sound => sound == MechanismSounds.DryClick);
}

/*
 * Mounts small shotgun models over the weapon of the pump gun's row, to try a lever, a hammer, a
 * loading gate, a transparent tube and other options. Load drops a shell and waits for it, Work
 * opens and closes the lever, and the hammer then needs two taps before a shot. The models are
 * records, so a test changes a copy by a with expression, and the shared ones stay as they are.
 */
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Loading;
using Kestrova.Game.WeaponKit.Shotgun;
using Kestrova.Game.Weapons;
using static Kestrova.Tests.WeaponKit.RiflePictures;

namespace Kestrova.Tests.WeaponKit;

/// <summary>The shotgun kit's other mechanisms, each on a small model of its own.</summary>
public class ShotgunVariantTests
{
    /// <summary>It has a hammer, a loading gate and a transparent tube, and no safety.</summary>
    static readonly ShotgunModel LeverAction = new("fixtures/lever-action", 4, Voices.Carbine);

    static Rig Open(ShotgunModel model) => Rig.OpenWeapon(Shotguns.ChainsawRow).Mount(model.Template);

    /// <summary>
    /// The gate has to open, let the round in and shut again, which takes longer than the pump
    /// gun's loading.
    /// </summary>
    static Rig Load(Rig game) => game.Drop("shell", LoosePiece.PortTag).Wait(1.5f);

    static Rig Swing(Rig game, Direction way) => game.Swipe("rel_button", way).Wait(0.3f);

    static Rig Work(Rig game) => Swing(Swing(game, Direction.Right), Direction.Left);

    [Theory]
    [InlineData(false, false, Direction.Right, Direction.Left)]
    [InlineData(true, true, Direction.Left, Direction.Right)]
    public void A_lever_opens_one_way_and_closes_the_other(bool invert, bool vertical, Direction opening, Direction closing)
    {
        using Rig game = Load(Open(LeverAction with { ForeEnd = f => (f.invert, f.vertical) = (invert, vertical) }));
        // On a closed lever neither the closing swipe nor one downwards may move anything.
        Swing(Swing(game, closing), Direction.Down);
        Assert.True(AtRest("Repertir"));
        Swing(game, opening).Tap("oroz").Tap("oroz");
        // Two taps would cock the hammer of a closed action, as they do below, so an open lever
        // must be what prevents it.
        Assert.False(AtRest("Repertir") || AtRest("bolt") || orozShotgun.cocked);
        Swing(game, closing);
        Assert.True(AtRest("Repertir") && AtRest("bolt"));
        Assert.Equal("0/4", game.Tap("oroz").Tap("oroz").Fire().Counter);
    }

    [Fact]
    public void A_hammer_fires_from_full_cock_only_and_falls_with_the_shot()
    {
        using Rig game = Work(Load(Open(LeverAction)));
        foreach (string taps in (string[])["", "half", "full, lowered"])
        {
            // Only the number of entries matters, one tap for each, and the taps add up over the
            // rounds: none, then one for half cock, then two more, which cock the hammer fully and
            // lower it again.
            Array.ForEach(taps.Split(',', StringSplitOptions.RemoveEmptyEntries), _ => game.Tap("oroz").Wait(0.3f));
            Assert.Equal("1/4", game.Hold("trigger", 0.2f).Counter);
        }

        // The safety's button works the hammer here: two presses bring it to full cock, which is
        // its position of rest.
        Assert.True(game.Tap("btn_gun_meny_3").Tap("btn_gun_meny_3").Wait(0.2f).Counter == "1/4" && AtRest("oroz"));
        Assert.Equal(("0/4", false, false), (game.Fire().Counter, orozShotgun.cocked, AtRest("oroz")));
    }

    [Fact]
    public void The_gate_opens_for_each_round_and_holds_up_the_next()
    {
        using Rig game = Open(LeverAction).Tap("btn_gun_meny_5").Wait(0.6f);
        // After 0.6 s the gate is open and the round not yet in; 0.25 s later the sound has come
        // and the gate is shut.
        Assert.False(AtRest(DragObject.GateName) || game.Sounds.Contains(MechanismSounds.ShellInsert));
        game.Wait(0.25f);
        Assert.True(AtRest(DragObject.GateName) && game.Sounds.Contains(MechanismSounds.ShellInsert));
        // A tap 1.15 s after the first is still refused, and one 0.2 s later is taken.
        Assert.Equal("1/4", game.Wait(0.3f).Tap("btn_gun_meny_5").Counter);
        Assert.Equal("2/4", game.Wait(0.2f).Tap("btn_gun_meny_5").Counter);
    }

    [Fact]
    public void A_transparent_tube_fills_and_runs_down()
    {
        using Rig game = Open(LeverAction);
        // Load runs once for each count, because the method group takes its Rig before Count
        // begins; written as a lambda it would load a shell for every picture asked about.
        Assert.Equal([1, 2, 3, 4], Enumerable.Range(0, 4).Select(_ => ShotgunPart.TubeShells.Count(Load(game).IsShown)));
        Assert.Equal([3, 2, 0], Enumerable.Range(0, 3).Select(_ =>
            ShotgunPart.TubeShells.Count(Work(game).Tap("oroz").Tap("oroz").Fire().IsShown)));
    }

    [Fact]
    public void A_free_fore_end_stays_where_it_is_let_go_until_the_button_closes_it()
    {
        using Rig game = Open(Shotguns.Chainsaw with { ForeEnd = f => f.sacmara = true }).MakeReady();
        // This fore end is still open after MakeReady, so the trigger cannot fire until the button
        // closes it.
        Assert.Equal(("2/5", false), (game.Hold("trigger", 0.2f).Counter, AtRest("bolt")));
        Assert.Equal(("1/5", true), (game.Tap("btn_gun_meny_2").Wait(0.3f).Fire().Counter, AtRest("bolt")));
        // Two full strokes would have thrown out the live shell; here the first tap and the second
        // share one stroke.
        Assert.Equal(("1/5", 0), (game.Tap("btn_gun_meny_2").Wait(0.4f).Tap("btn_gun_meny_2").Wait(0.4f).Counter, Emitted("Meci")));
    }

    [Fact]
    public void A_zooming_safety_zooms_from_its_button_only_and_each_model_has_its_recoil()
    {
        using Rig game = Open(Shotguns.Chainsaw with { Trigger = t => t.c6_12 = true, Selector = s => s.zoomLock = true });
        game.Swipe("lock", Direction.Down).Wait(0.3f).Swipe("lock", Direction.Up).Wait(0.3f);
        // The swipes have worked the safety but left the zoom at 0; MakeReady uses the button, and
        // the ratio becomes 2.
        Assert.Equal((true, 0), (swipeLockShotgun.locked, btn_Zoom.zoom_ratio));
        game.MakeReady().Press("btn_gun_meny_1");
        Assert.Equal((2, "C6_12recoil"), (btn_Zoom.zoom_ratio, Scene.Find<ClipPlayer>("MasterParent").Playing));
    }

    /// <summary>
    /// The widths give ratios of 1.55 and 1.5, so the two cases lie on either side of the point
    /// where the placing changes.
    /// </summary>
    [Theory]
    [InlineData("1240x800", 3.85f)]
    [InlineData("1200x800", 9.67f)]
    public void A_rain_effect_is_placed_for_the_shape_of_the_screen(string screen, float x)
    {
        using var game = Rig.OpenWeapon(Shotguns.ChainsawRow, "--screen", screen);
        SceneObject rain = Scene.Find("MasterParent").AddChild("RainGO");
        // The effect was added after the weapon had appeared, so the parent is switched off and on
        // to have it placed.
        game.View.M_Parent.Active = false;
        game.View.M_Parent.Active = true;
        Assert.Equal(x, rain.X);
    }
}

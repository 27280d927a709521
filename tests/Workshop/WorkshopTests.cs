/*
 * Visits the workshop scene and tries its exhibits: the way in and out, the camera, the pistol,
 * the wall's objects, the shake and the on-screen log. Most tests open the scene directly through
 * Open, act by object name, let game time pass and compare positions, sounds or texts. Only the
 * first comes in from the menu, because the secret taps and the loading screen are what it checks.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;
using Kestrova.Game.Workshop;

namespace Kestrova.Tests.Workshop;

public class WorkshopTests
{
    static Rig Open(params string[] arguments) => Rig.OpenScene(SceneIndex.Workshop, arguments);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Twenty_taps_lead_in_and_the_second_loading_screen_leads_out(bool byKey)
    {
        using Rig game = Rig.OpenMenu().Tap("btn_minigames").Wait(0.3f);
        // The scene is checked before each tap, so the first nineteen must leave the menu in place
        // and the twentieth alone leads in.
        for (int tap = 0; tap < 20; tap++)
        {
            Assert.Equal(SceneIndex.Main, Scene.Index);
            game.Tap("btn_secret").Frames(1);
        }

        Assert.Equal(SceneIndex.Workshop, Scene.Index);
        (byKey ? game.Key(Keys.Back) : game.Tap("btn_workshop_back")).Wait(1);
        // The button is still hidden after one second. Three seconds later the loading picture is
        // gone, yet the scene stays until the player taps to continue.
        Assert.Equal((false, 1), (game.IsShown("ContinueBtn"), game.Calls(BridgeMethod.HideBanner)));
        Assert.Equal((false, SceneIndex.Loading), (game.Wait(3).IsShown("LoadingGO"), Scene.Index));

        game.Tap("ContinueBtn").Frames(1);
        Assert.Equal((SceneIndex.Main, 1), (Scene.Index, game.Calls(BridgeMethod.ShowStartInterstital)));
        Assert.Equal((false, 0), (game.Wait(0.2f).Stage.Paused, game.Stage.Host.Web.Pending));
    }

    [Theory]
    [InlineData("1600x720", false)]
    [InlineData("1024x768", true)]
    public void The_room_fits_the_screen_and_zooms_within_it(string screen, bool smallSparks)
    {
        using Rig game = Open("--screen", screen);
        Box view = Camera.Main.View;
        Assert.Equal(view.Width, Scene.Find<Sprite>("wall").Bounds.Width, tolerance: 0.01f);
        // The bench may reach up to 0.2 below the view but never end above its lower edge, which
        // would leave a gap.
        Assert.InRange(Scene.Find<Sprite>("bench").Bounds.Min.Y, view.Min.Y - 0.2f, view.Min.Y);
        Assert.Equal(smallSparks, Scene.Find<Emitter>("sparks").Style.Size.Max < 0.5f);

        // Fifty notches overshoot the limit, so the view must stop at 70% of its height. The same
        // amount back must restore the first view exactly, not zoom out past the room.
        game.TurnWheel(50).Wait(2);
        Assert.Equal(view.Height * 0.7f, Camera.Main.View.Height, tolerance: 0.01f);
        game.TurnWheel(-50).Wait(2);
        Assert.Equal(view, Camera.Main.View);
    }

    [Fact]
    public void Some_exhibits_move_by_themselves_and_the_hints_go_away()
    {
        using Rig game = Open();
        // Angle and shift are read before the wait, as only the change is checked: 300 degrees in
        // 5 seconds is 60 a second, and 10 picture widths is 2 a second.
        var (medal, belt) = (Scene.Find("medal"), Scene.Find<Sprite>("belt"));
        var (angle, shift) = (medal.LocalAngles.Y, belt.TileShift.X);
        Assert.True(game.IsShown("greeting") && game.IsShown("pointing hand"));

        game.Wait(5);
        Assert.False(game.IsShown("greeting") || game.IsShown("pointing hand"));
        Assert.Equal(300, medal.LocalAngles.Y - angle, tolerance: 0.1f);
        Assert.Equal(10 * belt.Picture!.Bounds.Width, belt.TileShift.X - shift, tolerance: 0.01f);
    }

    [Fact]
    public void Every_shot_throws_a_case_that_comes_forward_and_is_cleared_away()
    {
        using Rig game = Open().Tap("proof pistol").Wait(0.1f).Tap("proof pistol").Wait(0.2f);
        // The sprites are gathered while both cases are still out; half a second later none may be
        // shown.
        Sprite[] cases = [.. Scene.All<Sprite>().Where(sprite => sprite.Owner.Name == "ShellSprite")];
        Assert.Equal(2, cases.Count(shell => shell is { Enabled: true, Order: > 1, Owner.Y: > 1 }));
        Assert.Equal(2, game.Sounds.Count(sound => sound == Voices.HeavyPistol.Shot));
        Assert.False(game.Wait(0.5f).IsShown("ShellSprite"));
    }

    [Fact]
    public void The_wall_answers_the_pointer()
    {
        using Rig game = Open();
        // Cleared first, because the comparison below takes the whole list in order and a sound
        // from opening the scene would spoil it.
        game.Sounds.Clear();
        game.Tap("bell-button").Tap("gong-button").Tap("shot-button");
        Assert.Equal([InterfaceSounds.Reward, TargetSounds.Gong, Voices.HeavyPistol.Shot], game.Sounds);

        // The second poster needs two taps: the first must not bring it up yet.
        Assert.False(game.Tap("light-box").IsShown("poster-2"));
        Assert.True(game.Tap("light-box").IsShown("poster-2"));

        game.Tap("lamp").Wait(2);
        Assert.Equal(Scene.Find("lamp-away").X, Scene.Find("lamp").X, tolerance: 0.01f);

        game.Swipe("ruler", Direction.Left).Wait(0.3f);
        // A swipe to the left gives a negative length, and its "MoveLeft" must be the newest entry
        // logged.
        Assert.Equal((-150, "MoveLeft"), (MathF.Round(_swipeInterst.length), game.Logged[^1].Text));
        Assert.True(Scene.Find("slider").X < -0.5f);
    }

    [Fact]
    public void A_shake_moves_the_needle_and_flips_the_magazine()
    {
        using Rig game = Open().Key(Keys.Shake).Wait(1);
        // The needle adds up, 12 degrees further at each shake, while the magazine goes back and
        // forth between 180 and 0.
        Assert.Equal((-12, 180), (Scene.Find("needle").Turn, Scene.Find("clip").Turn));
        game.Key(Keys.Shake).Wait(1);
        Assert.Equal((-24, 0), (Scene.Find("needle").Turn, Scene.Find("clip").Turn));
    }

    [Fact]
    public void The_log_keeps_its_last_thirty_entries_across_visits_and_an_exception_takes_two()
    {
        using Rig game = Open().ExpectError("jammed");
        Assert.Equal(("Show", false), (game.Text("btn_log"), game.IsShown("log text")));
        for (int line = 1; line <= 40; line++)
        {
            Log.Line($"line {line}");
        }

        Scene.Load(SceneIndex.Workshop);
        game.Wait(0.2f).Tap("btn_log");
        Log.Warning("careful");
        Log.Error(new InvalidOperationException("jammed"));
        // Forty lines and the later entries overflow the queue, so the count stays at 30 and the
        // oldest lines are the ones lost.
        Assert.Equal((30, "Hide"), (UIDebugScript.myLogQueue.Count, game.Text("btn_log")));
        Assert.Contains("\n [Log] : line 40\n", game.Text("log text"));
        Assert.EndsWith("Ended\n [Warning] : careful\n [Exception] : InvalidOperationException: jammed\n ", game.Text("log text"));
    }
}

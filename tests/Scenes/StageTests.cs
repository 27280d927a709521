/*
 * Pins down the rules of the scene engine that the game's scripts rely on: the order of hooks, the
 * timing of sequences and delayed calls, errors, scene loads, parenting and background work. Most
 * tests attach Probe components that write to the shared list heard, and compare that list with
 * the expected order. Time passes only when a test runs frames through the rig, so a test can tell
 * what happens at once from what needs a frame.
 */
using Kestrova.Game.App;

namespace Kestrova.Tests.Scenes;

public sealed class StageTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the rig and the list start empty each time.
    /// </summary>
    readonly Rig game = Rig.OpenEmpty();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hooks_wait_for_the_whole_template_and_for_the_object_to_be_active()
    {
        // The template's body runs to its end before any hook, so "built" comes first although
        // probe a was added earlier.
        SceneObject copy = new Template("gun", root =>
        {
            root.Add(new Probe(heard, "a"));
            root.AddChild("hidden").With(new Probe(heard, "b")).Active = false;
            heard.Add("built");
        }).Spawn();
        game.Frames(1);
        Assert.Null(Scene.TryFind("hidden"));

        // No frame follows, so b is created and switched on at once but never gets its "first".
        copy.Child("hidden").Active = true;
        Scene.Find("gun(Clone)").Destroy();
        // Destroying the root switches off both probes before either is destroyed.
        Assert.Equal(["built", "a created", "a on", "a first", "b created", "b on", "a off", "b off", "a destroyed", "b destroyed"], heard);
        Assert.Null(Scene.TryFind("gun(Clone)"));
    }

    [Fact]
    public void A_sequence_starts_at_once_and_waits_in_game_time()
    {
        Probe probe = new SceneObject("a").Add(new Probe([]));
        long start = game.Stage.FrameCount;
        void Mark() => heard.Add($"{game.Stage.FrameCount - start}");
        Sequence Inner()
        {
            yield return Wait.RealSeconds(0.1f);
        }

        Sequence Steps()
        {
            // The first mark falls on frame 0, as the sequence starts inside Run. Waiting 0
            // seconds still takes a frame, giving 1. At half speed 0.1 seconds last 12 frames,
            // giving 13, and the inner 0.1 real seconds take 6, giving 19. The last wait ends the
            // loop without a mark.
            foreach (Wait wait in new[] { Wait.Seconds(0), Wait.Seconds(0.1f), Wait.For(Inner()), Wait.NextFrame })
            {
                Mark();
                yield return wait;
            }
        }

        Clock.Scale = 0.5f;
        probe.Run(Steps);
        game.Wait(1);
        Assert.Equal(["0", "1", "13", "19"], heard);
    }

    /// <summary>
    /// Switching the owner off ends a sequence for good, even if it is switched on again, while a
    /// delayed call survives that. Only destroying the owner ends both.
    /// </summary>
    [Theory]
    [InlineData("nothing", "call sequence")]
    [InlineData("stop", "call")]
    [InlineData("switch off and on", "call")]
    [InlineData("destroy", "")]
    public void What_ends_a_sequence_and_a_delayed_call(string interruption, string survivors)
    {
        Probe probe = new SceneObject("a").Add(new Probe([]));
        probe.Run(NoteLater);
        probe.Later(0.1f, () => heard.Add("call"));
        switch (interruption)
        {
            case "stop":
                // A sequence is ended by naming the method it was started with; the delayed call
                // is not touched.
                probe.End(NoteLater);
                break;
            case "switch off and on":
                probe.Owner.Active = false;
                probe.Owner.Active = true;
                break;
            case "destroy":
                probe.Owner.Destroy();
                break;
        }

        // Longer than both delays, so whatever is missing was ended and not merely late.
        game.Wait(0.5f);
        Assert.Equal(survivors, string.Join(' ', heard));
    }

    [Fact]
    public void A_failing_hook_or_a_missing_receiver_is_logged_and_the_frame_goes_on()
    {
        // The first probe fails in each frame and writes to a list of its own. The second, on the
        // same object, must still get its turn.
        SceneObject item = new SceneObject("a").With(new Probe([]) { EachFrame = () => Scene.Find("nobody") }).With(new Probe(heard) { EachFrame = () => heard.Add("frame") });
        item.Send(nameof(Probe.Greet), "you");
        item.Send("Dance");
        // The rig turns logged errors into an exception once frames run. There are two, the
        // message without a receiver and the failing hook.
        Assert.Throws<PlaytestException>(() => game.Frames(1));
        // The greeting stands before "first" because Send delivers at once, without waiting for a
        // frame.
        Assert.Equal(["created", "on", "greets you", "first", "frame"], heard);
        Assert.Equal(2, game.Logged.Count(entry => entry.Kind == LogKind.Error));
    }

    [Fact]
    public void A_held_back_load_waits_for_its_release_and_spares_kept_objects()
    {
        var (kept, lost) = (new SceneObject("kept") { KeptAcrossLoads = true }, new SceneObject("lost"));
        SceneLoad load = Scene.LoadHeldBack(MainScene.Name);
        game.Wait(1);
        // A second has passed and the old scene is still there; after the release a single frame
        // completes the load.
        Assert.Equal(SceneIndex.Splash, Scene.Index);

        load.Release();
        game.Frames(1);
        Assert.Equal((SceneIndex.Main, true, false), (Scene.Index, kept.Exists(), lost.Exists()));
    }

    [Fact]
    public void A_new_parent_leaves_an_object_where_it_was()
    {
        var parent = new SceneObject("parent") { LocalPosition = new(1, 2, -3), Turn = 90, Scale = 2 };
        var child = new SceneObject("child") { LocalPosition = new(1, 4, -1) };
        child.SetParent(parent);
        // The child lies (0, 2, 2) from the parent. Turning that back by 90 degrees gives (2, 0),
        // halving it for the scale gives (1, 0), and the depth of 2 is not scaled.
        Assert.True(Vector3.Distance(new(1, 0, 2), child.LocalPosition) < 1e-4f);
        Assert.Equal((-90, 0.5f), (child.Turn, child.Scale));
    }

    Sequence NoteLater()
    {
        yield return Wait.Seconds(0.2f);
        heard.Add("sequence");
    }

    [Fact]
    public void Background_work_ends_between_frames_in_its_order_and_a_failure_ends_only_its_own_piece()
    {
        // The error is announced beforehand, or the rig would fail the test when it is logged.
        BackgroundWork work = game.ExpectError("unpackable").Stage.Host.Background;
        work.Run(() => "first", heard.Add);
        work.Run<string>(() => throw new InvalidOperationException("unpackable"), heard.Add);
        work.Run(() => "third", heard.Add);
        // Results are handed over only while frames run, so all three pieces are still pending
        // here, however quickly they finish.
        Assert.Equal((3, 0), (work.Pending, heard.Count));

        game.AwaitWork();
        // The failed piece is logged and its callback skipped, and the third still arrives after
        // the first.
        Assert.Equal(["first", "third"], heard);
        Assert.Equal(0, work.Pending);
        Assert.Contains(game.Logged, entry => entry.Kind == LogKind.Error && entry.Text.Contains("unpackable"));
    }
}

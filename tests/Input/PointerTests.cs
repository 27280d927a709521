/*
 * Checks how pointer and keyboard input reaches parts, buttons, lists and text fields, and which
 * overlaps a sensor reports. xUnit makes a new instance for each test, so each has its own empty
 * rig and list, and Dispose closes the rig. Probes on the parts and callbacks of the controls
 * write into the same list, so one comparison settles both what happened and in which order.
 */
using Kestrova.Game.Look;

namespace Kestrova.Tests.Input;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The world's origin is drawn here, so a part added at 0, 0 lies under it.
    /// </summary>
    static readonly Vector2 Middle = new(640, 360);

    readonly Rig game = Rig.OpenEmpty();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_topmost_takes_the_press_and_gets_the_release_wherever_it_happens()
    {
        AddPart("near", depth: -1);
        AddPart("far", depth: 1);
        game.Frames(1);
        // Drops whatever the probes noted in their first frame, leaving pointer events alone to be
        // compared.
        heard.Clear();
        game.PressAt(Middle).MoveTo(Vector2.One).Release();
        // The button covers the same spot as the parts, so the near part must hear nothing of the
        // second tap.
        Canvas.Create("canvas").AddButton("button", "", Place.Centre(0, 0, 99, 99), () => heard.Add("clicked"));
        game.TapAt(Middle);
        Assert.Equal(["near pressed", "near released", "clicked"], heard);
        Assert.True(Pointer.OnControl);
    }

    [Fact]
    public void Clicks_shorter_than_a_frame_are_each_seen_once_by_frames_and_by_physics_steps()
    {
        var (inFrames, inSteps) = (0, 0);
        new SceneObject("a").Add(new Probe([]) { EachFrame = () => inFrames += Pointer.WentDown ? 1 : 0, EachStep = () => inSteps += Pointer.WentDown ? 1 : 0 });
        for (int click = 0; click < 12; click++)
        {
            // Down and up both arrive between two frames, so looking at the pointer's present
            // state would miss the click.
            game.Stage.Input.SetPointerDown(true);
            game.Stage.Input.SetPointerDown(false);
            game.Frames(5);
        }

        Assert.Equal((12, 12), (inFrames, inSteps));
    }

    [Fact]
    public void A_mirrored_camera_mirrors_the_hit_test()
    {
        AddPart("right", 0).X = 4;
        Camera.Main.Mirrored = true;
        Assert.True(game.PointOn("right").X < Middle.X);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_its_list_and_does_not_click()
    {
        ScrollView list = Canvas.Create("canvas").AddScrollView("list", Place.Centre(0, 0, 400, 400), contentHeight: 600);
        list.Content.AddButton("row", "", Place.Top(0, 200, 300, 100), () => heard.Add("clicked"));
        list.Content.AddButton("last row", "", Place.Bottom(0, 0, 300, 100), () => heard.Add("last"));
        // The content is 200 taller than the list, so the last row, 100 high at its bottom, starts
        // out of reach. Tapping it later proves that the swipe scrolled.
        Assert.Null(game.TryPointOn("last row"));

        game.Swipe("row", Direction.Up).Wait(1).Tap("last row");
        Assert.Equal(["last"], heard);
    }

    /// <summary>
    /// In the first case the backspace removes the whole emoji, the limit of 4 drops "efg" and the
    /// line end reports "abcd". In the second, escape takes the text back and nothing is reported.
    /// </summary>
    [Theory]
    [InlineData("ab🙂\bcdefg\n", "abcd")]
    [InlineData("ab\e", null)]
    public void A_text_field_reports_what_was_typed_unless_it_is_taken_back(string typed, string? reported)
    {
        TextField field = Canvas.Create("canvas").AddTextField("field", "hint", Place.Centre(0, 0, 400, 80), maxLength: 4);
        field.Edited += heard.Add;
        game.Tap("field").Type(typed);
        Assert.Equal(reported, heard.SingleOrDefault());
        Assert.False(game.Stage.Input.IsTyping);
    }

    [Fact]
    public void A_sensor_reports_true_overlaps_not_those_of_bounding_boxes()
    {
        // The diamond's edge is 1 from its centre, so the ball of radius 0.3 touches within 1.3.
        // At (1.1, 1.1) it is 1.56 away, though the bounding boxes overlap; at (0.8, 0.8) it is
        // 1.13 away and meets it.
        new SceneObject("diamond") { Turn = 45 }.With(Collider.Of(Box.Sized(2, 2)).AsSensor()).Add(new Probe(heard));
        SceneObject ball = new SceneObject("ball").With(Collider.Circle(0.3f));
        foreach (float distance in new[] { 1.1f, 0.8f, 1.1f })
        {
            heard.Add($"at {distance}");
            ball.LocalPosition = new(distance, distance, 0);
            game.Frames(3);
        }

        Assert.Equal(["at 0.8", "meets ball", "at 1.1", "leaves ball"], heard[^4..]);
    }

    SceneObject AddPart(string name, float depth) =>
        new SceneObject(name) { LocalPosition = new(0, 0, depth) }.With(Collider.Of(Box.Sized(2, 2))).With(new Probe(heard, name));
}

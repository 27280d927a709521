/*
 * Checks clips, cross-fades and state machines by sliding one part along X in an empty game. Each
 * case gets its own instance of the class, and so a rig of its own.
 */
namespace Kestrova.Tests.Animation;

public sealed class ClipTests : IDisposable
{
    readonly Rig game = Rig.OpenEmpty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 10)]
    [InlineData(-1, 0)]
    [InlineData(50, 10)]
    public void A_clip_ends_on_its_last_key_calls_each_event_once_and_then_lets_go(float speed, float end)
    {
        var (part, calls) = (new SceneObject("part"), 0);
        Clip clip = Slide("stroke", part, 0, 10).At(0, () => calls++).At(0.5f, () => calls++).At(1, () => calls++);
        part.Add(new ClipPlayer(clip)).Play("stroke", speed);
        game.Wait(0.6f);
        Assert.Equal((end, 3), (part.X, calls));

        // A finished player must stop writing, so a position set by hand has to stay.
        part.X = 7;
        game.Frames(2);
        Assert.Equal(7, part.X);
    }

    [Fact]
    public void A_cross_fade_glides_from_where_the_object_is()
    {
        var part = new SceneObject("part") { X = 10 };
        part.Add(new ClipPlayer(Slide("rest", part, 0, 0))).CrossFade("rest");
        game.Frames(1);
        Assert.InRange(part.X, 5, 9.9f);
    }

    [Fact]
    public void A_state_machine_follows_flags_and_carries_leftover_time_into_the_next_state()
    {
        var part = new SceneObject("part");
        StateMachine machine = part.Add(new StateMachine(Slide("idle", part, 0, 0), Slide("out", part, 0, 1, 0.11f), Slide("on", part, 1, 2, 1)) { Opening = "idle" })
            .When("go", true, "idle", "out").Then("out", "on");
        machine.Set("go", true);
        game.Wait(0.5f);
        // "out" uses 0.11 of the 0.5 seconds; the other 0.39 belong to "on", which moves from 1 to
        // 2 in one second: 1 + 0.39.
        Assert.Equal(1.39f, part.X, 0.001f);
    }

    /// <summary>
    /// Key times are fractions of the clip's length, not seconds.
    /// </summary>
    static Clip Slide(string name, SceneObject part, float from, float to, float seconds = 0.5f) =>
        new Clip(name, seconds).Move(part, Ease.Linear, (0, new(from, 0)), (1, new(to, 0)));
}

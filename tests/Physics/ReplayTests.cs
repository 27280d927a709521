/*
 * Drops twelve spinning boxes on the ground twice and expects exactly equal places and turns. Each
 * run opens its own Rig, and Dice must then repeat its numbers.
 */
namespace Kestrova.Tests.Physics;

public sealed class ReplayTests
{
    [Fact]
    public void A_heap_of_boxes_tumbles_the_same_way_every_time() => Assert.Equal(Tumble(), Tumble());

    static List<(Vector3 Position, float Turn)> Tumble()
    {
        using Rig game = Rig.OpenEmpty();
        new SceneObject("ground").Add(Collider.Of(Box.Sized(30, 1)).AsSolid());
        SceneObject[] boxes = [.. Enumerable.Range(2, 12).Select(i => new SceneObject("box") { X = Dice.Between(-1, 1), Y = i * 1.5f }
            .With(Collider.Of(Box.Sized(1, 1)).AsSolid())
            .With(new Body { Bounce = 0.3f, Spin = Dice.Between(-90, 90) }))];
        game.Wait(4);
        // Guards against an empty success: a box lying flat has its centre at 1, so lower values
        // mean it sank or fell.
        Assert.All(boxes, box => Assert.InRange(box.Y, 0.9f, 8));
        return [.. boxes.Select(box => (box.Position, box.Turn))];
    }
}

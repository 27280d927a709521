namespace Kestrova.Playtest;

public enum Direction
{
    Right,
    Up,
    Left,
    Down,
}

// The player's hands. Everything here goes through the input feed and the real hit test.
public sealed partial class Rig
{
    const float SwipePixels = 150;

    Vector2 pointer;

    public Rig Tap(string name) => Press(name).Release();

    public Rig TapAt(Vector2 screenPoint) => PressAt(screenPoint).Release();

    public Rig Hold(string name, float seconds) => Press(name).Wait(seconds).Release();

    public Rig Press(string name) => PressAt(PointOn(name));

    public Rig PressAt(Vector2 screenPoint)
    {
        Stage.Input.MovePointer(pointer = screenPoint);
        Stage.Input.SetPointerDown(true);
        return Frames(1);
    }

    public Rig Release()
    {
        Stage.Input.SetPointerDown(false);
        return Frames(1);
    }

    /// <summary>Lets go while still moving: by these screen pixels, in the very frame of the release.</summary>
    public Rig Fling(float dx, float dy)
    {
        Stage.Input.MovePointer(pointer += new Vector2(dx, dy));
        return Release();
    }

    /// <summary>Moves the pointer in a straight line, pressed or not.</summary>
    public Rig MoveTo(Vector2 screenPoint, float seconds = 0)
    {
        Vector2 from = pointer;
        for (int frame = 1, frames = FramesIn(seconds); frame <= frames; frame++)
        {
            Stage.Input.MovePointer(pointer = Vector2.Lerp(from, screenPoint, frame / (float)frames));
            Frames(1);
        }

        return this;
    }

    /// <summary>Moves the pointer by world units.</summary>
    public Rig MoveBy(float dx, float dy, float seconds = 0.3f) =>
        MoveTo(Camera.Main.WorldToScreen(Camera.Main.ScreenToWorld(pointer) + new Vector2(dx, dy)), seconds);

    /// <summary>The direction is the screen's, also in the mirrored view.</summary>
    public Rig Swipe(string name, Direction direction) =>
        Press(name).MoveTo(pointer + (Calc.Direction((int)direction * 90) * SwipePixels), 0.1f).Release();

    /// <summary>Drags by world units, and lets go.</summary>
    public Rig Drag(string name, float dx, float dy) => Press(name).MoveBy(dx, dy).Release();

    /// <summary>Drags an object's collider onto the one with this tag, and lets go.</summary>
    public Rig Drop(string name, string tag)
    {
        Press(name);
        SceneObject zone = Scene.TryFindTagged(tag) ?? throw new PlaytestException($"expected an object tagged {tag}, saw none");
        Vector2 way = zone.Get<Collider>().Bounds.Centre - Scene.Find<Collider>(name).Bounds.Centre;
        return MoveBy(way.X, way.Y).Frames(3).Release();
    }

    /// <summary>Presses and releases a key, such as <see cref="Keys.Back"/>.</summary>
    public Rig Key(Switch key)
    {
        key.Set(true);
        key.Set(false);
        return Frames(2);
    }

    public Rig Stick(float x, float y)
    {
        Stage.Input.Stick = new(x, y);
        return this;
    }

    public Rig Type(string text)
    {
        Stage.Input.Type(text);
        return Frames(1);
    }

    public Rig TurnWheel(float notches)
    {
        Stage.Input.TurnWheel(notches);
        return Frames(1);
    }

    public Vector2 PointOn(string name) => TryPointOn(name)
        ?? throw new PlaytestException($"expected {name} within the pointer's reach, saw it {(IsShown(name) ? "covered or off the screen" : "absent")}");

    /// <summary>A screen point, as near its middle as can be, where an object of this name is on top.</summary>
    public Vector2? TryPointOn(string name) =>
        Scene.Objects.Where(item => item.Name == name).Select(TryPointOn).FirstOrDefault(point => point is not null);

    public Vector2? TryPointOn(SceneObject item)
    {
        const int Grid = 15;
        IEnumerable<Vector2> fractions = Enumerable.Range(0, Grid * Grid)
            .Select(i => new Vector2((i % Grid) + 0.5f, (i / Grid) + 0.5f) / Grid)
            .OrderBy(fraction => Vector2.Distance(fraction, new(0.5f)));
        IEnumerable<Vector2> points = item.TryGet<Control>() is not null
            ? fractions.Select(item.Frame!.OnScreen.At)
            : item.GetAll<Collider>().Where(collider => collider.Owner == item)
                .SelectMany(collider => fractions.Select(collider.Bounds.At)).Select(Camera.Main.WorldToScreen);
        return points.Cast<Vector2?>().FirstOrDefault(point => Stage.Router.TargetAt(point!.Value)?.Owner == item);
    }
}

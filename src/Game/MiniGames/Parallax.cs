namespace Kestrova.Game.MiniGames;

/// <summary>Makes scenery seem far away, by letting it pass more slowly than the world does.</summary>
/// <param name="nearness">0 stays with the camera, 1 with the world.</param>
/// <param name="period">How far along x or y the scenery repeats, no less than the camera sees; zero for none.</param>
public sealed class Parallax(float nearness, Vector2 period) : Script
{
    Vector2 drifted;

    /// <summary>The scenery's own speed, as of clouds or waves.</summary>
    public Vector2 Drift { get; set; }

    /// <summary>Adds a picture whose origin is in the middle of the screen while the camera is at the world's.</summary>
    public static Parallax Add(string name, Picture picture, int order, float nearness, Vector2 period = default)
    {
        var scenery = new SceneObject(name);
        scenery.AddChild("copy", -period / 2).Add(new Sprite(picture) { Order = order });
        if (period != Vector2.Zero)
        {
            scenery.AddChild("copy", period / 2).Add(new Sprite(picture) { Order = order });
        }

        return scenery.Add(new Parallax(nearness, period));
    }

    protected override void SwitchedOn() => drifted = Vector2.Zero;

    protected override void LateFrame()
    {
        drifted += Drift * Clock.Delta;
        Vector2 eye = Camera.Main.Owner.Position.Flat();
        Vector2 shift = drifted - (eye * nearness);
        Owner.Position = (eye + new Vector2(Wrapped(shift.X, period.X), Wrapped(shift.Y, period.Y))).AtDepth();
    }

    static float Wrapped(float shift, float length) => length == 0 ? shift : Calc.Wrap(shift, length) - (length / 2);
}

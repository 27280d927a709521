using Kestrova.Game.Look.Effects;
using Kestrova.Game.Range.Levels;

namespace Kestrova.Game.Range.Round;

/// <summary>What a shot shows from behind the weapon: its flash, smoke and case, and the mark that it leaves.</summary>
public static class ShotEffects
{
    public const string Drawing = "range/effects";

    public static Picture Piece(string name) => Artwork.Load(Drawing, name);

    public static SceneObject AddFlash(SceneObject weapon, Vector2 muzzle)
    {
        SceneObject flash = weapon.AddChild("gunFlash", muzzle).With(new Sprite(Piece("flash")) { Order = DrawOrder.Effects });
        (flash.Scale, flash.Active) = (0.5f, false);
        return flash;
    }

    public static Emitter Smoke() => new(ShotParticles.MuzzleCloud with
    {
        Speed = (1, 3),
        Heading = (0, 180),
        Size = (0.4f, 0.7f),
        Life = (0.4f, 0.8f),
        Pull = new(2, 0.6f),
    })
    { Order = DrawOrder.Effects };

    /// <summary>The shower that greets a passed level.</summary>
    public static Emitter Stars() => new(new(Piece("star"))
    {
        Burst = 60,
        Duration = 0,
        Life = (0.9f, 1.5f),
        Speed = (2.5f, 8),
        Size = (0.14f, 0.36f),
        Angle = (0, 360),
        Spin = (-240, 240),
        Pull = new(0, -3.5f),
        Drag = 1.8f,
        Colours = Gradient.Of(Colour.White, Colour.White, Colour.White.Faded(0)),
    })
    { Order = DrawOrder.Marker };

    /// <summary>A spent case that tumbles for a second once it is kicked.</summary>
    public static Template Case(LevelGroup group) => new("bulletShell", shell =>
    {
        var (layer, size) = group == LevelGroup.Pistol ? ("pistol-case", 0.45f) : ("rifle-case", 0.8f);
        (shell.OnlySeenBy, shell.Scale) = (Camera.Main, size);
        shell.Add(new Sprite(Artwork.Load(Cartridge.Drawing, layer).Centred) { Order = DrawOrder.Effects });
        shell.Add(new Body { Mass = 3.6f, GravityScale = 2, Spin = -900 });
        shell.DestroyAfter(1);
    });

    /// <summary>Leaves a bullet mark on what was hit.</summary>
    public static void Mark(SceneObject hit, Vector2 point, Picture picture, float scale, int order)
    {
        SceneObject mark = hit.AddChild("bulletMark", hit.PointToLocal(point));
        mark.Scale = scale;
        mark.Add(new Sprite(picture) { Order = order });
    }
}

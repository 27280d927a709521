namespace Kestrova.Game.Range.Round;

/// <summary>The country in which a precision level is shot, and how the camera frames it.</summary>
public static class Landscape
{
    /// <summary>The precision mode stands closer than the target modes, so that its slow aiming can be seen.</summary>
    public const float Scale = 0.7f;

    /// <summary>The height of the view's middle, which puts the horizon just above the farthest target's foot.</summary>
    public const float Height = 0.285f;

    const int LevelsEach = 10;

    static readonly string[] Drawings = ["range/landscapes/bridge", "range/landscapes/road", "range/landscapes/desert"];

    /// <summary>0 the bridge, 1 the road, 2 the desert.</summary>
    public static int OfLevel(int level) => Math.Min(level / LevelsEach, Drawings.Length - 1);

    public static Artwork For(int level) => Artwork.Load(Drawings[OfLevel(level)]);

    /// <summary>Lays a sharp piece of the landscape over the soft one, for a camera that magnifies this part of the world.</summary>
    public static void AddCloseUp(SceneObject parent, int level, Camera camera, Box area)
    {
        var closeUp = new SceneObject("closeUp", parent) { Scale = Scale, Y = Height, OnlySeenBy = camera };
        Picture piece = For(level).Page.Cropped(area.Transformed(closeUp.ToWorld.Inverse()));
        closeUp.Add(new Sprite(piece) { Order = DrawOrder.Land + 1 });
    }

    /// <summary>
    /// Replaces the holder's children by the layers of a level's landscape, for one camera. The magnifier needs none, as its
    /// close-up covers all that it shows; a scope, which may look past its close-up, is given layers of its own.
    /// </summary>
    public static void Paint(SceneObject holder, int level, Camera seenBy)
    {
        holder.DestroyChildren();
        foreach (Layer layer in For(level).Layers)
        {
            SceneObject part = holder.AddChild(layer.Name);
            part.OnlySeenBy = seenBy;
            part.Add(new Sprite(layer.Picture) { Order = layer.Depth == 0 ? DrawOrder.Sky : DrawOrder.Land });
        }
    }

    /// <summary>The whole landscape of a level, as a scope sees it round its close-up.</summary>
    public static void AddSoftView(SceneObject parent, int level, Camera camera) =>
        Paint(new SceneObject("softView", parent) { Scale = Scale, Y = Height }, level, camera);
}

/*
 * Walks the tree under the world root, gathering transforms, depths and opacities into a reused
 * list, and sorts it before showing anything.
 */
namespace Kestrova.Platform.Drawing;

/// <summary>Draws all that is not on a canvas as one camera sees it: by order, then from far to near, then by hierarchy.</summary>
sealed class WorldPass
{
    readonly List<Item> items = [];

    public void Draw(Painter painter, Camera camera, Matrix3x2 toWindow)
    {
        items.Clear();
        Collect(Stage.Current.World, camera, toWindow, 0, 1);
        // Larger depths come first, hence the minus; List.Sort is unstable, so Index must settle
        // ties.
        items.Sort(static (a, b) => (a.Visual.Order, -a.Depth, a.Index).CompareTo((b.Visual.Order, -b.Depth, b.Index)));
        foreach (Item item in items)
        {
            item.Visual.Show(painter, item.ToWindow, item.Opacity);
        }
    }

    void Collect(SceneObject item, Camera camera, Matrix3x2 parentToWindow, float depth, float opacity)
    {
        // Returning here drops the whole subtree; a null OnlySeenBy lets any camera through.
        if (!item.Active || item.Frame is Canvas || (item.OnlySeenBy ?? camera) != camera)
        {
            return;
        }

        // Vectors are rows, so the object's own transform applies before its parent's.
        Matrix3x2 toWindow = item.ToParent * parentToWindow;
        depth += item.LocalPosition.Z;
        opacity *= item.Opacity;
        foreach (Component component in item.Components)
        {
            if (component is Visual { Enabled: true } visual)
            {
                // The count before adding numbers items from 0 in walk order, parents before
                // children.
                items.Add(new(visual, toWindow, depth, opacity, items.Count));
            }
        }

        foreach (SceneObject child in item.Below)
        {
            Collect(child, camera, toWindow, depth, opacity);
        }
    }

    readonly record struct Item(Visual Visual, Matrix3x2 ToWindow, float Depth, float Opacity, int Index);
}

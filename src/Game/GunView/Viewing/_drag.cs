namespace Kestrova.Game.GunView;

/// <summary>On the pan anchor, which carries the weapon: while the view is zoomed in, the anchor follows the pointer.</summary>
public sealed class _drag : Script
{
    public const string ObjectName = "MasterParent_drag";

    public static readonly Vector3 Centre = new(0, 0, 1);

    /// <summary>The rounds and cases that a weapon may leave in the air.</summary>
    static readonly string[] Strays =
        ["_bullet(Clone)", "_bullet_1(Clone)", "_shell(Clone)", "ShellAnimHold(Clone)", "AnimHold_Bullet_Rif(Clone)"];

    /// <summary>"Finger down": the pointer rests on the anchor.</summary>
    public static bool prstDole;

    /// <summary>From the pointer to the anchor, at the press.</summary>
    Vector2 offset;

    /// <summary>Destroys every active object whose name contains one of these.</summary>
    public static void DestroyNamed(params string[] marks)
    {
        foreach (SceneObject stray in Scene.Objects.Where(item => marks.Any(item.Name.Contains)).ToArray())
        {
            stray.Destroy();
        }
    }

    protected override void SwitchedOn()
    {
        prstDole = false;
        DestroyNamed(Strays);
    }

    protected override void Pressed() => (offset, prstDole) = (Owner.Position.Flat() - Pointer.World, true);

    protected override void Dragged()
    {
        if (btn_Zoom.zoom_ratio != 0)
        {
            Owner.Position = new(Pointer.World + offset, Owner.Position.Z);
        }
    }

    protected override void Released() => prstDole = false;
}

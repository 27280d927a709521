namespace Kestrova.Game.GunView;

/// <summary>On the camera: swaps left and right for the left-handed view.</summary>
public sealed class mirror : Script
{
    /// <summary>The view is mirrored.</summary>
    public static bool mirorBool;

    /// <summary>-1 in the mirrored view, else 1.</summary>
    public static int mir = 1;

    protected override void LateFrame() => (mir, Owner.Get<Camera>().Mirrored) = (mirorBool ? -1 : 1, mirorBool);
}

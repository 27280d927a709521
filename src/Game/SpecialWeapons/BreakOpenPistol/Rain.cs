using Kestrova.Game.GunView;

namespace Kestrova.Game.SpecialWeapons.BreakOpenPistol;

/// <summary>Suits the scene's rain, if it has any, to the way that the pistol stands and to the shape of the screen.</summary>
static class Rain
{
    static readonly Poses Closed = new(new(2.1f, 1.6f, -15.6f), new(0, 24.88f, 0), new(-3.14f, 0.78f, -6.67f), new(0, 348, 0));
    static readonly Poses Open = new(new(1.15f, -2.97f, -15.6f), new(23, 20, 1.85f), new(1.22f, 4.98f, -8.4f), new(0, 0, 315.9f));
    static readonly Poses Recoiling =
        new(new(-1.36f, 1.55f, -15.6f), new(340, 24.88f, -4.54f), new(-0.93f, -6.73f, -6.67f), new(5.6f, 347.59f, 52.6f));

    public static void Suit(bool open) => Take(open ? Open : Closed);

    public static void SuitRecoil() => Take(Recoiling);

    static void Take(Poses poses)
    {
        if (Scene.TryFind("RainGO") is { } rain)
        {
            (rain.LocalPosition, rain.LocalAngles) =
                btn_Zoom.IsWideScreen ? (poses.WideAt, poses.WideAngles) : (poses.NarrowAt, poses.NarrowAngles);
        }
    }

    sealed record Poses(Vector3 WideAt, Vector3 WideAngles, Vector3 NarrowAt, Vector3 NarrowAngles);
}

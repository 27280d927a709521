namespace Kestrova.Game.GunView;

/// <summary>A selector that can make the view jump to the closest zoom level when it is moved.</summary>
public interface IZoomingSelector
{
    bool LocksZoom { get; }
}

/// <summary>The zoom button. It steps through three camera sizes.</summary>
public sealed class btn_Zoom : Script
{
    public const string ObjectName = "menu_Zoom";

    const int Closest = 2;

    /// <summary>The zoom level: 0, 1 or 2.</summary>
    public static int zoom_ratio;

    static readonly (float Wide, float Narrow)[] CameraSizes = [(5, 4.1f), (4, 2.8f), (2, 1.6f)];

    /// <summary>The button's pictures at the three levels.</summary>
    public Picture? Z0, Z1, Z2;
    public Sprite Icon = null!;

    /// <summary>The screen is a phone's rather than a tablet's; many places and sizes depend on it.</summary>
    public static bool IsWideScreen => Display.Aspect >= 1.55f;

    public static float CameraSize(int level) => IsWideScreen ? CameraSizes[level].Wide : CameraSizes[level].Narrow;

    /// <summary>Jumps to the closest level, on a place for wide screens or one for narrow ones.</summary>
    public static void CloseInOn(Vector3 wide, Vector3 narrow)
    {
        Scene.Find(_drag.ObjectName).Position = IsWideScreen ? wide : narrow;
        Scene.Find(ObjectName).Send(nameof(zoomLock));
    }

    public static void SizeCamera(int level) => Camera.Main.Size = CameraSize(level);

    /// <summary>A tap on the button: the next level.</summary>
    public void klik_zoom()
    {
        zoom_ratio = (zoom_ratio + 1) % CameraSizes.Length;
        checkMirror();
        if (zoom_ratio == 0 || Scene.TryFind("lock")?.TryGet<IZoomingSelector>() is { LocksZoom: true })
        {
            Scene.Find(_drag.ObjectName).Position = _drag.Centre;
        }

        if (zoom_ratio == 0)
        {
            Scene.TryFind("MasterParent")?.LocalPosition = new(0, 0, -3);
        }

        Show(zoom_ratio);
        PlacePromoEffect();
    }

    /// <summary>From a selector: straight to the closest level.</summary>
    public void zoomLock() => Show(zoom_ratio = Closest);

    /// <summary>Has the promo icon's effect placed anew, once this frame has settled the camera.</summary>
    public void checkMirror() => Start(PlaceAfterFrame());

    protected override void SwitchedOn()
    {
        Show(0);
        checkMirror();
    }

    static void PlacePromoEffect() => Scene.TryFind(main_init.ObjectName)?.Send(nameof(main_init.reposParticles));

    static Sequence PlaceAfterFrame()
    {
        yield return Wait.EndOfFrame;
        PlacePromoEffect();
    }

    void Show(int level)
    {
        SizeCamera(level);
        Icon.Picture = level == 0 ? Z0 : level == 1 ? Z1 : Z2;
    }
}

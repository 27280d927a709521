using Kestrova.Game.Services;

namespace Kestrova.Game.App;

// The back key: it closes what is open, else leaves the weapon menu, else offers to quit.
public sealed partial class start_init
{
    readonly List<(SceneObject Panel, Action? Closed)> overlays = [];

    /// <summary>Has the back key switch this panel off and then run <paramref name="closed"/>. One press closes all such panels that are in sight.</summary>
    public void CloseWithBackKey(SceneObject panel, Action? closed = null) => overlays.Add((panel, closed));

    /// <summary>Opens the exit panel, with its native ad.</summary>
    public void OfferExit()
    {
        PanelEXIT.Active = true;
        NativeADControl.ShowExitPanelNativeAD();
    }

    /// <summary>Closes the exit panel.</summary>
    public void StayInGame()
    {
        PanelEXIT.Active = false;
        NativeADControl.HideExitPanelNativeAD();
        ShowBanner();
    }

    protected override void EveryFrame()
    {
        if (Keys.Back.WentDown)
        {
            GoBack();
        }
    }

    void GoBack()
    {
        bool closedOverlay = false;
        foreach ((SceneObject panel, Action? closed) in overlays)
        {
            closedOverlay |= TryClose(panel, closed);
        }

        if (TryClose(PanelMediaMenu) || TryClose(PanelSettings) || closedOverlay)
        {
            return;
        }

        if (PanelMenu2.Active)
        {
            PanelMenu2.Get<Panel_Main_Menu2>().Leave();
        }
        else
        {
            playShort();
            Ads.ShowExitPanel();
        }
    }

    bool TryClose(SceneObject panel, Action? closed = null)
    {
        // A panel on a page that is out of sight stays as it is, and leaves the key to what is seen.
        if (!panel.IsActive)
        {
            return false;
        }

        panel.Active = false;
        closed?.Invoke();
        playShort();
        return true;
    }
}

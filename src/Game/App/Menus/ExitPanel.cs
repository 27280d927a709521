/*
 * Builds the quit confirmation on the given canvas and returns its root, leaving it to the caller
 * to show it; the caller's stay action serves both as the dialog's own action and for the Keep
 * playing button.
 */
using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>Assembles the panel that asks before the game quits.</summary>
public static class ExitPanel
{
    public static SceneObject AddTo(SceneObject canvas, Action stay)
    {
        Dialog dialog = canvas.AddDialog("PanelEXIT", "Leave the armory?", new(960, 610), stay);
        dialog.Body.AddButton("btn_stay", "Keep playing", Place.BottomLeft(0, 0, 420, 92), stay, ButtonStyle.Primary);
        dialog.Body.AddButton("btn_quit", "Quit", Place.BottomRight(0, 0, 420, 92), start_init.exitApp);
        dialog.Root.LocaliseLabels();
        dialog.Body.AddNativeAd(NativeAdSlot.ExitPanel, Place.Top(0, 0, 864, 288), dialog.Root);
        return dialog.Root;
    }
}

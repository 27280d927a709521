/*
 * Builds two dialogs on a given canvas and returns the root of each, which the caller shows.
 * AddInformation turns the Steps and Controls tables into two columns of rows, placed by index,
 * and its close action switches the panel off by itself. AddExit leaves closing to the caller's
 * stay action instead.
 */
using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>Assembles the main menu's information and exit panels.</summary>
public static class MenuDialogs
{
    /// <summary>
    /// Table order is screen order, and each icon is a name that Theme.Icon looks up.
    /// </summary>
    static readonly (string Icon, string Title, string Text)[] Steps =
    [
        ("magazine", "Seat the magazine", "Swipe it up into the weapon, and down again to reload."),
        ("handle", "Work the handle", "Drag the handle or slide all the way back, and let go."),
        ("selector", "Take the safety off", "Swipe the selector to single shots or automatic fire."),
        ("trigger", "Fire", "Press the trigger. The round tool buttons do each step too."),
    ];

    static readonly (string Key, string Meaning)[] Controls =
    [
        ("Mouse", "Click, drag and swipe the parts"),
        ("Q", "Shake the weapon"),
        ("WASD", "Aim at the range, as do the arrows"),
        ("Space", "Fire at the range"),
        ("R", "Reload at the range"),
        ("Esc", "Go back"),
        ("F11", "Full screen"),
    ];

    public static SceneObject AddInformation(SceneObject canvas)
    {
        // The name occurs twice and must match: the close action finds the panel by it, as the
        // dialog variable cannot be used within its own initialiser.
        Dialog dialog = canvas.AddDialog("PanelINFO", "How to play", new(1600, 790), () => canvas.Child("PanelINFO").Active = false);
        SceneObject body = dialog.Body;
        body.AddCaption("steps", "MAKING A WEAPON READY", Place.TopLeft(0, 0, 800, 32), Align.Left);
        body.AddCaption("controls", "CONTROLS", Place.TopRight(0, 0, 620, 32), Align.Left);
        // The controls take the right-hand 620 units, so the line stands 44 units to the left of
        // them.
        body.AddPlate("divider", Place.Right(664, 0, 2, 0).FullHeight(), Theme.Line);
        foreach (var (index, step) in Steps.Index())
        {
            // The four rows start at 60, 200, 340 and 480, and the last ends at 590, nearly level
            // with the controls.
            SceneObject row = body.AddChild("step", Place.TopLeft(0, 60 + (index * 140), 820, 110));
            row.AddChild("badge", Place.Left(0, 0, 96, 96))
                .With(new Plate { Face = Theme.Sunken, Edge = Theme.SunkenEdge, CornerRadius = Plate.Round })
                .AddIcon(Theme.Icon(step.Icon), Place.Fill(22), Theme.Brass);
            // The title sits 22 units above the row's middle and the text 24 below it; both start
            // 26 units to the right of the badge.
            row.AddLabel("title", step.Title, Place.Left(122, 22, 690, 44), weight: Weight.SemiBold, align: Align.Left);
            row.AddLabel("text", step.Text, Place.Left(122, -24, 690, 40), 25, Weight.Regular, Theme.Muted, Align.Left);
        }

        foreach (var (index, control) in Controls.Index())
        {
            // The seventh row starts at 66 + 6 × 77 = 528 and ends at 586.
            SceneObject row = body.AddChild("control", Place.TopRight(0, 66 + (index * 77), 620, 58));
            row.AddChild("key", Place.Left(0, 0, 128, 58))
                .With(new Plate { Face = Theme.Raised, Edge = Theme.RaisedEdge, CornerRadius = 12 })
                .AddLabel("name", control.Key, Place.Fill(8), 24, Weight.SemiBold, Theme.Brass);
            row.AddLabel("meaning", control.Meaning, Place.Fill(152, 0, 0, 0), Theme.SecondarySize, Weight.Regular, align: Align.Left);
        }

        dialog.Root.LocaliseLabels();
        return dialog.Root;
    }

    public static SceneObject AddExit(SceneObject canvas, Action stay)
    {
        // The same stay action serves the dialog itself and the Keep playing button, so either way
        // the caller's steps for staying are run.
        Dialog dialog = canvas.AddDialog("PanelEXIT", "Leave the armory?", new(960, 610), stay);
        dialog.Body.AddButton("btn_stay", "Keep playing", Place.BottomLeft(0, 0, 420, 92), stay, ButtonStyle.Primary);
        dialog.Body.AddButton("btn_quit", "Quit", Place.BottomRight(0, 0, 420, 92), start_init.exitApp);
        dialog.Root.LocaliseLabels();
        // Added after the labels have been localised, so that call meets only the dialog's own
        // labels.
        dialog.Body.AddNativeAd(NativeAdSlot.ExitPanel, Place.Top(0, 0, 864, 288), dialog.Root);
        return dialog.Root;
    }
}

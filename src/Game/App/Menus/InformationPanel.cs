/*
 * Builds the help dialog from three tables: Steps and Controls become rows in two columns, and
 * Notes becomes a line of cards along the bottom. AddTo keeps the columns clear of the cards by a
 * bottom margin, then hands each table to its own helper, which works out every place from the
 * entry's index. The entries therefore appear in table order, and a longer table needs its spacing
 * checked. The returned root is what the caller switches on.
 */
using Kestrova.Game.GunView;
using Kestrova.Game.Look;

namespace Kestrova.Game.App;

/// <summary>Assembles the panel that tells how a weapon is made ready, and the controls. The main menu and the gun view each have one.</summary>
public static class InformationPanel
{
    /// <summary>
    /// Serves twice: it names the dialog and is the key by which the close action finds it among
    /// the canvas's children.
    /// </summary>
    const string Name = "PanelINFO";
    const float NotesHeight = 196, Gap = 20;

    /// <summary>
    /// The icon names here are looked up with Theme.Icon, whereas those in Notes go through
    /// GunViewArt.Icon.
    /// </summary>
    static readonly (string Icon, string Title, string Text)[] Steps =
    [
        ("magazine", "Seat the magazine", "Swipe it up into the weapon, and down again to reload."),
        ("handle", "Work the handle", "Drag the handle or slide all the way back, and let go."),
        ("selector", "Take the safety off", "Swipe the selector to single shots or automatic fire."),
        ("trigger", "Fire", "Press the trigger. The round tool buttons do each step too."),
    ];

    /// <summary>The weapons that those steps do not fit.</summary>
    static readonly (string Icon, string Title, string Text)[] Notes =
    [
        ("fire-mode", "Machine guns MG1 to MG11",
            "These have no tool buttons. Click the box or magazine, pull the handle back (MG11: click it twice) and swipe the lever."),
        ("round", "Single rounds",
            "Open the breech or cylinder, drag the rounds in and close it. A shotgun is filled from below and then pumped."),
        ("powder", "Muzzle-loaders",
            "Load at the muzzle, click the ramrod and cock the hammer. The musket has tips that lead you through every step."),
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

    public static SceneObject AddTo(SceneObject canvas)
    {
        // The close action looks the panel up by name when it runs, because the dialog variable
        // cannot be used within its own initialiser.
        Dialog dialog = canvas.AddDialog(Name, "How to play", new(1680, 940), () => canvas.Child(Name).Active = false);
        // The bottom margin is 196 + 1.5 × 20 = 226, which leaves 30 units between the columns and
        // the cards.
        SceneObject columns = dialog.Body.AddChild("columns", Place.Fill(0, 0, 0, NotesHeight + (1.5f * Gap)));
        columns.AddPlate("divider", Place.Right(664, 0, 2, 0).FullHeight(), Theme.Line);
        AddSteps(columns);
        AddControls(columns);
        AddNotes(dialog.Body);
        // Comes after the three helpers, so that their labels are already under the root.
        dialog.Root.LocaliseLabels();
        return dialog.Root;
    }

    static void AddSteps(SceneObject parent)
    {
        parent.AddCaption("steps", "MAKING A WEAPON READY", Place.TopLeft(0, 0, 800, 32), Align.Left);
        foreach (var (index, step) in Steps.Index())
        {
            // The last of the four rows starts at 54 + 3 × 122 = 420 and ends at 516, level with
            // the end of the seventh control.
            SceneObject row = parent.AddChild("step", Place.TopLeft(0, 54 + (index * 122), 880, 96));
            row.AddChild("badge", Place.Left(0, 0, 96, 96))
                .With(Hollow(Plate.Round))
                .AddIcon(Theme.Icon(step.Icon), Place.Fill(22), Theme.Brass);
            row.AddLabel("title", step.Title, Place.Left(122, 22, 750, 44), weight: Weight.SemiBold, align: Align.Left);
            row.AddLabel("text", step.Text, Place.Left(122, -24, 750, 40), 26, Weight.Regular, Theme.Muted, Align.Left);
        }
    }

    static void AddControls(SceneObject parent)
    {
        parent.AddCaption("controls", "CONTROLS", Place.TopRight(0, 0, 620, 32), Align.Left);
        foreach (var (index, control) in Controls.Index())
        {
            // With seven entries the last row starts at 54 + 6 × 68 = 462 and ends at 516, level
            // with the last step.
            SceneObject row = parent.AddChild("control", Place.TopRight(0, 54 + (index * 68), 620, 54));
            row.AddChild("key", Place.Left(0, 0, 128, 54))
                .With(new Plate { Face = Theme.Raised, Edge = Theme.RaisedEdge, CornerRadius = 12 })
                .AddLabel("name", control.Key, Place.Fill(8), 24, Weight.SemiBold, Theme.Brass);
            row.AddLabel("meaning", control.Meaning, Place.Fill(152, 0, 0, 0), Theme.SecondarySize, Weight.Regular, align: Align.Left);
        }
    }

    static void AddNotes(SceneObject body)
    {
        // One gap is added to the width because the last card has none after it. For a width of
        // 1600, the pitch is 1620 / 3 = 540: cards 520 wide start at 0, 540 and 1080, and the last
        // ends at 1600.
        float pitch = (body.Frame!.Area.Width + Gap) / Notes.Length;
        foreach (var (index, note) in Notes.Index())
        {
            SceneObject card = body.AddChild("note", Place.BottomLeft(index * pitch, 0, pitch - Gap, NotesHeight))
                .With(Hollow(Theme.CornerRadius));
            card.AddIcon(GunViewArt.Icon(note.Icon), Place.TopLeft(22, 20, 44, 44), Theme.Brass);
            card.AddLabel("title", note.Title, Place.TopLeft(80, 20, 400, 44), Theme.SecondarySize, Weight.SemiBold, align: Align.Left);
            card.AddParagraph("text", note.Text, Place.Fill(24, 70, 18, 14), Align.Left).Size = 24;
        }
    }

    static Plate Hollow(float cornerRadius) => new() { Face = Theme.Sunken, Edge = Theme.SunkenEdge, CornerRadius = cornerRadius };
}

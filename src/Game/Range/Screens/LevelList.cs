using Kestrova.Game.Range.Levels;
using Kestrova.Game.Range.Weapons;

namespace Kestrova.Game.Range.Screens;

/// <summary>A level's tile in the list.</summary>
/// <param name="Invitation">Marks an open level that has not been passed yet.</param>
public sealed record LevelRow(Button Button, Label bestScoreDisplay, Label distanceDisplay, SceneObject Lock, SceneObject Invitation);

/// <summary>The levels of the chosen weapon: which are open, how far their targets stand, and the best totals.</summary>
public sealed class LevelList(ScrollView view, LevelRow[] rows)
{
    public const float Width = 868;

    const float LongHeight = 1565, ShortHeight = 941;

    /// <summary>Stands in for the list while the level file is on its way.</summary>
    public required SceneObject Waiting { get; init; }

    public required Sprite WeaponPicture { get; init; }

    public required Label WeaponName { get; init; }

    public required Label Tally { get; init; }

    public required Plate TallyBar { get; init; }

    public void ShowWaiting(RangeWeapon weapon)
    {
        (WeaponPicture.Picture, WeaponName.Text) = (Artwork.Load(weapon.SideView).Whole, weapon.Name);
        (Tally.Text, TallyBar.Fill, Waiting.Active, view.Owner.Active) = ("", 0, true, false);
    }

    public void Show(PrecisionLevel[] levels, Progress progress)
    {
        (Waiting.Active, view.Owner.Active) = (false, true);
        view.Content.Frame!.Size = new(Width, levels.Length < rows.Length ? ShortHeight : LongHeight);
        foreach (var (level, row) in rows.Index())
        {
            row.Button.Owner.Active = level < levels.Length;
            if (level < levels.Length)
            {
                Fill(row, levels[level], progress.IsOpen(level), progress.Best(level));
            }
        }

        int passed = Enumerable.Range(1, levels.Length).Count(progress.IsOpen);
        (Tally.Text, TallyBar.Fill) = ($"{passed} of {levels.Length} levels passed", passed / (float)levels.Length);

        // The first level still to pass is brought into view.
        view.Progress = Calc.Progress(10, levels.Length - 10, passed);
    }

    static void Fill(LevelRow row, PrecisionLevel level, bool open, float best)
    {
        row.Button.Interactive = open;
        (row.Lock.Active, row.Invitation.Active) = (!open, open && best == 0);
        row.distanceDisplay.Text = $"{level.targetDistance}m";
        row.bestScoreDisplay.Text = open && best != 0 ? $"{best:0.00}" : "";
    }
}

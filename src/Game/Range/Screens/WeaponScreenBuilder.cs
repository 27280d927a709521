/*
 * Builds the weapon screen and fills the fields that UIScript works with: previews, arrows and two
 * labels. Labels and pictures start empty; UIScript.Show fills them for the weapon in view, so
 * Build must have set these fields before Show runs. A press on a preview or on Select ends in
 * Choose, which passes the weapon to the range.
 */
using Kestrova.Game.Range.Levels;
using Kestrova.Game.Range.Weapons;

namespace Kestrova.Game.Range.Screens;

/// <summary>Lays out the weapon screen: one preview at a time on the wall, and its description on the band below.</summary>
public static class WeaponScreenBuilder
{
    const float BandHeight = 300, ArrowSize = 112;

    public static void Build(ScreenFrames frames, LevelManagerScript range, UIScript ui)
    {
        SceneObject screen = range.chooseWeaponMenu = frames.AddMenu("chooseWeaponMenu", "CHOOSE A WEAPON");
        SceneObject wall = screen.AddChild("previews", Place.Fill(0, 140, 0, BandHeight));
        // UIScript.Show uses one id for both this array and RangeWeapons.All, so their order must
        // match.
        ui.weapons = [.. RangeWeapons.All.Select((weapon, id) => AddPreview(wall, weapon, id, () => Choose(id)))];
        // UIScript.Step plays the arrows' sound, so the buttons are given none.
        // UIScript.SwitchedOn may move both: at an aspect of 1.7 they go to 100 and -100.
        ui.prevButton = wall.AddIconButton("prevButton", Theme.Icon("left"), Place.Left(90, 0, ArrowSize, ArrowSize), ui.PreviousWeapon)
            .Sounding(null).Owner;
        ui.nextButton = wall.AddIconButton("nextButton", Theme.Icon("right"), Place.Right(90, 0, ArrowSize, ArrowSize), ui.NextWeapon)
            .Sounding(null).Owner;

        SceneObject row = screen.AddBand(BandHeight).AddChild("row", Place.Centre(0, 0, 1700, 220));
        ui.weaponTitle = row.AddLabel("weaponTitle", "", Place.Left(0, 8, 500, 120), 84, Weight.Bold, align: Align.Left);
        row.AddPlate("underline", Place.Left(4, -56, 72, 5), Theme.Brass, Plate.Round);
        row.AddPlate("divider", Place.Left(540, 0, 2, 180), Theme.Line);
        ui.weaponNameDisplay = row.AddLabel("weaponNameDisplay", "", Place.Left(590, 16, 690, 190), align: Align.Left);
        // The weapon is read at the press, not when the screen is built.
        row.AddButton("btn_select", "Select", Place.Right(0, 48, 380, 92), () => Choose(UIScript.weaponID), ButtonStyle.Primary)
            .Sounding(null);
        row.AddButton("btn_modes", "Change mode", Place.Right(0, -56, 380, 76), range.PrecisionHome).Sounding(null);

        void Choose(int id)
        {
            range.GetGunLevelScale(RangeWeapons.All[id].Group.Number);
            range.SelectWeapon(id);
        }
    }

    static Button AddPreview(SceneObject wall, RangeWeapon weapon, int id, Action chosen)
    {
        Button preview = wall.AddBlankButton($"weapon_{id}", Place.Centre(0, 0, 1300, 520), chosen, style: null).Sounding(null);
        // Show finds this child by its name and loads the drawing then. The insets leave a pistol
        // 800 by 460 of the 1300 by 520 frame.
        preview.Face().AddPicture("picture", null, weapon.Group == LevelGroup.Pistol ? Place.Fill(250, 30, 250, 30) : Place.Fill());
        preview.Owner.Add(new Entrance());
        return preview;
    }
}

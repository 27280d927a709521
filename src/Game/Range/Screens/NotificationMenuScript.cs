using Kestrova.Game.Range.Levels;
using Kestrova.Game.Range.Round;

namespace Kestrova.Game.Range.Screens;

/// <summary>The level card. Each time it is shown it says what the chosen level asks.</summary>
public sealed class NotificationMenuScript : Script
{
    public Label levelID = null!, weaponName = null!;
    public Label ammoDisplay = null!, distanceDisplay = null!, reqScoreDisplay = null!, timeDisplay = null!;
    public Sprite scenery = null!, weaponPicture = null!;

    /// <summary>The colour of the time when there is no limit.</summary>
    public Colour defaultColor;

    protected override void SwitchedOn()
    {
        LevelManagerScript range = LevelManagerScript.Instance;
        PrecisionLevel level = range.Level;
        levelID.Text = $"Level {range.precisionLevelID + 1}";
        weaponName.Text = Owner.Parent!.Get<UIScript>().tmpName[range.selectedWeapon];
        (scenery.Picture, weaponPicture.Picture) = (Landscape.For(range.precisionLevelID).Page, Artwork.Load(range.Weapon.SideView).Whole);
        (ammoDisplay.Text, distanceDisplay.Text) = ($"{level.numberOfAmmo}", $"{level.targetDistance}M");
        reqScoreDisplay.Text = $"{level.reqScore} pts";

        // An eight on its side is the sign for no end.
        (timeDisplay.Owner.Turn, timeDisplay.Text, timeDisplay.Colour) = !level.IsTimed
            ? (90, "8", defaultColor)
            : (0, $"{level.time} S", new Colour(1, 0, 0));
    }
}

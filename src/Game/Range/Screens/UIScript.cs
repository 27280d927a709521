using Kestrova.Game.App;
using Kestrova.Game.Range.Weapons;
using Kestrova.Game.Services;

namespace Kestrova.Game.Range.Screens;

/// <summary>Runs the weapon screen and the range's small switches, and fits the corner buttons to the screen's shape.</summary>
public sealed class UIScript : Script
{
    public const string LastWeaponKey = "lastLookedWeapon";

    /// <summary>Stored as 1 when vibration is off.</summary>
    public const string VibrationKey = "vibrationOn";

    /// <summary>The range weapon that is shown.</summary>
    public static int weaponID;

    /// <summary>By range weapon: the player's own name for it, and its whole description.</summary>
    public static string[] weaponNames = [], weaponDescription = [];

    public readonly List<SceneObject> backButtons = [], leaderboardButtons = [];

    /// <summary>The preview button of each range weapon.</summary>
    public Button[] weapons = [];
    public SceneObject prevButton = null!, nextButton = null!, vibrateToggle = null!;
    public Label weaponTitle = null!, weaponNameDisplay = null!;

    /// <summary>By range weapon: the line with the player's name for it, or nothing.</summary>
    public string[] tmpName = [];

    /// <summary>How far the corner buttons stand from the sides.</summary>
    public float xPos;

    public void NextWeapon() => Step(1);

    public void PreviousWeapon() => Step(-1);

    public void PlayAudio()
    {
        SoundSource source = Owner.Get<SoundSource>();
        source.Clip = GameModeSelection.nextButtonAudio;
        source.Play();
    }

    public void VibrationOnOff()
    {
        LevelManagerScript range = LevelManagerScript.Instance;
        PlayAudio();
        Device.Store.SetInt(VibrationKey, range.vibrationOn = range.vibrationToggle.IsOn ? 0 : 1);
        Device.Store.Save();
    }

    public void Rate() => start_init.rate_Adroid();

    public void MoreGames() => Ads.MoreGames();

    protected override void Created()
    {
        weaponNames = [.. RangeWeapons.All.Select(weapon => Device.Store.GetString(StoredKeys.WeaponName(weapon.Row)))];
        tmpName = [.. weaponNames.Select(name => name.Length == 0 ? "" : "NAME: " + name)];
        weaponDescription = [.. tmpName.Zip(RangeWeapons.All, (name, weapon) => name + weapon.Description)];
        int lastLookedWeapon = Device.Store.GetInt(LastWeaponKey);
        Show(lastLookedWeapon >= 0 && lastLookedWeapon < weapons.Length ? lastLookedWeapon : 0);
    }

    protected override void SwitchedOn()
    {
        (xPos, float? arrowX, float? toggleX) = Display.Aspect switch
        {
            > 1.3f and < 1.35f => (190, 190, 345),
            > 1.56f and < 1.78f => (110, 100, 410),
            > 1.8f => (88, null, 400),
            _ => (145, (float?)null, (float?)null),
        };
        backButtons.ForEach(button => button.X = xPos);
        leaderboardButtons.ForEach(button => button.X = -xPos);
        prevButton.X = arrowX ?? prevButton.X;
        nextButton.X = -prevButton.X;
        vibrateToggle.X = toggleX ?? vibrateToggle.X;
    }

    void Step(int by)
    {
        Show(Beside(by));
        PlayAudio();
    }

    int Beside(int by) => (weaponID + by + weapons.Length) % weapons.Length;

    void Show(int id)
    {
        weaponID = id;
        foreach (var (index, preview) in weapons.Index())
        {
            preview.Owner.Active = index == id;
        }

        // Drawings are loaded as they come into view, the neighbours ahead of their turn.
        RangeWeapon weapon = RangeWeapons.All[id];
        weapons[id].Owner.Child("picture").Get<Sprite>().Picture = Artwork.Load(weapon.SideView).Whole;
        Artwork.Prepare(RangeWeapons.All[Beside(1)].SideView, RangeWeapons.All[Beside(-1)].SideView);
        (weaponTitle.Text, weaponNameDisplay.Text) = (weapon.Name, weaponDescription[id]);
        Device.Store.SetInt(LastWeaponKey, id);
    }
}

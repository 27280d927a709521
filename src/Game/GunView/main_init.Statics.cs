using Kestrova.Game.App;
using Kestrova.Game.Services;

namespace Kestrova.Game.GunView;

// What the weapons and the menus know of the gun view.
public sealed partial class main_init : Script
{
    /// <summary>The name of the controller's object.</summary>
    public const string ObjectName = "_init";

    /// <summary>"Weapon data", by row: column 0 is the name, and 1 to 9 are blank for an absent tool button.</summary>
    public static readonly string[,] oruzja_podaci =
        WeaponTable.Cells(12, (row, column) => column == 0 ? row.Name : row.Buttons.PadRight(11).Substring(column - 1, 1));

    /// <summary>"Weapon description", by row: a short label, and the three lines of the weapon menu.</summary>
    public static readonly string[,] oruzja_opis =
        WeaponTable.Cells(2, (row, column) => column == 0 ? row.Label ?? row.Name : row.Description);

    /// <summary>A weapon sets this as it starts, to have the tips panel opened.</summary>
    public static bool ShowTipsOnStart;

    /// <summary>Unlimited ammunition: no counter counts down.</summary>
    public static bool _unlimitAmmo;

    /// <summary>A start-up of the view has finished, so the menu may ask for interstitials.</summary>
    public static bool advOnStart;

    /// <summary>This visit's promo icon, from 1 to 3.</summary>
    public static int randomIcon;

    /// <summary>The silencer is fitted.</summary>
    public static bool silOnBool;

    /// <summary>The view's copy of the settings switches. Element 2 says whether time really runs in slow motion.</summary>
    public static bool[] checkKontrole_b = new bool[Switches.Count];

    /// <summary>"Magazine ad": asks for the interstitial at a reload. When to ask is the weapon's decision.</summary>
    public static void SarzerReklama() => Ads.ShowInterstitial_NoAdmob();
}

namespace Kestrova.Game.App;

/// <summary>The twenty stored on/off settings, by their index. Four of them (4, 13, 17 and 19) are kept but mean nothing.</summary>
public static class Switches
{
    public const string Key = "checkKontrole";
    public const int Count = 20;

    public const int Vibration = 0;
    public const int FlashAllowed = 1;
    public const int SlowMotion = 2;
    public const int Mirrored = 3;
    public const int UnlimitedAmmo = 5;
    public const int FirstBackground = 14;
    public const int SecondBackground = 15;
    public const int MenuMusic = 16;

    /// <summary>The switch of each ambient sound loop, in the loops' order.</summary>
    public static ReadOnlySpan<int> AmbientLoops => [6, 7, 8, 9, 18];

    /// <summary>The switch of each screen particle group, in the groups' order.</summary>
    public static ReadOnlySpan<int> ParticleGroups => [12, 11, 10];

    public static bool[] Load() => StoredArrays.GetBools(Key, fallback: false, Count);

    public static void Store(bool[] switches) => StoredArrays.SetBools(Key, switches);
}

/// <summary>The keys of the store that the menus share with other screens.</summary>
public static class StoredKeys
{
    /// <summary>The speed slider; 20 and more is full speed.</summary>
    public const string Speed = "slider";

    /// <summary>"Flash switched on", 0 or 1.</summary>
    public const string Flash = "FlashUkljucen";

    /// <summary>The weapon menu's position.</summary>
    public const string MenuPosition = "menu_pozicija";

    /// <summary>"Rounds in all": the shots ever fired in the gun view.</summary>
    public const string TotalShots = "ukupno_metaka";

    /// <summary>The player's own name for a weapon, with one space in front.</summary>
    public static string WeaponName(int row) => FormattableString.Invariant($"VirPozAr{row}");
}

using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Range.Levels;

namespace Kestrova.Game.Range.Weapons;

public enum FireModes
{
    Single,
    Both,
    AutomaticOnly,
}

/// <summary>A weapon as the range knows it.</summary>
/// <param name="Row">Its row in the <see cref="WeaponTable"/>, which has its name and its drawings.</param>
/// <param name="Description">The lines that follow the player's own name for it.</param>
public sealed record RangeWeapon(int Row, LevelGroup Group, int Capacity, Voice Voice, FireModes Modes, string Description)
{
    /// <summary>Seconds between two shots of automatic fire.</summary>
    public float FireRate { get; init; } = 0.11f;

    /// <summary>Its spent case is heard landing.</summary>
    public bool CaseSounds { get; init; } = true;

    /// <summary>The seconds that it is granted on a timed level of more than so many shots.</summary>
    public (int Seconds, int AboveShots) ExtraTime { get; init; }

    public string Name => WeaponTable.Rows[Row].Name;

    /// <summary>The drawing from the side.</summary>
    public string SideView => WeaponTable.Rows[Row].ArtworkName!;

    /// <summary>The drawing down the sights.</summary>
    public string SightView => "range/sights/" + WeaponTable.Rows[Row].Drawing;

    public int SecondsFor(PrecisionLevel level) => level.time + (level.numberOfAmmo > ExtraTime.AboveShots ? ExtraTime.Seconds : 0);
}

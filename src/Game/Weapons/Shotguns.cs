using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Shotgun;

namespace Kestrova.Game.Weapons;

/// <summary>The weapons that are built from the shotgun kit.</summary>
public static class Shotguns
{
    public const int ChainsawRow = 11;

    /// <summary>Its trigger raises the pitch of the shot, so the voice is tuned down.</summary>
    public static readonly ShotgunModel Chainsaw = new("chainsaw", Capacity: 5, Voices.Shotgun.Tuned("chainsaw", pitch: 0.8, tail: 1.2))
    {
        Trigger = t => t.Chainsaw = true,
        ForeEnd = f => f.gatling = true,
    };

    public static Template? For(int row) => row == ChainsawRow ? Chainsaw.Template : null;
}

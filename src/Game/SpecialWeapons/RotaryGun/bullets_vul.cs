using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.RotaryGun;

/// <summary>The rotary gun's round counter.</summary>
public sealed class bullets_vul : RoundCounter
{
    /// <summary>The box's capacity.</summary>
    public const int max_bullets = 100;

    /// <summary>The rounds in the gun.</summary>
    public static int Bullets;

    protected override ref int Rounds => ref Bullets;

    protected override int Capacity => max_bullets;

    protected override void ResetStatics() => Bullets = 0;
}

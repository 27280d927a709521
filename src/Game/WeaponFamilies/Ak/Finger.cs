using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponFamilies.Ak;

/// <summary>Lies beside a part's script, and tells whether a finger rests on that part.</summary>
sealed class Finger<TPart> : WeaponPart
{
    public static bool IsDown { get; private set; }

    protected override void ResetStatics() => IsDown = false;

    protected override void Pressed() => IsDown = true;

    protected override void Released() => IsDown = false;

    protected override void SwitchedOff() => IsDown = false;
}

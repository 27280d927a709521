using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Musket;

/// <summary>The musket's hammer. Presses take it to half cock and to full cock; only the trigger lets it down.</summary>
public sealed class orozFlint : WeaponPart
{
    public const string ObjectName = "Oroz";

    public static bool halfCocked, cocked;

    /// <summary>The hammer is drawn back; it will go no further.</summary>
    public SoundClip cock = MechanismSounds.HammerCock, cockOFF = InterfaceSounds.Refuse;

    /// <summary>The hammer stands clear of the nipple.</summary>
    public static bool IsRaised => halfCocked || cocked;

    public void LockState()
    {
        if (cocked)
        {
            Audio.PlayOnce(cockOFF);
            return;
        }

        Clips.Play(halfCocked ? "orozFullCock" : "orozHalfCock");
        Audio.PlayOnce(cock);
        (cocked, halfCocked) = (halfCocked, !halfCocked);
    }

    protected override void ResetStatics() => halfCocked = cocked = false;

    protected override void Pressed() => LockState();
}

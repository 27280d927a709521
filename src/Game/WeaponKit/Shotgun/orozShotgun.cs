using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Shotgun;

/// <summary>The visible hammer of the shotgun kit. Taps take it to half cock, to full cock, and down again.</summary>
public sealed class orozShotgun : WeaponPart
{
    public const string ObjectName = "oroz";

    public static bool cocked;

    public SoundClip cock = MechanismSounds.HammerCock;

    bool halfCocked;

    /// <summary>A tap, or tool button 3 where that is bound to the hammer.</summary>
    public void LockState()
    {
        if (gizmoShotgun.leverOpen)
        {
            Log.Line("lever je otvoren");
            return;
        }

        States.Play(cocked ? "orozDeCock" : halfCocked ? "orozFullCock" : "orozHalfCock");
        PlayAtVolume(cock, cocked ? 0.6f : 1);
        (cocked, halfCocked) = (halfCocked, !cocked && !halfCocked);
    }

    protected override void ResetStatics() => cocked = false;

    protected override void Pressed() => LockState();
}

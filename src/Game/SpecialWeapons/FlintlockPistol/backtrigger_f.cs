using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.FlintlockPistol;

/// <summary>The flintlock's hammer. A press cocks it, and another lets it down.</summary>
public sealed class backtrigger_f : WeaponPart
{
    public const string ObjectName = "backtrigger", CockingClip = "backtrigger_back";

    /// <summary>The hammer is cocked.</summary>
    public static bool backtrig;

    public SoundClip cock = MechanismSounds.HammerCock;

    public void Backtrig_back() => Clips.Play(CockingClip, from: 0);

    /// <summary>The hammer falls.</summary>
    public void Backtrig_fwd() => Clips.Play(CockingClip, speed: -3.5f, from: 1);

    public void LockState()
    {
        Audio.PlayOnce(cock);
        backtrig = !backtrig;
        Clips.Play(CockingClip, speed: backtrig ? 1 : -1);
    }

    protected override void ResetStatics() => backtrig = false;

    protected override void Pressed() => LockState();
}

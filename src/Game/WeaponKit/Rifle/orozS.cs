using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>The visible hammer, on "Oroz". A tap cocks or lowers it. Other parts that move it set <see cref="cocked"/>.</summary>
public sealed class orozS : RiflePart
{
    public static bool cocked;

    public SoundClip cock = MechanismSounds.HammerCock;

    /// <summary>Moving the hammer by hand also moves the trigger between its rest and half way.</summary>
    public bool triger_hammer;

    public void orozBack()
    {
        States.Play(nameof(orozBack));
        Audio.PlayOnce(cock);
    }

    public void orozBackSlow() => States.Play(nameof(orozBackSlow));

    public void orozFwdSlow()
    {
        States.Play(nameof(orozFwdSlow));
        Audio.PlayOnce(cock);
    }

    /// <summary>A tap, or tool button 3 where that is bound to the hammer.</summary>
    public void LockState()
    {
        if (mguntrigger.zadnjiMetak)
        {
            Audio.PlayOnce(cock);
            return;
        }

        if (cocked)
        {
            orozFwdSlow();
        }
        else
        {
            orozBack();
        }

        Haptics(cocked ? 26 : 20);
        if (triger_hammer)
        {
            Find("trigger").Send(cocked ? nameof(mguntrigger.triggerOdPola) : nameof(mguntrigger.triggerDoPola));
        }

        cocked = !cocked;
    }

    protected override void ResetStatics() => cocked = false;

    protected override void FirstFrame() => cocked = TryFind("trigger")?.TryGet<mguntrigger>() is { M1911: true };

    protected override void Pressed() => LockState();
}

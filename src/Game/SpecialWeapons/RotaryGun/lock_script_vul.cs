using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.RotaryGun;

/// <summary>The motor's switch, on "lock". While it is on, the motor steps the barrels round.</summary>
public sealed class lock_script_vul : WeaponPart
{
    const int CoastingSteps = 4;

    /// <summary>The motor is off; it is on.</summary>
    public static bool lock_locked = true, lock_auto;

    /// <summary>The switch is thrown either way; the motor runs down.</summary>
    public SoundClip start_gun = MechanismSounds.Selector, minigun_end = MechanismSounds.MotorSpinDown;

    /// <summary>"Switch on": it stands at on.</summary>
    bool paliBool;

    /// <summary>Throws the switch.</summary>
    public void LockState()
    {
        paliBool = !paliBool;
        StopSequences();
        Start(Mode());
        Audio.PlayOnce(start_gun);
    }

    protected override void ResetStatics() => (lock_locked, lock_auto) = (true, false);

    protected override void SwitchedOn()
    {
        if (paliBool)
        {
            Start(Mode());
        }
    }

    protected override void Pressed() => LockState();

    /// <summary>"Does not run": the barrels coast down.</summary>
    static Sequence neRadi()
    {
        vulcan_cyl.rotateFloat = 0.04f;
        for (int step = 0; step < CoastingSteps; step++)
        {
            vulcan_cyl.pozicija++;
            Log.Line("1");
            yield return Wait.Seconds(0.105f);
        }
    }

    /// <summary>Brings the motor to where the switch stands.</summary>
    Sequence Mode()
    {
        (lock_locked, lock_auto) = (!paliBool, paliBool);
        Clips.Play(paliBool ? "locked_auto" : "auto_locked");
        if (paliBool)
        {
            yield return Wait.Seconds(0.3f);
            Start(Radi());
        }
        else
        {
            Log.Line("0");
            Audio.PlayOnce(minigun_end);
            Start(neRadi());
        }
    }

    /// <summary>"Runs".</summary>
    Sequence Radi()
    {
        while (paliBool)
        {
            yield return Wait.Seconds(0.12f);
            vulcan_cyl.rotateFloat = 0.2f;
            vulcan_cyl.pozicija++;
        }
    }
}

using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Revolver;

/// <summary>The cylinder seen from the side. It turns to the chamber under the hammer; a tap spins it, or shuts it if open.</summary>
public sealed class chamber3d : WeaponPart
{
    /// <summary>The fraction of the remaining turn that the cylinder makes in each frame.</summary>
    public static float rotateFloat;

    /// <summary>A spin may run.</summary>
    public static bool spinTap;

    /// <summary>A finger is on the cylinder.</summary>
    public static bool prstDole;

    /// <summary>The whirr of a slow spin.</summary>
    public required SoundSource Spin1;

    /// <summary>One step of a fast spin, and the click that ends a slow one.</summary>
    public SoundClip Spin2 = MechanismSounds.CylinderClick;

    /// <summary>How far the cylinder is turned about its axis, in degrees.</summary>
    public float Angle { get; private set; }

    protected override void ResetStatics() => (rotateFloat, spinTap, prstDole) = (0.3f, false, false);

    protected override void SwitchedOff() => ResetStatics();

    protected override void EveryFrame()
    {
        if (!trigerscript.RecoilOn)
        {
            Angle = Calc.MixAngle(Angle, guncontrol.RestingTurn, rotateFloat);
        }

        if (!spinTap && Spin1.IsPlaying)
        {
            Spin1.Stop();
            Audio.PlayOnce(Spin2);
        }
    }

    protected override void Pressed()
    {
        prstDole = true;
        if (lockSC.locktrig)
        {
            Find<lockSC>(lockSC.ObjectName).CloseByHand();
        }
        else
        {
            spinTap = !spinTap;
            Restart(dragbarell);
        }
    }

    protected override void Released() => prstDole = false;

    /// <summary>The spin. It is faster and longer while a pull has freed the cylinder.</summary>
    Sequence dragbarell()
    {
        bool fast = backtriger.backtrig1;
        var (lastStep, interval) = fast ? (35, 0.04f) : (23, 0.061f);
        for (int step = Dice.Roll(1, 5); step <= lastStep && spinTap; step++)
        {
            if (fast)
            {
                Audio.PlayOnce(Spin2);
            }
            else if (!Spin1.IsPlaying)
            {
                Spin1.Play();
            }

            guncontrol.StepBackAsSix();
            yield return Wait.Seconds(interval);
        }

        spinTap = false;
    }
}

/// <summary>The cylinder seen from behind. A tap holds this view still, and another lets it follow again.</summary>
public sealed class Spinning : Script
{
    /// <summary>The view follows the cylinder.</summary>
    public bool SpiningBool = true;

    protected override void EveryFrame()
    {
        if (SpiningBool)
        {
            Owner.Turn = Calc.MixAngle(Owner.Turn, -guncontrol.RestingTurn, chamber3d.rotateFloat);
        }
    }

    protected override void Pressed() => SpiningBool = !SpiningBool;
}

using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.RotaryGun;

/// <summary>Turns its object about the long axis, a part of the way to a target in every frame.</summary>
public abstract class AxialTurn : WeaponPart
{
    /// <summary>The target, in degrees.</summary>
    public float circle;

    protected void TurnToward(float factor) =>
        Owner.LocalAngles = Owner.LocalAngles with { X = Calc.Mix(Owner.LocalAngles.X, circle, factor) };
}

/// <summary>Turns the barrel cluster to the step that the motor and the shots have brought it to.</summary>
public sealed class vulcan_cyl : AxialTurn
{
    const float StepDegrees = 30;

    /// <summary>"Position": the steps so far.</summary>
    public static int pozicija;

    /// <summary>The fraction of the remaining turn that is made in each frame.</summary>
    public static float rotateFloat;

    /// <summary>The motor's sound, which starts again at every step.</summary>
    public SoundClip minigun_working_low = MechanismSounds.MotorStep;

    /// <summary>The step last seen.</summary>
    int test1;

    /// <summary>Plays the motor's sound from its start.</summary>
    public void test()
    {
        Audio.Clip = minigun_working_low;
        Audio.Play();
    }

    protected override void ResetStatics() => (pozicija, rotateFloat) = (1, 0.3f);

    protected override void EveryFrame()
    {
        if (pozicija != test1)
        {
            test1 = pozicija;
            test();
        }

        circle = pozicija * StepDegrees;
        TurnToward(rotateFloat);
    }
}

/// <summary>"Barrel": holds a piece of the cluster at a fixed angle.</summary>
public sealed class cev : AxialTurn
{
    /// <inheritdoc cref="vulcan_cyl.rotateFloat"/>
    public float rotateFloat = 1;

    protected override void EveryFrame() => TurnToward(rotateFloat);
}

using Kestrova.Game.App;

namespace Kestrova.Game.GunView;

/// <summary>Turns its object a part of the way to a target angle in every frame of the gun view. The part scripts set the target.</summary>
public abstract class HandlingTilt : Script
{
    protected const float FactorAtLoad = 0.5f;

    protected abstract (float Angle, float Factor) Target { get; }

    /// <summary>Forgets what the last weapon's parts have asked for.</summary>
    public static void Level()
    {
        shakeRotate.Tilt(0, FactorAtLoad);
        shakeRotateBMG.Tilt(0, FactorAtLoad);
        swingRing.Tilt(0, FactorAtLoad);
    }

    protected override void EveryFrame()
    {
        if (Scene.TryFind(main_init.ObjectName) is not null)
        {
            Owner.WorldTurn = Calc.MixAngle(Owner.WorldTurn, Target.Angle, Target.Factor);
        }
    }
}

/// <summary>The jolt of a weapon whose parts are being worked.</summary>
public sealed class shakeRotate : HandlingTilt
{
    const float SlowFactor = 0.04f;

    /// <summary>The target, in degrees.</summary>
    public static float rotate;

    /// <summary>The fraction of the remaining way that is covered in each frame.</summary>
    public static float rotateFloat = FactorAtLoad;
    public static bool slowMotion;

    /// <summary>The view was mirrored when the weapon started.</summary>
    bool mirror;

    protected override (float Angle, float Factor) Target => slowMotion ? (rotate, SlowFactor) : (mirror ? -rotate : rotate, rotateFloat);

    public static void Tilt(float angle, float factor) => (rotate, rotateFloat) = (angle, factor);

    protected override void FirstFrame()
    {
        if (Scene.TryFind(main_init.ObjectName) is not null)
        {
            (slowMotion, mirror) = (main_init.checkKontrole_b[Switches.SlowMotion], main_init.checkKontrole_b[Switches.Mirrored]);
        }
    }
}

/// <summary>The jolt of a belt-fed weapon.</summary>
public sealed class shakeRotateBMG : HandlingTilt
{
    /// <inheritdoc cref="shakeRotate.rotate"/>
    public static float rotate;

    /// <inheritdoc cref="shakeRotate.rotateFloat"/>
    public static float rotateFloat = FactorAtLoad;

    protected override (float Angle, float Factor) Target => (rotate, rotateFloat);

    public static void Tilt(float angle, float factor) => (rotate, rotateFloat) = (angle, factor);
}

/// <summary>The swing of the tip-up pistol's lanyard ring.</summary>
public sealed class swingRing : HandlingTilt
{
    /// <inheritdoc cref="shakeRotate.rotate"/>
    public static float rotate;

    /// <inheritdoc cref="shakeRotate.rotateFloat"/>
    public static float rotateFloat = FactorAtLoad;

    protected override (float Angle, float Factor) Target => (rotate, rotateFloat);

    public static void Tilt(float angle, float factor) => (rotate, rotateFloat) = (angle, factor);
}

using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.BreechLoading;

/// <summary>A part whose working jolts a breech-loader.</summary>
public abstract class BreechPart : WeaponPart
{
    /// <summary>Tilts the weapon on a timetable. It runs to its end even if a panel hides the weapon, which so comes back level.</summary>
    protected void Jolt(params Beat[] beats) => Schedule(Tilt, beats);

    protected void Schedule(Action<float, float> tilt, Beat[] beats)
    {
        foreach (Beat beat in beats)
        {
            After(beat.At, () => tilt(beat.Degrees, beat.Factor));
        }
    }

    /// <summary>A target for a tilt, and the seconds after which it is set.</summary>
    protected readonly record struct Beat(float At, float Degrees, float Factor);
}

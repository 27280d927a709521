/*
 * Describes the one revolver and answers for its row, 34, giving null for others so that the
 * catalogue asks its next source.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.SpecialWeapons.Revolver;

namespace Kestrova.Game.Weapons;

/// <summary>The weapons with a cylinder.</summary>
public static class Revolvers
{
    public const int RhinoRow = 34;

    public static readonly RevolverModel Rhino = new("rhino", Chambers: 6, Voices.Magnum.Tuned("rhino"))
    {
        Latch = l => l.lockRotate = true,
    };

    public static Template? For(int row) => row == RhinoRow ? Rhino.Template : null;
}

namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>
/// Draws six barrels round the bore, on "Cylindar", from that object's angle about its long axis. They are heavy:
/// however the angle jumps, they gather speed and coast to a stop.
/// </summary>
public sealed class BarrelCluster : Script
{
    public const string ObjectName = "Cylindar";

    /// <summary>The degrees from one barrel to the next.</summary>
    public const float Spacing = 360f / Barrels;

    const int Barrels = 6;

    /// <summary>The barrels are stacked within this depth, which is less than that between two layers.</summary>
    const float Depth = 0.004f;

    static readonly Colour FarSide = Colour.Hex(0x30343a);

    readonly RigPart[] barrels;
    readonly float radius, inertia;
    float speed;

    BarrelCluster(RigPart[] barrels, float radius, float inertia) => (this.barrels, this.radius, this.inertia) = (barrels, radius, inertia);

    /// <summary>The angle that is drawn, in degrees, without wrapping.</summary>
    public float Angle { get; private set; }

    /// <summary>Degrees a second.</summary>
    public float Speed => speed;

    /// <summary>Puts turning barrels in place of the drawing's standing ones.</summary>
    /// <param name="inertia">About how many seconds they lag behind their drive.</param>
    public static BarrelCluster AddTo(WeaponRig rig, float inertia)
    {
        rig["barrels"].Sprite.Enabled = false;
        rig["spin-clamps"].Sprite.Enabled = true;
        RigPart[] barrels = [.. Enumerable.Range(1, Barrels).Select(n => rig.Pictured("spin-barrel", $"barrel {n}"))];
        Array.ForEach(barrels, barrel => barrel.Sprite.Enabled = true);
        float radius = rig.Art.Anchor("spin-top").Y - rig.Art.Anchor("muzzle").Y;
        return rig.Body.AddChild(ObjectName).Add(new BarrelCluster(barrels, radius, inertia));
    }

    public void TurnBy(float degrees) => Owner.LocalAngles += new Vector3(degrees, 0, 0);

    protected override void LateFrame()
    {
        Angle = Calc.Damp(Angle, Owner.LocalAngles.X, ref speed, inertia);
        for (int i = 0; i < Barrels; i++)
        {
            Vector2 place = Calc.Direction(Angle + (i * Spacing));
            barrels[i].Object.LocalPosition = new(0, radius * place.Y, -Depth * place.X);
            barrels[i].Sprite.Colour = Colour.Mix(FarSide, Colour.White, Calc.Progress(-0.8f, 0.8f, place.X));
        }
    }
}

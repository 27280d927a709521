namespace Kestrova.Game.MiniGames.SnakeClimb;

/// <summary>Sways the picture of a head or a segment by its height, so that the whole snake winds along one wavy track.</summary>
public sealed class Slither : Script
{
    const float Sway = 0.13f, RadiansPerUnit = 2.6f;

    protected override void LateFrame()
    {
        var (sin, cos) = MathF.SinCos(Owner.Parent!.Y * RadiansPerUnit);
        Owner.X = Sway * sin;
        Owner.Turn = -float.RadiansToDegrees(Sway * RadiansPerUnit * cos);
    }
}

namespace Kestrova.Game.MiniGames.BallShoot;

/// <summary>Scenery that rides on the camera and sinks slowly as that climbs, so that it seems far away.</summary>
/// <param name="nearness">The share of the camera's climb by which it sinks.</param>
/// <param name="returns">Once it has left at the bottom it comes in again at the top.</param>
public sealed class Distant(float nearness, bool returns) : Script
{
    const float Round = 20;

    float firstY;

    protected override void Created() => firstY = Owner.Y;

    protected override void LateFrame()
    {
        float y = firstY - (Owner.Parent!.Y * nearness);
        Owner.Y = returns ? Calc.Wrap(y + (Round / 2), Round) - (Round / 2) : y;
    }
}

using Kestrova.Game.MiniGames;
using Kestrova.Game.MiniGames.BallShoot;

namespace Kestrova.Playtest.Bots;

/// <summary>Works out the lob that tops out a little above the other cannon, and pulls back by just that much.</summary>
public sealed class BallShootBot : ArcadeBot
{
    const float Clearance = 2.5f;

    public override MiniGame Game => BallShootScene.Game;

    /// <summary>The velocity that drops the ball into the catching cannon's mouth.</summary>
    public static Vector2 Lob()
    {
        const float MouthHeight = 0.7f;
        Vector2 way = (BallShootMain.Catcher.Owner.Position - BallShootMain.Instance.ball.Owner.Position).Flat();
        float gravity = -CannonballScript.FallAcceleration.Y, apex = Math.Max(way.Y, 0) + Clearance;
        float rising = MathF.Sqrt(2 * apex / gravity), falling = MathF.Sqrt(2 * (apex - way.Y - MouthHeight) / gravity);
        return new(way.X / (rising + falling), gravity * rising);
    }

    /// <summary>Presses and pulls back for this velocity, without letting go.</summary>
    public static Rig Aim(Rig game, Vector2 velocity)
    {
        Vector2 from = Display.Size * new Vector2(0.5f, 0.6f);
        Vector2 pull = CannonScript.FirstPull - (velocity / CannonScript.power);
        return game.PressAt(from).MoveTo(from + (pull * Display.Height / Camera.Main.View.Height), 0.15f);
    }

    protected override void Play(Rig game) => Shoot(game, Lob());

    protected override void Blunder(Rig game) => Shoot(game, new(0, -9));

    static void Shoot(Rig game, Vector2 velocity)
    {
        if (MiniGameController.gameOn && !CannonScript.isBallThrown)
        {
            Aim(game, velocity).Release().Until(() => CannonScript.isBallThrown);
        }
    }
}

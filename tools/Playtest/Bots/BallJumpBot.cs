using Kestrova.Game.MiniGames;
using Kestrova.Game.MiniGames.BallJump;

namespace Kestrova.Playtest.Bots;

/// <summary>Imagines a few rhythms of tapping, and follows the one that climbs highest without coming near the obstacle.</summary>
sealed class BallJumpBot : ArcadeBot
{
    const float Foresight = 2.6f, WallX = 3.7f, Clearance = 2.4f, DeepestDrop = 6;

    /// <summary>A rhythm is to tap whenever the upward speed has sunk to one of these.</summary>
    static readonly float[] Rhythms = [2, -1, -4, -6, -7.5f, -9];
    static readonly float[] Changes = [0.2f, 0.5f, 0.9f, 1.4f];

    public override MiniGame Game => BallJumpScene.Game;

    static BallJumpPlayer Ball => BallJumpMain.Instance.player;

    protected override void Play(Rig game)
    {
        var plans = from first in Rhythms from change in Changes from second in Rhythms select (first, change, second);
        if (Ball.Owner.Get<Body>().Velocity.Y <= plans.MaxBy(plan => Imagine(plan.first, plan.change, plan.second)).first)
        {
            game.TapAt(Display.Size / 2);
        }
    }

    /// <summary>Climbs until the thorns are out of the ground, and then lets the ball drop.</summary>
    protected override void Blunder(Rig game)
    {
        if (Camera.Main.Owner.Y < 4)
        {
            game.TapAt(Display.Size / 2).Wait(0.3f);
        }
    }

    /// <summary>The height reached, or far less the sooner the flight ends badly.</summary>
    static float Imagine(float first, float change, float second)
    {
        Body body = Ball.Owner.Get<Body>();
        var (at, velocity, right) = (Ball.Owner.Position.Flat(), body.Velocity, Ball.goRight);
        var (obstacle, floor) = (BallJumpMain.Instance.currentObstacle.Position.Flat(), Camera.Main.Owner.Y - DeepestDrop);
        float danger = 0;
        for (float time = 0; time < Foresight; time += Clock.StepLength)
        {
            if (velocity.Y <= (time < change ? first : second))
            {
                velocity.X += BallJumpPlayer.ForceToward(right).X * BallJumpPlayer.sideForceMultiplier / body.Mass;
                velocity.Y = BallJumpPlayer.KickSpeed;
            }

            velocity += Body.Gravity * BallJumpPlayer.Weight * Clock.StepLength;
            at += velocity * Clock.StepLength;
            if (right ? at.X > WallX : at.X < -WallX)
            {
                right = !right;
                velocity = (velocity with { X = 0 }) + (BallJumpPlayer.ForceToward(right) * BallJumpPlayer.WallStrength / body.Mass);
            }

            danger += Math.Max(0, Clearance - Vector2.Distance(at, obstacle)) + Math.Max(0, floor - at.Y);
        }

        return at.Y - (100 * danger);
    }
}

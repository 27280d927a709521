using Kestrova.Game.Range;
using Kestrova.Game.Range.Weapons;

namespace Kestrova.Playtest.Bots;

/// <summary>Shoots a precision round with the direction keys and the fire key. It acts on what it saw a quarter of a second ago.</summary>
public sealed class Marksman(Rig game)
{
    const int ReactionFrames = 15;
    const int FramesBetweenShots = 20;
    const float MostSeconds = 240;

    /// <summary>Where the target stood from the sights, and how the stick was pushed, in each of the last frames.</summary>
    readonly Queue<(Vector2 Off, Vector2 TargetSpeed, Vector2 Push)> memory = [];

    static LevelManagerScript Range => LevelManagerScript.Instance;

    /// <summary>Shoots until the round's shots or its time are used up.</summary>
    public Rig ShootRound(int shotsToKeep = 0)
    {
        memory.Clear();
        Vector2 lastTarget = Range.precisionTarget.Position.Flat();
        for (int frame = 0, lastShot = 0; Range.numberOfBullets > shotsToKeep; frame++)
        {
            if (frame * Clock.FrameLength > MostSeconds)
            {
                throw new PlaytestException("expected the round to end, saw it go on");
            }

            Vector2 target = Range.precisionTarget.Position.Flat();
            Vector2 push = Vector2.Zero;
            bool fires = false;
            if (memory.Count == ReactionFrames)
            {
                (push, bool onTarget) = Decide();
                fires = onTarget && Range.canFire && frame - lastShot > FramesBetweenShots;
                memory.Dequeue();
            }

            memory.Enqueue((target - Range.gunScript.gunBarrel.Position.Flat(), target - lastTarget, push));
            (lastTarget, lastShot) = (target, fires ? frame : lastShot);
            Keys.Fire.Set(fires);
            game.Stick(push.X, push.Y).Frames(1);
        }

        Keys.Fire.Set(false);
        return game.Stick(0, 0).Frames(1);
    }

    /// <summary>Fires every shot from wherever the weapon comes up.</summary>
    public Rig ShootBlind()
    {
        while (Range.numberOfBullets > 0)
        {
            game.AwaitWeapon().Key(Keys.Fire).Frames(6);
        }

        return game;
    }

    /// <summary>Allows for its own pushes since, and leads a moving target, which it waits for in the middle of its way.</summary>
    (Vector2 Push, bool OnTarget) Decide()
    {
        var (seen, targetSpeed, _) = memory.Peek();
        Vector2 pushed = memory.Aggregate(Vector2.Zero, (sum, moment) => sum + moment.Push) * GunScript.AimingSpeed * Clock.FrameLength;
        Vector2 off = seen + (targetSpeed * ReactionFrames) - pushed;
        float radius = Range.precisionTarget.Get<Collider>().Bounds.Width / 2;
        float allowed = radius * (1 - (Range.requiredScore / Range.scores.Length / LevelManagerScript.BullseyeValue)) * 0.8f;

        Vector2 way = targetSpeed == Vector2.Zero ? off : off with { X = off.X - Range.precisionTarget.X };
        float Key(float distance) => Math.Abs(distance) < allowed / 4 ? 0 : Math.Sign(distance);
        return (new(Key(way.X), Key(way.Y)), off.Length() < allowed);
    }
}

/*
 * Decides whether to tap by running the runner's physics forward over a snapshot of the colliders.
 * Play builds a Course for one berth after another, widest first, and asks it CanWait before
 * CanJump. Both go through Survives, which moves the runner step by step until it lands, where
 * SurvivesStanding branches into running on or jumping. The two call each other until something
 * deadly is hit or the foresight ends.
 */
using Kestrova.Game.MiniGames;
using Kestrova.Game.MiniGames.SquareSprint;

namespace Kestrova.Playtest.Bots;

/// <summary>Imagines the course ahead, and jumps as late as still leaves the widest berth round everything deadly.</summary>
sealed class SquareSprintBot : ArcadeBot
{
    const int Foresight = 110, ReactionSteps = 2;

    static readonly float[] Berths = [0.5f, 0.3f, 0.15f, 0];

    public override MiniGame Game => SquareSprintScene.Game;

    static SquareSprintPlayer Runner => SquareSprintMain.Instance.player;

    protected override void Play(Rig game)
    {
        if (!Runner.canJump || Math.Abs(Runner.Owner.Get<Body>().Velocity.Y) > 0.5f)
        {
            return;
        }

        // The courses are built lazily, so a narrower berth is tried only when the wider one
        // allows neither waiting nor jumping. If none allows either, no tap is made.
        foreach (Course course in Berths.Select(berth => new Course(berth)))
        {
            if (course.CanWait)
            {
                return;
            }

            if (course.CanJump)
            {
                game.TapAt(Display.Size / 2);
                return;
            }
        }
    }

    /// <summary>Never jumping is bad enough.</summary>
    protected override void Blunder(Rig game) { }

    /// <summary>The solids ahead as they will be, physics step by physics step.</summary>
    sealed class Course(float berth)
    {
        readonly Box start = Runner.Owner.Get<Collider>().Bounds;
        readonly Dictionary<(int Step, float Foot), bool> known = [];
        readonly ILookup<bool, (Collider Collider, Box Box)> byDeadliness = SquareSprintMain.Instance.obstacles
            .Concat(SquareSprintMain.Instance.grounds).Where(item => item.Active).SelectMany(item => item.GetAll<Collider>())
            .Where(collider => collider.IsSolid)
            .ToLookup(collider => collider.Owner.Name == SquareSprintPlayer.Deadly, collider => (collider, collider.Bounds));

        /// <summary>
        /// A landing at step 1 is no chance to jump yet, so true means that running on still
        /// survives, with any jump coming at step 2 or later.
        /// </summary>
        public bool CanWait => Survives(0, start.Min.Y, 0, mayJumpFrom: ReactionSteps);

        public bool CanJump => Survives(0, start.Min.Y, SquareSprintPlayer.JumpSpeed);

        static Vector2 Slid(Collider collider, float seconds)
        {
            if (collider.Owner.TryGet<SprintRotate>()?.motion is not { } motion)
            {
                return Vector2.Zero;
            }

            float now = collider.Owner.Get<ClipPlayer>().Time;
            // The collider's box already holds the slide up to now, so only the difference from
            // now on is added.
            return motion.Layer.Travel * (Along(now + (seconds / motion.Seconds)) - Along(now));

            // Goes there and back in one cycle: before easing, time 0.25 gives 0.5, time 0.5 gives
            // 1, and time 0.75 gives 0.5 again.
            static float Along(float time) => Ease.Smooth.Of(1 - Math.Abs((2 * Calc.Wrap(time, 1)) - 1));
        }

        bool Survives(int step, float foot, float rise, int mayJumpFrom = 0)
        {
            while (++step < Foresight)
            {
                rise += Body.Gravity.Y * SquareSprintPlayer.Weight * Clock.StepLength;
                float seconds = step * Clock.StepLength;
                Box runner = start.Moved(new(SquareSprintPlayer.RunSpeed * seconds, foot + (rise * Clock.StepLength) - start.Min.Y));
                if (byDeadliness[true].Any(solid => Hurts(solid.Collider, solid.Box.Moved(Slid(solid.Collider, seconds)), runner)))
                {
                    return false;
                }

                // Gravity sinks even a standing runner into the floor at each step. That overlap
                // is what marks a landing, and the foot is then set back on the floor's top.
                Box floor = byDeadliness[false].FirstOrDefault(solid => solid.Box.Overlaps(runner)).Box;
                (foot, rise) = floor == default ? (runner.Min.Y, rise) : (floor.Max.Y, 0);
                if (floor != default && step >= mayJumpFrom)
                {
                    return SurvivesStanding(step, foot);
                }
            }

            return true;
        }

        /// <summary>
        /// Step and foot are enough for a key, since a standing runner has no rise. Without the
        /// memory, paths that meet at one landing would each be worked out again.
        /// </summary>
        bool SurvivesStanding(int step, float foot) => known.TryGetValue((step, foot), out bool survives)
            ? survives
            : known[(step, foot)] = Survives(step, foot, 0) || Survives(step, foot, SquareSprintPlayer.JumpSpeed);

        /// <summary>The berth is kept lengthwise, where it stands for time to spare.</summary>
        bool Hurts(Collider collider, Box box, Box runner)
        {
            // A berth of 0.5 adds 0.5 at both ends of the runner, but only about 0.17 to the
            // radius of a round collider.
            runner = Box.Around(runner.Centre, runner.Size + new Vector2(2 * berth, 0));
            return collider.Radius > 0
                ? Vector2.Distance(Vector2.Clamp(box.Centre, runner.Min, runner.Max), box.Centre) < collider.Radius + (berth / 3)
                : box.Overlaps(runner);
        }
    }
}

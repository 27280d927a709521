/*
 * Builds the workshop bench as one tree of scene objects: a foot, the bench top under it, and the
 * machines as children of the top. Build adds the feeder, the grinder, the test firing and the
 * magazine jig in that order, and all take their pictures and anchors from the same drawing. Once
 * built, the machines are run by the clips, emitters and scripts attached to them.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.Workshop;

/// <summary>Assembles the workshop's bench, which stands on the screen's lower edge, and the machines on it.</summary>
static class BenchExhibits
{
    public const string Drawing = "workshop/bench";

    static Artwork Art => Artwork.Load(Drawing);

    public static void Build()
    {
        // The top is shifted back by the foot's anchor, which cancels the foot's own place: with a
        // foot at (0, -4) the top sits at (0, -4) + (0, 4) = (0, 0). Anchors from the drawing can
        // therefore be used unchanged on the bench, while moving the foot carries everything
        // along.
        SceneObject foot = new SceneObject("bench foot") { LocalPosition = Art.Anchor("foot").AtDepth() }.With(new _reposition());
        SceneObject bench = foot.AddChild("bench top", -Art.Anchor("foot"));
        bench.AddLayer(Art["bench"]);
        AddFeeder(bench);
        AddGrinder(bench);
        TestFiring.AddTo(bench, Art);
        AddMagazineJig(bench);
    }

    static void AddGrinder(SceneObject bench)
    {
        bench.AddLayer(Art["grinder"]);
        SceneObject wheel = bench.AddLayer(Art["wheel"]);
        // A full turn ends in the pose it began with, and linear easing keeps the speed even, so
        // the loop shows no jerk. One turn in 0.45 seconds is 800 degrees a second.
        wheel.Add(ClipPlayer.Of(new Clip("spin", 0.45f) { Loops = true }.Turn(wheel, Ease.Linear, (0, 0), (1, -360))));
        // Copies the shot's sparks and turns them into a steady stream: no burst, 110 a second,
        // and an endless duration so that the emitter does not run out.
        ParticleStyle sparks = ShotParticles.Sparks with
        {
            Burst = 0,
            Rate = 110,
            Duration = float.PositiveInfinity,
            Heading = (-95, -40),
            Speed = (3, 6.5f),
            Life = (0.15f, 0.32f),
            Size = (0.24f, 0.5f),
        };
        bench.AddChild("sparks", Art.Anchor("sparks")).With(new Emitter(sparks) { PlaysAtOnce = true }).Add(new particleSize());
        bench.AddPlaque(Art.Anchor("grinder-plaque"), "Grinder", "Mind the sparks");
    }

    static void AddFeeder(SceneObject bench)
    {
        bench.AddLayer(Art["feeder-back"]);
        // The feeder's artwork must define a "window" box; without it, Value throws and the bench
        // is not built. The link picture is tiled so that it can scroll without end, and the belt
        // is added between the feeder's back and front layers.
        bench.AddWindow("belt", Art["feeder"].DataBox("window")!.Value)
            .With(new Sprite(Art["link"].Picture.Centred) { Fit = Fit.Tile })
            .Add(new ScrollUV { uvAnimationRate = new(-2, 0) });
        bench.AddLayer(Art["feeder"]);
        bench.AddPlaque(Art.Anchor("feeder-plaque"), "Belt linker", "Runs day and night");
    }

    static void AddMagazineJig(SceneObject bench)
    {
        const float Seconds = 0.4f;
        SceneObject jig = bench.AddLayer(Art["jig"]).With(new ShakeObj());
        SceneObject magazine = jig.AddChild("clip", Art["spindle"].Pivot);
        magazine.Scale = 0.5f;
        // The second clip starts at 180 degrees, where the first ends, so playing them in turn
        // flips the magazine without a jump. The picture is centred on the spindle's pivot, which
        // makes it turn in place.
        magazine.With(new Sprite(Artwork.Load(MenuShowpiece.Drawing, "magazine").Centred)).With(new JigMagazine()).Add(new StateMachine(
            new Clip("clip_up", Seconds).Turn(magazine, Ease.Overshoot, (0, 0), (1, 180)),
            new Clip("clip_down", Seconds).Turn(magazine, Ease.Overshoot, (0, 180), (1, 0))));
        bench.AddLayer(Art["spindle"]);
        bench.AddPlaque(Art.Anchor("jig-plaque"), "Magazine flipper", "Press Q");
    }

    /// <summary>
    /// Sits on the magazine, beneath the jig that holds ShakeObj, and adds just the sound; the
    /// turning is left to the StateMachine's clips.
    /// </summary>
    sealed class JigMagazine : Script
    {
        /// <summary>From <see cref="ShakeObj"/>: the flip has ended.</summary>
        public void HapticsOn() => SoundSource.PlayFree(MechanismSounds.MagazineIn);
    }
}

/*
 * Puts the trap, the vice, a plaque and the pistol on the bench, and ties the pistol's press to
 * its effects. Each press rewinds the cycle clip, plays the muzzle flash and the sparks, and
 * spawns a spent case. The pistol's layers become children under their own names, and Cycle finds
 * the moving ones by those names, so they must exist before it is called.
 */
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.Workshop;

/// <summary>Assembles the pistol that is clamped in the workshop's vice, and fires into a bullet trap at every press.</summary>
static class TestFiring
{
    public const string Drawing = "weapons/nineteen-eleven";

    const float PistolScale = 0.36f;

    /// <summary>A spent case starts at order 0, behind the pistol.</summary>
    const int PistolOrder = 1, InFront = 2;

    /// <summary>
    /// Every read makes a new template, and the callback makes the clips for its own shell, since a
    /// clip is bound to the objects it moves.
    /// </summary>
    static Template SpentCase => new("spent case", root =>
    {
        SceneObject shell = root.AddChild("ShellSprite")
            .With(new Sprite(Artwork.Load(Cartridge.Drawing, "pistol-case").Centred) { Enabled = false })
            .With(new RenderOrder { renderOrder = InFront });
        // One clip for each path number from 1. Their names must differ, because ClipPlayer keys
        // its clips by name, and with no Opening none starts by itself.
        root.Add(new ClipPlayer(Enumerable.Range(1, CaureRif.PathCount).Select(path => Flight(shell, path))));
        root.With(new CaureRif()).Add(new Unisti());
    });

    public static void AddTo(SceneObject bench, Artwork benchArt)
    {
        bench.AddChild(testEff.SoundObject).Add(new SoundSource { Clip = Voices.HeavyPistol.Shot });
        bench.AddLayer(benchArt["trap"]);
        bench.AddLayer(benchArt["vice"], InFront);
        bench.AddPlaque(benchArt.Anchor("vice-plaque"), "Proof test", "Click the pistol");

        Artwork art = Artwork.Load(Drawing);
        SceneObject pistol = bench.AddChild("proof pistol", benchArt.Anchor("pistol")).With(Collider.Of(art.Whole.Bounds));
        pistol.Scale = PistolScale;
        foreach (Layer layer in art.Layers.Where(layer => !layer.Hidden))
        {
            pistol.AddChild(layer.Name).Add(new Sprite(layer.Picture) { Order = PistolOrder });
        }

        SceneObject muzzle = MuzzleFlash.AddTo(pistol.AddChild("muzzle", art.Anchor("muzzle")));
        muzzle.Scale = 1.8f;
        Emitter splash = bench.AddChild("splash", benchArt.Anchor("trap-mouth"))
            .Add(new Emitter(ShotParticles.Sparks with { Heading = (120, 240), Speed = (2, 6) }));
        Clip cycle = Cycle(pistol, art);
        ClipPlayer action = pistol.Add(new ClipPlayer(cycle));
        pistol.WhenPressed(() =>
        {
            // Starting from 0 matters when presses come fast: without it, a cycle that is still
            // playing would just go on.
            action.Play(cycle.Name, from: 0);
            muzzle.Get<MuzzleFlash>().Play();
            splash.Play();
            SpentCase.Spawn(art.Anchor("port").AtDepth(), pistol);
        });
        AddPointingHand(pistol);
    }

    static Clip Cycle(SceneObject pistol, Artwork art)
    {
        var cycle = new Clip("cycle", 0.16f);
        foreach (string layer in (string[])["slide", "bolt", "trigger"])
        {
            // The keys are positions, not offsets, so the parts must rest at the pistol's origin.
            // At 0.16 seconds, a part reaches its full travel after 0.048 and takes the other
            // 0.112 to return.
            cycle.Move(pistol.Child(layer), Ease.Out, (0, Vector2.Zero), (0.3f, art[layer].Travel), (1, Vector2.Zero));
        }

        return cycle;
    }

    /// <summary>An arc up and back, the wider and lower the higher its number.</summary>
    static Clip Flight(SceneObject shell, int path)
    {
        // Path 1 gives a reach of -0.9 and a height of 3.8; path 2 gives -1.8 and 3.4.
        float reach = -0.9f * path, height = 4.2f - (0.4f * path);
        // The value track runs evenly from 0 to 1, so t is the clip's normalised time. The height
        // factor t * (4 - 4.6t) peaks near 0.87 at t = 0.43, crosses zero near t = 0.87 and ends
        // at -0.6, below the start. For path 1 that is a peak of about 3.3 and an end at -2.28.
        return new Clip(FormattableString.Invariant($"m16_shell_anim_{path}"), 0.65f)
            .Value(() => 0, t => shell.LocalPosition = new(reach * t, height * t * (4 - (4.6f * t)), 0), Ease.Linear, (0, 0), (1, 1))
            .Turn(shell, Ease.Linear, (0, 0), (1, 400 + (90 * path)))
            .Fade(shell, Ease.In, (0.8f, 1), (1, 0));
    }

    static void AddPointingHand(SceneObject pistol)
    {
        SceneObject hand = pistol.AddChild("pointing hand").With(new help());
        hand.Add(new Sprite(Artwork.Load("effects/help", "hand")) { Order = InFront });
        // The first and last keys are equal, so the loop repeats without a jump.
        hand.Add(ClipPlayer.Of(new Clip("tap", 0.5f) { Loops = true }.Scale(hand, Ease.Smooth, (0, 2), (0.5f, 1.7f), (1, 2))));
    }
}

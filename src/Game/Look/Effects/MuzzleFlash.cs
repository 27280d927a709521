/*
 * Builds a muzzle flash out of child objects and replays it for each shot. AddTo assembles an
 * unlit light, four flame pictures and a spark emitter around one short clip; Play then fires the
 * emitters, picks and distorts one flame, and restarts that clip. Jets stands apart: it hands its
 * caller a clip without playing it.
 */
namespace Kestrova.Game.Look.Effects;

/// <summary>A flame with its light and sparks, pointing along the object's x axis. No two shots look alike.</summary>
public sealed class MuzzleFlash : Effect
{
    const string Flare = "flare";
    const float Seconds = 0.075f;
    const int Shapes = 4;

    readonly Sprite[] flames;
    int shown;

    MuzzleFlash(Sprite[] flames) => this.flames = flames;

    /// <summary>Makes the object a flash, about three units long at scale 1.</summary>
    public static SceneObject AddTo(SceneObject muzzle)
    {
        SceneObject light = Unlit(muzzle, "light");
        SceneObject fire = muzzle.AddChild("fire");
        fire.Opacity = 0;
        Sprite[] flames = [.. Enumerable.Range(1, Shapes).Select(n => fire.AddChild("flame").Add(Glowing($"flash-{n}")))];
        // Key times are fractions of the clip's length: the full stretch at 0.4 comes after 30 ms,
        // and the fire is gone at 0.88, after 66 ms.
        Clip flare = new Clip(Flare, Seconds)
            .Stretch(fire, Ease.Out, (0, new(0.7f, 0.85f)), (0.4f, Vector2.One), (1, new(1.05f, 0.35f)))
            .Fade(fire, Ease.Linear, (0.5f, 1), (0.7f, 0.8f), (0.88f, 0))
            .Fade(light, Ease.Linear, (0.25f, 1), (1, 0));
        foreach (Sprite flame in flames)
        {
            flare.Tint(flame, Ease.Linear, (0.4f, Colour.White), (0.7f, Colour.Hex(0xff9040)));
        }

        // Effect collects its emitters in Created, so the sparks are attached before the
        // MuzzleFlash.
        muzzle.AddChild("sparks").Add(new Emitter(ShotParticles.Sparks));
        return muzzle.With(new ClipPlayer(flare) { Finishes = true }).With(new MuzzleFlash(flames));
    }

    /// <summary>A clip in which a muzzle brake's jets flare up at the object.</summary>
    public static Clip Jets(SceneObject muzzle, string clip)
    {
        SceneObject jets = Unlit(muzzle, "jets");
        return new Clip(clip, Seconds).Scale(jets, Ease.Out, (0, 0.6f), (1, 1.1f)).Fade(jets, Ease.Linear, (0.3f, 1), (0.9f, 0));
    }

    public override void Play()
    {
        base.Play();
        // A step of 1 to 3 around four shapes never lands on the previous one: from shape 2, a
        // step of 3 gives 5 % 4 = 1.
        shown = (shown + Dice.Below(1, Shapes)) % Shapes;
        for (int i = 0; i < Shapes; i++)
        {
            flames[i].Enabled = i == shown;
        }

        SceneObject flame = flames[shown].Owner;
        flame.LocalScale = new(Dice.Between(0.85f, 1.05f), Dice.Between(0.85f, 1.1f) * (Dice.Chance(0.5f) ? 1 : -1), 1);
        flame.Turn = Dice.Between(-3, 3);
        // Starting from 0 replays the whole flare even if the previous shot's is still running.
        Owner.Get<ClipPlayer>().Play(Flare, from: 0);
    }

    static Sprite Glowing(string layer) => new(Artwork.Load(ShotParticles.Drawing, layer)) { Additive = true };

    static SceneObject Unlit(SceneObject parent, string layer)
    {
        SceneObject item = parent.AddChild(layer).With(Glowing(layer));
        item.Opacity = 0;
        return item;
    }
}

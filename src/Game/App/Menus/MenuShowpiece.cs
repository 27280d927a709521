/*
 * Lays out the still life in the menu panel and returns the intro as a clip for the caller to
 * play. AddTo places the pictures and a looping sway, hangs the rifle on the swaying object, and
 * then lets three methods add their keys to one clip: the rifle's parts, the ejected round and the
 * sounds. All three take their times from the shared moments, so moving one of these shifts
 * picture and sound together. The moments must keep their order.
 */
using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.App;

/// <summary>Assembles the main menu's still life, a rifle over a bench under a lamp, and the intro in which the rifle is racked.</summary>
public static class MenuShowpiece
{
    public const string Drawing = "weapons/kalash";

    const string Props = "ui/bench";

    /// <summary>Canvas units to one unit of the rifle's drawing.</summary>
    const float RifleScale = 86;
    const float RifleTilt = 19;

    /// <summary>The moments of the intro, as fractions of it.</summary>
    const float Seated = 0.26f, Pulled = 0.46f, Slammed = 0.57f, Landed = 0.76f;

    /// <summary>
    /// Both points are in the panel's own units. RoundAtRest is where the round's path ends and
    /// where its shadow lies.
    /// </summary>
    static readonly Vector2 RiflePlace = new(350, 70);
    static readonly Vector2 RoundAtRest = new(330, -392);

    /// <returns>The intro's clip.</returns>
    public static Clip AddTo(SceneObject panel)
    {
        Colour dark = Theme.Background;
        // Darkens the left 900 units, where the menu entries stand, and fades out towards the
        // rifle.
        panel.AddChild("dusk", Place.Left(0, 0, 900, 0).FullHeight())
            .Add(new Plate { Face = Gradient.Of(dark, dark.Faded(0.75f), dark.Faded(0)), Sideways = true });
        SceneObject lamp = panel.AddPicture("lamp", Artwork.Load(Props, "lamp"), Place.Centre(360, 90, 1300, 900), Fit.Stretch).Owner;
        // Equals the first and last key of the lamp's fade in the intro, so the light does not
        // jump when the clip starts or ends.
        lamp.Opacity = 0.45f;
        panel.AddPicture("bench", Artwork.Load(Props, "bench"), Place.Centre(0, -500, 0, 520).FullWidth(), Fit.Stretch);
        panel.AddPicture("supplies", Artwork.Load(Props, "supplies"), Place.Centre(650, -270, 440, 220));
        AddMotes(panel);

        SceneObject sway = panel.AddChild("showpiece", RiflePlace);
        // The sway turns the parent and the intro turns the rifle within it, so the two motions
        // add up instead of overwriting each other. First and last key are equal, which makes the
        // loop seamless.
        sway.Add(ClipPlayer.Of(new Clip("sway", 7) { Loops = true }.Turn(sway, Ease.Smooth, (0, -0.5f), (0.5f, 0.5f), (1, -0.5f))));
        SceneObject rifle = AddRifle(sway);

        // The keys are fractions of the length: Seated falls at 0.26 × 2.6 = 0.676.
        var intro = new Clip(start_init.IntroClip, 2.6f).Fade(lamp, Ease.Smooth, (0, 0.45f), (Seated, 0.9f), (Landed, 0.9f), (1, 0.45f));
        KeyRacking(intro, rifle);
        KeyEjectedRound(intro, panel, rifle);
        KeySounds(intro, sway.Add(new SoundSource { Volume = 0.5f }));
        return intro;
    }

    static SceneObject AddRifle(SceneObject parent)
    {
        SceneObject rifle = parent.AddChild("rifle");
        (rifle.Scale, rifle.Turn) = (RifleScale, RifleTilt);
        // Each visible layer becomes a child named "shown " plus the layer's name. KeyRacking
        // finds the magazine, handle and bolt by these names, so those layers must not be hidden.
        foreach (Layer layer in Artwork.Load(Drawing).Layers.Where(layer => !layer.Hidden))
        {
            rifle.AddChild("shown " + layer.Name).Add(new Sprite(layer.Picture));
        }

        return rifle;
    }

    static void AddMotes(SceneObject panel)
    {
        Colour light = Colour.Hex(0xffd9a0);
        var dust = new ParticleStyle(Artwork.Load(Props, "mote"))
        {
            Rate = 5,
            Life = (5, 9),
            Speed = (4, 14),
            Size = (4, 10),
            Area = new(1100, 700),
            Colours = Gradient.Of(light.Faded(0), light.Faded(0.5f), light.Faded(0)),
            Additive = true,
            Attached = true,
        };
        panel.AddChild("motes", RiflePlace).Add(new Emitter(dust) { PlaysAtOnce = true });
    }

    /// <summary>The magazine is drawn and seated, then the handle pulled and let go; the rifle gives with each.</summary>
    static void KeyRacking(Clip intro, SceneObject rifle)
    {
        Artwork art = Artwork.Load(Drawing);
        // The magazine is drawn only 40% of its full travel.
        Vector2 rest = Vector2.Zero, drawn = art["magazine"].Travel * 0.4f;
        intro.Move(rifle.Child("shown magazine"), Ease.Smooth, (0, rest), (0.12f, drawn), (Seated - 0.06f, drawn), (Seated, rest));
        foreach (string layer in (string[])["handle", "bolt"])
        {
            // Handle and bolt share their times but each goes its own travel: back from 0.39 to
            // 0.46, held until 0.545, then forward by 0.57, much faster than the pull.
            Vector2 back = art[layer].Travel;
            SceneObject part = rifle.Child("shown " + layer);
            intro.Move(part, Ease.Smooth, (Pulled - 0.07f, rest), (Pulled, back), (Slammed - 0.025f, back), (Slammed, rest));
        }

        (float Time, float Degrees)[] nods =
        [
            (0, 0), (Seated - 0.02f, -1.5f), (Seated + 0.02f, 1), (Pulled - 0.07f, 0),
            (Pulled, 2), (Slammed - 0.02f, 2), (Slammed + 0.02f, -1), (Landed, 0),
        ];
        // The nods are offsets from the resting tilt, so at Pulled the rifle stands at 19 + 2 = 21
        // degrees. The first and last are 0, which brings it back to rest.
        intro.Turn(rifle, Ease.Smooth, [.. nods.Select(nod => (nod.Time, RifleTilt + nod.Degrees))]);
    }

    /// <summary>The round tumbles from the port, bounces on the bench and stays there.</summary>
    static void KeyEjectedRound(Clip intro, SceneObject panel, SceneObject rifle)
    {
        // Bounced is the peak of the small hop and must stay midway between Landed (0.76) and
        // Settled (0.86), or the round's height would jump at Landed.
        const float Top = 0.56f, Bounced = 0.81f, Settled = 0.86f;
        const float Toss = 170, Hop = 30;
        // The round is a child of the panel, not of the rifle, so the port's point is taken
        // through world space into the panel's units. This happens once, with the rifle in its
        // resting pose.
        Vector2 port = panel.PointToLocal(rifle.PointToWorld(Artwork.Load(Drawing).Anchor("port")));
        Place below = Place.Centre(RoundAtRest.X, RoundAtRest.Y - 9, 140, 24);
        SceneObject shadow = panel.AddPicture("round shadow", Artwork.Load(Props, "round-shadow"), below).Owner;
        SceneObject round = panel.AddPicture("ejected round", Artwork.Load(Props, "round"), Place.Centre(0, 0, 96, 24)).Owner;
        round.Opacity = shadow.Opacity = 0;

        // The round appears at 0.45, just before it moves, and its shadow fades in while it falls.
        // It turns almost twice and comes to lie at 722 degrees, 2 off level.
        intro.Fade(round, Ease.Step, (0, 0), (Pulled - 0.01f, 1), (1, 1))
            .Fade(shadow, Ease.In, (0, 0), (Top, 0), (Landed, 1), (1, 1))
            .Turn(round, Ease.Linear, (Pulled, RifleTilt), (Landed, 700), (Settled, 724), (1, 722))
            .Value(() => round.X, x => round.X = x, Ease.Linear, (Pulled, port.X), (Settled, RoundAtRest.X))
            .Value(() => 0, time => round.Y = HeightAt(time), Ease.Linear, (0, 0), (1, 1));

        // Receives the clip's own time, because its track runs linearly from 0 to 1. The round
        // rises 170 above the port, falls to the bench, then hops along a parabola: at 0.785 it is
        // 30 × (1 − 0.5²) = 22.5 above rest. From Settled on, Math.Min holds the hop at 0.
        float HeightAt(float time) => time switch
        {
            < Top => Calc.Mix(port.Y, port.Y + Toss, Ease.Out.Of(Calc.Progress(Pulled, Top, time))),
            < Landed => Calc.Mix(port.Y + Toss, RoundAtRest.Y, Ease.In.Of(Calc.Progress(Top, Landed, time))),
            _ => RoundAtRest.Y + (Hop * (1 - MathF.Pow(Math.Min(1, Math.Abs(time - Bounced) / (Settled - Bounced)), 2))),
        };
    }

    /// <summary>
    /// The mechanism's sounds start a little before the moment they belong to, such as MagazineIn
    /// at 0.22 for a magazine seated at 0.26; only the round's fall sounds exactly on its moment.
    /// </summary>
    static void KeySounds(Clip intro, SoundSource speaker)
    {
        (float Time, SoundClip Sound)[] cues =
        [
            (0.01f, MechanismSounds.MagazineOut),
            (Seated - 0.04f, MechanismSounds.MagazineIn),
            (Pulled - 0.06f, MechanismSounds.HandleBack),
            (Slammed - 0.025f, MechanismSounds.HandleForward),
            (Landed, MechanismSounds.RoundFall),
        ];
        foreach ((float time, SoundClip sound) in cues)
        {
            // Each pass of the loop has its own sound variable, so every cue keeps its own clip.
            intro.At(time, () => speaker.PlayOnce(sound));
        }
    }
}

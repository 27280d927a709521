/*
 * Builds the game's scene in code and hands its parts to a GapWalkerScript through that script's
 * public fields. Build is given to Game as a callback; it makes the controller first, then the
 * camera, scenery, pillars, stick, hero and effects. The hero must exist before AddSparkles hangs
 * an emitter on it. Pillars, stick tip and diamond are built switched off, and the controller
 * shows them when a turn needs them.
 */
namespace Kestrova.Game.MiniGames.GapWalker;

/// <summary>Assembles gap walker: rock pillars in a mountain lake at sunrise.</summary>
public static class GapWalkerScene
{
    public static readonly MiniGame Game = new(1, "GapWalker", "Gap Walker", "arcade/gap-walker", Build)
    {
        HowToPlay = "Hold to grow a bridge. Click to flip under it.",
        Palette = new(deep: 0x0b3540, card: 0x14868c, accent: 0xffb347),
        Music = GapWalkerSounds.Music,
        ShowsDiamonds = true,
    };

    /// <summary>
    /// Lies between the stick at 1 and the water at 3, so that a falling hero sinks behind the
    /// water.
    /// </summary>
    internal const int HeroOrder = 2;

    const float CameraSize = 5.6f;
    /// <summary>
    /// GenerateNextPlatform reuses the pillar that follows the last one raised. With three, the
    /// pillars behind and ahead of the hero stay put; with two, it would move the one that the hero
    /// is leaving.
    /// </summary>
    const int Platforms = 3;
    const int SkyOrder = -9, StickOrder = 1, WaterOrder = 3, EffectsOrder = 4;

    static readonly Vector2 SceneryPeriod = new(8, 0);

    internal static Artwork Art => Artwork.Load(Game.Drawing);

    static void Build()
    {
        var main = new GapWalkerScript();
        ArcadeScene.Begin(Game, main, CameraSize);
        // The camera follows Focus and not the hero, so the controller can hold the view still
        // while the hero falls or walks on after a miss.
        main.Owner.Add(new CameraFollow { player = new SceneObject("Focus") { Y = 1 }, gapWalker = true, smoothTimeX = 0.15f });
        AddScenery(main);
        Vector2 start = Art.Anchor("start");
        main.platforms = [.. Enumerable.Range(0, Platforms).Select(_ => AddPillar(platformYpos: start.Y))];
        main.stick = AddStick();
        Walker.Add(main, start);
        AddDiamond(main);
        AddSparkles(main);
        AddSplash(main);
    }

    static void AddScenery(GapWalkerScript main)
    {
        Parallax.Add("Sky", Game.Picture("sky"), SkyOrder, nearness: 0);
        main.Oblaci = AddBand("clouds", SkyOrder + 1, nearness: 0.05f, drift: -0.12f);
        AddBand("far-peaks", SkyOrder + 2, nearness: 0.12f);
        AddBand("near-peaks", SkyOrder + 3, nearness: 0.3f);
        AddBand("water", WaterOrder, nearness: 1, drift: -0.25f);
        // Headings between 215 and 250 degrees carry the petals down and to the left. At 2.5 a
        // second, each living 5 to 8 seconds, about 12 to 20 are in the air.
        ParticleStyle petals = ArcadeArt.Airborne(Game.Picture("petal"), area: new(14, 10), perSecond: 2.5f) with
        {
            Life = (5, 8),
            Speed = (0.5f, 0.9f),
            Heading = (215, 250),
            Size = (0.12f, 0.2f),
        };
        main.Owner.AddChild("Petals", new(4, 2)).Add(new Emitter(petals) { PlaysAtOnce = true, Order = SkyOrder + 4 });
    }

    static SceneObject AddBand(string layer, int order, float nearness, float drift = 0)
    {
        Parallax band = Parallax.Add(layer, Game.Picture(layer), order, nearness, SceneryPeriod);
        band.Drift = new(drift, 0);
        return band.Owner;
    }

    static Pillar AddPillar(float platformYpos)
    {
        // Stays off until Raise has set its place, width and collider. The contact scripts go by
        // the name of the collider's owner, so BodyName must stay on this object.
        SceneObject body = new SceneObject(Pillar.BodyName) { Y = platformYpos, Active = false };
        body.Add(Collider.Of(Box.Sized(1, 1)).AsSensor());
        SceneObject rock = body.AddChild("rock");
        Sprite widest = rock.Add(new Sprite(Game.Picture("rock")));
        // Shares the rock's object, so it moves along when Raise puts that at minus half the
        // width.
        rock.Add(new Sprite(Game.Picture("left-edge")));
        return body.Add(new Pillar
        {
            Rock = widest,
            Bonus = AddSensed(body, Pillar.BonusName, "bonus"),
            End = AddSensed(body, Pillar.EndName, "right-edge"),
        });
    }

    /// <summary>
    /// The layer must have a touch area in the drawing, or reading its Value throws.
    /// </summary>
    static SceneObject AddSensed(SceneObject parent, string name, string layer) =>
        parent.AddChild(name).With(new Sprite(Art[layer].Picture)).With(Collider.Of(Art[layer].Touch!.Value).AsSensor());

    static Stick AddStick()
    {
        var stick = new SceneObject("Stick");
        SceneObject tip = stick.AddChild("Tip").With(Collider.Circle(0.04f).AsSensor()).With(new StickTipScript());
        // BeginFall switches the tip on, so a stick that is still growing touches nothing.
        tip.Active = false;
        ParticleStyle leaves = ArcadeArt.Burst(Colour.Hex(0x9be05a), Colour.White) with
        {
            Picture = ArcadeArt.Dot,
            Burst = 10,
            Heading = (120, 240),
            Speed = (1, 3),
            Size = (0.06f, 0.14f),
        };
        return stick.Add(new Stick
        {
            Tip = tip,
            Pole = stick.Add(new Sprite(Game.Picture("pole")) { FillDirection = FillDirection.Upward, Order = StickOrder }),
            Dust = stick.AddChild("dust").Add(new Emitter(leaves) { Order = EffectsOrder }),
        });
    }

    static void AddDiamond(GapWalkerScript main)
    {
        Vector3 place = Art.Anchor("first-diamond").AtDepth();
        main.collectableDiamond = new SceneObject(GapWalkerPlayerScript.DiamondName) { Position = place, Scale = 0.45f }
            .With(new Sprite(ArcadeArt.Diamond) { Order = StickOrder })
            .With(Collider.Circle(0.5f).AsSensor());
        main.collectableDiamond.Active = false;
        // Kept apart from the diamond, which AddOneDiamond switches off just as this burst starts.
        main.diamondSparkles = new SceneObject("Diamond sparkles") { Scale = 0.6f }
            .Add(new Emitter(ArcadeArt.Burst(Colour.Hex(0x62d8ff), Colour.White)) { Order = EffectsOrder });
    }

    static void AddSparkles(GapWalkerScript main)
    {
        var (gold, deep) = (Game.Palette.Accent, Game.Palette.Deep);
        ParticleStyle sparkles = ArcadeArt.Burst(gold, Colour.White);
        // The label has to agree with the two points that Bridge gives for a bonus spot.
        main.bonus = new Template("Bonus marker", marker => marker
            .With(new Label("+2", 1.5f) { Weight = Weight.Heavy, Colour = gold, Outline = deep, Order = EffectsOrder })
            .With(new Emitter(sparkles with { Attached = true, Speed = (5, 12), Size = (0.5f, 1) }) { PlaysAtOnce = true })
            .Add(new ChillySkiBonus()));

        main.Resurection = main.player.AddChild("Resurection", new(0, 0.45f))
            .With(new Emitter(sparkles with { Speed = (1, 4) }) { PlaysAtOnce = true, Order = EffectsOrder });
        // BeginRound switches this off and on again, which makes the emitter play anew each round.
        main.Resurection.Active = false;
    }

    static void AddSplash(GapWalkerScript main)
    {
        // The drops leave within 28 degrees of straight up and are pulled back down. SndandEff
        // sets their number when it calls Emit.
        ParticleStyle drops = ArcadeArt.Burst(Colour.White, Colour.Hex(0x9ff0ee)) with
        {
            Picture = ArcadeArt.Dot,
            Heading = (62, 118),
            Speed = (3, 7),
            Size = (0.1f, 0.26f),
            Pull = new(0, -13),
            Drag = 0.5f,
        };
        var splash = new SceneObject("Splash") { Position = Art.Anchor("waterline").AtDepth() };
        // Both emitters sit on one object, so SndandEff moves the rings too when it sets
        // waterParticle.Owner.X.
        main.waterParticle = splash.Add(new Emitter(drops) { Order = EffectsOrder });
        // Five a second for half a second makes two or three rings.
        var rings = ArcadeArt.Ripple(Colour.White, 2.4f) with { Picture = Game.Picture("ripple"), Life = 0.9f, Rate = 5, Duration = 0.5f };
        main.waterRings = splash.Add(new Emitter(rings) { Order = EffectsOrder });
    }
}

/*
 * Builds one molehill at each "hole" marker and gives the moles to a MoleManager with its timings.
 * Each hill stacks the hole, the mole and the lip, and the mole starts switched off at its hidden
 * anchor. Burrow then trims picture and collider together as MoleScript moves the mole.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Range.Targets.Spawners;

namespace Kestrova.Game.Range.Targets.Galleries;

/// <summary>Assembles the garden: a mole in each hill, between the hole and its front lip.</summary>
static class Garden
{
    public static void Build(Gallery gallery, Artwork art) => gallery.Owner.Add(new MoleManager
    {
        moles = [.. gallery.Markers("hole").Select(at => Hill(gallery, art, at))],
        minMoles = 1,
        maxMoles = 4,
        minMoleWaitTime = 1.3f,
        maxMoleWaitTime = 2.2f,
        minSpawnTime = 1.5f,
        maxSpawnTime = 2.4f,
        moveSpeed = 6,
    });

    static MoleScript Hill(Gallery gallery, Artwork art, Vector2 at)
    {
        SceneObject hill = gallery.Owner.AddChild("molehill", at, depth: at.Y / 10).With(new Sprite(art["hole"].Picture));
        SceneObject mole = hill.AddChild("mole", art.Anchor("hidden"));
        hill.AddChild("lip").Add(new Sprite(art["lip"].Picture));

        mole.Active = false;
        // This must stay the mole's first child, because MoleScript.Created reads Children[0] as
        // the raised position. It is an offset from the hidden anchor: hidden at -1 and raised at
        // 0.5 give 1.5.
        mole.AddChild("UpPos", art.Anchor("raised") - art.Anchor("hidden"));
        var (awake, blinking) = (art["mole"].Picture, art["blinking"].Picture);
        Sprite sprite = mole.Add(new Sprite(awake) { FillDirection = FillDirection.Downward });
        // The ground is in the hill's space, like the mole's local position. With a picture from
        // -1 to 1, ground 0 and the mole at -0.5, the cut is at 0.5 and a quarter shows.
        mole.Add(new Burrow(art.Anchor("ground").Y, sprite, gallery.Expose(mole, Collider.Of(awake.Bounds))));
        mole.Add(ClipPlayer.Of(new Clip("Blink", 0.9f) { Loops = true }
            .At(0.01f, () => sprite.Picture = awake)
            .At(0.85f, () => sprite.Picture = blinking)));
        mole.Add(new SoundSource { Clip = TargetSounds.Dig, PlaysAtOnce = true });

        ParticleStyle earth = Debris.Thrown("clod", 16, Colour.White) with { Heading = (20, 160), Size = (0.1f, 0.28f) };
        ParticleStyle helmet = Debris.Tossed(Debris.Piece("helmet"), width: 1.05f, speed: 7.5f);
        return mole.Add(new MoleScript { Impact = new(TargetSounds.Squeak, TargetSounds.Squeak, earth, helmet) });
    }
}

using Kestrova.Game.Look.Effects;

namespace Kestrova.Game.GunView;

/// <summary>The gun view's own pictures.</summary>
static class GunViewArt
{
    const string Icons = "gunview/icons";

    /// <summary>The skins' tiles.</summary>
    public static IEnumerable<Picture> Finishes => Artwork.Load("gunview/finishes").Layers.Select(layer => layer.Picture);

    /// <summary>One of the view's icons, or else of the common ones.</summary>
    public static Picture Icon(string name) => Artwork.Load(Icons).TryLayer(name)?.Picture ?? Theme.Icon(name);

    public static Picture Background(string name) => Artwork.Load("gunview/backgrounds", name);

    public static Picture Particle(string name) => Artwork.Load("gunview/particles", name);

    /// <summary>Loads the drawings in the background, while the player is still in the menus.</summary>
    public static void Prepare() =>
        Artwork.Prepare(Icons, "gunview/particles", "gunview/finishes", "gunview/backgrounds", ShotParticles.Drawing, Cartridge.Drawing);
}

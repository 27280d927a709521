using Kestrova.Game.Range.Levels;
using Kestrova.Game.Range.Round;
using static Kestrova.Game.Look.Sounds.MechanismSounds;

namespace Kestrova.Game.Range.Weapons;

/// <summary>Assembles a range weapon as it is seen from behind, with the hands that hold it.</summary>
public static class WeaponBuilder
{
    /// <summary>The name of the clip that a shot plays on the weapon.</summary>
    public const string Kick = "kick";

    public const string Hands = "range/sights/hands";

    /// <summary>How far the sights stand above the weapon's own position, which the screen box confines.</summary>
    const float SightHeight = 3.2f;

    /// <summary>The radius of a scope's glass, in its drawing's units.</summary>
    const float LensRadius = 2.85f;

    /// <summary>Held on the target. It comes up a little below it, so that the whole face is in view.</summary>
    static readonly Stance Aimed = new(Sights: -0.9f, Hidden: -6, Size: 0.6f);

    /// <summary>Held low, under the aim marker.</summary>
    static readonly Stance Low = new(Sights: -2.7f, Hidden: -9, Size: 0.72f);

    /// <summary>A scope that travels with the aim marker: large enough for its stock to reach off the screen from anywhere.</summary>
    static readonly Stance OnMarker = Low with { Hidden = -16, Size = 0.85f };

    /// <param name="useAim">For a target mode, in which the aim marker takes the place of the sights.</param>
    public static SceneObject Spawn(RangeWeapon weapon, bool useAim)
    {
        Stance stance = !useAim ? Aimed : weapon.Group == LevelGroup.Sniper ? OnMarker : Low;
        return new Template(weapon.Name, gun => Build(gun, weapon, stance)).Spawn(new(0, stance.Sights - SightHeight, 0));
    }

    static void Build(SceneObject gun, RangeWeapon weapon, Stance stance)
    {
        bool useAim = stance != Aimed;
        bool boltAction = weapon.Group == LevelGroup.Sniper;
        gun.Tag = useAim ? "" : boltAction ? GunScript.SniperTag : GunScript.PrecisionTag;
        gun.OnlySeenBy = Camera.Main;

        SceneObject barrel = gun.AddChild("gunBarrel", new(0, SightHeight));
        SceneObject hold = barrel.AddChild("hold");
        hold.Scale = stance.Size;
        SceneObject view = hold.AddChild("view");
        var art = Artwork.Load(weapon.SightView);
        AddDrawing(view, art, weapon.Group);
        if (useAim)
        {
            hold.Add(new MarkerHold(scoped: stance == OnMarker));
        }
        else if (art.TryAnchor("lens") is { } lens)
        {
            AddLens(barrel, view.AddChild("lens", lens));
        }

        gun.With(new SoundSource()).With(new ClipPlayer(KickClip(view, art.TryLayer("slide"), boltAction && !useAim)));
        gun.Add(new GunScript
        {
            gunBarrel = barrel,
            gunFlash = ShotEffects.AddFlash(view, art.Anchor("muzzle")),
            shellEjectPos = view.AddChild("shellEjectPos", art.Anchor("port")),
            clipSize = weapon.Capacity,
            gunShot = weapon.Voice.Shot,
            noAmmo = DryClick,
            gunReload = MagazineIn,
            reloadSounds = ReloadSounds(weapon.Group),
            yHidePos = stance.Hidden - SightHeight,
            hideSpeed = 2.5f,
            rafal = weapon.Modes != FireModes.Single,
            onlyRafal = weapon.Modes == FireModes.AutomaticOnly,
            fireRate = weapon.FireRate,
            recoilMultiplier = boltAction ? 0.6f : weapon.Group == LevelGroup.Pistol ? 0.45f : 0.25f,
            useAim = useAim,
        });
    }

    static SoundClip[] ReloadSounds(LevelGroup group) =>
        group == LevelGroup.Sniper ? [BoltBack, BoltForward]
        : group == LevelGroup.Pistol ? [PistolMagazineOut, PistolMagazineIn, SlideForward]
        : [MagazineOut, MagazineIn, HandleForward];

    static void AddDrawing(SceneObject view, Artwork art, LevelGroup group)
    {
        var hands = Artwork.Load(Hands);
        IEnumerable<Layer> layers = group == LevelGroup.Pistol
            ? [hands["pistol-behind"], .. art.Layers, hands["pistol-front"]]
            : [hands[group == LevelGroup.Sniper ? "scope-behind" : "rifle-behind"], .. art.Layers];
        foreach (Layer layer in layers)
        {
            view.AddChild(layer.Name).Add(new Sprite(layer.Picture) { Order = DrawOrder.Weapon });
        }
    }

    static void AddLens(SceneObject barrel, SceneObject lens)
    {
        Camera camera = barrel.AddChild("scopeCamera").Add(new Camera { IsInset = true });
        camera.Owner.Add(new ScopeZoom(camera));
        lens.With(new Frame { Size = new(2 * LensRadius) })
            .Add(new CameraView(camera) { CornerRadius = LensRadius, Order = DrawOrder.Lens });
    }

    /// <summary>The weapon jumps toward the eye, and its slide flies back at once or its bolt is worked a moment later.</summary>
    static Clip KickClip(SceneObject view, Layer? slide, bool worksBolt)
    {
        float seconds = worksBolt ? 1.3f : 0.2f;
        var clip = new Clip(Kick, seconds)
            .Scale(view, Ease.Out, (0, 1.07f), (0.2f / seconds, 1))
            .Turn(view, Ease.Out, (0, -1.2f), (0.2f / seconds, 0));
        if (slide is null)
        {
            return clip;
        }

        var (part, home, back) = (view.Child(slide.Name), Vector2.Zero, slide.Travel);
        return worksBolt
            ? clip.Move(part, Ease.Smooth, (0.38f, home), (0.55f, back), (0.72f, back), (0.9f, home))
            : clip.Move(part, Ease.In, (0, back), (0.5f, home));
    }

    /// <summary>How a weapon is held: the height of its sights when it is up and when it is out of view, and its scale.</summary>
    sealed record Stance(float Sights, float Hidden, float Size);
}

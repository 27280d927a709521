using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>
/// What a weapon of the rifle kit needs besides its drawing. The drawing sets every flag that its layers imply: a slide makes a pistol
/// that locks back, a missing selector means no safety, and so on. The tuning actions run after that.
/// </summary>
/// <param name="drawing">The file's name in <c>assets/weapons</c>.</param>
public sealed class RifleModel(string drawing, int capacity, Voice voice)
{
    public string Drawing => drawing;

    public int Capacity => capacity;

    public Voice Voice => voice;

    public Template Template => new(drawing, root => new RifleRig(root, this).Build());

    public Cartridge Cartridge { get; init; } = Cartridge.Rifle;

    public Recoil Recoil { get; init; } = Recoil.Shouldered();

    /// <summary>The size of the muzzle flash.</summary>
    public float Flash { get; init; } = 1;

    public ActionSounds Sounds { get; init; } = ActionSounds.Rifle;

    /// <summary>The handle stays forward while the bolt cycles or is held open.</summary>
    public bool StillHandle { get; init; }

    public Action<mguntrigger>? Trigger { get; init; }

    public Action<gizmo>? Handle { get; init; }

    public Action<clip_script>? Magazine { get; init; }

    public Action<swipeHoriz>? Selector { get; init; }

    public Action<orozS>? Hammer { get; init; }
}

/// <summary>What a handle and a magazine sound like.</summary>
public sealed record ActionSounds(SoundClip Back, SoundClip Forward, SoundClip MagazineIn, SoundClip MagazineOut)
{
    public static readonly ActionSounds Rifle =
        new(MechanismSounds.HandleBack, MechanismSounds.HandleForward, MechanismSounds.MagazineIn, MechanismSounds.MagazineOut);

    public static readonly ActionSounds Pistol =
        new(MechanismSounds.SlideBack, MechanismSounds.SlideForward, MechanismSounds.PistolMagazineIn, MechanismSounds.PistolMagazineOut);

    public static readonly ActionSounds BeltFed =
        new(MechanismSounds.HeavyHandleBack, MechanismSounds.HeavyHandleForward, MechanismSounds.BeltBoxIn, MechanismSounds.BeltBoxOut);

    public static readonly ActionSounds BoltAction = Rifle with { Back = MechanismSounds.BoltBack, Forward = MechanismSounds.BoltForward };
}

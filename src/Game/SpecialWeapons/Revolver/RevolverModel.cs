using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.SpecialWeapons.Revolver;

/// <summary>What a revolver needs besides its drawing.</summary>
/// <param name="Drawing">The file's name in <c>assets/weapons</c>.</param>
/// <param name="Chambers">Five or six.</param>
public sealed record RevolverModel(string Drawing, int Chambers, Voice Voice)
{
    /// <summary>Sets the latch's style.</summary>
    public required Action<lockSC> Latch { get; init; }

    /// <summary>The hammer stays back when it is cocked. Otherwise it is a cocking lever, which springs forward again.</summary>
    public bool ExposedHammer { get; init; }

    /// <summary>The trigger carries the shot's effect as a part of its own, <see cref="SW_629_eff"/>.</summary>
    public bool EffectPart { get; init; }

    public Template Template => new(Drawing, root => new RevolverRig(root, this).Build());
}

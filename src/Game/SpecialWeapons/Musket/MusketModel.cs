using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Musket;

/// <summary>What a percussion musket needs besides its drawing, which says whether it has a set trigger and a detached ramrod.</summary>
/// <param name="Drawing">The file's name in <c>assets/weapons</c>.</param>
public sealed record MusketModel(string Drawing, Voice Voice, Recoil Recoil)
{
    public Template Template => new(Drawing, root => new MusketRig(root, this).Build());
}

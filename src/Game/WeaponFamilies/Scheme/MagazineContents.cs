using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponFamilies.Scheme;

/// <summary>Shows what is left in a magazine: the round on top and, through a transparent one, the others and the spring.</summary>
sealed class MagazineContents<TFamily>(WeaponRig rig) : FamilyPart<TFamily> where TFamily : IFamily<TFamily>
{
    readonly RigPart top = rig["top-round"];
    readonly MagazineFollower? follower = rig.Optional("spring") is { } spring ? new(spring, max_bullets) : null;
    readonly RigPart[] rounds = [.. Enumerable.Range(1, max_bullets).Select(n => rig.Optional($"round-{n}")).OfType<RigPart>()];

    protected override void LateFrame()
    {
        if (clip)
        {
            ShowRounds(Math.Max(Bullets - (OnceReloaded ? 1 : 0), 0));
        }
        else if (Clips.Playing is null)
        {
            // One that has been taken out comes back full.
            ShowRounds(max_bullets);
        }
    }

    void ShowRounds(int left)
    {
        top.Object.Opacity = left > 0 ? 1 : 0;
        follower?.Follow(left);
        for (int i = 0; i < rounds.Length; i++)
        {
            rounds[i].Sprite.Enabled = i < left;
        }
    }
}

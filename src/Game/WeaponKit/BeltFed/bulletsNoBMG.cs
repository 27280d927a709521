using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.BeltFed;

/// <summary>The machine guns' round counter.</summary>
public sealed class bulletsNoBMG : RoundCounter
{
    /// <summary>The rounds in the weapon, the chambered one included, and the box's capacity.</summary>
    public static int Bullets, max_bullets;

    /// <summary>"Number of rounds": the box's capacity.</summary>
    public int brojMetkova;

    protected override ref int Rounds => ref Bullets;

    protected override int Capacity => max_bullets;

    public override void set_bulets(int i)
    {
        Bullets = i;
        gizmoBMG.OnceReloaded &= i != FullBelt;
    }

    protected override void ResetStatics() => (Bullets, max_bullets) = (0, brojMetkova);

    protected override void EveryFrame()
    {
        max_bullets = brojMetkova;
        gizmoBMG.OnceReloaded &= Bullets > 0;
        base.EveryFrame();
    }
}

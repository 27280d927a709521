using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>The round counter, on "gui_bullets".</summary>
public sealed class bulletsNo : RoundCounter
{
    /// <summary>The rounds in the weapon: the magazine's and the chambered one.</summary>
    public static int Bullets;
    public static int max_bullets;

    /// <summary>"Number of rounds": the magazine's capacity.</summary>
    public int brojMetkova;

    /// <summary>The charging handle, if the weapon has this kit's.</summary>
    gizmo? repetir;

    protected override ref int Rounds => ref Bullets;

    protected override int Capacity => max_bullets;

    public override void set_bulets(int i)
    {
        Bullets = i;
        if (Bullets == FullBelt)
        {
            gizmo.OnceReloaded = false;
        }
    }

    protected override void ResetStatics() => (Bullets, max_bullets) = (0, brojMetkova);

    protected override void FirstFrame()
    {
        base.FirstFrame();
        repetir = TryFind("rel_button")?.TryGet<gizmo>();
    }

    protected override void EveryFrame()
    {
        max_bullets = brojMetkova;
        base.EveryFrame();
        if (Bullets == 0 && repetir is { NoAnimOnMouseUp: false })
        {
            gizmo.OnceReloaded = false;
        }
    }
}

/// <summary>On a short-lived picture, such as a dropped round.</summary>
public sealed class bullet_des_script : Script
{
    /// <summary>"Destroy me": called by the picture's clip at its end.</summary>
    public void UnistiME() => Owner.Destroy();
}

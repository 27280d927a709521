using Kestrova.Game.GunView;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>The round counter, on "gui_bullets".</summary>
public sealed class bulletsNo : WeaponPart
{
    public const string ObjectName = "gui_bullets";

    /// <summary>Loading exactly this many rounds always calls for the handle.</summary>
    const int FullBelt = 100;

    /// <summary>The rounds in the weapon: the magazine's and the chambered one.</summary>
    public static int Bullets;
    public static int max_bullets;

    /// <summary>"Number of rounds": the magazine's capacity.</summary>
    public int brojMetkova;

    readonly CounterText text = new();

    /// <summary>The charging handle, if the weapon has this kit's.</summary>
    gizmo? repetir;

    public void dec_bulets()
    {
        if (!main_init._unlimitAmmo)
        {
            Bullets = Math.Max(Bullets - 1, 0);
        }
    }

    public void inc_bulets() => Bullets++;

    public void set_bulets(int i)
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
        repetir = TryFind("rel_button")?.TryGet<gizmo>();
        if (Scene.TryFind(CounterText.ObjectName) is null)
        {
            Log.Error("Couldn't find an object with tag 'txt_bullets_num' . ");
        }
    }

    protected override void EveryFrame()
    {
        max_bullets = brojMetkova;
        text.Show(Bullets, max_bullets);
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

using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.Ak;

/// <summary>The round counter.</summary>
public sealed class ak47_bullets : RoundCounter<AkFamily>
{
    public static int Bullets_AK => Bullets;

    public void dec_bulets_ak() => dec_bulets();

    public void set_bulets_ak(int i) => set_bulets(i);
}

/// <summary>The magazine. Its catch sounds with it on the way out, and it is heard only once it is home.</summary>
public sealed class ak_clip_button : Magazine<AkFamily>
{
    /// <summary>A finger rests on the magazine.</summary>
    public static bool prstDole => Finger<ak_clip_button>.IsDown;

    public static bool ak_clip => clip;

    protected override void TakeOut()
    {
        base.TakeOut();
        Find<SoundSource>(AkFamily.Catch).PlayOnce(clip_out);
    }

    protected override void SoundSeating() => After(Jolt.After, base.SoundSeating);
}

/// <summary>The selector.</summary>
public sealed class ak_lock : Selector<AkFamily>
{
    /// <summary>A finger rests on the selector.</summary>
    public static bool prstDole => Finger<ak_lock>.IsDown;

    public static bool ak_locked => lock_locked;

    public static bool ak_auto => lock_auto;

    public static bool ak_semi => lock_semi;

    public static bool ak_round => lock_round;
}

/// <summary>The charging handle.</summary>
public sealed class ak_reload_script : ChargingHandle<AkFamily>
{
    /// <summary>How far behind the port a thrown-out round comes down.</summary>
    const float Throw = 3.7f;

    /// <summary>Far enough below the widest view that the falling round has left it before it hops back.</summary>
    const float Floor = -6;

    /// <summary>A finger rests on the handle.</summary>
    public static bool prstDole => Finger<ak_reload_script>.IsDown;

    public static bool ak_reloaded => reloaded;

    public static bool ak_OnceReloaded => OnceReloaded;

    protected override void Bullets_Fall()
    {
        base.Bullets_Fall();
        SceneObject port = Find("Meci");
        MeciRif.Template.Spawn(port.PointToLocal(new(port.Position.X - Throw, Floor)).AtDepth(), port);
    }
}

/// <summary>The trigger. It does nothing while another part is being held.</summary>
public sealed class ak_trigger : Trigger<AkFamily>
{
    protected override void HeldOver()
    {
        if (!ak_clip_button.prstDole && !ak_lock.prstDole && !ak_reload_script.prstDole)
        {
            base.HeldOver();
        }
    }
}

using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponFamilies.Xm8;

/// <summary>The round counter.</summary>
public sealed class xm8_bullets : RoundCounter<Xm8Family>
{
    public static int Bullets_XM8 => Bullets;

    public void dec_bulets_xm8() => dec_bulets();

    public void set_bulets_xm8(int i) => set_bulets(i);
}

/// <summary>The magazine.</summary>
public sealed class xm8_clip_button : Magazine<Xm8Family>
{
    public static bool xm8_clip => clip;
}

/// <summary>The selector.</summary>
public sealed class xm8_lock : Selector<Xm8Family>
{
    public static bool xm8_locked => lock_locked;

    public static bool xm8_semi => lock_semi;

    public static bool xm8_auto => lock_auto;

    public static bool xm8_round => lock_round;
}

/// <summary>The charging handle.</summary>
public sealed class xm8_reload_script : ChargingHandle<Xm8Family>
{
    public static bool xm8_reloaded => reloaded;

    public static bool xm8_OnceReloaded => OnceReloaded;
}

/// <summary>The trigger.</summary>
public sealed class xm8_trigger : Trigger<Xm8Family>;

/// <summary>The stock. One tap pushes it in and the next pulls it out; nothing else depends on it.</summary>
public sealed class xm8_gunstock : WeaponPart
{
    public static readonly Motion Fold = new("xm8_gunstock_right", 2, 2);

    public SoundClip cock = MechanismSounds.StockFold;

    /// <summary>The stock is pushed in.</summary>
    public bool gunstock { get; private set; }

    protected override void Released()
    {
        gunstock = !gunstock;
        if (gunstock)
        {
            Fold.Go(Clips);
        }
        else
        {
            Fold.Return(Clips);
        }

        Audio.PlayOnce(cock);
    }
}

using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.P226;

/// <summary>The round counter.</summary>
public sealed class p226_bullets : RoundCounter<P226Family>
{
    public static int Bullets_P226 => Bullets;

    public void dec_bulets_p226() => dec_bulets();

    public void set_bulets_p226(int i) => set_bulets(i);
}

/// <summary>The magazine.</summary>
public sealed class p226_clip_script : Magazine<P226Family>
{
    /// <summary>The magazine is seated.</summary>
    public static bool p226_click => clip;
}

/// <summary>The safety.</summary>
public sealed class p226_lock_script : Selector<P226Family>
{
    public static bool p226_locked => lock_locked;

    public static bool p226_fire => lock_semi;
}

/// <summary>The slide.</summary>
public sealed class p226_reload_script : Slide<P226Family>
{
    public static bool p226_reloaded => reloaded;

    public static bool p226_OnceReloaded => OnceReloaded;
}

/// <summary>The hammer.</summary>
public sealed class p226_back_trigger : Hammer<P226Family>
{
    /// <summary>The hammer is cocked.</summary>
    public static bool p226_trigger => Cocked;
}

/// <summary>The trigger.</summary>
public sealed class p226_trigger : SemiAutomaticTrigger<P226Family>
{
    /// <summary>The click as the finger lifts from a press that fired nothing.</summary>
    public SoundClip Locked2 = MechanismSounds.Trigger;

    /// <summary>This press has had its shot.</summary>
    public static bool p226_click => Fired;

    protected override void Released()
    {
        if (pressed && !Fired)
        {
            Audio.PlayOnce(Locked2);
        }

        base.Released();
    }
}

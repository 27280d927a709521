using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.P238;

/// <summary>The round counter.</summary>
public sealed class p238_bullets : RoundCounter<P238Family>
{
    public void dec_bulets_p238() => dec_bulets();

    public void set_bulets_p238(int i) => set_bulets(i);
}

/// <summary>The magazine.</summary>
public sealed class p238_clip_script : Magazine<P238Family>
{
    /// <summary>The magazine is seated.</summary>
    public static bool p238_click => clip;

    protected override void FirstFrame() => Tune(0.85f);
}

/// <summary>The safety.</summary>
public sealed class p238_lock_script : Selector<P238Family>
{
    public static bool p238_locked => lock_locked;

    public static bool p238_fire => lock_semi;
}

/// <summary>The slide.</summary>
public sealed class p238_reload_script : Slide<P238Family>
{
    public static bool p238_reloaded => reloaded;

    public static bool p238_OnceReloaded => OnceReloaded;

    protected override void FirstFrame() => Tune(0.85f);
}

/// <summary>The hammer.</summary>
public sealed class p238_back_trigger : Hammer<P238Family>
{
    /// <summary>The hammer is cocked.</summary>
    public static bool p238_trigger => Cocked;
}

/// <summary>The trigger.</summary>
public sealed class p238_trigger : SemiAutomaticTrigger<P238Family>
{
    /// <summary>This press has had its shot.</summary>
    public static bool p238_click => Fired;
}

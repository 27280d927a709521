using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponKit.Rifle;

namespace Kestrova.Game.WeaponFamilies.P250;

/// <summary>The round counter.</summary>
public sealed class p250_bullets : RoundCounter<P250Family>
{
    public void dec_bulets_p250() => dec_bulets();

    public void set_bulets_p250(int i) => set_bulets(i);
}

/// <summary>The magazine.</summary>
public sealed class p250_clip_script : Magazine<P250Family>
{
    /// <summary>The magazine is seated.</summary>
    public static bool p250_click => clip;

    protected override void FirstFrame() => Tune(1.4f);
}

/// <summary>The safety.</summary>
public sealed class p250_lock_script : Selector<P250Family>
{
    public static bool p250_locked => lock_locked;

    public static bool p250_fire => lock_semi;

    protected override void FirstFrame() => Tune(1.15f);
}

/// <summary>The slide. A press takes it off the stop even when there is nothing to chamber.</summary>
public sealed class p250_reload_script : Slide<P250Family>
{
    public static bool p250_reloaded => reloaded;

    public static bool p250_OnceReloaded => OnceReloaded;

    protected override bool Caught { get => SlideRelease.lockUp; set => SlideRelease.lockUp = value; }

    protected override bool ClosesOnPress => Caught;

    protected override void ResetStatics() => Caught = false;

    protected override void FirstFrame() => Tune(1.2f);
}

/// <summary>The hammer.</summary>
public sealed class p250_back_trigger : Hammer<P250Family>
{
    /// <summary>The hammer is cocked.</summary>
    public static bool p250_trigger => Cocked;
}

/// <summary>The trigger.</summary>
public sealed class p250_trigger : SemiAutomaticTrigger<P250Family>
{
    /// <summary>This press has had its shot.</summary>
    public static bool p250_click => Fired;
}

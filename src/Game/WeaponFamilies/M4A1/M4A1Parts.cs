using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponFamilies.M4A1;

/// <summary>The round counter.</summary>
public sealed class M4A1_bullets : RoundCounter<M4A1Family>
{
    public static int Bullets_M4A1 => Bullets;

    public void dec_bulets_m4a1() => dec_bulets();

    public void set_bulets_m4a1(int i) => set_bulets(i);
}

/// <summary>The magazine. Taking it out makes the weapon forget that its handle is held back.</summary>
public sealed class M4A1_clip_script : Magazine<M4A1Family>
{
    public static bool M4A1_clip => clip;

    protected override void TakeOut()
    {
        base.TakeOut();
        reloaded = false;
    }
}

/// <summary>The safety. It opens the dust cover on its way to fire, and shuts it on its way back.</summary>
public sealed class M4A1_lock : Selector<M4A1Family>
{
    public static bool M4A1_locked => lock_locked;

    public static bool M4A1_fire => lock_auto;

    protected override void Advance()
    {
        base.Advance();
        Find<M4A1_panel_open_closed>(M4A1_panel_open_closed.Closed).Swing(open: M4A1_fire);
    }
}

/// <summary>The dust cover. A tap opens or closes it.</summary>
public sealed class M4A1_panel_open_closed : WeaponPart
{
    public const string Closed = "M4A1_022_reload_panel_1", Open = "M4A1_022_reload_panel_2";

    public SoundClip Panel_Open_Closed = MechanismSounds.CoverOpen;

    public static bool M4A1_panel_opened { get; private set; }

    public void Swing(bool open)
    {
        M4A1_panel_opened = open;
        Show(Closed, !open);
        Show(Open, open);
        Audio.PlayOnce(Panel_Open_Closed);
    }

    protected override void ResetStatics() => M4A1_panel_opened = false;

    protected override void Released() => Swing(!M4A1_panel_opened);
}

/// <summary>The charging handle. It ejects only past an open cover, and chambers only from a seated magazine.</summary>
public sealed class M4A1_reload_script : ChargingHandle<M4A1Family>
{
    public static bool M4A1_reloaded => reloaded;

    public static bool M4A1_OnceReloaded => OnceReloaded;

    protected override bool Ejects => OnceReloaded && Bullets > 0 && M4A1_panel_open_closed.M4A1_panel_opened;

    protected override bool Feeds => clip && Bullets > 0;
}

/// <summary>The trigger. It clicks after trying to fire, so its clicks tell of the weapon as the shot has left it.</summary>
public sealed class M4A1_trigger : Trigger<M4A1Family>
{
    protected override bool CanFire => base.CanFire && M4A1_panel_open_closed.M4A1_panel_opened;

    protected override int DryClicks => base.DryClicks + CountOf(!M4A1_panel_open_closed.M4A1_panel_opened);

    protected override void Step(bool first)
    {
        Pucaj();
        if (first)
        {
            BeginPress();
        }
    }

    /// <summary>The case is never seen in this port.</summary>
    protected override void CycleAction()
    {
        base.CycleAction();
        Show(CaseSprite, false);
    }
}

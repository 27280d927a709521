using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.Stechkin;

/// <summary>The round counter.</summary>
public sealed class stechkin_bullets : RoundCounter<StechkinFamily>
{
    public static int Bullets_ST => Bullets;

    public void dec_bulets_st() => dec_bulets();

    public void set_bulets_st(int i) => set_bulets(i);
}

/// <summary>The magazine. Its catch sounds with it, both ways.</summary>
public sealed class st_clip_button : Magazine<StechkinFamily>
{
    public static bool st_clip => clip;

    SoundSource CatchAudio => Find<SoundSource>(StechkinFamily.Catch);

    protected override void TakeOut()
    {
        base.TakeOut();
        CatchAudio.PlayOnce(clip_out);
    }

    protected override void SoundSeating()
    {
        base.SoundSeating();
        CatchAudio.PlayOnce(clip_in);
    }
}

/// <summary>The selector.</summary>
public sealed class st_lock : Selector<StechkinFamily>
{
    public static bool st_locked => lock_locked;

    public static bool st_semi => lock_semi;

    public static bool st_auto => lock_auto;

    public static bool st_round => lock_round;
}

/// <summary>The slide.</summary>
public sealed class st_reload_script : Slide<StechkinFamily>
{
    public static bool st_reloaded => reloaded;

    public static bool st_OnceReloaded => OnceReloaded;
}

/// <summary>The hammer. It can be let down behind an open slide, and then follows that forward.</summary>
public sealed class st_back_trigger : Hammer<StechkinFamily>
{
    /// <summary>The hammer is cocked.</summary>
    public static bool st_trigger => Cocked;

    protected override bool InReach => true;
}

/// <summary>The trigger.</summary>
public sealed class st_trigger : PistolTrigger<StechkinFamily>
{
    protected override void BeginPress()
    {
        base.BeginPress();
        if (Mode == FireMode.Safe)
        {
            Log.Line("locked_sound");
        }
    }
}

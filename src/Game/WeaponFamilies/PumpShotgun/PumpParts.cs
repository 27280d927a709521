using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.PumpShotgun;

/// <summary>The round counter.</summary>
public sealed class spas_bullets : RoundCounter<PumpFamily>
{
    public static int Bullets_SP => Bullets;

    /// <summary>The tube takes no more shells.</summary>
    public static bool full_sp => Bullets >= max_bullets + (OnceReloaded ? 1 : 0);
}

/// <summary>The safety. It moves and sounds, but the trigger never asks it.</summary>
public sealed class sp_lock : Selector<PumpFamily>
{
    public static bool sp_locked => lock_locked;

    public static bool sp_fire => !lock_locked;

    protected override void Advance()
    {
        base.Advance();
        Log.Line(sp_fire ? "sp_unlocked" : "sp_locked");
    }
}

/// <summary>The lifter in the loading port. A tap raises or lowers it, which changes nothing else.</summary>
public sealed class sp_clip_button : FamilyPart<PumpFamily>
{
    public static readonly Motion Lift = new("sp_clip_up", "sp_clip_down");

    public SoundClip clip_in = MechanismSounds.CoverOpen, clip_out = MechanismSounds.CoverClose;

    /// <summary>It is raised.</summary>
    public static bool sp_clip => clip;

    protected override void Released()
    {
        if (clip)
        {
            clip = false;
            Lift.Return(Clips);
            Audio.PlayOnce(clip_out);
        }
        else if (!sp_bullet.wn_shell_anim_run)
        {
            clip = true;
            Lift.Go(Clips);
            Audio.PlayOnce(clip_in);
        }
    }
}

/// <summary>The far half of the fore-end. By itself it only slides back while it is pressed.</summary>
public sealed class sp_reload_left_script : FamilyPart<PumpFamily>
{
    public static readonly Motion Stroke = new("sp_reload_part_left_back", "sp_reload_part_left_fwd");

    protected override void Pressed() => Stroke.Go(Clips);

    protected override void Released()
    {
        if (!reloaded)
        {
            Stroke.Return(Clips);
        }
    }
}

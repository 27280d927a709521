using Kestrova.Game.Look.Sounds;
using Kestrova.Game.SpecialWeapons.BreechLoading;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.GrenadeLauncher;

/// <summary>The launcher's barrel, which a swipe slides open or shut. Opening it after a shot drops the shell.</summary>
public sealed class m203_reload : BreechPart
{
    public const string ObjectName = "rel_part", OpeningClip = "rel_part_back";

    /// <summary>The pictures of what is in the breech: a live grenade, and a spent shell.</summary>
    public const string GrenadeName = "ShellPart", ShellName = "spent-case";

    /// <summary>The breech is open.</summary>
    public static bool m203_reloaded;

    /// <summary>The shell is being thrown out.</summary>
    public static bool anim_run;

    /// <summary>A finger rests on the breech.</summary>
    public static bool prstDole;

    /// <summary>The breech opening or closing empty, and closing on a grenade.</summary>
    public SoundClip Gun_Reload_Back = MechanismSounds.BreechOpen, Gun_Reload_Fwd = MechanismSounds.BreechClose;

    public SoundClip Grenade_Fall = MechanismSounds.HeavyCaseFall, Locked = MechanismSounds.DryClick;

    static bool IsBusy => anim_run || trigger_script_m203.anim_run;

    /// <summary>The press of tool button 2, which does not wait for a grenade that is on its way in.</summary>
    public void ReloadBack()
    {
        if (!IsBusy)
        {
            Slide(open: !m203_reloaded);
        }
    }

    /// <summary>The release of tool button 2, which leaves the breech as it is.</summary>
    public void ReloadFwd() { }

    protected override void ResetStatics() => m203_reloaded = anim_run = prstDole = false;

    protected override void SwitchedOff() => prstDole = false;

    protected override void Pressed()
    {
        prstDole = true;
        BeginSwipe();
        Tilt(0.25f, factor: 0.05f);
    }

    protected override void Released()
    {
        prstDole = false;
        Swipe swipe = EndSwipe();
        if (!IsBusy && !granade_script.animRun && (swipe.Right() || swipe.Left()))
        {
            Slide(open: swipe.Right());
        }
    }

    void Slide(bool open)
    {
        if (open == m203_reloaded)
        {
            Audio.PlayOnce(Locked);
            return;
        }

        m203_reloaded = open;
        Sweep(Clips, OpeningClip, open ? 1 : -1);
        Audio.PlayOnce(!open && granade_script.granade_loaded ? Gun_Reload_Fwd : Gun_Reload_Back);
        if (!open)
        {
            Jolt(new(0.14f, 1.25f, 0.09f), new(0.27f, 0, 0.2f));
        }
        else if (trigger_script_m203.fired)
        {
            Eject();
        }
    }

    /// <summary>The launcher is tipped up, and the shell drops out of it.</summary>
    void Eject()
    {
        const float Drop = 0.4f, Fall = 0.6f;
        (anim_run, trigger_script_m203.fired) = (true, false);
        Jolt(new(0.1f, 10, 0.09f), new(0.6f, 0, 0.2f));
        PlayEffect("breech smoke");
        After(Drop, DropShell);
        After(Drop + Fall, () => Audio.PlayOnce(Grenade_Fall));
    }

    void DropShell()
    {
        PaceAds(ref trigger_script_m203.P, capacity: 1);
        Show(GrenadeName, false);
        Find<ClipPlayer>(ShellName).Play(granade_script.ShellOut, from: 0);
        TryFind(granade_script.CopyName)?.Get<granade_script>().UnistiME();
        anim_run = false;
    }
}

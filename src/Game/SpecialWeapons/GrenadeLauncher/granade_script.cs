using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Loading;

namespace Kestrova.Game.SpecialWeapons.GrenadeLauncher;

/// <summary>One grenade, from lying beside the launcher until its shell is thrown out. It is loaded by drag or by button.</summary>
public sealed class granade_script : LoosePiece
{
    public const string CopyName = "granade" + Template.CopyMark;

    /// <summary>The clip in which its shell drops out.</summary>
    public const string ShellOut = "shell_out";

    /// <summary>Seconds into a load: it counts as loaded; it seats when it came by button; the breech's picture of it takes over.</summary>
    public const float LoadedAt = 0.35f, FarSeat = 0.5f, ShownAt = 0.55f;

    /// <summary>A grenade is in the breech.</summary>
    public static bool granade_loaded;

    /// <summary>The grenade is on its way in.</summary>
    public static bool animRun;

    /// <summary>A finger is on the grenade, or on its button.</summary>
    public static bool prstDole;

    public SoundClip Grenade_In = MechanismSounds.GrenadeInsert;

    /// <summary>The launcher has it, and will not give it back.</summary>
    bool taken;

    /// <summary>The grenade beside or in the launcher, unless the next is yet to be laid out.</summary>
    public static granade_script? Copy => Scene.TryFind(CopyName)?.Get<granade_script>();

    protected override bool CanBeDragged => !taken;

    /// <summary>"Add a round": the press of its tool button.</summary>
    public void DodajMetak()
    {
        prstDole = true;
        if (trigger_script_m203.fired || m203_reload.anim_run)
        {
            Click("trigger_script_m203.fired");
        }
        else
        {
            Load();
        }

        if (granade_loaded)
        {
            Click("granade_script.granade_loaded");
        }
    }

    /// <summary>"Finger up": the release of its tool button.</summary>
    public void PrstGore() => prstDole = false;

    /// <summary>"Destroy me", with the mount that it hangs from.</summary>
    public void UnistiME() => Owner.Parent!.Destroy();

    /// <summary>It has been launched: from the breech or, with unlimited ammunition, from where it lay.</summary>
    public void Spend() => (taken, Shape.Enabled, Owner.Get<Sprite>().Enabled) = (true, false, false);

    protected override void ResetStatics() => granade_loaded = animRun = prstDole = false;

    protected override void SwitchedOn()
    {
        if (!taken)
        {
            MousePress = false;
            Clips.Play(DragObject.Spawn, from: 0);
        }
    }

    protected override void Held() => prstDole = true;

    protected override void Released()
    {
        prstDole = false;
        if (entered)
        {
            Load();
        }
        else
        {
            TurnAway();
        }
    }

    void Load()
    {
        if (animRun || m203_reload.anim_run || granade_loaded)
        {
            return;
        }

        if (!m203_reload.m203_reloaded)
        {
            TurnAway();
            return;
        }

        Clips.Play(MousePress ? DragObject.DraggedIn : DragObject.ButtonIn, from: 0);
        After(LoadedAt, () => (granade_loaded, animRun, Shape.Enabled) = (true, false, false));
        After(MousePress ? LoadedAt : FarSeat, Seat);
        After(ShownAt, () => Show(m203_reload.GrenadeName, true));
        (animRun, taken, MousePress) = (true, true, false);
    }

    void Seat()
    {
        Audio.PlayOnce(Grenade_In);
        Find<trigger_script_m203>("trigger").Seated = true;
    }

    void TurnAway()
    {
        if (taken)
        {
            Audio.PlayOnce(PatronOff);
        }
        else
        {
            Refuse(DragObject.Spawn);
        }
    }

    void Click(string reason)
    {
        Audio.PlayOnce(PatronOff);
        Log.Line(reason);
    }
}

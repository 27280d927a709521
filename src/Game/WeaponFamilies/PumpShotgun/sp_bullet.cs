using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponKit.Shotgun;

namespace Kestrova.Game.WeaponFamilies.PumpShotgun;

/// <summary>The loose shell, which a tap loads. One object serves for all: it is switched off once it is in, and laid out again.</summary>
public sealed class sp_bullet : FamilyPart<PumpFamily>
{
    public const string LoadClip = "sp_bullet_anim", ArrivalClip = "sp_bullet_spawn";
    public const float LoadSpeed = 2;

    const float SoundDelay = 0.04f, BusySeconds = 1;

    /// <summary>A shell is being loaded.</summary>
    public static bool wn_shell_anim_run;

    public SoundClip Shells_In = MechanismSounds.ShellInsert;

    /// <summary>"Add a round": a tap on the shell, or the press of its tool button.</summary>
    public void DodajMetak()
    {
        if (Scene.TryFind(PumpFamily.Shell) is not { } shell || spas_bullets.full_sp || wn_shell_anim_run)
        {
            return;
        }

        shell.Get<ClipPlayer>().Play(LoadClip, LoadSpeed, from: 0);
        Shake();
        OfferHint();
        wn_shell_anim_run = true;
        Bullets++;
        After(SoundDelay, () => shell.Get<SoundSource>().PlayOnce(Shells_In));
        After(SoundDelay + BusySeconds, static () => wn_shell_anim_run = false);
    }

    /// <summary>"Finger up": the release of the tool button, which does nothing.</summary>
    public void PrstGore() { }

    /// <summary>"Destroy me": the end of the loading clip. The shell is out of sight by then, and goes when it has sounded.</summary>
    public void UnistiME() => After(0.16f, () => Owner.Active = false);

    protected override void ResetStatics() => wn_shell_anim_run = false;

    // Hiding the weapon takes the loading clip to its end without its event.
    protected override void SwitchedOn()
    {
        if (Owner.Opacity == 0 && Clips.Playing is null)
        {
            UnistiME();
        }
    }

    protected override void Released() => DodajMetak();

    void Shake()
    {
        After(0.09f, static () => Tilt(-1, 0.18f));
        After(0.22f, static () => Tilt(0, 0.1f));
    }

    void OfferHint()
    {
        if (sp_reload_right_script.brojac <= 0)
        {
            return;
        }

        Log.Line($"\t\t  brojac je {--sp_reload_right_script.brojac}");
        After(PumpHint.Delay, () =>
        {
            if (!PumpHint.TryShow(Master))
            {
                Log.Line("\t\t\tSTOP COR");
            }
        });
    }
}

using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.RotaryGun;

/// <summary>The rotary gun's trigger. Held, it fires for as long as the motor runs and rounds remain.</summary>
public sealed class trigger_script_vul : WeaponPart
{
    /// <summary>After this many shots the barrels are hot enough to smoke.</summary>
    const int ShotsUntilHot = 190;

    /// <summary>The present press has had its first step.</summary>
    public static bool pressed;

    /// <summary>The shots since the last interstitial.</summary>
    public static int P;

    /// <summary>Seconds from one shot to the next.</summary>
    public float fireRate = 0.15f;

    public SoundClip Shells_falls = MechanismSounds.CaseShower, Locked = MechanismSounds.DryClick, Smoke = MechanismSounds.BarrelSizzle;

    /// <summary>"Number of rounds fired" from this gun.</summary>
    int brojIspaljenihMetkova;

    /// <summary>"Cases' sound on": the next case is heard falling. Only every other one is.</summary>
    bool caureZvukOn;

    bullets_vul Counter => field ??= Find<bullets_vul>(RoundCounter.ObjectName);

    public void ShellsAnim() => Emit("Caure");

    protected override void ResetStatics() => (pressed, P) = (false, 0);

    protected override void SwitchedOn() => Start(CheckSND());

    protected override void HeldOver()
    {
        if (!TakeFireStep(fireRate))
        {
            return;
        }

        if (!pressed)
        {
            pressed = true;
            Sweep(Clips, "trigger_back", 2);
            PlayForEach(Locked, !clip_script_vul.clip, bullets_vul.Bullets == 0, lock_script_vul.lock_locked);
        }

        if (!lock_script_vul.lock_locked && bullets_vul.Bullets > 0)
        {
            Pucaj();
        }
    }

    protected override void Released()
    {
        Sweep(Clips, "trigger_back", -2);
        (pressed, caureZvukOn) = (false, true);
    }

    /// <summary>Catches up with the settings, which are applied just after the gun appears.</summary>
    Sequence CheckSND()
    {
        yield return Wait.Seconds(0.025f);
        Counter.KeepOneRoundIfUnlimited();
        yield return Wait.Seconds(0.2f);
        Pitch.slowdown();
    }

    /// <summary>"Fire": one shot.</summary>
    void Pucaj()
    {
        Clips.Play("trigger_back", 2);
        PlayEffect("eff_pucaj");
        ShotFeedback();
        Find<SoundSource>("SoundObj").Play();
        HeatBarrels();
        vulcan_cyl.pozicija++;
        Find<AmmoBelt>(AmmoBelt.ObjectName).Feed();
        PlayRecoil("Vulcan_recoil", 1.5f);
        After(0.022f, WaitShells);
        After(0.12f, WaitAnim);
        After(0.6f, Shells);
        P++;
        Counter.dec_bulets();
    }

    void HeatBarrels()
    {
        brojIspaljenihMetkova++;
        if (bullets_vul.Bullets == 1 && brojIspaljenihMetkova >= ShotsUntilHot && !main_init._unlimitAmmo)
        {
            PlayEffect("eff_pucaj1");
            After(1.5f, SmokeSnd);
        }
    }

    /// <summary>The hot barrels sizzle.</summary>
    void SmokeSnd() => Audio.PlayOnce(Smoke);

    void WaitShells()
    {
        ShellsAnim();
        Emit("Links");
    }

    /// <summary>The gun comes back from its recoil.</summary>
    void WaitAnim() => Master.Get<ClipPlayer>().Play("Vulcan_recoil", -1, from: 1);

    /// <summary>A case reaches the floor.</summary>
    void Shells()
    {
        if (caureZvukOn)
        {
            Audio.PlayOnce(Shells_falls);
        }

        caureZvukOn = !caureZvukOn;
    }
}

using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponKit.Rigging;
using Kestrova.Game.WeaponKit.Shotgun;

namespace Kestrova.Game.WeaponFamilies.PumpShotgun;

/// <summary>The pump. A press, its tool button or a shake makes one stroke: back, or forward again.</summary>
public sealed class sp_reload_right_script : FamilyPart<PumpFamily>
{
    /// <summary>From the back stroke until whatever was chambered leaves the port.</summary>
    public const float EjectDelay = 0.145f;

    const float ShakeThreshold = 3, ShakePause = 0.275f;
    const int ShotsBetweenAds = 10, Hints = 2;

    public static readonly Motion Stroke = new("sp_reload_part_right_back", Back: 0.8f);

    /// <summary>"Counter": how many more loads may show the shake hint.</summary>
    public static int brojac;

    public SoundClip Gun_Reload_Back = MechanismSounds.PumpBack, Gun_Reload_Fwd = MechanismSounds.PumpForward;
    public SoundClip Shells_falls = MechanismSounds.ShellFall, Bullets_Falls = MechanismSounds.RoundFall;

    ShakeDetector shakes = null!;

    /// <summary>"A shake may": the pause after the last shaken stroke is over.</summary>
    bool shakeMoze = true;

    public static bool sp_OnceReloaded => OnceReloaded;

    /// <summary>The pump is back.</summary>
    public static bool reload_part_back_sp => reloaded;

    ClipPlayer FarArm => field ??= Find<ClipPlayer>(PumpFamily.FarArm);

    /// <summary>"Work the handle": one stroke.</summary>
    public void RepetirFun()
    {
        AskForAd(ShotsBetweenAds);
        if (reloaded)
        {
            RunForward();
        }
        else
        {
            DrawBack();
            ClearChamber();
        }

        sp_trigger.sp_clicked = false;
    }

    /// <summary>The press of the tool button.</summary>
    public void ReloadBack() => RepetirFun();

    /// <summary>The release of the tool button, which does nothing.</summary>
    public void ReloadFwd() { }

    /// <summary>A live shell flies out.</summary>
    public void MetakAnim() => Emit("Meci");

    /// <summary>A spent case flies out.</summary>
    public void ShellsAnim() => Emit("Caure");

    protected override void ResetStatics() => brojac = Hints;

    protected override void SwitchedOn() => After(4.8f, PumpHint.Remove);

    protected override void FirstFrame() => shakes = new(ShakeThreshold, pause: 0);

    protected override void EveryFrame()
    {
        if (!shakes.Shaken())
        {
            return;
        }

        Log.Line(FormattableString.Invariant($"Shake event detected at time {Clock.Now}"));
        if (shakeMoze)
        {
            shakeMoze = false;
            After(ShakePause, () => shakeMoze = true);
            RepetirFun();
        }
    }

    protected override void Pressed() => RepetirFun();

    void RunForward()
    {
        Tilt(0, 0.11f);
        (reloaded, OnceReloaded) = (false, true);
        ShowRound(Bullets > 0);
        Stroke.Return(Clips);
        sp_reload_left_script.Stroke.Return(FarArm);
        Audio.PlayOnce(Gun_Reload_Fwd);
    }

    void DrawBack()
    {
        Tilt(1.7f, 0.15f);
        reloaded = true;
        Stroke.Go(Clips);
        sp_reload_left_script.Stroke.Go(FarArm);
        Audio.PlayOnce(Gun_Reload_Back);
    }

    void ClearChamber()
    {
        if (sp_trigger.sp_clicked)
        {
            // The stroke after the last shell sounds heavier.
            if (!OnceReloaded)
            {
                Audio.PlayOnce(Gun_Reload_Back);
            }

            ThrowOut(WaitCaure, Shells_falls, fallDelay: 1.1f);
        }
        else if (OnceReloaded && Bullets > 0)
        {
            Counter.dec_bulets();
            ThrowOut(WaitCaure2, Bullets_Falls, fallDelay: 0.75f);
        }
    }

    void ThrowOut(Action leave, SoundClip fall, float fallDelay)
    {
        ShowRound(true);
        After(EjectDelay, leave);
        After(fallDelay, () => Find<SoundSource>(PumpFamily.Trigger).PlayOnce(fall));
    }

    /// <summary>The case leaves the port.</summary>
    void WaitCaure()
    {
        ShellsAnim();
        ShowRound(false);
    }

    /// <summary>The live shell leaves the port, and the next one shows in it.</summary>
    void WaitCaure2()
    {
        MetakAnim();
        ShowRound(Bullets > 0);
    }
}

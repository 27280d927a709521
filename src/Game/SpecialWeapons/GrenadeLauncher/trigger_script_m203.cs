using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.SpecialWeapons.GrenadeLauncher;

/// <summary>The launcher's trigger. It fires whenever the breech is closed on a grenade, and sees to it that there is a next one.</summary>
public sealed class trigger_script_m203 : SingleShotTrigger
{
    public const string RecoilClip = "M_203_recoil", PullClip = "trigger_back";

    /// <summary>Seconds from the pull until the grenade lands.</summary>
    const float Flight = 1.5f;

    /// <summary>A spent shell is in the breech.</summary>
    public static bool fired;

    /// <summary>A shot is under way.</summary>
    public static bool anim_run;

    /// <summary>Launches since the last interstitial.</summary>
    public static int P;

    public SoundClip Grenade_Launch = Voices.GrenadeLauncher.Shot, Grenade_Explode = MechanismSounds.DistantExplosion;

    /// <summary>Makes a grenade that lies at a point of the world.</summary>
    public Action<Vector2> granade = null!;

    /// <summary>The speed of the recoil clip.</summary>
    public float animSpeed = 1.94f;

    /// <summary>"Waiting for the shot": seconds from the pull to the launch.</summary>
    public float cekanjePucnja = 0.35f;

    float restocksFrom;

    /// <summary>A grenade has been heard to seat, and has not been launched yet.</summary>
    public bool Seated { get; set; }

    /// <summary>The pitch of the last explosion.</summary>
    public float audsrc { get; private set; }

    protected override bool HoldsRound => Seated;

    protected override void ResetStatics() => (P, fired, anim_run) = (0, false, false);

    protected override void FirstFrame()
    {
        const float Grace = 1.5f;
        restocksFrom = Clock.Now + Grace;
        LayOutGrenade();
    }

    protected override void EveryFrame()
    {
        if (Clock.Now >= restocksFrom && granade_script.Copy is null)
        {
            LayOutGrenade();
        }
    }

    protected override void FireStep()
    {
        if (m203_reload.prstDole || gunstock.prstDole)
        {
            return;
        }

        if (!pressed)
        {
            BeginPress();
        }

        if (!m203_reload.m203_reloaded && granade_script.granade_loaded)
        {
            Fire();
        }
    }

    protected override void Released()
    {
        pressed = false;
        Sweep(Clips, PullClip, -1);
    }

    void LayOutGrenade() =>
        granade(Scene.Find(_drag.ObjectName).Position.Flat() + (btn_Zoom.IsWideScreen ? new(3.211f, -2.639f) : new Vector2(1.8f, -1.45f)));

    void BeginPress()
    {
        if (main_init._unlimitAmmo)
        {
            granade_script.granade_loaded = true;
            Show(m203_reload.GrenadeName, true);
        }

        pressed = true;
        Sweep(Clips, PullClip, 1);
        PlayForEach(Locked, fired, m203_reload.m203_reloaded, !granade_script.granade_loaded);
    }

    void Fire()
    {
        const float Settling = 0.1f;
        (anim_run, granade_script.granade_loaded) = (true, false);
        PlayRecoil(RecoilClip, animSpeed);
        Start(Explode());
        After(cekanjePucnja, Launch);

        // Of shots that overlap, the last one frees the breech.
        CancelCalls(EndShot);
        After(cekanjePucnja + Settling, EndShot);
    }

    void Launch()
    {
        PlayEffect("eff_pucaj");
        Sound(Grenade_Launch, pitch: 1);
        P++;
        (fired, Seated) = (true, false);
        granade_script.Copy?.Spend();
        Show(m203_reload.GrenadeName, false);
        Show(m203_reload.ShellName, true);
    }

    void EndShot() => anim_run = false;

    Sequence Explode()
    {
        yield return Wait.Seconds(Flight);
        audsrc = Dice.Between(0.8f, 1.2f);
        Sound(Grenade_Explode, audsrc);
        PlayEffect(DistantBlast.ObjectName);
    }

    void Sound(SoundClip sound, float pitch)
    {
        Audio.Clip = sound;
        PlayAtPitch(pitch);
    }
}

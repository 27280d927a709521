using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Loading;
using Kestrova.Game.WeaponKit.Rifle;

namespace Kestrova.Game.WeaponKit.Shotgun;

/// <summary>The trigger of the shotgun kit. Every shot leaves its case in the chamber until the action is worked.</summary>
public sealed class shotguntrigger : ShotgunPart
{
    const int SmokePuffs = 14;

    /// <summary>A fired case is in the chamber.</summary>
    public static bool Shooted;

    /// <summary>This press has had its first frame.</summary>
    public static bool pressed;

    /// <summary>Shots since the last interstitial.</summary>
    public static int P;

    /// <summary>Seconds between two attempts.</summary>
    public float fireRate = 0.12f;

    /// <summary>There is no safety.</summary>
    public bool lockFree;

    /// <summary>The shot, the dry click, and the trigger being let go.</summary>
    public SoundClip GunShot = null!, Locked = MechanismSounds.DryClick, LockedReleased = MechanismSounds.Trigger;

    /// <summary>Models with a recoil of their own.</summary>
    public bool c6_12, Chainsaw;

    /// <summary>One attempt to a press.</summary>
    public bool SemiAuto;

    /// <summary>"Hammer": there is a visible one, which a <see cref="SemiAuto"/> weapon needs cocked.</summary>
    public bool Oroz;

    /// <summary>"Fired singly, fire no more": this press has had its attempt.</summary>
    bool opalio_single_ne_pucaj_vise;

    /// <summary>Shots since the barrel last smoked.</summary>
    int bulFired;

    public (string Name, float Speed) RecoilClip => c6_12 ? ("C6_12recoil", 0.7f) : Chainsaw ? ("Chainsaw_recoil", 1) : ("recoil", 1);

    static bool HandIsBusy => gizmoShotgun.prstDole || swipeLockShotgun.prstDole || DragObject.prstDole;

    /// <summary>What may stand in the way of a shot. Each that does is heard as a click.</summary>
    static bool[] Hindrances => [!gizmoShotgun.OnceReloaded, gizmoShotgun.reloaded, Count == 0, swipeLockShotgun.locked];

    public void BulletsOn() => ShowInTube(TubeShells.Count);

    public void BulletsOff() => ShowInTube(0);

    public void SmokeAnim() => Emit("Smoke", SmokePuffs);

    protected override void ResetStatics() => (Shooted, pressed, P) = (false, false, 0);

    protected override void SwitchedOn()
    {
        swipeLockShotgun.locked &= !lockFree;
        PlaceRain();
    }

    protected override void HeldOver()
    {
        if (HandIsBusy || !TakeFireStep(fireRate))
        {
            return;
        }

        bool fired = false;
        if (!SemiAuto || (!opalio_single_ne_pucaj_vise && (!Oroz || orozShotgun.cocked)))
        {
            opalio_single_ne_pucaj_vise = true;
            fired = Pucaj();
        }

        if (!pressed)
        {
            BeginPress(fired);
        }
    }

    protected override void Released()
    {
        Audio.PlayOnce(LockedReleased);
        if (pressed)
        {
            Clips.Play("trigger_idle");
        }

        pressed = opalio_single_ne_pucaj_vise = false;
    }

    /// <param name="fired">The press has fired at once: nothing stood in the way, though the shot has emptied the chamber since.</param>
    void BeginPress(bool fired)
    {
        pressed = true;
        Clips.Play(nameof(trigger_back));
        if (!fired)
        {
            PlayForEach(Locked, [.. Hindrances, Oroz && !orozShotgun.cocked]);
        }

        if (Oroz && orozShotgun.cocked)
        {
            Find<StateMachine>(orozShotgun.ObjectName).Play("orozDeCockF");
            orozShotgun.cocked = false;
        }
    }

    /// <summary>"Fire", if nothing stands in the way. Tells whether it did.</summary>
    bool Pucaj()
    {
        if (Hindrances.Contains(true) || gizmoShotgun.MaxLeftPos)
        {
            return false;
        }

        Clips.Play(nameof(trigger_back));
        ZvukPucnja();
        PlayEffect("eff_pucaj");
        SmokeAnim();
        PlayRecoil(RecoilClip.Name, RecoilClip.Speed);
        ShotFeedback();
        (Shooted, gizmoShotgun.OnceReloaded) = (true, false);
        P++;
        SmokeIfHot();
        Counter.dec_bulets();
        return true;
    }

    /// <summary>"The sound of the shot".</summary>
    void ZvukPucnja()
    {
        Tune(Chainsaw && !c6_12 ? 1.3f : Dice.Between(0.95f, 1.04f));
        PlayAtVolume(GunShot, 1);
    }

    /// <summary>The barrel smokes after the last shell of a long string.</summary>
    void SmokeIfHot()
    {
        bulFired++;
        if (Count == 1 && bulFired > bulletsNo.max_bullets / 1.5f)
        {
            PlayEffect("smoke");
            bulFired = 0;
        }
    }

    /// <summary>Places a model's rain effect, if it has one, for the shape of the screen.</summary>
    void PlaceRain()
    {
        Scene.TryFind("BureRain")?.Position = new(-30, 30, 30);
        if (TryFind("RainGO") is { } rain)
        {
            (float yaw, rain.LocalPosition) = (Chainsaw, btn_Zoom.IsWideScreen) switch
            {
                (true, true) => (33.5f, new Vector3(3.85f, -0.69f, -15.4f)),
                (true, false) => (195.4f, new Vector3(9.67f, -0.35f, -30)),
                (false, true) => (217.1f, new Vector3(11.6f, -0.76f, -24.13f)),
                (false, false) => (340, new Vector3(-4.85f, -0.42f, -12.64f)),
            };
            rain.LocalAngles = new(0, yaw, 0);
        }
    }
}

using Kestrova.Game.Range.Round;
using Kestrova.Game.Range.Weapons;

namespace Kestrova.Game.Range;

// The fire control: trigger, automatic fire, magazine, and what every shot shows and sounds like.
public sealed partial class LevelManagerScript
{
    public Control fireButton = null!, reloadButton = null!;

    /// <summary>Switches automatic fire.</summary>
    public Toggle rafalFireToggle = null!;

    /// <summary>The group of controls at the weapon's side of the screen: the fire control, reload, magazine and automatic fire.</summary>
    public SceneObject[] weaponControls = [];

    /// <summary>The magazine's readout.</summary>
    public Label bulletDisplay = null!;
    public Emitter smokeParticles = null!;
    public SoundSource gunReloadSrc = null!, bulletFallingSrc = null!;
    public SoundClip weaponUpSound = null!;

    /// <summary>The cartridges in the magazine, and how many it holds.</summary>
    public int clipSize, staticClipSize;
    public bool canFire;

    /// <summary>An empty magazine starts a reload by itself.</summary>
    public bool shouldReload;

    /// <summary>Automatic fire is switched on; it is running.</summary>
    public bool hasRafal, fireRafal;

    /// <summary>The empty click may sound.</summary>
    bool playNoAmmoAudio = true;
    Template bulletShell = null!;

    /// <summary>There is a round, and it has shots left.</summary>
    bool IsShooting => gameUI.Active && (!precission || numberOfBullets > 0);

    public void PullTrigger()
    {
        if (hasRafal)
        {
            StartRafal();
        }
        else
        {
            FireBullet();
        }
    }

    public void StartRafal()
    {
        fireRafal = hasRafal;
        Restart(FireRafal);
    }

    public void StopRafal()
    {
        fireRafal = false;
        Stop(FireRafal);
    }

    /// <summary>Takes over the state of the automatic-fire toggle, as far as the weapon allows it.</summary>
    public void EnableRafal()
    {
        ClickAuido();
        hasRafal = gunScript.onlyRafal || (gunScript.rafal && rafalFireToggle.IsOn);
    }

    public void FireBullet()
    {
        if (!IsShooting)
        {
            return;
        }

        if (!canFire || clipSize == 0)
        {
            ClickEmpty();
            return;
        }

        ShowShot();
        if (precission)
        {
            ShootAtPrecisionTarget();
        }
        else
        {
            ShootIntoGallery();
        }

        if (--clipSize == 0)
        {
            canFire = false;
            if (shouldReload)
            {
                ReloadWeapon();
            }
        }

        UpdateBulletDisplay();
    }

    public void ReloadWeapon()
    {
        (canFire, playNoAmmoAudio, reloadButton.Interactive) = (false, true, false);
        if (gun is { IsActive: true })
        {
            gunScript.goDown = gunScript.reloading = true;
            gunScript.ReloadW();
        }
    }

    /// <summary>The weapon has come up again.</summary>
    public void ReloadFinished()
    {
        clipSize = precission ? Math.Min(numberOfBullets, staticClipSize) : staticClipSize;
        (canFire, gunScript.reloading, reloadButton.Interactive) = (true, false, true);
        UpdateBulletDisplay();
    }

    public void UpdateBulletDisplay() => bulletDisplay.Text = $"{clipSize} / {staticClipSize}";

    public void PlayBulletFallingAudio() => bulletFallingSrc.PlayOnce(Weapon.Voice.CaseFall);

    /// <summary>Makes the round's weapon. It starts out of sight and empty, and its first reload brings it up.</summary>
    void TakeUpWeapon()
    {
        gun = WeaponBuilder.Spawn(Weapon, useAim: !precission);
        gunScript = gun.Get<GunScript>();
        (bulletShell, weaponUpSound) = (ShotEffects.Case(Weapon.Group), Weapon.Group.RiseSound);
        (clipSize, staticClipSize, shouldReload) = (0, gunScript.clipSize, precission);
        (canFire, fireButton.Interactive, reloadButton.Interactive) = (true, true, false);
        rafalFireToggle.Owner.Active = gunScript.rafal && !gunScript.onlyRafal;
        aim.Active = gunScript.useAim;
        EnableRafal();
        UpdateBulletDisplay();
    }

    void ReadWeaponKeys()
    {
        if (Keys.Fire.WentDown)
        {
            PullTrigger();
        }
        else if (Keys.Fire.WentUp)
        {
            StopRafal();
        }

        if (Keys.Reload.WentDown && IsShooting && reloadButton.Interactive)
        {
            ReloadWeapon();
        }
    }

    void ClickEmpty()
    {
        if (playNoAmmoAudio)
        {
            playNoAmmoAudio = false;
            gunScript.Owner.Get<SoundSource>().PlayOnce(gunScript.noAmmo);
            Start(EnableNoAmmoAudio());
        }
    }

    /// <summary>The empty click sounds at most once a second.</summary>
    Sequence EnableNoAmmoAudio()
    {
        yield return Wait.Seconds(1);
        playNoAmmoAudio = true;
    }

    void ShowShot()
    {
        scoreDisplay.Colour = defaultScoreColor;
        Vector2 impulse = new Vector2(Dice.Between(0.75f, 1.5f), 1) * Dice.Between(16, 18);
        bulletShell.Spawn(gunScript.shellEjectPos.Position).Get<Body>().Kick(impulse);
        if (Weapon.CaseSounds)
        {
            After(0.5f, PlayBulletFallingAudio);
        }

        Owner.Get<SoundSource>().PlayOnce(gunScript.gunShot);
        gunScript.Owner.Get<ClipPlayer>().Play(WeaponBuilder.Kick, from: 0);
        gunScript.gunFlash.Active = true;
        smokeParticles.Owner.Position = gunScript.gunFlash.Position;
        smokeParticles.Emit(Dice.Roll(2, 4));
        Restart(DeactivateFlash);
    }

    Sequence FireRafal()
    {
        while (fireRafal)
        {
            FireBullet();
            yield return Wait.Seconds(gunScript.fireRate);
        }
    }

    Sequence DeactivateFlash()
    {
        yield return Wait.EndOfFrame;
        gunScript.gunFlash.Scale = Dice.Between(0.4f, 0.55f);
        gunScript.gunFlash.Active = false;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        scoreDisplay.Colour = defaultScoreColor;
    }
}

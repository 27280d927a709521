namespace Kestrova.Game.Range.Weapons;

/// <summary>The weapon in the player's hands: the joystick moves it, and it goes down out of sight to be reloaded.</summary>
public sealed class GunScript : Script
{
    public const string SniperTag = "Sniper";
    public const string PrecisionTag = "PrecisionGun";

    /// <summary>World units per second at a full push, down the sights and with the aim marker.</summary>
    public const float AimingSpeed = 0.075f, MarkerSpeed = 0.3f;

    /// <summary>Where cases are thrown from.</summary>
    public SceneObject shellEjectPos = null!;

    /// <summary>The point that a precision shot hits: the sights sit on it.</summary>
    public SceneObject gunBarrel = null!;
    public SceneObject gunFlash = null!;
    public int clipSize;
    public SoundClip gunShot = null!, noAmmo = null!;

    /// <summary>Played in order. Without any, <see cref="gunReload"/> is played.</summary>
    public SoundClip[] reloadSounds = [];
    public SoundClip gunReload = null!;

    /// <summary>The height at which the weapon is out of sight.</summary>
    public float yHidePos;

    /// <summary>The way down takes one second over this.</summary>
    public float hideSpeed;

    /// <summary>Automatic fire can be switched on; it is the only kind.</summary>
    public bool rafal, onlyRafal;
    public float fireRate;

    /// <summary>Half the side of the square over which several projectiles spread.</summary>
    public float spreadRadius;
    public int numberOfProjectiles = 1;
    public float recoilMultiplier = 1;

    /// <summary>The round shows the aim marker.</summary>
    public bool useAim;

    public bool reloading, goDown;

    /// <summary>The weapon has come up; the level's timer waits for that.</summary>
    public bool startReloadFinished;

    /// <summary>The point to which the weapon rises.</summary>
    public Vector2 defaultPos;

    /// <summary>Clear until the silent first reload has passed.</summary>
    bool playReloadSound;

    /// <summary>Where it may be moved, in fractions of the screen.</summary>
    Box screenBox;

    static LevelManagerScript Range => LevelManagerScript.Instance;

    /// <summary>Lowers the weapon, reloads it and raises it again.</summary>
    public void ReloadW()
    {
        StopSequences();
        Start(ReloadWeapon());
        Start(PlayReloadSounds());
    }

    public void WeaponUpSound() => Owner.Get<SoundSource>().PlayOnce(Range.weaponUpSound);

    /// <summary>Works the bolt, after which the weapon may fire again.</summary>
    public void PlaySniperReloadSound() => Start(SniperReload());

    /// <summary>Ends a reload or a bolt cycle where it is.</summary>
    public void StopReloading() => StopSequences();

    protected override void SwitchedOn()
    {
        startReloadFinished = playReloadSound = goDown = false;
        screenBox = Owner.Tag switch
        {
            SniperTag => new(new(0.3f, -0.25f), new(0.6f, 0.5f)),
            PrecisionTag => new(new(0, -0.4f), new(1, 0.275f)),
            _ => new(new(0, -0.25f), new(1, 0.375f)),
        };
        var offTarget = new Vector2(Dice.Between(-0.4f, 0.4f), Dice.Between(0.2f, 0.7f));
        defaultPos = Range.precisionTarget.Position.Flat() + offTarget + Owner.Position.Flat();
        reloading = true;
        Owner.Y = yHidePos;
        Start(EnableConrols());
    }

    protected override void EveryFrame()
    {
        if (reloading)
        {
            return;
        }

        Vector2 place = Owner.Position.Flat() + (Range.touchPad.Axes * Clock.Delta * (Range.aim.Active ? MarkerSpeed : AimingSpeed));
        if (Range.aim.Active)
        {
            place.X = Range.aim.X;
        }

        Box view = Camera.Main.View;
        Owner.LocalPosition = Vector2.Clamp(place, view.At(screenBox.Min), view.At(screenBox.Max)).AtDepth();
    }

    static Sequence EnableConrols()
    {
        yield return Wait.Seconds(0.25f);
        Range.ReloadWeapon();
    }

    /// <summary>The way down.</summary>
    Sequence ReloadWeapon()
    {
        float speed = (Owner.Y - yHidePos) * hideSpeed;
        while (goDown && Owner.Y > yHidePos + 0.001f)
        {
            Owner.Y = Calc.Approach(Owner.Y, yHidePos, speed * Clock.Delta);
            yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;
        goDown = false;
    }

    Sequence PlayReloadSounds()
    {
        if (playReloadSound)
        {
            yield return Wait.For(Sounds(lead: 0.4f));
        }

        playReloadSound = true;
        yield return Wait.Until(() => !goDown);
        yield return Wait.For(GoUp());
    }

    Sequence GoUp()
    {
        WeaponUpSound();
        float speed = hideSpeed * (defaultPos.Y - yHidePos) * 1.5f;
        while ((Owner.LocalPosition = Calc.Approach(Owner.LocalPosition, defaultPos.AtDepth(), speed * Clock.Delta)).Y != defaultPos.Y)
        {
            yield return Wait.NextFrame;
        }

        Range.ReloadFinished();
        yield return Wait.Seconds(0.2f);
        yield return Wait.NextFrame;
        startReloadFinished = true;
    }

    Sequence SniperReload()
    {
        yield return Wait.For(Sounds(lead: 0.5f));
        yield return Wait.NextFrame;
        Range.canFire = true;
    }

    Sequence Sounds(float lead)
    {
        if (reloadSounds.Length > 0)
        {
            yield return Wait.Seconds(lead);
        }

        foreach (SoundClip clip in reloadSounds.DefaultIfEmpty(gunReload))
        {
            Range.gunReloadSrc.PlayOnce(clip);
            yield return Wait.Seconds(clip.Length);
        }
    }
}

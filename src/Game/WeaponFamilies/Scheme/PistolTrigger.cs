using Kestrova.Game.GunView;

namespace Kestrova.Game.WeaponFamilies.Scheme;

/// <summary>A pistol's trigger. Every press drops the hammer, and every shot works the slide, which cocks it again.</summary>
public abstract class PistolTrigger<TFamily> : Trigger<TFamily> where TFamily : IFamily<TFamily>
{
    /// <summary>From the slide starting forward until it is heard to close.</summary>
    const float ClosingSoundDelay = 0.05f;

    protected PistolTrigger() => (BarrelSmokesAfter, ShotsOverlap) = (null, true);

    Hammer<TFamily> Hammer => field ??= Neighbour<Hammer<TFamily>>();

    Slide<TFamily> Slide => (Slide<TFamily>)Handle;

    protected override void BeginPress()
    {
        if (!reloaded)
        {
            Hammer.b_trig_fwdX4();
        }

        base.BeginPress();
    }

    protected override void CycleAction()
    {
        base.CycleAction();
        Hammer.b_trig_back();
        if (Bullets == 1 && !main_init._unlimitAmmo)
        {
            Slide.LockOpen();
        }
    }

    protected override void WaitShells()
    {
        ShellsAnim();
        if (!reloaded)
        {
            Slide.CloseAfterShot();
            After(ClosingSoundDelay, Slide.zvuk_repetira);
        }
    }
}

using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons;

/// <summary>The trigger of a weapon that holds one round. It paces a held press into steps, and keeps the round counter.</summary>
public abstract class SingleShotTrigger : WeaponPart
{
    /// <summary>The dry click.</summary>
    public SoundClip Locked = MechanismSounds.DryClick;

    /// <summary>The least seconds between two steps.</summary>
    public float fireRate = 0.15f;

    readonly CounterText counter = new();
    /// <summary>The present press has had its first step.</summary>
    protected bool pressed { get; set; }

    protected abstract bool HoldsRound { get; }

    protected abstract void FireStep();

    protected sealed override void LateFrame() => counter.Show(main_init._unlimitAmmo || HoldsRound ? 1 : 0, 1);

    protected sealed override void HeldOver()
    {
        if (TakeFireStep(fireRate))
        {
            FireStep();
        }
    }
}

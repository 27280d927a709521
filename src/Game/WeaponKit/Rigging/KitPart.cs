namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>A part of the rifle, belt-fed or shotgun kit, with the steps that the clips of any of their weapons may call.</summary>
public abstract class KitPart : WeaponPart
{
    /// <summary>A fired case flies out of the port.</summary>
    public void ShellsAnim() => Emit("Caure");

    /// <summary>A live round flies out of the port.</summary>
    public void BulletsAnim() => Emit("Meci");

    /// <summary>Pulls the trigger's blade.</summary>
    public void trigger_back() => MoveBlade(3);

    /// <summary>Lets the trigger's blade return.</summary>
    public void trigger_fwd() => MoveBlade(-2.5f);

    void MoveBlade(float speed) => Sweep(Find<ClipPlayer>("trigger"), nameof(trigger_back), speed);
}

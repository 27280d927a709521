namespace Kestrova.Game.WeaponKit.BeltFed;

/// <summary>The trigger of a machine gun that shows no belt. Every shot cycles its bolt.</summary>
public sealed class mguntriggerBMG : BeltFedTrigger
{
    /// <summary>There is no safety.</summary>
    public bool lockFree;

    /// <summary>The model, which chooses the recoil.</summary>
    public bool m60, MG4, MG7, MG10;

    public override (string Clip, float Pitch) Kick => this switch
    {
        { m60: true } => ("m60recoil", 1),
        { MG4: true } => ("mg4recoil", 1),
        { MG7: true } => ("mg7recoil", 1),
        { MG10: true } => ("mg10recoil", 1.3f),
        _ => ("recoil", 1),
    };

    protected override bool Automatic => base.Automatic || lockFree;

    protected override bool PullsAtShot => true;

    protected override bool Armed => gizmoBMG.OnceReloaded && !(swipeHorizBMG.locked && kalasLock.locked);

    /// <summary>Each lever puts the other on safe as it starts, so the weapon is on safe only when both are.</summary>
    protected override bool[] Hindrances =>
        [!gizmoBMG.OnceReloaded, !clip_scriptBMG.clip, Count == 0, swipeHorizBMG.locked && kalasLock.locked];

    public void SmokeAnim() => Emit("Smoke");

    protected override void SwitchedOn()
    {
        if (lockFree)
        {
            swipeHorizBMG.locked = kalasLock.semi = kalasLock.locked = false;
        }
    }

    protected override void Cycle()
    {
        After(0.033f, WaitShells);
        MoveBolt(3.3f);
        if (Count == 1)
        {
            PlayEffect("smoke");
            gizmoBMG.OnceReloaded = false;
            Counter.set_bulets(0);
        }
    }

    /// <summary>The case flies out, and the bolt closes.</summary>
    void WaitShells()
    {
        ShellsAnim();
        After(0.028f, () => MoveBolt(-2.5f));
    }
}

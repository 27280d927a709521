using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.BeltFed;

/// <summary>The trigger of a machine gun that shows its belt. The belt runs down round by round, and the last drops the box.</summary>
public sealed class gatlingtriggerBMG : BeltFedTrigger
{
    /// <summary>The stretch that a short belt lacks, after its first round.</summary>
    const int GapFirst = 13, GapLast = 23;

    static readonly Vector3 FeedJolt = new(-0.074f, 0.03f, 0);

    /// <summary>The belt is ten rounds shorter.</summary>
    public bool shortRed;

    /// <summary>There are two barrels, and the handle moves with every shot.</summary>
    public bool doubleBarrel;

    /// <summary>The model, which chooses the recoil.</summary>
    public bool MG1, MG2, MG3, MG5, MG8, MG9, MG11;

    public override (string Clip, float Pitch) Kick => this switch
    {
        { MG9: true } => ("mg9recoil", 0.8f),
        { MG3: true } => ("mg3recoil", 1),
        { MG5: true } => ("mg5recoil", 1),
        { MG11: true } => ("mg11recoil", 1.3f),
        { MG1: true } => ("mg1recoil", 1),
        { MG2: true } => ("mg2recoil", 1),
        { MG8: true } => ("mg8recoil", 1),
        _ => ("recoil", 1),
    };

    protected override bool KickFadesIn => true;

    protected override bool HandsBusy => base.HandsBusy || swipeHorizBMG.prstDole;

    protected override bool Armed => (gizmoBMG.OnceReloaded || reload_scriptBMG.OnceReloaded) && !swipeHorizBMG.locked;

    /// <summary>Only one of the two handles is on the weapon, and only the two-position lever lets it fire.</summary>
    protected override bool[] Hindrances =>
        [!(gizmoBMG.OnceReloaded || reload_scriptBMG.OnceReloaded), !clip_scriptBMG.clip, Count == 0, swipeHorizBMG.locked];

    AmmoBelt Belt => field ??= Find<AmmoBelt>(AmmoBelt.ObjectName);

    /// <summary>"Belt, delayed": a box that has come off gets a full belt.</summary>
    public void RedDelay() => After(0.75f, ShowRed);

    public void smokeAnim() => Emit("Smoke");

    public void smokeAnim1() => Emit("Smoke1");

    public void LinksAnim() => Emit("Links");

    /// <summary>"Belt on": shows a full one.</summary>
    public void redenikOn()
    {
        Belt.Show(true);
        Belt.Show(!shortRed, GapFirst + 1, GapLast);
    }

    public void redenikOff() => Belt.Show(false);

    public void shortRON() => Belt.Show(true, GapFirst, GapLast);

    public void shortROFF() => Belt.Show(false, GapFirst, GapLast);

    protected override void FirstFrame() => ShowRed();

    protected override void LateFrame()
    {
        if (clip_scriptBMG.clip)
        {
            Belt.HideBeyond(Count);
        }
    }

    protected override void Cycle()
    {
        if (doubleBarrel)
        {
            smokeAnim1();
            PlayEffect("eff_pucaj1");
        }

        After(0.003f, WaitShells);
        After(0.055f, WaitAnim);
        if (Count == 1)
        {
            RunOut();
        }

        Belt.Owner.LocalPosition = FeedJolt;
        Belt.Feed();
    }

    /// <summary>"Call the advertisement", if it is due.</summary>
    static void PozReklamu()
    {
        if (PaceAds(ref P, bulletsNoBMG.max_bullets))
        {
            Log.Line($"gatlingtriggerBMG P = {P}");
        }
    }

    void RunOut()
    {
        redenikOff();
        Find<clip_scriptBMG>("clip").Drop();
        After(0.74f, PozReklamu);
        RedDelay();
        MoveTwinHandle(nameof(reload_scriptBMG.rel_part_backS));
        PlayEffect(doubleBarrel ? "smoke1" : "smoke");
        gizmoBMG.OnceReloaded = reload_scriptBMG.OnceReloaded = false;
    }

    void ShowRed()
    {
        shortROFF();
        redenikOn();
    }

    void WaitShells()
    {
        ShellsAnim();
        LinksAnim();
    }

    /// <summary>The feed comes back from its jolt.</summary>
    void WaitAnim()
    {
        Belt.Owner.LocalPosition = Vector3.Zero;
        MoveTwinHandle(nameof(reload_scriptBMG.rel_part_fwdS));
    }

    void MoveTwinHandle(string stroke)
    {
        if (doubleBarrel)
        {
            Find("rel_button").Send(stroke);
        }
    }
}

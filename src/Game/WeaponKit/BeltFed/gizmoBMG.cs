using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.BeltFed;

/// <summary>The handle that is dragged to its rear stop, where it strips a round from the belt, and let go, which chambers it.</summary>
public sealed class gizmoBMG : BeltFedHandle
{
    /// <summary>The rear stop has not been reached yet in this stroke.</summary>
    public static bool isOn;

    /// <summary>A round has been stripped, and is chambered when the handle closes.</summary>
    public static bool reloaded;

    /// <summary>A round is chambered.</summary>
    public static bool OnceReloaded;

    /// <summary>A finger holds the handle.</summary>
    public static bool prstDole;

    /// <summary>A stroke throws out the round that was chambered.</summary>
    public bool gatling;

    /// <summary>The handle's x at rest, and at its rear stop.</summary>
    public float XlockMin, XlockMax;

    /// <summary>The picture of the chambered round.</summary>
    public Sprite metakCev = null!;

    /// <summary>A live round reaches the floor.</summary>
    public SoundClip Bull_Fall = MechanismSounds.RoundFall;

    static bool HasStripped => Count > 0 && reloaded;

    Rail Rail => field ??= new(Owner);

    protected override void ResetStatics() => isOn = reloaded = OnceReloaded = prstDole = false;

    protected override void EveryFrame()
    {
        Rail.KeepBetween(XlockMax, XlockMin);
        metakCev.Enabled &= Count > 0;
    }

    protected override void Pressed()
    {
        isOn = prstDole = true;
        States.Enabled = false;
        Rail.Grab();
    }

    protected override void Dragged()
    {
        Owner.X = Rail.Reach;
        if (isOn && Owner.X < XlockMax)
        {
            ReachRearStop();
        }

        if (Owner.X > XlockMin)
        {
            Tilt(0, factor: 0.11f);
            isOn = true;
            OnceReloaded |= HasStripped;
        }
    }

    protected override void Released()
    {
        prstDole = false;
        States.Enabled = true;
        States.Play("rel_part_rest");
        if (HasStripped)
        {
            (OnceReloaded, reloaded) = (true, false);
        }

        Audio.PlayOnce(Gun_Reload_Fwd);
        Tilt(0, factor: 0.1f);
    }

    void ReachRearStop()
    {
        Tilt(0.9f, factor: 0.12f);
        metakCev.Enabled = Count > 0 && !reloaded;
        reloaded |= Count > 0;
        if (Count > 0 && OnceReloaded && gatling)
        {
            ThrowOutRound();
        }

        isOn = false;
        Audio.PlayOnce(Gun_Reload_Back);
    }

    void ThrowOutRound()
    {
        Start(WaitCaure());
        After(0.8f, Bullets_Fall);
        Counter.dec_bulets();
        if (Count <= 1)
        {
            Counter.set_bulets(0);
        }
    }

    /// <summary>The live round leaves the port, and the next takes its place.</summary>
    Sequence WaitCaure()
    {
        yield return Wait.Seconds(0.01f);
        BulletsAnim();
        metakCev.Enabled = false;
        if (Count == 0)
        {
            reloaded = OnceReloaded = false;
        }

        yield return Wait.Seconds(0.05f);
        metakCev.Enabled = Count > 0;
    }

    void Bullets_Fall() => Audio.PlayOnce(Bull_Fall);
}

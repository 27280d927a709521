using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Musket;

/// <summary>The musket's trigger. A pull fires a gun that is loaded, capped, cocked and level; any other only drops the hammer.</summary>
public sealed partial class triggerFlint : WeaponPart
{
    public const string ObjectName = "Okidac";
    public const string RecoilObject = "recoil";

    /// <summary>A charge or a cap has been fired.</summary>
    public static bool fired;

    /// <summary>A shot is under way.</summary>
    public static bool animRun;

    /// <summary>Shots since the last interstitial.</summary>
    public static int P;

    /// <summary>The musket has a set trigger.</summary>
    public bool setTriggerBool;

    /// <summary>The cap and the ball.</summary>
    public DragCap Kapisla = null!;
    public DragBall MetakZrno = null!;

    public SoundClip GunShot = Voices.Musket.Shot, Capfire = MechanismSounds.CapPop;
    public SoundClip Locked = MechanismSounds.DryClick, LockedRelease = MechanismSounds.Trigger;
    public float fireRate = 0.15f;

    readonly CounterText counter = new();
    bool pressed;

    static bool FingerElsewhere =>
        DragCap.prstDole || sipkaFlint.prstDole || DragBarut.prstDole || DragBall.prstDole || setTrigger.prstDole;

    static bool CanFire =>
        orozFlint.cocked && !rifleRotate.musketRot && (main_init._unlimitAmmo || (Loading.IsCharged && DragCap.capOn));

    protected override void ResetStatics() => (fired, animRun, P, setTrigger.isSet) = (false, false, 0, false);

    protected override void FirstFrame() => (setTrigger.isSet, main_init.ShowTipsOnStart) = (!setTriggerBool, true);

    protected override void LateFrame() => counter.Show(main_init._unlimitAmmo || DragBall.zrnoIn ? 1 : 0, 1);

    protected override void HeldOver()
    {
        if (FingerElsewhere || !TakeFireStep(fireRate))
        {
            return;
        }

        if (!pressed)
        {
            pressed = true;
            Pull();
        }
    }

    protected override void Released()
    {
        Clips.Play("Okidac_fwd");
        Audio.PlayOnce(LockedRelease);
        pressed = false;
    }

    /// <summary>Uncocks, once everything in this frame has seen the hammer cocked.</summary>
    static Sequence changeBool()
    {
        yield return Wait.EndOfFrame;
        orozFlint.cocked = false;
    }

    void Pull()
    {
        if (!setTrigger.isSet)
        {
            Find(DragBarut.ObjectName).Send(nameof(DragBarut.SetTrigerHelp));
        }
        else if (CanFire)
        {
            Start(changeBool());
            Start(WaitAnim());
        }
        else if (!animRun)
        {
            FailToFire();
        }
    }

    void FailToFire()
    {
        TripTrigger();
        Audio.PlayOnce(Locked);
        if (!orozFlint.cocked)
        {
            return;
        }

        DropHammer();
        if (DragCap.capOn)
        {
            SpendCap();
            Audio.PlayOnce(Capfire);
            PlayEffect("eff_pucaj2");
        }

        Start(changeBool());
    }

    void TripTrigger()
    {
        Clips.Play("Okidac_back");
        setTrigger.isSet = !setTriggerBool;
    }

    void DropHammer() => Find<ClipPlayer>(orozFlint.ObjectName).Play("orozDecock");
}

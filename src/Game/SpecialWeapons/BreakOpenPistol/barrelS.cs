using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.SpecialWeapons.BreechLoading;
using Kestrova.Game.WeaponKit.Loading;

namespace Kestrova.Game.SpecialWeapons.BreakOpenPistol;

/// <summary>The tip-up barrel, on "Cev". A tap opens or closes it, and opening it after a shot throws the case out.</summary>
public sealed class barrelS : BreechPart, IBreakOpen
{
    /// <summary>The barrel, its latch, the round that is seen in it, and the spent case.</summary>
    public const string ObjectName = "Cev", LatchName = "Otvarac", RoundName = "gPart", CaseName = "Granata";

    /// <summary>The case's clip in which it is thrown out.</summary>
    public const string CaseOut = "GranIzlazi";

    /// <summary>The barrel is open.</summary>
    public static bool barOpened;

    /// <summary>The case is being thrown out.</summary>
    public static bool animRun;

    static readonly Beat[] OpeningSwing =
        [new(0.022f, -70, 0.04f), new(0.192f, 55, 0.04f), new(0.362f, -30, 0.04f), new(0.532f, 10, 0.04f), new(0.662f, 0, 0.03f)];

    static readonly Beat[] ClosingSwing =
        [new(0.15f, 70, 0.04f), new(0.32f, -55, 0.04f), new(0.49f, 30, 0.04f), new(0.66f, -10, 0.04f), new(0.79f, 0, 0.03f)];

    /// <summary>The hinge, either way.</summary>
    public SoundClip barOpen = MechanismSounds.BreakOpen;

    /// <summary>The case leaving the barrel, and landing.</summary>
    public SoundClip grenadeOut = MechanismSounds.CaseEject, Grenade_Fall = MechanismSounds.PistolCaseFall;

    public bool IsOpen => barOpened;

    public bool IsBusy => animRun || triggerS.animRun;

    SceneObject Latch => field ??= Find(LatchName);

    /// <summary>A tap on the barrel or its latch, or the press of tool button 2.</summary>
    public void ReloadBack()
    {
        if (IsBusy || DragObject.animRun)
        {
            return;
        }

        barOpened = !barOpened;
        if (barOpened)
        {
            Open();
        }
        else
        {
            Close();
        }
    }

    /// <summary>The release of tool button 2, which leaves the barrel as it is.</summary>
    public void ReloadFwd() { }

    protected override void ResetStatics() => barOpened = animRun = false;

    protected override void SwitchedOn()
    {
        States.Play("idle");
        Rain.Suit(barOpened);
    }

    protected override void Released() => ReloadBack();

    void Open()
    {
        Latch.Get<StateMachine>().Play("otvOtv");
        Show(RoundName, DragObject.grIn);
        if (triggerS.fired)
        {
            (animRun, triggerS.fired) = (true, false);
            Shell_Out();
        }

        Shake();
    }

    void Close()
    {
        States.Play("BarrelClosed");
        Audio.PlayOnce(barOpen);
        Rain.Suit(open: false);
        Shake2();
        IfStill(open: false, 0.15f, () => Latch.Get<StateMachine>().Play("otvZatv"));
        IfStill(open: false, 0.35f, () => Show(RoundName, false));
    }

    /// <summary>A flick of the wrist, from which the barrel drops and the ring swings.</summary>
    void Shake()
    {
        const float Drop = 0.072f;
        Jolt(new(0.012f, -8, 0.22f), new(Drop, 0, 0.14f));
        SwingRing(OpeningSwing, "ROTATION  1");
        IfStill(open: true, Drop, () =>
        {
            States.Play("BarrelOpen");
            Audio.PlayOnce(barOpen);
            Rain.Suit(open: true);
        });
    }

    /// <summary>The flick the other way, which shuts the barrel or shakes the case loose.</summary>
    void Shake2()
    {
        Jolt(new(0.15f, 5, 0.12f), new(0.23f, 0, 0.1f));
        SwingRing(ClosingSwing, "ROTATION  2");
    }

    void SwingRing(Beat[] swing, string lastWords)
    {
        Schedule(swingRing.Tilt, swing);
        After(swing[1].At, () => Audio.PlayOnce(MechanismSounds.RingJingle));
        After(swing[^1].At, () => Log.Line(lastWords));
    }

    void Shell_Out()
    {
        ClipPlayer spent = Find<ClipPlayer>(CaseName);
        After(0.7f, Shake2);
        After(0.95f, () => spent.Play(CaseOut, from: 0));
        After(0.98f, () =>
        {
            Audio.PlayOnce(grenadeOut);
            Log.Line("Granata Izlazi!!!");
        });
        After(1.38f, () => PaceAds(ref triggerS.P, capacity: main_init._unlimitAmmo ? 2 : 1));
        After(1.98f, () =>
        {
            spent.Play(DragObject.Spawn, from: 0);
            SoundSource floor = Latch.Get<SoundSource>();
            floor.Pitch = 1;
            floor.PlayOnce(Grenade_Fall);
        });
        After(2.48f, () => animRun = false);
    }

    /// <summary>A later step of opening or closing, which a quick second tap makes void.</summary>
    void IfStill(bool open, float seconds, Action step) => After(seconds, () =>
    {
        if (barOpened == open)
        {
            step();
        }
    });
}

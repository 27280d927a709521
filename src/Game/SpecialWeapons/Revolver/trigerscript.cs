using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Revolver;

/// <summary>The trigger. In double action a pull turns the cylinder and drops the hammer; once cocked, it only drops the hammer.</summary>
public sealed class trigerscript : WeaponPart
{
    /// <summary>The touch area, and the blade that moves within it.</summary>
    public const string ObjectName = "trigger", BladeName = "okidac";

    const float HammerFalls = 0.04f, Strikes = 0.06f, RecoilSeconds = 0.15f;
    const float IndicatorLift = 0.05f;

    /// <summary>The hammer has just fallen, and the cylinder stands still.</summary>
    public static bool RecoilOn;

    /// <summary>The least seconds between two pulls by the tool button. A touch on the trigger itself always pulls.</summary>
    public float fireRate = 2.1f;

    /// <summary>The sound of a double-action pull.</summary>
    public SoundClip TrigerAudioCock = MechanismSounds.CylinderClick;

    /// <summary>The sound of letting go.</summary>
    public SoundClip TrigerAudioRelease = MechanismSounds.Trigger;

    /// <summary>The hammer is an exposed one, which a double-action pull moves.</summary>
    public bool Colt;

    /// <summary>The present press has pulled.</summary>
    bool pressed;

    static bool FingerElsewhere => DragObjRev.prstDole || chamber3d.prstDole || backtriger.prstDole || lockSC.prstDole;

    StateMachine animeTrigger => field ??= Find<StateMachine>(BladeName);

    StateMachine Hammer => field ??= Find<StateMachine>(backtriger.ObjectName);

    Sprite Indicator => field ??= Find<Sprite>("Indicator");

    /// <summary>"Effect": what a shot shows, and its feedback, unless a part of its own gives them.</summary>
    public void eff()
    {
        if (Owner.TryGet<SW_629_eff>() is null)
        {
            PlayEffect(SW_629_eff.EffectName);
            ShotFeedback();
        }
    }

    protected override void ResetStatics() => RecoilOn = false;

    protected override void LateFrame() => Indicator.Enabled = pressed || backtriger.cock;

    protected override void Pressed()
    {
        if (!chamber3d.prstDole)
        {
            Pucaj();
        }
    }

    protected override void HeldOver()
    {
        if (FingerElsewhere || !TakeFireStep(fireRate))
        {
            return;
        }

        if (!pressed)
        {
            Pucaj();
        }
    }

    protected override void Released()
    {
        Audio.PlayOnce(TrigerAudioRelease);
        LetGo();
    }

    protected override void SwitchedOn()
    {
        if (pressed)
        {
            LetGo();
        }
    }

    void LetGo()
    {
        pressed = false;
        animeTrigger.Play("triggeriddle");
        Find("CockInd").Y = 0;
    }

    /// <summary>"Fire": one pull.</summary>
    void Pucaj()
    {
        (pressed, chamber3d.spinTap) = (true, false);
        triggerWait();
        backtriger.backtrig1 = true;
        if (backtriger.cock)
        {
            animeTrigger.Play("triggerDoKraja");
            return;
        }

        animeTrigger.Play("triggeranim");
        MoveHammer("orozCock");
        Audio.PlayOnce(TrigerAudioCock);
    }

    /// <summary>Turns the cylinder if the pull has to, and times the hammer's fall.</summary>
    void triggerWait()
    {
        if (!backtriger.cock && !lockSC.locktrig && !backtriger.backtrig1)
        {
            guncontrol.StepBack();
        }

        Find("CockInd").Y = IndicatorLift;
        After(HammerFalls, () => MoveHammer("orozDecockF"));
        After(Strikes, () => (backtriger.backtrig1, guncontrol.metakminustrig, RecoilOn) = (false, true, true));
        After(Strikes + RecoilSeconds, () => RecoilOn = false);
    }

    void MoveHammer(string state)
    {
        if (Colt)
        {
            Hammer.Play(state);
        }
    }
}

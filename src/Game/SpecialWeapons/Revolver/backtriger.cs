using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Revolver;

/// <summary>The hammer or cocking lever. A press cocks the action and brings the next chamber round.</summary>
public sealed class backtriger : WeaponPart
{
    public const string ObjectName = "Oroz";

    const float SpringDelay = 0.06f;

    /// <summary>A finger is on the hammer.</summary>
    public static bool prstDole;

    /// <summary>The action is cocked.</summary>
    public static bool cock;

    /// <summary>The trigger has been pulled, and the hammer has not struck yet.</summary>
    public static bool backtrig1;

    /// <summary>The sound of cocking.</summary>
    public SoundClip BTrigerAudio = MechanismSounds.HammerCock;

    /// <summary>The sound of the hammer or lever going forward.</summary>
    public SoundClip BTrigerAudioRel = MechanismSounds.Trigger;

    /// <summary>An exposed hammer, which stays back until a second press lets it down. A lever springs forward, still cocked.</summary>
    public bool Colt;

    StateMachine Trigger => Find<StateMachine>(trigerscript.BladeName);

    protected override void ResetStatics() => prstDole = cock = backtrig1 = false;

    protected override void SwitchedOn()
    {
        if (prstDole)
        {
            Released();
        }
    }

    protected override void Pressed()
    {
        (prstDole, chamber3d.spinTap) = (true, false);
        States.Play("orozCock");
        Trigger.Play("triggerDoPola");
        if (backtrig1)
        {
            return;
        }

        if (!cock)
        {
            Cock();
        }
        else if (Colt)
        {
            cock = false;
            GoForward();
            Trigger.Play("triggerOdPola");
        }
    }

    protected override void Released()
    {
        prstDole = false;
        if (!Colt)
        {
            After(SpringDelay, DeCock);
        }
    }

    /// <summary>
    /// The lever springs forward, and, while the action stays cocked, the pull that it was thumbed during is no longer under
    /// way. It comes forward even when a shot has uncocked the action meanwhile, for the thumb has let go of it.
    /// </summary>
    void DeCock()
    {
        GoForward();
        if (cock)
        {
            backtrig1 = false;
        }
    }

    void Cock()
    {
        cock = true;
        Tune(1);
        Audio.PlayOnce(BTrigerAudio);
        if (!lockSC.locktrig)
        {
            guncontrol.StepBackAsSix();
        }
    }

    void GoForward()
    {
        States.Play("orozDecock");
        Audio.PlayOnce(BTrigerAudioRel);
    }
}

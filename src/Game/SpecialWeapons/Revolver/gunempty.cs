using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Loading;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Revolver;

/// <summary>The ejector rod. A push tips the open revolver up and throws out every round and case.</summary>
public sealed class gunempty : WeaponPart
{
    public const string ObjectName = "EmptObj";

    /// <summary>Seconds after the push.</summary>
    public const float PushEnds = 0.22f, RodReturns = 0.32f;

    const float FirstRoundLands = 0.4f, FirstCaseLands = 0.52f, Lowered = 1.32f, Done = 1.47f;
    const float LandingInterval = 0.15f;

    /// <summary>"Counter": the cases, and the live rounds, that the last push found.</summary>
    public static int brojac, brojac2;

    public SoundClip EjectingRodClip = MechanismSounds.EjectorRod;

    /// <summary>"Full": a live round lands.</summary>
    public SoundClip Puni = MechanismSounds.RoundFall;

    /// <summary>"Empty": a case lands.</summary>
    public required SoundClip Prazni;

    /// <summary>"It is not lowered": the refusal.</summary>
    public SoundClip NijeSpusten = MechanismSounds.Trigger;

    /// <summary>What is tipped up.</summary>
    public required SceneObject gunobj;

    /// <summary>An ejection is under way.</summary>
    public bool animRun;

    /// <summary>The press of its tool button.</summary>
    public void ReloadBack()
    {
        if (!lockSC.locktrig || animRun || DragObjRev.animRun || DragObject.animRun)
        {
            Audio.PlayOnce(NijeSpusten);
            Log.Line("Nije spusteno burence");
            return;
        }

        guncontrol.emptytrig = animRun = true;
        Move("gunanime");
        Device.Store.Save();
        Audio.PlayOnce(EjectingRodClip);
        gunwait();
        Land(brojac = guncontrol.CountOf(Chamber.Fired), Prazni, FirstCaseLands);
        Land(brojac2 = guncontrol.CountOf(Chamber.Live), Puni, FirstRoundLands);
    }

    /// <summary>The release of its tool button. The rod's spring has done the work.</summary>
    public void ReloadFwd() { }

    protected override void ResetStatics() => brojac = brojac2 = 0;

    protected override void Pressed() => ReloadBack();

    /// <summary>Times the rod's return, and its last short stroke as the weapon is lowered.</summary>
    void gunwait()
    {
        After(PushEnds, () => guncontrol.emptytrig = false);
        After(RodReturns, () => Audio.PlayOnce(EjectingRodClip));
        After(Lowered, () =>
        {
            Move("gunanime stop");
            ResetStatics();
        });
        After(Done, () =>
        {
            States.Play("emptystop");
            animRun = false;
        });
    }

    void Move(string weaponState)
    {
        gunobj.Get<StateMachine>().Play(weaponState);
        States.Play("emptyanim");
    }

    void Land(int count, SoundClip sound, float first)
    {
        for (int i = 0; i < count; i++)
        {
            After(first + (i * LandingInterval), () => Audio.PlayOnce(sound));
        }
    }
}

using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Musket;

/// <summary>The rear trigger. Drawn back and let go, it sets the main trigger for one pull.</summary>
public sealed class setTrigger : WeaponPart
{
    /// <summary>The main trigger is set, or the musket has no set trigger.</summary>
    public static bool isSet;

    /// <summary>"Finger down".</summary>
    public static bool prstDole;

    public SoundClip trigPress = MechanismSounds.Trigger, trigRelease = MechanismSounds.Selector, Off = InterfaceSounds.Refuse;

    protected override void ResetStatics() => isSet = prstDole = false;

    protected override void Pressed()
    {
        prstDole = true;
        Audio.PlayOnce(isSet ? Off : trigPress);
        if (!isSet)
        {
            Clips.Play("setTriggerBack");
            Find<ClipPlayer>(triggerFlint.ObjectName).Play("setMainTrig");
        }

        LogState();
    }

    protected override void Released()
    {
        prstDole = false;
        if (!isSet)
        {
            Clips.Play("setTriggerFwd");
            Audio.PlayOnce(trigRelease);
            isSet = true;
        }

        LogState();
    }

    static void LogState() => Log.Line($"setTrigger isset je {isSet}");
}

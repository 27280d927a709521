using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Musket;

/// <summary>The musket as a whole. A press turns it muzzle-up for loading, and another levels it again.</summary>
public sealed class rifleRotate : WeaponPart
{
    /// <summary>The musket is turned up.</summary>
    public static bool musketRot;

    public SoundClip rotate = MechanismSounds.Raise, rotateInverse = MechanismSounds.Lower;

    /// <summary>This is the Varnholt rifle, which has places of its own for the rain.</summary>
    public bool varnholt;

    public void ReloadBack()
    {
        if (DragBarut.animRun || (musketRot && sipkaFlint.animRun))
        {
            return;
        }

        if (!musketRot)
        {
            Turn(up: true);
            PlaceRain();
        }
        else if (DragBall.zrnoIn && !sipkaFlint.rodRammed)
        {
            Find(DragBarut.ObjectName).Send(nameof(DragBarut.PozHelp));
        }
        else
        {
            Turn(up: false);
            After(btn_Zoom.IsWideScreen ? 0.3f : 0.22f, PlaceRain);
        }
    }

    /// <summary>Letting go of the tool button does nothing.</summary>
    public void ReloadFwd() { }

    protected override void ResetStatics() => musketRot = false;

    protected override void SwitchedOn() => PlaceRain();

    protected override void Pressed() => ReloadBack();

    void Turn(bool up)
    {
        musketRot = up;
        Clips.Play(up ? "RifleRotate" : "RifleBack");
        Audio.PlayOnce(up ? rotate : rotateInverse);
    }

    /// <summary>Suits the scene's rain, if it has any, to the way that the musket stands.</summary>
    void PlaceRain()
    {
        if (Scene.TryFind("RainGO") is not { } rain)
        {
            return;
        }

        (Vector3 At, Vector3 Angles) place = (musketRot, btn_Zoom.IsWideScreen, varnholt) switch
        {
            (false, true, true) => (new(-1.78f, -0.02f, -15.46f), new(0.3f, 330, 0)),
            (false, true, false) => (new(3.2f, -0.89f, -16.9f), new(0, 38.2f, 0)),
            (false, false, true) => (new(4.25f, -0.04f, -6.38f), new(0, 15, 0)),
            (false, false, false) => (new(4.77f, -0.53f, -6.3f), new(0, 18.7f, 0)),
            (true, true, true) => (new(2.22f, -3.59f, -25), new(270, 270, 0)),
            (true, true, false) => (new(3.18f, -4.24f, -25), new(275, 90, 180)),
            (true, false, true) => (new(5.78f, -12, -10), new(11.45f, 0, 90.4f)),
            (true, false, false) => (new(5.88f, -9.64f, -10), new(0, 0, 87)),
        };
        (rain.LocalPosition, rain.LocalAngles) = place;
    }
}

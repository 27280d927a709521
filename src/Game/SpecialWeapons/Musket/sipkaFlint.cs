using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Musket;

/// <summary>The musket's ramrod. A press runs the whole stroke, which rams the charge if powder and ball are in.</summary>
public sealed class sipkaFlint : WeaponPart
{
    public const string ObjectName = "Sipka";

    /// <summary>Seconds into a stroke of the rod that lives under the barrel: the ball is out of sight; the rod is home.</summary>
    public const float BallHidden = 1, Home = 2.48f;

    /// <summary>The same, for the detached rod.</summary>
    public const float DetachedBallHidden = 0.5f, DetachedHome = 2.13f;

    /// <summary>The charge is rammed; a finger is on the rod; its stroke is running.</summary>
    public static bool rodRammed, prstDole, animRun;

    /// <summary>"Rod detached": it lies beside the musket, and works only while that is turned up.</summary>
    public bool sipkaOdvojena;

    /// <summary>The rod is drawn out; put back; told to wait.</summary>
    public SoundClip izvlacenje = MechanismSounds.RamrodDraw, uvlacenje = MechanismSounds.RamrodHome, cekaj = InterfaceSounds.Refuse;

    /// <summary>The detached rod's first blow; any other blow.</summary>
    public SoundClip prvoNab = MechanismSounds.RamrodRam, nabijanje = MechanismSounds.RamrodRam;

    /// <summary>"Switch the ball off": once rammed, it is out of sight.</summary>
    public void IskljuciZrno()
    {
        if (rodRammed)
        {
            Show(DragBall.ObjectName, false);
            Log.Line(" ISKLJUCEN ZRNO SPRITE");
        }
    }

    protected override void ResetStatics() => rodRammed = prstDole = animRun = false;

    protected override void Pressed()
    {
        prstDole = true;
        if (Loading.MuzzleIsBusy)
        {
            Audio.PlayOnce(cekaj);
        }
        else if (sipkaOdvojena && !rifleRotate.musketRot)
        {
            Audio.PlayOnce(cekaj);
            Clips.Play("sipkaIdle");
            Find(DragBarut.ObjectName).Send(nameof(DragBarut.PozHelp));
            Log.Line("sipkaIdle je   111");
        }
        else
        {
            Ram();
        }
    }

    protected override void Released() => prstDole = false;

    void Ram()
    {
        Clips.Play("sipkaAct", from: 0);
        rodRammed |= DragBarut.powdered && DragBall.zrnoIn;
        animRun = true;
        Audio.PlayOnce(izvlacenje);
        PlayAfter(0.65f, sipkaOdvojena ? prvoNab : nabijanje);
        PlayAfter(1.03f, nabijanje);
        PlayAfter(1.43f, nabijanje);
        if (sipkaOdvojena)
        {
            PlayAfter(1.83f, nabijanje);
        }

        After(sipkaOdvojena ? DetachedBallHidden : BallHidden, IskljuciZrno);
        After(sipkaOdvojena ? DetachedHome : Home, () =>
        {
            Audio.PlayOnce(uvlacenje);
            animRun = false;
        });
    }

    void PlayAfter(float seconds, SoundClip sound) => After(seconds, () => Audio.PlayOnce(sound));
}

using Kestrova.Game.Look.Sounds;
using Kestrova.Game.SpecialWeapons.BreechLoading;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.GrenadeLauncher;

/// <summary>The launcher's stock, which a swipe runs along its tube.</summary>
public sealed class gunstock : BreechPart
{
    public const string ObjectName = "Drska_Levo", SlidingClip = "Gunstock";

    /// <summary>"Stock": it has been run to the right, from where it starts.</summary>
    public static bool drska;

    /// <summary>A finger rests on the stock.</summary>
    public static bool prstDole;

    /// <summary>Running it to the right gives no jolt.</summary>
    public bool m203;

    /// <summary>The stock moving, and refusing to.</summary>
    public SoundClip cock = MechanismSounds.StockFold, Locked = MechanismSounds.DryClick;

    /// <summary>The message of tool button 7.</summary>
    public void StaviKapislu() => Move(right: !drska);

    protected override void ResetStatics() => drska = prstDole = false;

    protected override void SwitchedOff() => prstDole = false;

    protected override void Pressed()
    {
        prstDole = true;
        BeginSwipe();
    }

    protected override void Released()
    {
        prstDole = false;
        Swipe swipe = EndSwipe();
        if (!m203_reload.anim_run && !granade_script.animRun && (swipe.Right() || swipe.Left()))
        {
            Move(swipe.Right());
        }
    }

    void Move(bool right)
    {
        Audio.PlayOnce(right == drska ? Locked : cock);
        if (right == drska)
        {
            return;
        }

        drska = right;
        Sweep(Clips, SlidingClip, right ? 1 : -1);
        if (right && !m203)
        {
            Jolt(new(0.175f, 1, 0.17f), new(0.305f, 0, 0.1f));
        }
    }
}

using Kestrova.Game.Look.Sounds;
using Kestrova.Game.SpecialWeapons.BreechLoading;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.GrenadeLauncher;

/// <summary>The launcher's folding stock, which a swipe to the right swings out on its hinge and one to the left folds again.</summary>
public sealed class gunstock : BreechPart
{
    /// <summary>The stock, and its clip from folded to unfolded.</summary>
    public const string ObjectName = "Drska_Levo", UnfoldingClip = "Gunstock";

    /// <summary>"Stock": it is unfolded. It starts folded.</summary>
    public static bool drska;

    /// <summary>A finger rests on the stock.</summary>
    public static bool prstDole;

    /// <summary>Unfolding it gives no jolt.</summary>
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
        Sweep(Clips, UnfoldingClip, right ? 1 : -1);
        if (right && !m203)
        {
            Jolt(new(0.175f, 1, 0.17f), new(0.305f, 0, 0.1f));
        }
    }
}

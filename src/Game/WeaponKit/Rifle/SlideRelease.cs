using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>The slide stop lever, on "slideRel". A press lets a slide that is held open run forward.</summary>
public sealed class SlideRelease : WeaponPart
{
    /// <summary>A finger rests on the lever.</summary>
    public static bool prstDole;

    /// <summary>The lever is raised; only weapons with scripts of their own keep this.</summary>
    public static bool lockUp;

    protected override void ResetStatics() => prstDole = lockUp = false;

    protected override void Pressed()
    {
        prstDole = true;
        if (mguntrigger.zadnjiMetak)
        {
            Tune(1.18f);
            Audio.Play();
            Clips.Play("slideDown");
            Find("rel_button").Send(nameof(gizmo.ReloadFwdReflect));
        }
    }

    protected override void Released() => prstDole = false;
}

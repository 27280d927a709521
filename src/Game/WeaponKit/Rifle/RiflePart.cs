using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>A part of the rifle kit, which knows its neighbours.</summary>
public abstract class RiflePart : KitPart
{
    /// <summary>The pattern that parts ask the magazine to vibrate in when they snap into place.</summary>
    const int Snap = 86;

    /// <summary>The rounds in the weapon, the chambered one included.</summary>
    protected static int Count => bulletsNo.Bullets;

    protected mguntrigger Trigger => field ??= Find<mguntrigger>("trigger");

    protected gizmo Handle => field ??= Find<gizmo>("rel_button");

    protected bulletsNo Counter => field ??= Find<bulletsNo>(bulletsNo.ObjectName);

    protected orozS Hammer => field ??= Find<orozS>("Oroz");

    protected PanelUp Cover => field ??= Find<PanelUp>(nameof(PanelUp));

    protected void Haptics(int pattern = Snap) => TryFind("clip")?.Send(nameof(clip_script.HapticsOn), pattern);

    /// <summary>Moves the slide stop lever, on a weapon that has one.</summary>
    protected void MoveSlideStop(string clip)
    {
        if (Trigger.slideRelease)
        {
            Find<ClipPlayer>("slideRel").Play(clip);
        }
    }

    /// <summary>Smoke leaves the port.</summary>
    public void SmokeCAnim() => Emit("SmokeC", mguntrigger.SmokePuffs);
}

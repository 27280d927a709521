using Kestrova.Game.GunView;
using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponKit.Loading;

namespace Kestrova.Game.WeaponFamilies.PumpShotgun;

/// <summary>The trigger, which fires once to a cycle of the pump whatever the safety says. It also keeps a shell lying ready.</summary>
public sealed class sp_trigger : Trigger<PumpFamily>
{
    /// <summary>From one shell being gone until the next lies ready.</summary>
    const float ShellDelay = 0.5f;

    /// <summary>A fired case is in the chamber.</summary>
    public static bool sp_clicked;

    /// <summary>The loose shell.</summary>
    public required LoosePart sp_010_bullet;

    float shellGoneFor;

    protected override int DryClicks => CountOf(sp_clicked, reloaded, !OnceReloaded, Bullets == 0);

    protected override bool CanFire => DryClicks == 0;

    protected override void ResetStatics()
    {
        base.ResetStatics();
        sp_clicked = false;
    }

    protected override void FirstFrame() => LayOutShell();

    protected override void EveryFrame()
    {
        shellGoneFor = sp_010_bullet.Part.Object.Active ? 0 : shellGoneFor + Clock.Delta;
        if (shellGoneFor >= ShellDelay)
        {
            LayOutShell();
        }
    }

    protected override void CycleAction() => sp_clicked = true;

    void LayOutShell()
    {
        Vector2 offset = btn_Zoom.IsWideScreen ? new(-5.15f, -1.75f) : new(-2.7f, -1);
        sp_010_bullet.LieAt(Scene.Find(_drag.ObjectName).Position.Flat() + offset);
        SceneObject shell = sp_010_bullet.Part.Object;
        shell.Get<ClipPlayer>().Play(sp_bullet.ArrivalClip, from: 0);
        shell.Active = true;
    }
}

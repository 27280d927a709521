namespace Kestrova.Game.WeaponKit.BeltFed;

/// <summary>A machine gun's charging handle, on "rel_button".</summary>
public abstract class BeltFedHandle : BeltFedPart
{
    public SoundClip Gun_Reload_Back = null!, Gun_Reload_Fwd = null!;

    protected override void FirstFrame() => Tune(1.2f);
}

namespace Kestrova.Game.GunView;

/// <summary>Keeps a control on the side of the weapon's butt, where no part ever comes: where it was built, or across while the view is mirrored.</summary>
public sealed class ButtSide(Place unmirrored, Place mirrored) : Script
{
    protected override void SwitchedOn() => Place();

    protected override void EveryFrame() => Place();

    void Place() => Owner.MoveTo(Camera.Main.Mirrored ? mirrored : unmirrored);
}

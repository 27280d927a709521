/*
 * Readies a revolver with a whole moon clip dropped on the port. The same tap on lockSC opens the
 * cylinder in Open and shuts it at the end of MakeReady, so the two must stay paired.
 */
using Kestrova.Game.SpecialWeapons.Revolver;
using Kestrova.Game.WeaponKit.Loading;

namespace Kestrova.Playtest;

/// <summary>Cylinder out, moon clip in, cylinder shut.</summary>
sealed class RevolverDrill : IDrill
{
    public bool Fits => Scene.TryFind(Trigger)?.TryGet<trigerscript>() is not null;

    public string Trigger => trigerscript.ObjectName;

    public void MakeReady(Rig game)
    {
        Open(game);
        game.Drop(DragObjRev.MoonClipName, LoosePiece.PortTag).WaitGameTime(0.6f).Tap(lockSC.ObjectName).WaitGameTime(0.3f);
    }

    public void Open(Rig game) => game.Tap(lockSC.ObjectName).WaitGameTime(0.4f);
}

/*
 * Readies a pump shotgun with one shell dropped on the port and another from a menu button, then
 * drags the pump.
 */
using Kestrova.Game.WeaponKit.Loading;
using Kestrova.Game.WeaponKit.Shotgun;

namespace Kestrova.Playtest;

/// <summary>Two shells into the tube, one pump, safety off.</summary>
sealed class ShotgunDrill : IDrill
{
    const float Stroke = 2;

    public bool Fits => Scene.TryFind("trigger")?.TryGet<shotguntrigger>() is not null;

    public void MakeReady(Rig game)
    {
        game.Drop("shell", LoosePiece.PortTag).WaitGameTime(1.1f).Tap("btn_gun_meny_5").WaitGameTime(1.1f);
        game.Drag("rel_button", -Stroke, 0).WaitGameTime(0.3f).Tap("btn_gun_meny_3").WaitGameTime(0.3f);
    }

    /// <summary>
    /// No release follows, so the pump is still held back when the caller takes over.
    /// </summary>
    public void Open(Rig game) => game.Press("rel_button").MoveBy(-Stroke, 0).Frames(2);
}

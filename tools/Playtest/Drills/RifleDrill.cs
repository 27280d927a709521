/*
 * Readies a rifle with a magazine, reading the game's state after each stage to see which further
 * gestures this gun needs: a shake, a return stroke of the handle, the safety or the zoom button.
 */
using Kestrova.Game.GunView;
using Kestrova.Game.WeaponKit.Rifle;

namespace Kestrova.Playtest;

/// <summary>Magazine in, handle worked, safety off.</summary>
sealed class RifleDrill : IDrill
{
    const float Stroke = 3.2f;

    public bool Fits => Scene.TryFind("trigger")?.TryGet<mguntrigger>() is not null;

    public void MakeReady(Rig game)
    {
        game.Swipe("clip", Direction.Up).WaitGameTime(0.7f);
        if (clip_script.clipSredina)
        {
            game.Key(Keys.Shake).WaitGameTime(0.3f);
        }

        game.Press("rel_button").MoveBy(-Stroke, 0);
        if (Scene.Find<gizmo>("rel_button").sniper)
        {
            // The button is still held from the stroke to the left, so this carries it 3.4 back,
            // 0.2 past where the press began, before the release.
            game.MoveBy(Stroke + 0.2f, 0);
        }

        game.Release().WaitGameTime(0.3f);
        if (swipeHoriz.locked)
        {
            game.Tap("btn_gun_meny_3").WaitGameTime(0.3f);
        }

        if (btn_Zoom.zoom_ratio != 0 && Scene.Find<swipeHoriz>("lock").zoomLock)
        {
            game.Tap(btn_Zoom.ObjectName);
        }
    }

    public void Open(Rig game) => game.Swipe("clip", Direction.Down).WaitGameTime(0.7f).Press("rel_button").MoveBy(-Stroke, 0).Frames(4);
}

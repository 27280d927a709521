/*
 * Readies a rotary gun by swiping its box up and tapping the lock; Open swipes the box down and
 * leaves the lock alone.
 */
using Kestrova.Game.SpecialWeapons.RotaryGun;

namespace Kestrova.Playtest;

/// <summary>Box on, motor on.</summary>
sealed class RotaryGunDrill : IDrill
{
    public bool Fits => Scene.TryFind("trigger")?.TryGet<trigger_script_vul>() is not null;

    public void MakeReady(Rig game) => game.Swipe("clip_full", Direction.Up).WaitGameTime(0.3f).Tap("lock").WaitGameTime(0.6f);

    public void Open(Rig game) => game.Swipe("clip_full", Direction.Down).WaitGameTime(0.4f);
}

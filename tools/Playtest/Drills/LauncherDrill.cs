/*
 * Readies a grenade launcher through its breech: a swipe right opens it, a grenade is dropped on
 * the port and a swipe left shuts it, with a pause in game time after each.
 */
using Kestrova.Game.SpecialWeapons.GrenadeLauncher;
using Kestrova.Game.WeaponKit.Loading;

namespace Kestrova.Playtest;

/// <summary>Breech open, a grenade in, breech shut.</summary>
sealed class LauncherDrill : IDrill
{
    public bool Fits => Scene.TryFind("trigger")?.TryGet<trigger_script_m203>() is not null;

    public void MakeReady(Rig game)
    {
        game.Swipe(m203_reload.ObjectName, Direction.Right).WaitGameTime(0.3f);
        game.Drop(granade_script.CopyName, LoosePiece.PortTag).WaitGameTime(0.6f);
        game.Swipe(m203_reload.ObjectName, Direction.Left).WaitGameTime(0.4f);
    }

    /// <summary>
    /// Ends where MakeReady would go on to drop the grenade, so the breech stays open.
    /// </summary>
    public void Open(Rig game) => game.Swipe(m203_reload.ObjectName, Direction.Right).WaitGameTime(0.3f);
}

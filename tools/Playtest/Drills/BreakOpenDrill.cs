/*
 * Works the barrel, round and hammer by tapping and dropping named objects, with a wait after each
 * step before the next one begins.
 */
using Kestrova.Game.SpecialWeapons.BreakOpenPistol;
using Kestrova.Game.WeaponKit.Loading;

namespace Kestrova.Playtest;

/// <summary>Barrel open, a round in, barrel shut, hammer back.</summary>
sealed class BreakOpenDrill : IDrill
{
    public bool Fits => Scene.TryFind("trigger")?.TryGet<triggerS>() is not null;

    public void MakeReady(Rig game)
    {
        game.Tap(barrelS.ObjectName).WaitGameTime(0.5f).Drop("round", LoosePiece.PortTag).WaitGameTime(0.5f);
        game.Tap(barrelS.ObjectName).WaitGameTime(0.4f).Tap("Oroz").WaitGameTime(0.2f);
    }

    /// <summary>
    /// MakeReady ends with the barrel shut, so one more tap on it opens it.
    /// </summary>
    public void Open(Rig game) => game.Tap(barrelS.ObjectName).WaitGameTime(0.6f);
}

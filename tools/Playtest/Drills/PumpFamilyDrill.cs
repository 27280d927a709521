using Kestrova.Game.WeaponFamilies.PumpShotgun;

namespace Kestrova.Playtest;

/// <summary>The pump gun's family: two shells are tapped in, and two taps work the pump.</summary>
sealed class PumpFamilyDrill : IDrill
{
    public bool Fits => Scene.TryFind(PumpFamily.Trigger) is not null;

    public string Trigger => PumpFamily.Trigger;

    public void MakeReady(Rig game) => game.Tap(PumpFamily.Shell).WaitGameTime(1.4f).Tap(PumpFamily.Shell).WaitGameTime(1.4f)
        .Tap(PumpFamily.Pump).WaitGameTime(0.3f).Tap(PumpFamily.Pump).WaitGameTime(0.3f);

    public void Open(Rig game) => game.Tap(PumpFamily.Pump).WaitGameTime(0.22f);
}

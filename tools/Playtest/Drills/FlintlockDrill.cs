using Kestrova.Game.SpecialWeapons.FlintlockPistol;

namespace Kestrova.Playtest;

/// <summary>Ball in, rammed, cocked.</summary>
sealed class FlintlockDrill : IDrill
{
    public bool Fits => Scene.TryFind("trigger")?.TryGet<trigger_script_f>() is not null;

    public void MakeReady(Rig game) => LoadBall(game).Tap("rod").WaitGameTime(1.3f).Tap("backtrigger").WaitGameTime(0.2f);

    /// <summary>A rod stroke under way, after a ball if the pistol has none in its muzzle.</summary>
    public void Open(Rig game) => (bullet_in_f.kugla_ulazi ? game : LoadBall(game)).Tap("rod").WaitGameTime(0.3f);

    static Rig LoadBall(Rig game) => game.Until(() => bullet_in_f.Ball is not null).Tap("bullet(Clone)").WaitGameTime(0.9f);
}

using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.Thompson;

/// <summary>The round counter.</summary>
public sealed class bulletStomp : RoundCounter<ThompsonFamily>;

/// <summary>The magazine.</summary>
public sealed class clip_script_tomp : Magazine<ThompsonFamily>;

/// <summary>The charging handle.</summary>
public sealed class reload_script_tomp : ChargingHandle<ThompsonFamily>;

/// <summary>The trigger. The heavy bolt starts back a moment after the shot, and lingers there after the case has left.</summary>
public sealed class trigger_script_tomp : Trigger<ThompsonFamily>
{
    const float OpensAfter = 0.022f;
    const float ClosesAfter = 0.122f;

    protected override void OpenBolt()
    {
        After(OpensAfter, Handle.rel_part_backX4);
        After(CaseDelay, ShellsAnim);
        After(ClosesAfter, Handle.CloseAfterShot);
    }
}

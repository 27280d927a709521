using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.Mp40;

/// <summary>The round counter.</summary>
public sealed class bullets_m40 : RoundCounter<Mp40Family>;

/// <summary>The magazine.</summary>
public sealed class clip_script_m40 : Magazine<Mp40Family>;

/// <summary>The charging handle.</summary>
public sealed class reload_script_m40 : ChargingHandle<Mp40Family>;

/// <summary>The trigger.</summary>
public sealed class trigger_script_m40 : Trigger<Mp40Family>
{
    public required Template ShellAnimHold { get; init; }

    public override void ShellsAnim()
    {
        base.ShellsAnim();
        Caure();
    }

    /// <summary>"Cases": sends one on its way from the port.</summary>
    public void Caure() => ShellAnimHold.Spawn(parent: Find("Caure"));
}

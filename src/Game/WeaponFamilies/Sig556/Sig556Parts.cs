using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.Sig556;

/// <summary>The round counter.</summary>
public sealed class bullets_s556 : RoundCounter<Sig556Family>;

/// <summary>The magazine.</summary>
public sealed class clip_script_556 : Magazine<Sig556Family>;

/// <summary>The safety, which the MP40 carries too.</summary>
public sealed class lock_script_556 : Selector<Sig556Family>
{
    public static lock_script_556 Make() => new() { Steps = [(FireMode.Automatic, "locked_auto"), (FireMode.Safe, "auto_locked")] };
}

/// <summary>The charging handle.</summary>
public sealed class reload_script_556 : ChargingHandle<Sig556Family>;

/// <summary>The trigger.</summary>
public sealed class trigger_script_556 : Trigger<Sig556Family>;

using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponKit.Rifle;

namespace Kestrova.Game.WeaponKit.Legacy;

/// <summary>The round counter.</summary>
public sealed class bulletSS : RoundCounter<LegacySet>
{
    /// <summary>One round more, as a clip's event may ask.</summary>
    public void inc_bulets() => Bullets++;
}

/// <summary>The magazine. It keeps <see cref="clip_script.clip"/> for the triggers, and never asks for an ad.</summary>
public sealed class LegacyMagazine : Magazine<LegacySet>
{
    protected override void ResetStatics() => clip_script.clip = false;

    protected override void TakeOut()
    {
        base.TakeOut();
        clip_script.clip = false;
    }

    protected override void Seat()
    {
        base.Seat();
        clip_script.clip = true;
    }

    protected override void PaceAds() { }
}

/// <summary>The selector.</summary>
public sealed class lock_script : Selector<LegacySet>;

/// <summary>The charging handle.</summary>
public sealed class reload_script : ChargingHandle<LegacySet>
{
    protected override void FirstFrame() => Tune(0.9f);
}

/// <summary>A trigger on these parts. It asks the kit's magazine whether one is seated.</summary>
public abstract class LegacyTrigger : Trigger<LegacySet>
{
    protected override bool MagazineSeated => clip_script.clip;
}

/// <summary>The set's own trigger.</summary>
public sealed class trigger_script : LegacyTrigger;

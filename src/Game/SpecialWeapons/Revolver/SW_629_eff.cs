using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Revolver;

/// <summary>"Effect" of the large-frame model: a part of its own on the trigger that gives the shot's flash and feedback in the trigger's stead.</summary>
public sealed class SW_629_eff : WeaponPart
{
    public const string EffectName = "eff_pucaj";

    /// <summary>"Effect": what a shot shows, and its feedback.</summary>
    public void eff()
    {
        PlayEffect(EffectName);
        ShotFeedback();
    }
}

using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Musket;

/// <summary>On the tips panel's toggle, which switches the help pointers on and off. Every musket starts with them off.</summary>
public sealed class showTips : WeaponPart
{
    public const string ToggleName = "ShowTips";

    public static bool tipsOn;

    public void tipsOffOn() => tipsOn = !tipsOn;

    protected override void ResetStatics() => tipsOn = false;

    protected override void FirstFrame() => After(1, () => Owner.Get<Toggle>().IsOn = tipsOn);
}

/*
 * Sets up a thirty-round rifle by giving each named part a script and its tuning. Assemble passes
 * the counter, magazine, selector, handle and trigger to the rig's own methods, then builds the
 * stock by hand. The stock shares no state with the others; its script only flips between in and
 * out.
 */
using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponFamilies.Xm8;

/// <summary>A slow, deep-voiced rifle with a sliding stock.</summary>
public sealed class Xm8Family : IFamily<Xm8Family>
{
    const float StockClipSeconds = 0.4f;

    public static int Capacity => 30;

    public static void Assemble(FamilyRig<Xm8Family> rig)
    {
        rig.AddCounter("xm8_gui_bullets", new xm8_bullets { FullLoadEmptiesChamber = false });
        rig.AddMagazine("xm8_027_clip_full", new xm8_clip_button
        {
            Drop = new("xm8_clip_down", "xm8_clip_up"),
            Catch = ("xm8_027_clip_button", new("xm8_clip_button_fwd", 2, 2)),
            RemovalTilt = new(-0.4f),
            Jolt = (0.05f, new(0.8f)),
        });
        // Each step pairs the mode it leads to with the clip that shows the move. SingleShot
        // stands twice because it is reached from Safe and again from Automatic, and the fourth
        // step returns to Safe, where the first begins.
        rig.AddSelector("xm8_027_lock", new xm8_lock
        {
            Steps =
            [
                (FireMode.SingleShot, "xm8_mode_locked_semi"),
                (FireMode.Automatic, "xm8_mode_semi_auto"),
                (FireMode.SingleShot, "xm8_mode_auto_semi"),
                (FireMode.Safe, "xm8_mode_semi_locked"),
            ],
        });
        // Hand stroke and shot cycle use the same clip and differ only in the first number, 0.9
        // against 4.
        rig.AddHandle("xm8_027_reload_part", new xm8_reload_script
        {
            Stroke = new("xm8_reload_part_back", 0.9f, 0.9f),
            Cycle = new("xm8_reload_part_back", 4, 0.9f),
            PullTilt = new(1),
            EjectDelay = 0.14f,
        });
        rig.AddTrigger("xm8_027_trigger", new xm8_trigger
        {
            fireRate = 0.17f,
            Pull = new("xm8_trigger_back"),
            PullsAgain = Repull.AtEveryShot,
            PullsAgainAfresh = true,
            ClicksOnEveryPress = true,
            Kick = (new("xm8_recoil_back", Out: 2.2f), 0.1f),
            CaseDelay = 0.037f,
            CaseFallDelay = 0.9f,
            Smokes = true,
            BarrelSmokesAfter = 20,
            ShotPitch = (0.8f, 0.8f),
        });

        RigPart stock = rig.Weapon["folding-stock"].Named("xm8_027_gunstock").Touchable().Sounding().With(new xm8_gunstock());
        // The clips come from the same Fold that the script plays on each release, so their names
        // cannot drift apart.
        rig.Weapon.Tools.scrGunStock = ToolRelay.To(stock.WithClips(xm8_gunstock.Fold.ClipsFor(stock, StockClipSeconds)).Object);
    }
}

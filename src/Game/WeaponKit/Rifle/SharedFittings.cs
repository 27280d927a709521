/*
 * Extension methods that fit a fire mode selector and a folding stock to a WeaponRig. Each looks
 * for its layer with Optional and adds nothing when the drawing lacks it, so a caller need not
 * check first.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>The kit's parts that need none of its others, so that any weapon whose drawing has the layer can carry them.</summary>
static class SharedFittings
{
    public const float LeverSeconds = 0.09f;

    public static void AddModeSelector(this WeaponRig rig)
    {
        if (rig.Optional("mode-selector") is { } mode)
        {
            // The lever stands at 0 for single, 0.5 for double and 1 for auto. The middle has a
            // clip from either side, so the lever can step up to auto and back down again.
            rig.Tools.scrFrontHandle = mode.Named("lock_2").Touchable().Sounding(MechanismSounds.Selector).WithClips(
                mode.To("single_double", 0.5f, LeverSeconds),
                mode.To("double_auto", 1, LeverSeconds),
                mode.To("auto_double", 0.5f, LeverSeconds),
                mode.To("double_single", 0, LeverSeconds)).With(new lock_script_kriss_2()).Object;
        }
    }

    public static void AddStock(this WeaponRig rig)
    {
        if (rig.Optional("folding-stock") is { } stock)
        {
            rig.Tools.scrGunStock = stock.Named(nameof(kundak)).Touchable().Sounding(MechanismSounds.StockFold)
                .WithClips(stock.Stroke("buttAnimIn", stock.Layer.Turn == 0 ? 0.2f : 0.4f)).With(new kundak()).Object;
            if (rig.Optional("butt-plate") is { } plate)
            {
                // The plate has no clip of its own and takes over the stock's pose, so it is
                // linked only where there is a stock.
                rig.Link(() => plate.Pose = stock.Pose);
            }
        }
    }
}

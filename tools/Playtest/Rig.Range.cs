using Kestrova.Game.App;
using Kestrova.Game.Range;
using Kestrova.Game.Range.Levels;
using Kestrova.Game.Range.Screens;

namespace Kestrova.Playtest;

// The ways into the shooting range. In a target mode the aim follows the pointer or the stick, and Keys.Fire shoots.
public sealed partial class Rig
{
    /// <summary>A range weapon with a magazine of 30.</summary>
    const int RangeRifle = 5;

    /// <summary>A game that has gone through the range's menus into a round of a target mode, with the weapon ready.</summary>
    public static Rig OpenTargetMode(int mode, params string[] arguments) =>
        new Rig(arguments).StartRange().ChooseRangeWeapon(mode, RangeRifle).AwaitWeapon();

    /// <summary>A game in a precision round, with the weapon ready and every level before it passed.</summary>
    public static Rig OpenPrecisionLevel(int weapon, int level, params string[] arguments)
    {
        Rig game = new Rig(arguments).PassLevelsBefore(weapon, level).StartRange();
        return game.ChooseRangeWeapon(GameModeSelection.PrecisionMode, weapon).PlayLevel(level);
    }

    /// <summary>What the store holds on the disk now, as a game started afresh would find it.</summary>
    public SettingsStore StoreOnDisk => new(options.Data, _ => { });

    /// <summary>From the start, through the main menu, to the range's mode menu.</summary>
    public Rig StartRange() => Start().Tap("btn_range").Until(() => IsShown("modeMenu"), 5, "the range").Wait(0.3f);

    public Rig PassLevelsBefore(int weapon, int level)
    {
        for (int passed = 0; passed < level; passed++)
        {
            new Progress(weapon).Pass(passed, 24.37f + (passed * 1.83f));
        }

        return this;
    }

    /// <summary>From the mode menu, to the level list or into the round of a target mode.</summary>
    public Rig ChooseRangeWeapon(int mode, int weapon)
    {
        Tap($"btn_mode_{mode}");
        while (UIScript.weaponID != weapon)
        {
            Tap("nextButton");
        }

        return Tap($"weapon_{weapon}").Wait(0.2f);
    }

    /// <summary>From the level list, through the level's card, into its round.</summary>
    public Rig PlayLevel(int level) => Tap($"level_{level + 1}").Tap("btn_play").AwaitWeapon();

    public Rig AwaitWeapon() => Until(() => LevelManagerScript.Instance is { canFire: true, clipSize: > 0 }, 5, "the weapon to come up");

    /// <summary>Waits for the round-over panel, turning down any second chance, and reads its verdict.</summary>
    public string AwaitVerdict() =>
        (IsShown("btn_skip") ? Tap("btn_skip") : this).Until(() => IsShown("roundOver"), 5, "the results").Text("levelStatusDisplay");
}

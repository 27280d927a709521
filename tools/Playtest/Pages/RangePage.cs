/*
 * Photographs the shooting range in two pages, with Marksman firing the shots. RangePage is one
 * visit, from the choice of mode, weapon and level through a failed round to a replay that passes.
 * RangeSightsPage opens one level for each range weapon.
 */
using Kestrova.Game.App;
using Kestrova.Game.Range;
using Kestrova.Game.Range.Weapons;
using Kestrova.Playtest.Bots;

namespace Kestrova.Playtest.Pages;

sealed class RangePage : ISheetPage
{
    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        const int Level = 7;
        using Rig game = new Rig(arguments).PassLevelsBefore(weapon: 0, Level).StartRange();
        shoot(game, "range-1-modes");
        shoot(game.Tap($"btn_mode_{GameModeSelection.PrecisionMode}").Wait(0.3f), "range-2-weapons");
        shoot(game.Tap("weapon_0").Wait(0.3f), "range-3-levels");
        // Level counts from 0 and the buttons from 1, so level 7 is opened by level_8.
        shoot(game.Tap($"level_{Level + 1}").Wait(0.3f), "range-4-card");
        shoot(game.Tap("btn_play").AwaitWeapon().Wait(1), "range-5-round");
        shoot(game.Press("fireButton"), "range-6-shot");
        shoot(game.Release().Wait(0.15f), "range-6-shot-after");
        shoot(new Marksman(game).ShootBlind().Wait(0.3f), "range-7-offer");
        shoot(game.Tap("btn_watch").Until(() => game.IsShown("btn_claim")).Wait(0.3f), "range-8-claim");
        new Marksman(game.Tap("btn_claim")).ShootBlind().Wait(0.3f);
        // The skip button is tapped only when it is shown; otherwise the wait alone leads to the
        // picture.
        shoot((game.IsShown("btn_skip") ? game.Tap("btn_skip") : game).Wait(2), "range-9-failed");
        shoot(new Marksman(game.Tap("btn_replay")).ShootRound().Wait(0.4f), "range-9-passing");
        shoot(game.Wait(2), "range-9-passed");
    }
}

/// <summary>Every range weapon down its sights, on levels of all three landscapes.</summary>
sealed class RangeSightsPage : ISheetPage
{
    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        // The remainder keeps the level within the weapon's group and spreads the weapons over it:
        // with 20 levels, weapon 4 gets 28 % 20 = 8.
        foreach (var (id, weapon) in RangeWeapons.All.Index())
        {
            using Rig game = Rig.OpenPrecisionLevel(id, level: id * 7 % weapon.Group.Count, arguments);
            // This is the number to keep, not to fire: of 10 bullets 8 are kept, so two shots are
            // fired.
            int allButTwo = LevelManagerScript.Instance.numberOfBullets - 2;
            shoot(new Marksman(game).ShootRound(shotsToKeep: allButTwo).Wait(0.8f), $"range-sights-{id:00}");
        }
    }
}

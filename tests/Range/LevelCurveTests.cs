/*
 * Plays precision levels with scripted marksmen to check how hard they are for a pistol, a rifle
 * and a sniper. One test starts at the first level and goes on from level to level through the
 * results screen, so each pass has to open the next. The other marks the levels as passed
 * beforehand and jumps straight to each late one, firing without aiming.
 */
using Kestrova.Game.App;
using Kestrova.Game.Range;
using Kestrova.Game.Range.Weapons;
using Kestrova.Playtest.Bots;

namespace Kestrova.Tests.Range;

public sealed class LevelCurveTests
{
    const int Pistol = 0, Rifle = 17, Sniper = 2;

    static LevelManagerScript Range => LevelManagerScript.Instance;

    [Theory]
    [InlineData(Pistol)]
    [InlineData(Rifle)]
    [InlineData(Sniper)]
    public void A_marksman_works_through_every_level_and_ends_at_the_list(int weapon)
    {
        const int MostTries = 5;
        using Rig game = Rig.OpenPrecisionLevel(weapon, level: 0);
        int count = RangeWeapons.All[weapon].Group.Count;
        for (int level = 0; level < count; level++)
        {
            Assert.Equal($"Level\n{level + 1}", game.Text("levelNameDisplay"));
            // A failed round is replayed; a fifth failure in a row breaks the assertion, so a
            // level has five attempts.
            for (int tries = 1; new Marksman(game).ShootRound().AwaitVerdict() != "LEVEL COMPLETED"; tries++)
            {
                Assert.True(tries < MostTries, $"Level {level + 1} was failed {tries} times.");
                game.Tap("btn_replay");
            }

            game.Tap("btn_next");
            // After the last level there is nothing to play: the next button leads to the list,
            // where the tally is read.
            if (level + 1 < count)
            {
                game.Tap("btn_play");
            }
        }

        Assert.Equal($"{count} of {count} levels passed", game.Text("tally"));
    }

    [Theory]
    [InlineData(Pistol)]
    [InlineData(Rifle)]
    [InlineData(Sniper)]
    public void Firing_without_aiming_fails_from_the_tenth_level_on(int weapon)
    {
        int count = RangeWeapons.All[weapon].Group.Count;
        using Rig game = new Rig().PassLevelsBefore(weapon, count).StartRange().ChooseRangeWeapon(GameModeSelection.PrecisionMode, weapon);
        // Levels count from 0, so 9 is the tenth.
        for (int level = 9; level < count; level++)
        {
            game.Call("LevelManagerScript.SelectPrecisionLevel", $"{level}").Tap("btn_play");
            Assert.Equal((level, "LEVEL FAILED"), (level, new Marksman(game).ShootBlind().AwaitVerdict()));
            game.Key(Keys.Back);
        }
    }
}

/*
 * Gives the Monkey, Kills and Pairs drivers small budgets; the first and last are judged here by
 * what they collect or return, while Kills.Run can fail its test only by throwing.
 */
using Kestrova.Game.App;

namespace Kestrova.Tests;

/// <summary>Short runs of what <c>./playtest monkey</c>, <c>pairs</c> and <c>kills</c> do at length.</summary>
public class EnduranceTests
{
    [Theory]
    [InlineData("kit", "off")]
    [InlineData("families", "sample")]
    public void Random_play_meets_no_error_and_no_dead_end(string models, string ads)
    {
        using var game = new Rig("--models", models, "--ads", ads);
        var monkey = new Monkey(game, seed: 1);
        monkey.Run(minutes: 8);
        // Without this, a run that never got past the main scene would pass.
        Assert.Contains(monkey.Visited, scene => scene > SceneIndex.Main);
        // A key missing from the damaged-store tests' list fails here, so a newly stored key has
        // to be added there too.
        Assert.Empty(game.Store.Keys.Except(App.DamagedStoreTests.StoredKeyNames));
    }

    [Fact]
    public void A_kill_during_a_save_loses_nothing() => Kills.Run(10);

    [Theory]
    [InlineData("kit")]
    [InlineData("families")]
    public void Every_weapon_left_in_the_middle_of_an_action_lets_every_other_reach_its_first_shot(string models) =>
        Assert.Empty(Pairs.Run(Pairs.EachPairOnce, "--models", models));
}

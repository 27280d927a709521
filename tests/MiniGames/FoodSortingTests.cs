/*
 * Sorts falling items into baskets and checks lives, levels, game over and the diamond. Each test
 * gets a started round and a bot from the fields. Mistakes are made through TapWrongBasket,
 * correct play through the bot, whose Score plays on until the total is reached. Main.Oldest is
 * the item that a basket tap applies to, and it is null while there is none.
 */
using Kestrova.Game.MiniGames;
using Kestrova.Game.MiniGames.FoodSorting;
using Kestrova.Playtest.Bots;

namespace Kestrova.Tests.MiniGames;

public sealed class FoodSortingTests : IDisposable
{
    readonly Rig game = Rig.OpenMiniGame(FoodSortingScene.Game).Tap("btn_play");
    readonly FoodSortingBot bot = new();

    static FoodSortingMain Main => FoodSortingMain.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_wrong_basket_costs_a_life_and_the_same_item_another_when_it_lands()
    {
        MovingObj item = TapWrongBasket();
        Assert.Equal(("4", item), (game.Text("lifesDisplay"), Main.Oldest));

        // The item stays in play after the wrong tap, so its landing costs a second life: 5, 4, 3.
        game.Until(() => !item.Owner.Active, 6);
        Assert.Equal("3", game.Text("lifesDisplay"));
        Assert.NotEqual(item, Main.Oldest);
        Assert.Equal("3", bot.Score(game, 1).Text("lifesDisplay"));
    }

    [Fact]
    public void Every_level_is_passed_one_point_above_its_mark_and_the_last_goes_on()
    {
        foreach (FoodSortLevel level in Main.levels)
        {
            // Stops exactly on the mark, where the level must not have changed yet. One more point
            // opens the panel, except on the last level.
            bot.Score(game, level.collectsReq);
            Assert.Same(level, Main.Level);
            Assert.NotNull(Main.Oldest);
            Assert.Equal(level.activeButtons, Main.categoryButtons.Count(basket => basket.Owner.Active));
            Assert.Equal(level != Main.levels[^1], bot.Score(game, level.collectsReq + 1).Wait(1).IsShown("levelUpPanel"));
        }

        Assert.Equal("5", bot.Score(game, MiniGameController.score + 10).Text("lifesDisplay"));
    }

    [Fact]
    public void A_game_that_ends_while_a_level_is_due_stays_over()
    {
        bot.Score(game, Main.Level.collectsReq);
        // Four wrong taps bring the 5 lives down to 1, so a single lost item now ends the game.
        for (int i = 0; i < 4; i++)
        {
            TapWrongBasket();
        }

        bot.Score(game, Main.Level.collectsReq + 1);
        // Throws a live item far below the ground just as the level is due, so both events meet.
        Main.movingObjects.Last(item => item.Owner.Active && item.Owner.Get<Collider>().Enabled).Owner.Y = -1000;
        game.Wait(6);
        Assert.True(game.IsShown("gameOverMenu"));
        Assert.False(game.IsShown("item"));
        Assert.Equal("1", bot.Score(game.Tap("btn_replay"), 1).Text("scoreDisplay"));
        Assert.Same(Main.levels[0], Main.Level);
    }

    [Fact]
    public void A_diamond_turns_up_and_counts_when_it_is_tapped()
    {
        // Plays on point by point, since the diamond comes at no fixed score.
        while (!game.IsShown("bonusDiamond"))
        {
            bot.Score(game, MiniGameController.score + 1);
        }

        Assert.False(game.Tap("bonusDiamond").IsShown("bonusDiamond"));
        Assert.Equal("1", bot.Lose(game).Text("gameOverDiamondDispay"));
    }

    MovingObj TapWrongBasket()
    {
        game.Until(() => Main.Oldest is not null);
        MovingObj item = Main.Oldest!;
        // Turns kind 0 into basket 1 and kind 1 into basket 0, so it names a wrong basket only
        // while the kinds in play are 0 and 1.
        game.Tap($"basket{1 - item.Kind}");
        return item;
    }
}

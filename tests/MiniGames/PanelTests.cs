/*
 * Opens mini games from the main menu's panel and checks the short delay between the tap on a tile
 * and the change of scene. The store outlives Restart, which is how the launch tests carry state
 * from one run to the next.
 */
using Kestrova.Game.App;
using Kestrova.Game.MiniGames;
using Kestrova.Game.Services;

namespace Kestrova.Tests.MiniGames;

public class PanelTests
{
    [Fact]
    public void A_tile_locks_the_others_counts_the_visit_and_loads_its_game()
    {
        using Rig game = Rig.OpenMenu().Tap("btn_minigames").Wait(0.3f);
        // One second after the tap the menu is still there, and 0.3 later scene 5 is loaded. The
        // second tile must not replace the first choice.
        game.Tap("btn_BallJump").Tap("btn_GapWalker").Wait(1);
        Assert.Equal(SceneIndex.Main, Scene.Index);

        game.Wait(0.3f);
        Assert.Equal((5, 1, -1), (Scene.Index, game.Store.GetInt(ArcadeKeys.Visits), game.Store.GetInt(ArcadeKeys.Starts)));
        Assert.Contains((BridgeMethod.FlurryCall2, "MiniGameStarted***BallJump"), game.BridgeCalls);
    }

    [Fact]
    public void From_the_second_launch_the_panel_opens_by_itself_until_it_has_been_closed()
    {
        using Rig game = Rig.OpenMenu().Wait(1);
        Assert.False(game.IsShown("MiniGames1"));
        // The second launch opens the panel. Closing it is remembered, so the third launch stays
        // on the menu.
        Assert.True(game.Restart().Start().Wait(1).IsShown("MiniGames1"));
        Assert.False(game.Key(Keys.Back).IsShown("MiniGames1"));
        Assert.False(game.Restart().Start().Wait(1).IsShown("MiniGames1"));
    }

    [Theory]
    [InlineData("key")]
    [InlineData("btn_minigames_back")]
    public void Closing_the_panel_while_a_game_starts_calls_it_off_and_leaves_the_menu_at_hand(string close)
    {
        using Rig game = Rig.OpenMenu().Tap("btn_minigames").Wait(0.6f).Tap("btn_FoodSorting").Wait(0.5f);
        _ = close == "key" ? game.Key(Keys.Back) : game.Tap(close);

        // Waits well past the moment when the game would have loaded, to show that the start was
        // dropped and not just delayed.
        game.Wait(2);
        Assert.Equal(SceneIndex.Main, Scene.Index);
        Assert.False(game.IsShown("MiniGames1"));

        game.Tap("btn_minigames").Wait(0.3f).Tap("btn_BallJump").Wait(1.3f);
        Assert.Equal(5, Scene.Index);
    }
}

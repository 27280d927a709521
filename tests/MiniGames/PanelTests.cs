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
        Assert.True(game.Restart().Start().Wait(1).IsShown("MiniGames1"));
        Assert.False(game.Key(Keys.Back).IsShown("MiniGames1"));
        Assert.False(game.Restart().Start().Wait(1).IsShown("MiniGames1"));
    }
}

/*
 * Follows the player's sign-in, the icon shown for it and the score boards, through restarts and
 * across days. The tests tap the menu's buttons or call LeaderBoard directly, then compare the
 * stored values and the picture on screen. The icon is written by background work, so a test has
 * to await that work and let a frame pass before the new picture can be seen.
 */
using Kestrova.Game.App;
using Kestrova.Game.Services;

namespace Kestrova.Tests.Services;

public class LeaderBoardTests
{
    static Picture? Icon => Scene.Find<Sprite>("ImageForLeaderboard").Picture;

    /// <summary>
    /// The placeholder icon. Comparing by reference works only because loading the same artwork
    /// again gives the same object.
    /// </summary>
    static Picture Nobody => Artwork.Load(Posters.Badges, "nobody");

    [Fact]
    public void One_button_signs_in_and_out_and_the_sign_in_outlasts_a_restart()
    {
        using Rig game = Rig.OpenMenu().Tap("btn_sign_in").Wait(1).AwaitWork().Frames(1);
        Assert.Equal(("Marksman", 1), (game.Text("PlayerName"), game.Store.GetInt("LogInLeader")));
        Assert.NotSame(Nobody, Icon);

        game.Restart().Store.SetInt("upaliMGames", 0);
        game.Start().Wait(1);
        Assert.Equal(("Marksman", true), (game.Text("PlayerName"), LeaderBoard.Login));
        Assert.NotSame(Nobody, Icon);

        game.Tap("btn_sign_in").Frames(1);
        Assert.Equal(("Sign in", "SIGN IN", false), (game.Text("PlayerName"), game.Store.GetString("PlayerName"), LeaderBoard.Login));
        Assert.Equal((1, 1), (game.Calls(BridgeMethod.LogIn), game.Calls(BridgeMethod.LogOut)));
        Assert.Same(Nobody, Icon);
    }

    [Fact]
    public void The_first_sign_in_leaves_the_icon_to_the_background_and_shows_it_once_it_is_written()
    {
        using Rig game = Rig.OpenMenu().Wait(1).Tap("btn_sign_in");
        // AwaitWork is left out on purpose, so the icon's job is still pending and the placeholder
        // must still be showing.
        Assert.Equal(1, game.Stage.Host.Background.Pending);
        Assert.Same(Nobody, Icon);

        game.AwaitWork().Frames(1);
        Assert.Equal((0, true), (game.Stage.Host.Background.Pending, Device.Data.Exists("UserIcon/player.png")));
        Assert.NotSame(Nobody, Icon);
    }

    [Fact]
    public void The_boards_keep_the_best_score_of_each_day()
    {
        using Rig game = Rig.OpenMenu().Tap("btn_sign_in").Frames(1);
        // Scores are hundredths, so "13575" reads as 135.75. The lower ones and the text that is
        // no number must leave no trace on the board.
        Array.ForEach(["9000", "13575", "12", "many"], score => LeaderBoard.AddScore(score, LeaderBoard.RangeBoard));
        game.Restart(daysLater: 2).Store.SetInt(StoredKeys.TotalShots, 1234);
        game.Start();
        // Falls two days after the first scores and therefore gets an entry of its own instead of
        // replacing 135.75.
        LeaderBoard.AddScore("20000", LeaderBoard.RangeBoard);

        Assert.Equal("1,234", game.Tap("btn_leaderboard").Wait(0.3f).Text("rank 1"));
        game.Tap("board 1");
        // Two days have scores, so the third rank shows a dash.
        Assert.Equal(("200.00", "135.75", "–"), (game.Text("rank 1"), game.Text("rank 2"), game.Text("rank 3")));

        // Back must close the board alone. If the key also reached the menu, the exit panel would
        // open.
        game.Key(Keys.Back).Wait(0.2f);
        Assert.Equal((false, false), (game.Stage.Paused, game.IsShown("PanelEXIT")));
    }

    [Theory]
    [InlineData("inside", true)]
    [InlineData("../outside", false)]
    [InlineData("{data}/outside", false)]
    [InlineData("missing", false)]
    public void An_icon_is_read_from_its_own_folder_only(string name, bool shown)
    {
        using Rig game = Rig.OpenMenu().Wait(1);
        // Both files hold a valid picture, so only the path can decide whether one is shown.
        Device.Data.WriteBytes("UserIcon/inside.png", Nobody.ToPng());
        Device.Data.WriteBytes("outside.png", Nobody.ToPng());
        // Attribute arguments must be constants, so the absolute path of the data folder is filled
        // in here.
        game.Call("LeaderBoard.UpdatePic", name.Replace("{data}", Device.Data.Path));
        Assert.Equal(shown, Icon != Nobody);
    }
}

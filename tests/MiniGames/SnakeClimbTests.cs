/*
 * Steers rounds of the snake game into prepared situations and checks what blocks, fruits,
 * diamonds and the video offer do to it. StartBefore clears the eatables and gives the first row
 * one number, so that nothing random decides the outcome. LoseToTheOffer builds on it and stops
 * where the second chance menu is open. Main and Snake read the running scene, so they need an
 * open game. One test measures pixels of a rendered picture instead of game state.
 */
using Kestrova.Game.MiniGames;
using Kestrova.Game.MiniGames.SnakeClimb;
using Kestrova.Playtest.Bots;
using SkiaSharp;

namespace Kestrova.Tests.MiniGames;

public class SnakeClimbTests
{
    static SnakeCamControl Main => SnakeCamControl.Instance;

    static SnakeControl Snake => Main.snakeHead;

    /// <summary>
    /// Starting from 5, a block of 4 leaves 1. A block of 5 is broken and scores, but takes the
    /// head as well. A block of 6 has one bite left when the snake is gone, so it scores nothing.
    /// </summary>
    [Theory]
    [InlineData(4, "1", 1, false)]
    [InlineData(5, "0", 1, true)]
    [InlineData(6, "0", 0, true)]
    public void A_block_costs_a_segment_a_bite_and_the_head_pays_last(int number, string lives, int score, bool lost)
    {
        using Rig game = StartBefore(number);
        Assert.Equal("5", game.Text("lifesDisplay"));

        game.Until(() => Snake.IsLost || MiniGameController.score > 0);
        Assert.Equal((lives, score, lost), (game.Text("lifesDisplay"), MiniGameController.score, Snake.IsLost));
    }

    [Fact]
    public void A_fruit_adds_its_number_and_scores_one_and_a_diamond_does_neither()
    {
        using Rig game = StartBefore(1);
        // The fruit makes 5 into 9 and scores one. The diamond was served with a 4 too, so if it
        // still counted as fruit the texts would read 13 and 2.
        Main.eatables[0].Serve(new(0, Snake.Owner.Y + 2), 4);
        Main.eatables[1].Serve(new(0, Snake.Owner.Y + 3), 4);
        Main.eatables[1].TurnToDiamond();

        game.Wait(1.5f);
        Assert.Equal(("9", "1", "1"), (game.Text("lifesDisplay"), game.Text("scoreDisplay"), game.Text("diamondDisplay")));
    }

    [Fact]
    public void A_watched_video_revives_the_snake_past_the_block_once_a_round()
    {
        using Rig game = LoseToTheOffer();
        float height = Snake.Owner.Y;
        game.Tap("btn_continue").Until(() => MiniGameController.gameOn, 6);
        Assert.Equal((4, 0), (Snake.Segments, MiniGameController.score));
        // A climb of 3 beyond the place of the loss shows that the block no longer stops the
        // snake.
        game.Until(() => Snake.Owner.Y > height + 3);

        // Set only now, because the first offer was meant to appear. From here on a second one in
        // any frame fails the test.
        game.AfterFrame = () => Assert.False(game.IsShown("secondChanceMenu"));
        ArcadeBot.For("SnakeClimb").Lose(game);
    }

    [Fact]
    public void A_video_closed_early_ends_the_round()
    {
        using Rig game = LoseToTheOffer();
        game.Tap("btn_continue").Wait(0.5f).Key(Keys.Back).Until(() => game.IsShown("gameOverMenu"));
        Assert.True(Snake.IsLost);
    }

    [Fact]
    public void The_offer_waits_for_a_pause_that_leaves_the_snake_lost_and_closes_when_it_runs_out()
    {
        using Rig game = LoseToTheOffer();
        // The pause lasts longer than the 3 seconds that later suffice for the offer to run out,
        // so the offer is still open only if its time stood still.
        game.Key(Keys.Back).Wait(4).Tap("btn_resume");
        Assert.Equal((false, true), (MiniGameController.gameOn, game.IsShown("secondChanceMenu")));

        game.Wait(3);
        Assert.Equal((false, true), (game.IsShown("secondChanceMenu"), game.IsShown("gameOverMenu")));
    }

    [Fact]
    public void Every_row_has_a_block_that_one_fruit_makes_affordable()
    {
        using Rig game = Rig.OpenMiniGame(SnakeClimbScene.Game).Tap("btn_play");
        // Starts at 1 because group 0 already holds the first row. The groups are reused in turn,
        // so the remainder finds the row just placed.
        for (int i = 1; i < 200; i++)
        {
            Main.PositionBlockGroup();
            // Max throws on an empty sequence, so at least one eatable must be running. With 5
            // segments and a best fruit of 3, the cheapest block may cost 8 but not 9.
            int richest = Main.eatables.Where(eatable => eatable.IsRunning).Max(eatable => eatable.Value);
            Assert.InRange(Main.blocksGroups[i % Main.blocksGroups.Length].Min(block => block.Number), 1, Snake.Segments + richest);
        }
    }

    [Fact]
    public void Presses_on_controls_and_during_a_pause_do_not_steer()
    {
        using Rig game = StartBefore(1);
        var aside = new Vector2(Display.Size.X * 0.1f, Display.Size.Y / 2);
        game.Hold("btn_pause", 0.5f).PressAt(aside).Wait(0.5f).Release().Tap("btn_resume").Wait(0.5f);
        Assert.Equal((0, true), (Snake.Owner.X, MiniGameController.gameOn));
    }

    [Fact]
    public void A_row_of_blocks_passes_under_the_counters_in_their_shade()
    {
        using Rig game = StartBefore(1);
        Block block = Main.blocksGroups[0][3];
        Box view = Camera.Main.View;

        // The right side of a block beside the score, clear of its number and of every counter.
        float Brightness(float height)
        {
            // Moves the parent, and with it the whole row, so the same block can be measured at
            // two heights.
            block.Owner.Parent!.Y = height;
            using var shot = SKBitmap.Decode(new Renderer(waitForSharp: true).Screenshot((int)Display.Width, (int)Display.Height));
            Vector2 from = Camera.Main.WorldToScreen(new(block.Owner.X + 0.35f, height - 0.2f));
            Vector2 to = Camera.Main.WorldToScreen(new(block.Owner.X + 0.6f, height + 0.2f));
            var pixels = new List<float>();
            for (int x = (int)from.X; x < to.X; x++)
            {
                // World and screen heights grow upwards, bitmap rows downwards, so top and bottom
                // change places here.
                for (int y = (int)(Display.Height - to.Y); y < Display.Height - from.Y; y++)
                {
                    SKColor pixel = shot.GetPixel(x, y);
                    pixels.Add((pixel.Red + pixel.Green + pixel.Blue) / 3f);
                }
            }

            return pixels.Average();
        }

        // Compares the same block 7 percent of the view below its top edge and in the open. Under
        // the counters it may have at most 0.6 of the brightness.
        float underCounters = Brightness(view.Max.Y - (view.Height * 0.07f)), below = Brightness(view.Centre.Y + 2);
        Assert.InRange(underCounters / below, 0, 0.6f);
    }

    /// <summary>A round with nothing to eat before a row of blocks of this number.</summary>
    static Rig StartBefore(int number)
    {
        Rig game = Rig.OpenMiniGame(SnakeClimbScene.Game).Tap("btn_play");
        Array.ForEach(Main.eatables, eatable => eatable.Owner.Active = false);
        // The whole row gets the number, so it does not matter which block the snake meets.
        Array.ForEach(Main.blocksGroups[0], block => block.Number = number);
        return game;
    }

    /// <summary>
    /// 19 is far more than the 5 segments can pay, so the loss is certain and the score stays 0.
    /// The short wait lets the offer open.
    /// </summary>
    static Rig LoseToTheOffer() => StartBefore(19).Until(() => Snake.IsLost, 6).Wait(0.4f);
}

/*
 * Runs a round of snake climb on top of the shared controller. SetUp measures the board,
 * BeginRound resets it and starts the snake, and PlayFrame carries the camera along. GameOver
 * either ends the round or starts the timed offer; from there Continue and FinishWatching revive
 * the snake or end the round after all. The flags usedSecondChance and clickedContinue tie these
 * steps together.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;

namespace Kestrova.Game.MiniGames.SnakeClimb;

/// <summary>Snake climb's controller: it runs the round and its second chance, and keeps the camera on the snake.</summary>
public sealed partial class SnakeCamControl : MiniGameController
{
    const float CameraLead = 1.5f;
    const float OfferSeconds = 3, VideoAnswerDelay = 1;

    public static SnakeCamControl Instance = null!;

    public SnakeControl snakeHead = null!;
    public SceneObject secondChanceMenu = null!;

    /// <summary>Its fill is the offer's time left.</summary>
    public Visual secondChanceFill = null!;

    readonly SoundClip pointWon = ArcadeSounds.Point;

    bool usedSecondChance, clickedContinue;

    public override void PauseGame()
    {
        base.PauseGame();
        gameOn = false;
    }

    public override void ResumeGame()
    {
        base.ResumeGame();
        // The pause can also be opened over the game-over menu, and closing it there must not set
        // a lost round running.
        gameOn = !snakeHead.IsLost;
    }

    public void PlayLivesCollected()
    {
        AddOneScore();
        Play(SnakeClimbSounds.ballCollectedSound);
    }

    /// <summary>Each bite out of one block sounds higher than the last.</summary>
    public void PlayObstacleHit(int bitesBefore) =>
        Play(SnakeClimbSounds.obstacleHitSound[Math.Min(bitesBefore, SnakeClimbSounds.obstacleHitSound.Length - 1)]);

    public void AddOneGem() => AddDiamond();

    public void ObstaclePassed()
    {
        AddOneScore();
        Play(pointWon);
    }

    /// <summary>The snake is lost. Once in a round a video may buy it back.</summary>
    public void GameOver()
    {
        gameOn = false;
        Play(gameOverSound);
        // The answer to the check that BeginRound asks for. Without a video there is no offer,
        // even the first time.
        if (usedSecondChance || !AdManager.isVideoAvailable)
        {
            ShowGameOver(diamonds);
        }
        else
        {
            Start(OfferSecondChance());
        }
    }

    /// <summary>The offer's button.</summary>
    public void Continue()
    {
        (clickedContinue, secondChanceMenu.Active) = (true, false);
        AdManager.ShowRewardVideo();
        After(VideoAnswerDelay, FinishWatching);
    }

    protected override void Created()
    {
        Instance = this;
        base.Created();
    }

    /// <summary>
    /// Measuring divides by the width of the first block, and the scene fills blocksGroups only
    /// after making this controller, so it waits for SetUp.
    /// </summary>
    protected override void SetUp() => MeasureBoard();

    protected override void BeginRound()
    {
        (gameOn, usedSecondChance) = (true, false);
        ClearBoard();
        snakeHead.StartGame();
        // Comes after ClearBoard, which sets the next row back to 0, and after the snake's start,
        // because the weakest block is capped by the snake's segments.
        PositionBlockGroup();
        Play(ArcadeSounds.Start);
        AdManager.CheckIfVideoAvailable();
    }

    protected override void PlayFrame() => Owner.Y = snakeHead.Owner.Y + CameraLead;

    Sequence OfferSecondChance()
    {
        (usedSecondChance, clickedContinue, secondChanceMenu.Active) = (true, false, true);
        // The dial runs from full to empty: with 1.5 of 3 seconds left it is half full. A click
        // ends the loop early, and FinishWatching then decides the round in place of the lines
        // below.
        for (float left = OfferSeconds; left > 0 && !clickedContinue; left -= Clock.Delta)
        {
            secondChanceFill.Fill = left / OfferSeconds;
            yield return Wait.NextFrame;
        }

        if (!clickedContinue)
        {
            secondChanceMenu.Active = false;
            ShowGameOver(diamonds);
        }
    }

    void FinishWatching()
    {
        if (AdManager.didFinishWatchingVideo)
        {
            gameOn = true;
            snakeHead.Revive();
            Play(ArcadeSounds.Bonus);
        }
        else
        {
            ShowGameOver(diamonds);
        }
    }
}

using System.Globalization;

namespace Kestrova.Game.MiniGames.SnakeClimb;

/// <summary>The snake's head. It climbs, steers after the pointer, eats, and pays a segment for every bite out of a block.</summary>
public sealed class SnakeControl : Script
{
    public const string GulpClip = "gulp";

    /// <summary>The distance between two segments.</summary>
    public const float offset = 0.36f;

    /// <summary>The share of the way to the pointer that the head covers per second.</summary>
    const float playeryerSpeed = 13;

    /// <summary>The climb, in units per frame.</summary>
    const float FirstSpeed = 0.05f, TopSpeed = 0.2f, SpeedGain = 0.0001f;

    const int FirstSegments = 4, FramesPerHit = 3, FewestChips = 20, MostChips = 34;
    const float EdgeMargin = 0.5f, MostLean = 55, LeanPerFrame = 9;

    /// <summary>Each segment lies this much deeper than the one before it.</summary>
    const float DepthPerSegment = 0.001f;

    public static float playerLeftClampX, playerRightClampX;

    /// <summary>False while the snake pushes against a block.</summary>
    public static bool moveUp;

    public required SnakeCamControl levelGenerator;
    public required Template segment;
    public required Label lifesDisplay;
    public required ClipPlayer look;

    /// <summary>The face of a lost snake.</summary>
    public required SceneObject daze;

    /// <summary>Chips off a block, its last rubble, the juice of a fruit and the sparkle of a diamond.</summary>
    public required Emitter killEffect, rubble, circleParticle, diamondParticle;

    float speed;

    /// <summary>The frames since the last bite, and the bites taken from this block.</summary>
    int frameCounter, numberOfHits;

    /// <summary>The block being bitten.</summary>
    Block? goToDestroy;

    public int Segments => Chain.Count - 1;

    public bool IsLost => daze.Active;

    /// <summary>The head, and then the segments in order.</summary>
    IReadOnlyList<SceneObject> Chain => Owner.Parent!.Children;

    /// <summary>A round goes on from the height that the last one reached.</summary>
    public void StartGame()
    {
        (Owner.X, speed, goToDestroy) = (0, FirstSpeed, null);
        Revive();
    }

    /// <summary>Gives the snake its first length, and takes it past the block that stopped it.</summary>
    public void Revive()
    {
        (daze.Active, moveUp) = (false, true);
        Grow(FirstSegments - Segments);
        if (goToDestroy is not null)
        {
            BreakThrough(goToDestroy);
        }
    }

    protected override void FirstFrame()
    {
        Box view = Camera.Main.View;
        (playerLeftClampX, playerRightClampX) = (view.Min.X + EdgeMargin, view.Max.X - EdgeMargin);
        Grow(FirstSegments);
    }

    protected override void EveryFrame()
    {
        if (!MiniGameController.gameOn)
        {
            return;
        }

        if (moveUp)
        {
            Climb();
        }
        else if (goToDestroy is not null && ++frameCounter == FramesPerHit)
        {
            frameCounter = 0;
            Bite(goToDestroy);
        }
    }

    protected override void OverlapBegan(Collider other)
    {
        if (other.Owner.Tag == Block.Tag)
        {
            PushAgainst(other.Owner.Get<Block>());
        }
        else if (other.Owner.Tag == Eatable.Tag)
        {
            Eat(other.Owner.Get<Eatable>());
        }
    }

    void Climb()
    {
        speed = Math.Min(speed + SpeedGain, TopSpeed);
        float x = PlayPress.Held && !Pointer.WentDown ? Calc.Mix(Owner.X, Pointer.World.X, playeryerSpeed * Clock.Delta) : Owner.X;
        var step = new Vector2(Math.Clamp(x, playerLeftClampX, playerRightClampX) - Owner.X, speed);
        Owner.LocalPosition += step.AtDepth();
        Owner.Turn = Calc.Approach(Owner.Turn, Math.Clamp(step.Heading() - 90, -MostLean, MostLean), LeanPerFrame);
    }

    /// <summary>Where two blocks meet, the one under the middle of the head counts.</summary>
    void PushAgainst(Block block)
    {
        if (goToDestroy is null || Math.Abs(block.Owner.X - Owner.X) < Math.Abs(goToDestroy.Owner.X - Owner.X))
        {
            (goToDestroy, moveUp, frameCounter, numberOfHits, Owner.Turn) = (block, false, 0, 0, 0);
        }
    }

    void Bite(Block block)
    {
        block.TakeBite();
        killEffect.Colour = block.stone.Colour;
        killEffect.Emit(Dice.Roll(FewestChips, MostChips));
        if (Segments > 0)
        {
            levelGenerator.PlayObstacleHit(numberOfHits++);
            Chain[^1].Destroy();
            ShowLives(Chain.Count);
        }
        else
        {
            daze.Active = true;
            ShowLives(0);
            levelGenerator.GameOver();
        }

        if (block.Number == 0)
        {
            levelGenerator.ObstaclePassed();
            BreakThrough(block);
        }
    }

    void BreakThrough(Block block)
    {
        (goToDestroy, moveUp) = (null, true);
        (rubble.Owner.Position, rubble.Colour) = (block.Owner.Position, block.stone.Colour);
        rubble.Play();
        block.Crumble();
        levelGenerator.Play(SnakeClimbSounds.Crumble);
        levelGenerator.PositionBlockGroup();
    }

    void Eat(Eatable eatable)
    {
        eatable.Owner.Active = false;
        look.Play(GulpClip, from: 0);
        if (eatable.Owner.Name == Eatable.DiamondName)
        {
            diamondParticle.Play();
            levelGenerator.AddOneGem();
        }
        else
        {
            circleParticle.Play();
            Grow(eatable.Value);
            levelGenerator.PlayLivesCollected();
        }
    }

    void Grow(int segments)
    {
        for (int i = 0; i < segments; i++)
        {
            segment.Spawn(Chain[^1].PointToWorld(new(0, -offset)).AtDepth(Chain.Count * DepthPerSegment), Owner.Parent, Chain[^1].Turn);
        }

        ShowLives(Chain.Count);
    }

    void ShowLives(int lives) => lifesDisplay.Text = lives.ToString(CultureInfo.InvariantCulture);
}

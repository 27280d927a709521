using Kestrova.Game.Range.Targets.Spawners;

namespace Kestrova.Game.Range.Targets;

/// <summary>The plate of a pop-up target. Its parent is the post, which folds down after a kill or a few seconds.</summary>
public sealed class RotatingTargetScript : RangeTarget
{
    public const string GoDown = nameof(GoDown);
    const float LoweringSeconds = 0.75f;

    /// <summary>Seconds until it goes down by itself.</summary>
    public float randomTimeBeforeDeactivation;

    /// <summary>It has been counted down. It still scores if it is killed on the way.</summary>
    public bool GoingDown { get; private set; }

    protected override void SwitchedOn()
    {
        Revive();
        SizeByHitPoints(1.4f, 1.2f, 1);
        GoingDown = false;
        randomTimeBeforeDeactivation = Dice.Between(4, 7);
        Start(TimeOut);
    }

    protected override void Leave()
    {
        if (!GoingDown)
        {
            GoingDown = true;
            Start(Lower);
        }
    }

    Sequence TimeOut()
    {
        yield return Wait.Seconds(randomTimeBeforeDeactivation);
        Leave();
    }

    Sequence Lower()
    {
        SceneObject post = Owner.Parent!;
        post.Get<ClipPlayer>().Play(GoDown, from: 0);
        post.TryGetAbove<RotatingTargetManager>()!.activeTargets--;
        yield return Wait.Seconds(LoweringSeconds);
        post.Active = false;
    }
}

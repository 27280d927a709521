namespace Kestrova.Game.MiniGames.SquareSprint;

/// <summary>A saw. Its blade spins, and one on a rail slides to and fro from a random point of its way.</summary>
public sealed class SprintRotate : Script
{
    const float DegreesPerFrame = 7.25f;

    public required SceneObject rotatingTransform;

    /// <summary>How it slides, if it does.</summary>
    public SawMotion? motion;

    protected override void SwitchedOn()
    {
        if (motion is not null)
        {
            Owner.Get<ClipPlayer>().Play(motion.State, from: Dice.Between(0, 1));
        }
    }

    protected override void EveryFrame() => rotatingTransform.Turn += DegreesPerFrame * Clock.Scale;
}

/// <summary>A saw's way along its rail.</summary>
/// <param name="State">The name of its clip.</param>
/// <param name="Rail">The layer whose pivot is where the way begins, and whose travel leads to its other end.</param>
/// <param name="Seconds">For the way there and back.</param>
public sealed record SawMotion(string State, string Rail, float Seconds)
{
    public static readonly SawMotion moveLeftRight = new("ObstacleMoveLeftRight", "low-rail", 2.2f);
    public static readonly SawMotion moveUpDown = new("ObstacleMoveUpDown", "short-mast", 1.3f);
    public static readonly SawMotion moveLeftRightInMiddle = new("ObstacleMoveLeftRightInMiddle", "high-rail", 1.8f);
    public static readonly SawMotion moveUpDownWholeScreen = new("ObstacleMoveUpDownWholeScreen", "tall-mast", 5);

    public Layer Layer => SquareSprintScene.Art[Rail];
}

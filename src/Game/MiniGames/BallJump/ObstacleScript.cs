namespace Kestrova.Game.MiniGames.BallJump;

/// <summary>An obstacle, whose first child spins.</summary>
public sealed class ObstacleScript : Script
{
    /// <summary>Degrees per second.</summary>
    const float rotationSpeed = 50;

    const float DissolveSeconds = 1;

    /// <summary>The part that spins.</summary>
    SceneObject bgTransform => Owner.Children[0];

    /// <summary>Fades the obstacle away and then destroys it.</summary>
    public void Dissolve()
    {
        Owner.Add(ClipPlayer.Of(new Clip("dissolve", DissolveSeconds).Fade(Owner, Ease.In, (0, 1), (1, 0))));
        Owner.DestroyAfter(DissolveSeconds);
    }

    protected override void EveryFrame() => bgTransform.Turn += rotationSpeed * Clock.Delta;
}

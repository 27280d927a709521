namespace Kestrova.Game.MiniGames.GapWalker;

/// <summary>The bamboo pole. It shows as much of its picture as it has grown, and knocks at every joint.</summary>
public sealed class Stick : Component
{
    /// <summary>The length in the world of one unit of <see cref="Size"/>.</summary>
    public const float UnitsPerSize = 0.007f;

    const float SizePerKnock = 45;

    public required Sprite Pole { get; init; }

    public required SceneObject Tip { get; init; }

    /// <summary>What the tip throws up as it lands.</summary>
    public required Emitter Dust { get; init; }

    public float LargestSize => Pole.Area.Height / UnitsPerSize;

    public float Size
    {
        get;
        set
        {
            int joint = (int)(value / SizePerKnock);
            if (MiniGameController.gameOn && joint > field / SizePerKnock)
            {
                GapWalkerScript.Instance.Play(GapWalkerSounds.Joints[joint % GapWalkerSounds.Joints.Length]);
            }

            field = value;
            Pole.Fill = value / LargestSize;
            Tip.Y = Dust.Owner.Y = value * UnitsPerSize;
        }
    }
}

namespace Kestrova.Game.MiniGames.SnakeClimb;

/// <summary>A segment of the snake. It keeps its distance from the one before it, and the last one is drawn as the tail.</summary>
public sealed class FollowParent : Script
{
    public required Sprite skin;
    public required Picture bodyPicture, tailPicture;

    SceneObject leader = null!;

    protected override void Created() => leader = Owner.Parent!.Children[^2];

    protected override void EveryFrame()
    {
        Vector2 back = (Owner.Position - leader.Position).Flat().Unit();
        Owner.Position = (leader.Position.Flat() + (back * SnakeControl.offset)).AtDepth(Owner.Position.Z);
        Owner.Turn = back.Heading() + 90;
        skin.Picture = Owner == Owner.Parent!.Children[^1] ? tailPicture : bodyPicture;
    }
}

namespace Kestrova.Game.MiniGames.FoodSorting;

/// <summary>A basket: its place in the row, and how it takes or refuses an item.</summary>
/// <param name="picture">The food on its label.</param>
/// <param name="background">Its handle.</param>
public sealed class Basket(SceneObject picture, SceneObject background, ClipPlayer motion) : Script
{
    public const string Receiving = "receive", Refusing = "refuse";

    /// <summary>Height over width, of a basket and of its picture.</summary>
    const float Proportion = 2f / 3;

    const float HandleHeight = 200, HandleRise = 0.45f;

    /// <summary>Takes its share of the row's width, or leaves if the row is too short for it.</summary>
    public void Arrange(int index, int count)
    {
        Owner.Active = background.Active = index < count;
        float width = Owner.Parent!.Frame!.Area.Width / count, height = width * Proportion;
        Owner.Frame!.Size = new(width, height);
        Owner.LocalPosition = new(width * (index + 0.5f), height / 2, 0);
        picture.Frame!.Size = new(height, height * Proportion);
        background.Frame!.Size = new(width, HandleHeight);
        background.LocalPosition = Owner.LocalPosition + new Vector3(0, width * HandleRise, 0);
    }

    public void Receive() => motion.Play(Receiving, from: 0);

    public void Refuse() => motion.Play(Refusing, from: 0);

    protected override void SwitchedOn() => (motion.Owner.Turn, motion.Owner.Scale) = (0, 1);
}

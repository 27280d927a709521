namespace Kestrova.Game.MiniGames.FoodSorting;

/// <summary>The ground below the baskets, on which an item bursts.</summary>
/// <param name="juices">The colour of each kind of food.</param>
public sealed class MovingObjDestroyer(Emitter splash, IReadOnlyList<Colour> juices) : Script
{
    protected override void OverlapBegan(Collider other)
    {
        if (other.Owner.Tag == MovingObj.Tag)
        {
            splash.Owner.Position = other.Owner.Position;
            splash.Colour = juices[other.Owner.Get<MovingObj>().Kind];
            splash.Play();
            FoodSortingMain.Instance.LoseOldest();
        }
    }
}

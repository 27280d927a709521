namespace Kestrova.Game.MiniGames.FoodSorting;

/// <summary>An item of food. It falls until it is sorted, and then flies into its basket.</summary>
/// <param name="halo">Marks it while it is the oldest.</param>
public sealed class MovingObj(Sprite picture, SceneObject halo) : Script
{
    public const string Tag = "Ball";

    /// <summary>The canvas units in a tenth of the screen's height, which is what the levels' speeds count in.</summary>
    const float Tenth = 192;

    const float FlightSpeedUp = 10, RedSeconds = 0.25f;

    /// <summary>It shrinks to this scale over the last stretch of its flight.</summary>
    const float LandingScale = 0.5f, LandingStretch = 400;

    static readonly Colour Red = new(1, 0, 0);

    /// <summary>Where it flies, once it is sorted.</summary>
    Basket? basket;

    /// <summary>The index of its picture and of its basket.</summary>
    public int Kind { get; private set; }

    static FoodSortingMain Main => FoodSortingMain.Instance;

    public void Drop(int kind, Vector3 from)
    {
        (Kind, basket, picture.Picture) = (kind, null, Main.fruitSprites[kind]);
        (Owner.Position, Owner.Scale, Owner.Active) = (from, 1, true);
        Owner.Get<Collider>().Enabled = true;
        SetColorToNormal();
    }

    public void AsignBasket(Basket home)
    {
        basket = home;
        Owner.Get<Collider>().Enabled = false;
    }

    public void FlashRed()
    {
        picture.Colour = Red;
        CancelCalls();
        After(RedSeconds, SetColorToNormal);
    }

    protected override void EveryFrame()
    {
        halo.Active = Main.Oldest == this;
        float step = FoodSortingMain.movingSpeed * Tenth * Clock.Delta;
        if (basket is null)
        {
            Owner.Y -= step;
        }
        else
        {
            FlyInto(basket, step * FlightSpeedUp);
        }
    }

    void FlyInto(Basket home, float step)
    {
        Owner.Position = Calc.Approach(Owner.Position, home.Owner.Position, step);
        float left = Vector3.Distance(Owner.Position, home.Owner.Position);
        Owner.Scale = Calc.Mix(LandingScale, 1, left / LandingStretch);
        if (left < 1)
        {
            Owner.Active = false;
            home.Receive();
        }
    }

    void SetColorToNormal() => picture.Colour = Colour.White;
}

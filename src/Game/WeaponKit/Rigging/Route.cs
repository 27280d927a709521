namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>
/// The way of a part that cannot go straight to the end of its travel, such as a magazine as long as the grip that holds it.
/// For the first half it slides out along a line; for the second it swings aside.
/// </summary>
/// <param name="Via">Where it has come clear.</param>
readonly record struct Route(Vector2 Via, Vector2 End)
{
    public Vector2 PlaceAt(float pose)
    {
        float aside = (2 * pose) - 1;
        return aside <= 0 ? Via * 2 * pose : (Via * (1 - (aside * aside))) + (End * aside);
    }

    public float PoseAt(Vector2 place)
    {
        const float Rounding = 1e-4f;
        float aside = Vector2.Cross(Via, place) / Vector2.Cross(Via, End);
        return (aside > Rounding ? 1 + aside : Vector2.Dot(place, Via) / Via.LengthSquared()) / 2;
    }
}

namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>
/// The direction of a swipe on the screen, at length 1; a tap has none. Each test takes the bound that the sideways part
/// must stay under, so a slanting swipe may pass two of them.
/// </summary>
public readonly record struct Swipe(Vector2 Direction)
{
    public bool Right(float within = 0.5f) => Direction.X > 0 && Math.Abs(Direction.Y) < within;

    public bool Left(float within = 0.5f) => Direction.X < 0 && Math.Abs(Direction.Y) < within;

    public bool Up(float within = 0.5f) => Direction.Y > 0 && Math.Abs(Direction.X) < within;

    public bool Down(float within = 0.5f) => Direction.Y < 0 && Math.Abs(Direction.X) < within;
}

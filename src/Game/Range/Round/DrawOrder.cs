namespace Kestrova.Game.Range.Round;

/// <summary>What is drawn over what in the range's world.</summary>
public static class DrawOrder
{
    public const int Sky = -30;
    public const int Clouds = -20;
    public const int Land = -10;

    /// <summary>The bullet marks of a precision round count up from here.</summary>
    public const int Target = 2;
    public const int GalleryMarks = 3;
    public const int Lens = 100_000;
    public const int Effects = Lens + 1;
    public const int Weapon = Lens + 2;
    public const int Marker = Lens + 3;
}

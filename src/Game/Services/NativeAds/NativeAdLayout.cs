namespace Kestrova.Game.Services;

/// <summary>Where the pieces of a native-ad card stand, in the card's own units.</summary>
/// <param name="TypeSize">The size of the card's running text, by which its other sizes go.</param>
/// <param name="Title">The house ad's title; a loaded ad has none.</param>
/// <param name="Brand">The row of the house ad's maker and stars.</param>
/// <param name="Body">The loaded ad's body text.</param>
sealed record NativeAdLayout(
    Vector2 Size, float TypeSize, NativeAdLayout.Movable House, NativeAdLayout.Movable Loaded, Place Title, Place Brand, Place Body)
{
    public static readonly NativeAdLayout WeaponMenu = new(
        new(400, 284),
        TypeSize: 13,
        House: new(At(0, 65, 270, 95), At(0, -94.6f, 350, 38), At(0, -29, 350, 20)),
        Loaded: new(At(0, 13, 337.6f, 166.55f), At(0, -102.3f, 220, 30), At(0, 125, 300, 20)),
        Title: At(0, -3, 350, 30),
        Brand: At(0, -55, 176, 13),
        Body: At(0, 107, 340, 14));

    public static readonly NativeAdLayout Interstitial = new(
        new(600, 530),
        TypeSize: 22,
        House: new(At(0, 95, 330, 275), At(6.1f, -171, 300, 150), At(0, -118, 540, 32)),
        Loaded: new(At(0, 52, 440, 264), At(0, -171, 548.9f, 135.9f), At(0, 222, 460, 36)),
        Title: At(0, -76, 540, 50),
        Brand: At(0, -154, 298, 22),
        Body: At(0, -126, 540, 60));

    public static readonly NativeAdLayout ExitPanel = new(
        new(780, 260),
        TypeSize: 22,
        House: new(At(-220, 0, 300, 212), At(158, -76, 400, 60), At(158, 34, 400, 32)),
        Loaded: new(At(-220, 0, 300, 212), At(158, -76, 400, 60), At(150, 70, 384, 36)),
        Title: At(158, 80, 400, 50),
        Brand: At(158, -10, 298, 22),
        Body: At(158, 6, 400, 68));

    static Place At(float x, float y, float width, float height) => Place.Centre(x, y, width, height);

    /// <summary>The pieces that stand differently for the house ad and for a loaded one.</summary>
    public sealed record Movable(Place Image, Place Button, Place Headline);
}

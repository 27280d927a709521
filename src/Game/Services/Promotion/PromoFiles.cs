namespace Kestrova.Game.Services;

/// <summary>The three words from which the promotion server names a banner's files.</summary>
public sealed record PromoFiles(string PACKAGE_NAME, string SIZE, string MARKET_NAME)
{
    /// <summary>The longest side that a banner's picture is kept at: enough for a banner on the largest screen.</summary>
    public const int KeptPixels = 1024;

    /// <summary>The longest link text that is fetched, in bytes: room for a few links, each as long as a browser takes.</summary>
    public const int MostLinkBytes = 4096;

    /// <summary>The longest app id that a promo slot takes. The store's own ids are far shorter.</summary>
    public const int MostAppIdChars = 256;

    public string LinkText(string location) => $"{Stem(location)}.txt";

    /// <param name="number">From 1.</param>
    public string Picture(string location, int number) => FormattableString.Invariant($"{Stem(location)}_{number}.png");

    string Stem(string location) => $"{location}/{PACKAGE_NAME}.{SIZE}.{MARKET_NAME}";
}

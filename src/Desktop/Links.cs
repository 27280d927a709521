using Kestrova.Game.Services;

namespace Kestrova.Desktop;

/// <summary>Decides which addresses may leave the game.</summary>
public static class Links
{
    /// <summary>The address if it is http or https, else null.</summary>
    public static Uri? AsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>Where a link leads on a desktop, if anywhere. A deep link into a store app leads to the web shop.</summary>
    public static Uri? Resolve(string link) => AsWebAddress(link.StartsWith(StoreLinks.DeepLinkPrefix, StringComparison.Ordinal)
        ? StoreLinks.InWebShop(Uri.UnescapeDataString(link[StoreLinks.DeepLinkPrefix.Length..]))
        : link);
}

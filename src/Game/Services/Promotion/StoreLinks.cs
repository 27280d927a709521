using Kestrova.Game.App;

namespace Kestrova.Game.Services;

/// <summary>The addresses of an app's page in the store. The id is escaped, since it may come from a server.</summary>
public static class StoreLinks
{
    public const string OwnId = "com.Kestrova.armory";
    public const string DeepLinkPrefix = "market://details?id=";

    public static string InStoreApp(string appId) => DeepLinkPrefix + Uri.EscapeDataString(appId);

    /// <summary>Empty when no store is set up.</summary>
    public static string InWebShop(string appId) =>
        Armory.Options.StoreUrl is { Length: > 0 } shop ? $"{shop}/store/apps/details?id={Uri.EscapeDataString(appId)}" : "";
}
